namespace Slipline.Content.Cars;

/// <summary>A convex outline drawn on bodywork, in centimetres, with its corners anticlockwise.</summary>
internal sealed class Figure
{
    private Figure(Vector2[] corners)
    {
        Corners = corners;
        (Least, Most) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    public Vector2[] Corners { get; }

    public Vector2 Least { get; }

    public Vector2 Most { get; }

    /// <summary>The smallest convex figure that holds all the points.</summary>
    public static Figure Around(IEnumerable<Vector2> points)
    {
        var sorted = points.ToList();
        sorted.Sort((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var lower = LeftTurns(sorted);
        sorted.Reverse();
        return new([.. lower, .. LeftTurns(sorted)]);
    }

    /// <summary>From x, y pairs.</summary>
    public static Figure Polygon(params float[] coordinates) => Around(Pairs(coordinates));

    public static Figure Box(float left, float bottom, float right, float top) =>
        new([new(left, bottom), new(right, bottom), new(right, top), new(left, top)]);

    public static Figure Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float halfWidth, float halfHeight)
    {
        int sides = Math.Clamp((int)(halfWidth + halfHeight) + 6, 10, 36);
        return new([.. Enumerable.Range(0, sides).Select(side => MathF.Tau * side / sides)
            .Select(angle => new Vector2(x + halfWidth * MathF.Cos(angle), y + halfHeight * MathF.Sin(angle)))]);
    }

    /// <summary>A line through x, y pairs, as one figure for each stretch.</summary>
    public static Figure[] Line(float width, params float[] coordinates) => Line(width, Pairs(coordinates));

    /// <summary>A line round this figure's edge.</summary>
    public Figure[] Stroked(float width) => Line(width, [.. Corners, Corners[0]]);

    /// <summary>With every corner rounded off, from this far along its edges.</summary>
    public Figure Rounded(float reach) => Around(Corners.SelectMany((corner, i) =>
    {
        Vector2 from = Towards(corner, Corner(i - 1), reach), to = Towards(corner, Corner(i + 1), reach);
        int steps = reach < 4 ? 2 : 3;
        return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
    }));

    /// <summary>With every edge moved inwards.</summary>
    public Figure Inset(float margin)
    {
        var inner = this;
        for (int i = 0; i < Corners.Length; i++)
        {
            var inwards = Left(Vector2.Normalize(Corner(i + 1) - Corner(i))) * margin;
            inner = inner.LeftOf(Corner(i) + inwards, Corner(i + 1) + inwards);
        }
        return inner;
    }

    /// <summary>The part that lies to the left of a line.</summary>
    public Figure LeftOf(Vector2 from, Vector2 to)
    {
        List<Vector2> kept = [];
        for (int i = 0; i < Corners.Length; i++)
        {
            float here = Vector2.Cross(to - from, Corner(i) - from), next = Vector2.Cross(to - from, Corner(i + 1) - from);
            if (here >= 0)
                kept.Add(Corner(i));
            if (here < 0 != next < 0)
                kept.Add(Vector2.Lerp(Corner(i), Corner(i + 1), here / (here - next)));
        }
        return Around(kept);
    }

    /// <summary>Grown to take in its own mirror image across x = 0.</summary>
    public Figure Symmetric() => Around([.. Corners, .. Corners.Select(corner => corner with { X = -corner.X })]);

    public Figure Moved(Vector2 offset) => Moved(offset.X, offset.Y);

    public Figure Moved(float x, float y) => new([.. Corners.Select(corner => corner + new Vector2(x, y))]);

    /// <summary>This figure and copies of it, each a step further on.</summary>
    public Figure[] Repeated(int count, float x, float y) => [.. Enumerable.Range(0, count).Select(i => Moved(x * i, y * i))];

    /// <summary>Whether the box round it touches another box.</summary>
    public bool IsNear((Vector2 Least, Vector2 Most) box) =>
        box.Least.X <= Most.X && box.Least.Y <= Most.Y && box.Most.X >= Least.X && box.Most.Y >= Least.Y;

    /// <summary>How far a point lies on the inner side of an edge.</summary>
    public float Depth(int edge, Vector2 point) =>
        Vector2.Cross(Vector2.Normalize(Corner(edge + 1) - Corners[edge]), point - Corners[edge]);

    private static Figure[] Line(float width, Vector2[] points) => [.. points.Zip(points.Skip(1), (from, to) =>
    {
        var along = Vector2.Normalize(to - from) * width / 2;
        var (aside, overlap) = (Left(along), along / 2);
        return new Figure([from - overlap - aside, to + overlap - aside, to + overlap + aside, from - overlap + aside]);
    })];

    private Vector2 Corner(int index) => Corners[(index + Corners.Length) % Corners.Length];

    private static Vector2 Left(Vector2 direction) => new(-direction.Y, direction.X);

    private static Vector2 Towards(Vector2 from, Vector2 to, float reach) =>
        Vector2.Lerp(from, to, MathF.Min(0.5f, reach / Vector2.Distance(from, to)));

    private static Vector2[] Pairs(float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair))];

    /// <summary>One side of a convex hull, without its last point.</summary>
    private static List<Vector2> LeftTurns(List<Vector2> sorted)
    {
        const float Straight = 0.2f;
        List<Vector2> chain = [];
        foreach (var point in sorted)
        {
            while (chain.Count > 1 && Vector2.Cross(chain[^1] - chain[^2], point - chain[^2]) <= Straight)
                chain.RemoveAt(chain.Count - 1);
            chain.Add(point);
        }
        return chain[..^1];
    }
}
