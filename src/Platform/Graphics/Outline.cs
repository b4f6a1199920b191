namespace Slipline.Platform;

/// <summary>
/// A flat shape made of closed loops, x right and y down. Loops that wind the same way merge;
/// a loop that winds the other way cuts a hole. Angles are degrees, clockwise from twelve o'clock.
/// </summary>
public sealed class Outline
{
    private const float DegreesPerSegment = 7.5f;

    private readonly List<Vector2[]> loops = [];

    public IReadOnlyList<Vector2[]> Loops => loops;

    public static Vector2 OnCircle(Vector2 centre, float radius, float angle) =>
        centre + radius * new Vector2(MathF.Sin(angle * Maths.Radians), -MathF.Cos(angle * Maths.Radians));

    /// <summary>Adds a loop as it winds.</summary>
    public Outline Loop(Vector2[] points)
    {
        loops.Add(points);
        return this;
    }

    /// <summary>Adds a solid polygon, whichever way its corners run.</summary>
    public Outline Polygon(params Vector2[] corners)
    {
        float area = 0;
        for (int i = 0; i < corners.Length; i++)
            area += Vector2.Cross(corners[i], corners[(i + 1) % corners.Length]);
        return Loop(area >= 0 ? corners : [.. Enumerable.Reverse(corners)]);
    }

    /// <summary>Adds a solid polygon from x, y pairs.</summary>
    public Outline Polygon(params float[] coordinates) => Polygon(Pairs(coordinates));

    public Outline Rectangle(float x, float y, float width, float height, float radius = 0)
    {
        if (radius <= 0)
            return Polygon(x, y, x + width, y, x + width, y + height, x, y + height);
        var (left, top, right, bottom) = (x + radius, y + radius, x + width - radius, y + height - radius);
        return Loop([
            .. ArcPoints(new(right, top), radius, 0, 90), .. ArcPoints(new(right, bottom), radius, 90, 180),
            .. ArcPoints(new(left, bottom), radius, 180, 270), .. ArcPoints(new(left, top), radius, 270, 360)]);
    }

    public Outline Circle(float x, float y, float radius) => Loop(ArcPoints(new(x, y), radius, 0, 360));

    /// <summary>Adds a band along a circle.</summary>
    public Outline Ring(float x, float y, float radius, float width, float from = 0, float to = 360) =>
        Polygon([.. ArcPoints(new(x, y), radius + width / 2, from, to), .. ArcPoints(new(x, y), radius - width / 2, to, from)]);

    /// <summary>Adds a line with round ends and joints through x, y pairs.</summary>
    public Outline Line(float width, params float[] coordinates) => Line(width, Pairs(coordinates));

    public Outline Line(float width, IReadOnlyList<Vector2> points)
    {
        for (int i = 0; i < points.Count; i++)
        {
            Circle(points[i].X, points[i].Y, width / 2);
            if (i == 0 || points[i] == points[i - 1])
                continue;
            var along = Vector2.Normalize(points[i] - points[i - 1]);
            var aside = new Vector2(-along.Y, along.X) * width / 2;
            Polygon(points[i - 1] + aside, points[i] + aside, points[i] - aside, points[i - 1] - aside);
        }
        return this;
    }

    /// <summary>
    /// Adds one line of text, its capitals centred on <paramref name="y"/>; <paramref name="align"/> is 0 left to 1 right.
    /// </summary>
    public Outline Text(Typeface face, string text, float size, float x, float y, float align = 0.5f)
    {
        var pen = new Vector2(x - face.Measure(text) * size * align, y + face.CapHeight * size / 2);
        foreach (char letter in text)
        {
            Add(face.OutlineOf(letter), Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(pen));
            pen.X += face.AdvanceOf(letter) * size;
        }
        return this;
    }

    public Outline Add(Outline other, Matrix3x2 placement)
    {
        bool mirrors = placement.GetDeterminant() < 0;
        foreach (var loop in other.loops)
        {
            var placed = Array.ConvertAll(loop, point => Vector2.Transform(point, placement));
            if (mirrors)
                Array.Reverse(placed);
            loops.Add(placed);
        }
        return this;
    }

    /// <summary>Cuts out a shape that lies wholly inside this one.</summary>
    public Outline Without(Outline hole)
    {
        loops.AddRange(hole.loops.Select(loop => Enumerable.Reverse(loop).ToArray()));
        return this;
    }

    private static Vector2[] Pairs(float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair))];

    private static Vector2[] ArcPoints(Vector2 centre, float radius, float from, float to)
    {
        int segments = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(to - from) / DegreesPerSegment));
        return [.. Enumerable.Range(0, segments + 1).Select(i => OnCircle(centre, radius, from + (to - from) * i / segments))];
    }
}
