namespace Slipline.Content.Scenes.Menu;

/// <summary>
/// Collects the garage's furnishings and lamps, and bakes the light into their vertex colours: dozens of lamps then cost nothing to draw.
/// A thing is built in its own space, standing on y = 0 and facing -z.
/// </summary>
internal sealed class Fitting
{
    private static readonly Vector3 AmbientAbove = new(0.13f, 0.15f, 0.21f), AmbientBelow = new(0.05f, 0.05f, 0.07f);

    private readonly MeshBuilder solids = new(), tubes = new();
    private readonly List<(Vector3 Position, Vector3 Light, float Reach)> lamps = [];

    /// <summary>Goes to where the next thing stands, turned by so many degrees.</summary>
    public Fitting At(float x, float z, float turn = 0, float y = 0)
    {
        solids.Placement = tubes.Placement = new Pose(new(x, y, z), Maths.FromAngles(0, turn, 0));
        return this;
    }

    /// <summary>The builder for surfaces that take the light.</summary>
    public MeshBuilder Paint(Colour colour) => solids.Tint(colour);

    /// <summary>A box by the middle of its underside.</summary>
    public Fitting Block(Colour colour, float x, float y, float z, float width, float height, float depth)
    {
        Paint(colour).Box(new(x, y + height / 2, z), new(width, height, depth));
        return this;
    }

    /// <summary>Builds a part of the present thing in a space of its own.</summary>
    public Fitting Part(Vector3 position, Quaternion rotation, Action build)
    {
        var whole = solids.Placement;
        solids.Placement = tubes.Placement = new Pose(position, rotation).Within(whole);
        build();
        solids.Placement = tubes.Placement = whole;
        return this;
    }

    /// <summary>A glowing tube that throws so much light from each metre.</summary>
    public Fitting Neon(Colour colour, Vector3 from, Vector3 to, float strength = 0.5f, float radius = 0.025f)
    {
        tubes.Tint(colour).Tube(from, to, radius, sides: 4);
        float length = Vector3.Distance(from, to);
        for (int i = 0, count = strength > 0 ? (int)MathF.Ceiling(length / 0.8f) : 0; i < count; i++)
            Lamp(colour, Vector3.Lerp(from, to, (i + 0.5f) / count) - Vector3.UnitZ * 0.3f, strength * length / count, reach: 0.9f);
        return this;
    }

    /// <summary>Light alone, which has fallen to a quarter at <paramref name="reach"/> metres.</summary>
    public Fitting Lamp(Colour colour, Vector3 position, float strength, float reach)
    {
        lamps.Add((solids.Placement.Apply(position), Linear(colour) * strength, reach));
        return this;
    }

    public Mesh BuildTubes() => tubes.Build();

    public Mesh BuildSolids() => Lit(solids.Build());

    public Mesh Lit(Mesh mesh)
    {
        var lit = new Vertex[mesh.Vertices.Length];
        Parallel.For(0, lit.Length, i =>
        {
            var vertex = mesh.Vertices[i];
            var paint = Colour.Unpack(vertex.Colour);
            var shown = Vector3.SquareRoot(Linear(paint) * LightAt(vertex.Position, vertex.Normal));
            lit[i] = vertex with { Colour = new Colour(shown.X, shown.Y, shown.Z, paint.A).Packed };
        });
        return new Mesh(lit, mesh.Indices);
    }

    private static Vector3 Linear(Colour colour) => new(colour.R * colour.R, colour.G * colour.G, colour.B * colour.B);

    private Vector3 LightAt(Vector3 point, Vector3 normal)
    {
        var sum = Vector3.Lerp(AmbientBelow, AmbientAbove, normal.Y / 2 + 0.5f);
        foreach (var (position, light, reach) in lamps)
        {
            var way = position - point;
            float spread = 1 + way.LengthSquared() / (reach * reach);
            sum += light * (Maths.Saturate(0.2f + 0.8f * Vector3.Dot(normal, way.Direction())) / (spread * spread));
        }
        return sum;
    }
}
