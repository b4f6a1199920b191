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
        for (int next = 0; next < crossings.Count;)
        {
            int row = crossings[next].Line / LinesPerRow;
            int winding = 0;
            for (; next < crossings.Count && crossings[next].Line / LinesPerRow == row; next++)
            {
                if (winding != 0)
                    Cover(coverage, crossings[next - 1].X, crossings[next].X);
                winding += crossings[next].Direction;
            }
            BlendRow(target.Pixels.AsSpan(row * target.Width, target.Width), coverage, colour);
            Array.Clear(coverage);
        }
    }

    private static List<Crossing> Crossings(Outline outline, Vector2 scale, Vector2 offset, int lines)
    {
        var crossings = new List<Crossing>();
        var toLines = new Vector2(1, LinesPerRow);
        foreach (var loop in outline.Loops)
        {
            for (int i = 0; i < loop.Length; i++)
            {
                var from = (loop[i] * scale + offset) * toLines;
                var to = (loop[(i + 1) % loop.Length] * scale + offset) * toLines;
                int first = Math.Max(0, (int)MathF.Ceiling(MathF.Min(from.Y, to.Y) - 0.5f));
                int end = Math.Min(lines, (int)MathF.Ceiling(MathF.Max(from.Y, to.Y) - 0.5f));
                for (int line = first; line < end; line++)
                    crossings.Add(new(line, from.X + (to.X - from.X) * (line + 0.5f - from.Y) / (to.Y - from.Y), to.Y > from.Y ? 1 : -1));
            }
        }
        crossings.Sort();
        return crossings;
    }

    private static void Cover(float[] coverage, float left, float right)
    {
        (left, right) = (MathF.Max(left, 0), MathF.Min(right, coverage.Length - 1));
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
                row[x] = (under.Towards(colour, alpha / total) with { A = total }).Packed;
            }
        }
    }

    private readonly record struct Crossing(int Line, float X, int Direction) : IComparable<Crossing>
    {
        public int CompareTo(Crossing other) => Line != other.Line ? Line - other.Line : X.CompareTo(other.X);
    }
}
