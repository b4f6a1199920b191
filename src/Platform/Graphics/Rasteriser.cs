/*
 * Turns an outline's closed loops into blended pixels, one texture row at a time. Fill has
 * Crossings intersect the edges with eight sample lines per row and sort the results, then walks
 * them with a running winding number. Cover adds each inside span to a row of coverage, which
 * BlendRow mixes into the texture.
 */
namespace Slipline.Platform;

/// <summary>Fills outlines with smooth edges: exact along a row, sampled on several lines across it.</summary>
public static class Rasteriser
{
    private const int LinesPerRow = 8;

    /// <summary>Lays a colour over a texture wherever the outline, scaled and then moved, covers it.</summary>
    public static void Fill(Texture target, Outline outline, Vector2 scale, Vector2 offset, Colour colour)
    {
        var crossings = Crossings(outline, scale, offset, target.Height * LinesPerRow);
        var coverage = new float[target.Width + 1];
        for (int next = 0; next < crossings.Length;)
        {
            int row = crossings[next].Line / LinesPerRow;
            // Starting at zero once per row is enough: loops are closed, so each line's directions
            // add up to zero before the next line begins.
            int winding = 0;
            for (; next < crossings.Length && crossings[next].Line / LinesPerRow == row; next++)
            {
                // Any nonzero winding is inside, so loops that overlap in the same direction merge
                // and an opposite one cuts a hole.
                if (winding != 0)
                    Cover(coverage, crossings[next - 1].X, crossings[next].X);
                winding += crossings[next].Direction;
            }
            BlendRow(target.Pixels.AsSpan(row * target.Width, target.Width), coverage, colour);
            // The buffer is shared by all rows, so leftovers would add to the next one.
            Array.Clear(coverage);
        }
    }

    /// <summary>Where each line crosses the outline, in order. They are counted first, so that they are stored once at their size.</summary>
    private static Crossing[] Crossings(Outline outline, Vector2 scale, Vector2 offset, int lines)
    {
        int count = 0;
        foreach (var loop in outline.Loops)
        {
            for (int i = 0; i < loop.Length; i++)
                count += Edge(loop, i, scale, offset, lines).Lines;
        }

        var crossings = new Crossing[count];
        int next = 0;
        foreach (var loop in outline.Loops)
        {
            for (int i = 0; i < loop.Length; i++)
            {
                var (from, to, first, lineCount) = Edge(loop, i, scale, offset, lines);
                // A level edge spans no lines, so the division by its height is never reached.
                for (int line = first; line < first + lineCount; line++)
                    crossings[next++] = new(line, from.X + (to.X - from.X) * (line + 0.5f - from.Y) / (to.Y - from.Y), to.Y > from.Y ? 1 : -1);
            }
        }
        Array.Sort(crossings);
        return crossings;
    }

    /// <summary>The edge from a loop's corner to the next, in units of lines, and the lines whose middles it spans.</summary>
    private static (Vector2 From, Vector2 To, int First, int Lines) Edge(Vector2[] loop, int corner, Vector2 scale, Vector2 offset, int lines)
    {
        var toLines = new Vector2(1, LinesPerRow);
        var from = (loop[corner] * scale + offset) * toLines;
        var to = (loop[(corner + 1) % loop.Length] * scale + offset) * toLines;
        int first = Math.Max(0, (int)MathF.Ceiling(MathF.Min(from.Y, to.Y) - 0.5f));
        int end = Math.Min(lines, (int)MathF.Ceiling(MathF.Max(from.Y, to.Y) - 0.5f));
        return (from, to, first, Math.Max(0, end - first));
    }

    private static void Cover(float[] coverage, float left, float right)
    {
        (left, right) = (MathF.Max(left, 0), MathF.Min(right, coverage.Length - 1));
        // A span from 2.25 to 4.5 adds 0.75, 1 and 0.5 eighths to pixels 2, 3 and 4.
        for (int x = (int)left; x < right; x++)
            coverage[x] += (MathF.Min(right, x + 1) - MathF.Max(left, x)) / LinesPerRow;
    }

    private static void BlendRow(Span<uint> row, float[] coverage, Colour colour)
    {
        uint solid = colour.Packed;
        for (int x = 0; x < row.Length; x++)
        {
            float alpha = coverage[x] * colour.A;
            if (alpha > 0.999f)
            {
                row[x] = solid;
            }
            else if (alpha > 0)
            {
                var under = Colour.Unpack(row[x]);
                float total = alpha + under.A * (1 - alpha);
                // Dividing by the total weighs straight alpha properly: 0.5 over 0.5 totals 0.75
                // and moves two thirds towards the new colour.
                row[x] = (under.Towards(colour, alpha / total) with { A = total }).Packed;
            }
        }
    }

    private readonly record struct Crossing(int Line, float X, int Direction) : IComparable<Crossing>
    {
        /// <summary>
        /// Order by X within a line makes neighbouring crossings bound a span; ties only bound
        /// empty ones.
        /// </summary>
        public int CompareTo(Crossing other) => Line != other.Line ? Line - other.Line : X.CompareTo(other.X);
    }
}
