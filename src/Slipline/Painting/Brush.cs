using Slipline.Desktop.Rendering;

namespace Slipline.Desktop.Painting;

/// <summary>
/// Draws flat shapes and textured rectangles, in pixels. Shapes get a one-pixel fringe that fades out, which smooths their edges.
/// </summary>
/// <param name="plain">A texture, and a point of it that is plain white, on which shapes are drawn. Letters share it.</param>
internal sealed class Brush(QuadBatch quads, (uint Texture, Vector2 Uv) plain)
{
    private readonly List<Vector2> rim = [];
    private readonly List<Vector2> outwards = [];

    public Matrix3x2 Placement { get; set; } = Matrix3x2.Identity;

    public float Opacity { get; set; } = 1;

    /// <summary>Makes a rounded or leaning rectangle the shape that <see cref="Fill"/> and <see cref="Stroke"/> draw.</summary>
    public void Trace(Area box, float radius = 0, float slant = 0)
    {
        radius = MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);
        int steps = radius < 1 ? 0 : StepsRound(radius);
        var core = box.Inset(new(radius));
        ReadOnlySpan<Vector2> corners = [new(core.Right, core.Y), new(core.Right, core.Bottom), new(core.X, core.Bottom), core.Corner];

        rim.Clear();
        for (int corner = 0; corner < corners.Length; corner++)
        {
            for (int step = 0; step <= steps; step++)
            {
                var point = Outline.OnCircle(corners[corner], radius, 90 * (corner + (step + 0.5f) / (steps + 1)));
                rim.Add(point with { X = point.X + (box.Centre.Y - point.Y) * slant });
            }
        }

        outwards.Clear();
        for (int i = 0; i < rim.Count; i++)
        {
            Vector2 before = EdgeNormal((i + rim.Count - 1) % rim.Count), after = EdgeNormal(i);
            outwards.Add((before + after) / (1 + Vector2.Dot(before, after)));
        }
    }

    // A corner is drawn through one point more than this, so that no straight piece strays from the arc by more than a quarter
    // of a pixel, which the fringe hides. Each piece costs the rasteriser a triangle to set up in every band along the edge.
    private static int StepsRound(float radius)
    {
        const float Straying = 0.25f;
        float widestHalfTurn = MathF.Acos(1 - MathF.Min(Straying / radius, 1));
        return Math.Max(1, (int)MathF.Ceiling(MathF.PI / 4 / widestHalfTurn) - 1);
    }

    public void Fill(Colour colour) => Fill(new Gradient(colour, colour, default, default));

    public void Fill(in Gradient paint)
    {
        // In strips from one side to the other, which leave no sliver that spans the whole shape.
        Begin(plain.Texture);
        for (int start = 0, end = rim.Count - 1; start + 1 < end - 1; start++, end--)
        {
            Corner(start, -0.5f, paint);
            Corner(start + 1, -0.5f, paint);
            Corner(end - 1, -0.5f, paint);
            Corner(end, -0.5f, paint);
        }
        Band(-0.5f, 1, 0.5f, 0, paint);
    }

    /// <summary>Draws a line along the inside of the shape's edge.</summary>
    public void Stroke(Colour colour, float width)
    {
        var paint = new Gradient(colour, colour, default, default);
        Begin(plain.Texture);
        Band(-width - 0.5f, 0, -width + 0.5f, 1, paint);
        Band(-width + 0.5f, 1, -0.5f, 1, paint);
        Band(-0.5f, 1, 0.5f, 0, paint);
    }

    public void Stamp(uint texture, Area target, Area uv, Colour tint)
    {
        Begin(texture);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
            Emit(target.Corner + target.Size * corner, tint, uv.Corner + uv.Size * corner);
    }

    private void Begin(uint texture) => quads.Use(texture);

    private Vector2 EdgeNormal(int from)
    {
        var along = rim[(from + 1) % rim.Count] - rim[from];
        return new Vector2(along.Y, -along.X) / MathF.Max(along.Length(), 1e-6f);
    }

    private void Band(float inner, float innerAlpha, float outer, float outerAlpha, in Gradient paint)
    {
        for (int i = 0; i < rim.Count; i++)
        {
            int next = (i + 1) % rim.Count;
            Corner(i, inner, paint, innerAlpha);
            Corner(i, outer, paint, outerAlpha);
            Corner(next, outer, paint, outerAlpha);
            Corner(next, inner, paint, innerAlpha);
        }
    }

    private void Corner(int index, float outside, in Gradient paint, float alpha = 1) =>
        Emit(rim[index] + outwards[index] * outside, paint.At(rim[index]).Faded(alpha));

    private void Emit(Vector2 point, Colour colour) => Emit(point, colour, plain.Uv);

    private void Emit(Vector2 point, Colour colour, Vector2 uv) =>
        quads.Add(Vector2.Transform(point, Placement), uv, colour.Faded(Opacity).Packed);
}

/// <summary>A colour that changes from <paramref name="Origin"/> over the length of <paramref name="Run"/>.</summary>
internal readonly record struct Gradient(Colour From, Colour To, Vector2 Origin, Vector2 Run)
{
    public Colour At(Vector2 point) =>
        Run == Vector2.Zero ? From : From.Towards(To, Vector2.Dot(point - Origin, Run) / Run.LengthSquared());
}
