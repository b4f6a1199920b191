/*
 * Lays out and draws a single square texture that signs, tyres, shop fronts and grid paint share.
 * The Area members give texture coordinates for meshes to use, while Paint and its helpers draw
 * the matching pictures in pixels. Both sides compute their cells from the same constants and the
 * same array order, and nothing checks that they agree, so a cell must be moved in both places.
 * Fills are laid in order, grounds first and details over them.
 */
using static Slipline.Content.Tracks.Paints;

namespace Slipline.Content.Tracks;

/// <summary>One texture with every painted face of a circuit on it, and where each lies.</summary>
internal static class SignSheet
{
    private const float Size = 1024, Wide = 512, Tall = 96, Square = 128;

    // The shelves of the sheet from the top, in pixels: the sponsors, then these.
    private const float NameShelf = 4 * Tall, SquareShelf = NameShelf + 192;
    /// <summary>
    /// The shelves begin at 384, 576, 704 and 832. Twelve rows of 16-pixel checks then end at
    /// exactly 1024, so the sheet is full and a taller shelf would push the last one off.
    /// </summary>
    private const float StripShelf = SquareShelf + Square, ChequerShelf = StripShelf + Square;
    private const float Check = 16;

    /// <summary>
    /// The place in this array decides the cell. Eight names, two to a row, fill the four rows
    /// above NameShelf; a ninth would land on the circuit's name.
    /// </summary>
    private static readonly (string Name, Colour Ground, Colour Ink)[] Sponsors =
    [
        ("SLIPLINE", Soot, Orange), ("KOVARO TYRES", Yellow, Soot), ("OCTAVOLT", Blue, Chalk), ("FIZZBERRY", Scarlet, Chalk),
        ("TORQUILLA OIL", Chalk, Scarlet), ("NIMBREL AIR", Teal, Chalk), ("GRIPWRIGHT", Orange, Soot), ("DASHMOOR FM", Navy, Yellow),
    ];

    /// <summary>
    /// Board i takes square i + 1, between the chevron in square 0 and the shop window from square
    /// 4, so there is room for three.
    /// </summary>
    private static readonly int[] BrakingMarks = [50, 100, 150];

    public static Area Name { get; } = Inside(new(0, NameShelf, Size, 192));

    /// <summary>Points to the right.</summary>
    public static Area Chevron { get; } = Inside(new(0, SquareShelf, Square, Square));

    public static Area ShopWindow { get; } = Inside(new(4 * Square, SquareShelf, 2 * Square, Square));

    /// <summary>
    /// A small patch in the middle of the last square, far from other pictures. What it samples is
    /// the Chalk laid down by PaintSquares.
    /// </summary>
    public static Area White { get; } = Inside(new(7 * Square + 48, SquareShelf + 48, 32, 32));

    /// <summary>Five stacks of tyres.</summary>
    public static Area Tyres { get; } = Inside(new(0, StripShelf, Wide, Square));

    /// <summary>Grey corrugated steel, for tinting.</summary>
    public static Area Ribs { get; } = Inside(new(Wide, StripShelf, Wide, Square));

    /// <summary>The boards before a bend, by their distance from it in metres.</summary>
    public static IEnumerable<(int Metres, Area Face)> BrakingBoards =>
        BrakingMarks.Select((metres, i) => (metres, Inside(new((i + 1) * Square, SquareShelf, Square, Square))));

    /// <summary>
    /// Numbers past the end start over, so 10 gives sponsor 2. A negative number would give a cell
    /// outside the sheet.
    /// </summary>
    public static Area Brand(int number) => Inside(BrandCell(number % Sponsors.Length));

    /// <summary>
    /// No rim is taken off, as that would cut into the outer checks. Starting one row down keeps
    /// the strip above from bleeding in. The sheet has room for 64 across and 11 down.
    /// </summary>
    public static Area Chequer(int across, int down) => new Area(0, ChequerShelf + Check, across * Check, down * Check) * (1 / Size);

    /// <summary>
    /// The negative width makes the texture run backwards from the right edge, so the chevron
    /// points left.
    /// </summary>
    public static Area Mirrored(this Area face) => face with { X = face.Right, Width = -face.Width };

    public static Texture Paint(Typeface face, string circuitName)
    {
        var sheet = new Drawing(Size, Size);
        for (int i = 0; i < Sponsors.Length; i++)
            Lettering(sheet, face, BrandCell(i), Sponsors[i].Name, Sponsors[i].Ground, Sponsors[i].Ink);
        Lettering(sheet, face, new(0, NameShelf, Size, 192), circuitName.ToUpperInvariant(), Soot, Chalk);
        PaintSquares(sheet, face);
        PaintStrips(sheet);

        var checks = new Outline();
        for (int i = 0; i < 64 * 12; i++)
        {
            // Adding the row number shifts every other row by one check. Square 0 is dark, while
            // square 64, just below it, gives 65 and stays light.
            if ((i + i / 64) % 2 == 0)
                checks.Rectangle(i % 64 * Check, ChequerShelf + i / 64 * Check, Check, Check);
        }
        return sheet.Fill(Box(0, ChequerShelf, Size, 12 * Check), Chalk).Fill(checks, Soot).ToTexture((int)Size, (int)Size);
    }

    private static void Lettering(Drawing sheet, Typeface face, Area cell, string text, Colour ground, Colour ink)
    {
        // The smaller limit wins. A sponsor's cell allows 71 pixels by height, but a text that
        // measures 8 is held to 358 / 8, about 45, by width.
        float size = MathF.Min(0.74f * cell.Height, 0.7f * cell.Width / face.Measure(text)), unit = cell.Height / 8;
        var mark = new Outline().Text(face, text, size, cell.Centre.X, cell.Centre.Y);
        // Two slanted bars stand at each end. In a sponsor's cell they reach 60 pixels in, and the
        // text limit leaves about 77 free on each side, so they do not touch.
        foreach (float x in (float[])[cell.X + 1.4f * unit, cell.X + 3 * unit, cell.Right - 4.8f * unit, cell.Right - 3.2f * unit])
            mark.Polygon(x + unit, cell.Y + 2 * unit, x + 2 * unit, cell.Y + 2 * unit, x + unit, cell.Y + 6 * unit, x, cell.Y + 6 * unit);
        sheet.Fill(Box(cell.X, cell.Y, cell.Width, cell.Height), ground).Fill(mark, ink);
    }

    private static void PaintSquares(Drawing sheet, Typeface face)
    {
        const float Top = SquareShelf, Shop = 4 * Square;
        sheet.Fill(Box(0, Top, Square, Square), Yellow)
            .Fill(new Outline().Polygon(24, Top + 14, 62, Top + 14, 108, Top + 64, 62, Top + 114, 24, Top + 114, 70, Top + 64), Soot);
        for (int i = 0; i < BrakingMarks.Length; i++)
        {
            // Must match the square that BrakingBoards hands out for the same index.
            float x = (i + 1) * Square;
            sheet.Fill(Box(x, Top, Square, Square), Scarlet).Fill(Box(x, Top + 18, Square, Square - 36), Chalk)
                .Fill(new Outline().Text(face, BrakingMarks[i].Digits(), 66, x + Square / 2 - 2, Top + Square / 2), Soot);
        }
        // The second box covers the two squares after the shop, and White is cut from it.
        sheet.Fill(Box(Shop, Top, 2 * Square, Square), Soot).Fill(Box(Shop + 2 * Square, Top, 2 * Square, Square), Chalk);
        for (int pane = 0; pane < 4; pane++)
        {
            // Four panes of 58 pixels at steps of 62 end at 249 of the 256. The goods vary in
            // height but all stand on the same line, 120 down.
            float x = Shop + 5 + 62 * pane, goods = 20 + 36 * Noise.At(pane, 4);
            sheet.Fill(Box(x, Top + 6, 58, 20), Colour.White).Fill(Box(x, Top + 30, 58, 90), Colour.Grey(0.8f))
                .Fill(Box(x + 10, Top + 120 - goods, 36, goods), Colour.Grey(0.42f));
        }
    }

    private static void PaintStrips(Drawing sheet)
    {
        const float Stack = Wide / 5, Tyre = Square / 4;
        // Tyres get the dark left half and ribs the right, whose white panel leaves a grey frame
        // around the grooves.
        sheet.Fill(Box(0, StripShelf, Wide, Square), Colour.Grey(0.05f)).Fill(Box(Wide, StripShelf, Wide, Square), Colour.Grey(0.6f))
            .Fill(Box(Wide + 7, StripShelf + 8, Wide - 14, Square - 18), Colour.White);
        for (int i = 0; i < 20; i++)
        {
            // The remainder picks the stack and the quotient the layer: tyre 7 is in stack 2,
            // second from the top, at 204.8 across and 736 down.
            var (x, y) = (i % 5 * Stack, StripShelf + i / 5 * Tyre);
            var rubber = (i % 5) switch { 1 => Chalk, 3 => Scarlet, _ => Colour.Grey(0.24f) };
            // A darker shape goes down first and a smaller one in the full colour over it, which
            // leaves a shaded rim around each tyre.
            sheet.Fill(new Outline().Rectangle(x + 1, y + 1, Stack - 2, Tyre - 2, 13), rubber.Shaded(0.66f))
                .Fill(new Outline().Rectangle(x + 10, y + 3, Stack - 24, Tyre - 13, 9), rubber);
        }
        var grooves = new Outline();
        // Grooves run from 528 to 992 in steps of 16, clear of the panel's ends.
        for (float x = Wide + 16; x < Size - 16; x += 16)
            grooves.Rectangle(x, StripShelf + 12, 6, Square - 26);
        sheet.Fill(grooves, Colour.Grey(0.76f));
    }

    private static Outline Box(float x, float y, float width, float height) => new Outline().Rectangle(x, y, width, height);

    /// <summary>
    /// Left and right cells alternate: index 5 gives column 1 of row 2, at (512, 192).
    /// </summary>
    private static Area BrandCell(int index) => new(index % 2 * Wide, index / 2 * Tall, Wide, Tall);

    /// <summary>A cell in texture coordinates, less a rim so that its neighbours do not bleed in.</summary>
    private static Area Inside(Area cell) => cell.Inset(new(3)) * (1 / Size);
}
