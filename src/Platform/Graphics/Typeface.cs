/*
 * Decodes a TrueType file held in memory into advance widths and outlines made of straight pieces.
 * The constructor's steps depend on each other: the table directory locates the other tables, the
 * scale and the character map come next, and only then can a letter be outlined to find the cap
 * height. Afterwards a character goes through the map to a glyph number, and that number leads to
 * a width or to glyph data, which is decoded afresh on each call. A glyph is either a set of
 * contours or a list of other glyphs, so the decoding is recursive. The file's bytes are kept and
 * read in place throughout.
 */
using System.Buffers.Binary;
using System.Text;

namespace Slipline.Platform;

/// <summary>
/// The widths and outlines of a TrueType font, read without a window so that layout and painted signs
/// need none. Lengths are fractions of the font size; an outline stands on y = 0 and rises into negative y.
/// </summary>
public sealed class Typeface
{
    private const int SegmentsPerCurve = 6;

    private readonly byte[] file;
    /// <summary>
    /// From a table's four-letter tag to its offset from the start of the file.
    /// </summary>
    private readonly Dictionary<string, int> tables = [];
    /// <summary>
    /// Characters that the font lacks have no entry, and the lookups then fall back to glyph 0, the
    /// font's missing-glyph shape.
    /// </summary>
    private readonly Dictionary<char, int> glyphs = [];
    /// <summary>
    /// The size of one design unit as a fraction of the font size: 1/2048 for a font with 2048
    /// units to the em.
    /// </summary>
    private readonly float unit;

    public Typeface(byte[] trueTypeFile)
    {
        file = trueTypeFile;
        // The directory follows a 12-byte header in records of 16 bytes: the tag comes first and
        // the offset 8 bytes in, hence 12 and 20.
        for (int i = 0; i < Unsigned(4); i++)
            tables[Encoding.ASCII.GetString(file, 12 + 16 * i, 4)] = Long(20 + 16 * i);
        unit = 1f / Unsigned(tables["head"] + 18);
        ReadCharacterMap();
        // Outlines rise into negative y, so the top of the H is its smallest y, and the minus
        // makes the height positive.
        CapHeight = -OutlineOf('H').Loops.Min(loop => loop.Min(point => point.Y));
    }

    public float CapHeight { get; }

    public float AdvanceOf(char letter)
    {
        // A font may store fewer widths than glyphs, and the rest share the last one: with 3
        // stored, glyph 7 reads entry 2. An entry is 4 bytes, the width first.
        int lastWithOwnWidth = Unsigned(tables["hhea"] + 34) - 1;
        return Unsigned(tables["hmtx"] + 4 * Math.Min(glyphs.GetValueOrDefault(letter), lastWithOwnWidth)) * unit;
    }

    /// <summary>
    /// Adds up the advances alone, without kerning; empty text measures 0.
    /// </summary>
    public float Measure(ReadOnlySpan<char> text)
    {
        float width = 0;
        foreach (char letter in text)
            width += AdvanceOf(letter);
        return width;
    }

    public Outline OutlineOf(char letter)
    {
        var outline = new Outline();
        AddGlyph(outline, glyphs.GetValueOrDefault(letter), Vector2.Zero);
        return outline;
    }

    /// <summary>Turns points on and off the curve into straight pieces.</summary>
    private static Vector2[] Flatten(ReadOnlySpan<Vector2> points, ReadOnlySpan<byte> flags)
    {
        var flat = new List<Vector2>();
        for (int i = 0; i < points.Length; i++)
        {
            if ((flags[i] & 1) != 0)
            {
                flat.Add(points[i]);
                continue;
            }
            // Neighbours wrap round, since a contour is closed. Between two off-curve points the
            // format implies an on-curve one half way: (0, 0) and (2, 0) meet at (1, 0).
            int before = (i + points.Length - 1) % points.Length, after = (i + 1) % points.Length;
            var start = (flags[before] & 1) != 0 ? points[before] : (points[before] + points[i]) / 2;
            var end = (flags[after] & 1) != 0 ? points[after] : (points[after] + points[i]) / 2;
            // Starts at 1 because the curve's start is added by the point before it. The last step
            // lands on the end, so an end that is itself an on-curve point appears twice in a row.
            for (int step = 1; step <= SegmentsPerCurve; step++)
            {
                float t = (float)step / SegmentsPerCurve;
                flat.Add(Vector2.Lerp(Vector2.Lerp(start, points[i], t), Vector2.Lerp(points[i], end, t), t));
            }
        }
        return [.. flat];
    }

    /// <summary>Reads the "format 4" map, which lists runs of characters.</summary>
    private void ReadCharacterMap()
    {
        int directory = tables["cmap"];
        // Takes the first map of format 4, and throws if the font has none.
        int map = Enumerable.Range(0, Unsigned(directory + 2)).Select(i => directory + Long(directory + 8 + 8 * i))
            .First(at => Unsigned(at) == 4);
        // Twice the number of runs, thus the bytes in each column of 16-bit values. The loop
        // leaves out the last run, which only marks the end.
        int columnLength = Unsigned(map + 6);
        for (int run = 0; run < columnLength - 2; run += 2)
        {
            int firstAt = map + 16 + columnLength + run, listAt = firstAt + 2 * columnLength;
            int first = Unsigned(firstAt), shift = Signed(firstAt + columnLength), list = Unsigned(listAt);
            // Without a list, the glyph is the code plus the shift, modulo 65536: code 65 with
            // shift -29 gives 36. Otherwise the list's offset counts from its own place in the
            // file.
            for (int code = first; code <= Unsigned(map + 14 + run); code++)
                glyphs[(char)code] = (list == 0 ? code + shift : Unsigned(listAt + list + 2 * (code - first))) & 0xFFFF;
        }
    }

    private void AddGlyph(Outline outline, int glyph, Vector2 offset)
    {
        int at = GlyphStart(glyph);
        // Equal starts mean a glyph without any outline, such as a space.
        if (at == GlyphStart(glyph + 1))
            return;
        // A negative contour count marks a glyph built from parts. The data proper follows a
        // 10-byte header.
        if (Signed(at) < 0)
            AddParts(outline, at + 10, offset);
        else
            AddContours(outline, at + 10, Signed(at), offset);
    }

    /// <summary>A letter put together from others, such as one with an accent.</summary>
    private void AddParts(Outline outline, int at, Vector2 offset)
    {
        for (bool more = true; more;)
        {
            int flags = Unsigned(at);
            bool wide = (flags & 1) != 0;
            Vector2 shift = wide ? new(Signed(at + 4), Signed(at + 6)) : new((sbyte)file[at + 4], (sbyte)file[at + 5]);
            // Shifts add up in font units, so parts within parts move along with their parent.
            AddGlyph(outline, Unsigned(at + 2), offset + shift);
            // Steps over the flags, the glyph number and the shift, then over 2, 4 or 8 bytes of
            // scaling if the flags announce them.
            at += (wide ? 8 : 6) + ((flags & 8) != 0 ? 2 : (flags & 64) != 0 ? 4 : (flags & 128) != 0 ? 8 : 0);
            more = (flags & 32) != 0;
        }
    }

    private void AddContours(Outline outline, int ends, int contours, Vector2 offset)
    {
        // Each contour gives the index of its last point, so the last of them gives the count:
        // ends of 3 and 7 mean 8 points, cut into 0..4 and 4..8.
        int count = Unsigned(ends + 2 * contours - 2) + 1;
        // Skips the hinting instructions, whose length precedes them.
        int at = ends + 2 * contours + 2 + Unsigned(ends + 2 * contours);
        var flags = new byte[count];
        for (int i = 0; i < count;)
        {
            byte flag = file[at++];
            // Bit 8 says that the next byte holds how many more times the flag repeats.
            for (int times = (flag & 8) != 0 ? file[at++] + 1 : 1; times > 0; times--)
                flags[i++] = flag;
        }

        // All the x values precede all the y values, so the order of these two calls matters: the
        // first leaves the position where the second begins.
        int[] xs = ReadCoordinates(flags, ref at, isByte: 2, isSameOrPositive: 16);
        int[] ys = ReadCoordinates(flags, ref at, isByte: 4, isSameOrPositive: 32);
        Vector2[] points = [.. xs.Zip(ys, (x, y) => (new Vector2(x, y) + offset) * new Vector2(unit, -unit))];
        for (int contour = 0, start = 0; contour < contours; contour++)
        {
            int end = Unsigned(ends + 2 * contour) + 1;
            outline.Loop(Flatten(points.AsSpan(start..end), flags.AsSpan(start..end)));
            start = end;
        }
    }

    /// <summary>
    /// Coordinates are stored as steps from the previous point: 10 and then -3 give 10 and 7. A
    /// one-byte step takes its sign from the second flag; without the byte flag, that same flag
    /// means no step and no stored bytes.
    /// </summary>
    private int[] ReadCoordinates(byte[] flags, ref int at, int isByte, int isSameOrPositive)
    {
        var values = new int[flags.Length];
        for (int i = 0, value = 0; i < flags.Length; i++)
        {
            if ((flags[i] & isByte) != 0)
                value += (flags[i] & isSameOrPositive) != 0 ? file[at++] : -file[at++];
            else if ((flags[i] & isSameOrPositive) == 0)
                (value, at) = (value + Signed(at), at + 2);
            values[i] = value;
        }
        return values;
    }

    /// <summary>
    /// The short form of the index stores offsets halved in 16 bits, so they are doubled here; the
    /// long form stores them whole.
    /// </summary>
    private int GlyphStart(int glyph) =>
        tables["glyf"] + (Signed(tables["head"] + 50) == 0 ? 2 * Unsigned(tables["loca"] + 2 * glyph) : Long(tables["loca"] + 4 * glyph));

    /// <summary>
    /// The file's numbers are big-endian, whatever the machine. Reading past the end throws.
    /// </summary>
    private int Unsigned(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));

    private int Signed(int at) => BinaryPrimitives.ReadInt16BigEndian(file.AsSpan(at));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
}

public enum FontStyle { Regular, Bold, BoldItalic }

/// <summary>The game's typeface in its three styles.</summary>
public sealed record Fonts(Typeface Regular, Typeface Bold, Typeface BoldItalic)
{
    public Typeface this[FontStyle style] => style switch
    {
        FontStyle.Bold => Bold,
        FontStyle.BoldItalic => BoldItalic,
        _ => Regular,
    };
}
