namespace Slipline.Platform;

/// <summary>Collects surfaces and simple solids into one <see cref="Mesh"/>. Corners are given clockwise as seen from the front.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>The vertex colour of what is added next.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Where what is added next goes. It may rotate and scale, but not mirror.</summary>
    public Pose Placement { get; set; } = Pose.Origin;

    public bool IsEmpty => indices.Count == 0;

    public MeshBuilder Tint(Colour colour)
    {
        Colour = colour;
        return this;
    }

    public MeshBuilder At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        Placement = new Pose(position, rotation ?? Quaternion.Identity, scale ?? Vector3.One);
        return this;
    }

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default, Colour? colour = null)
    {
        var placedNormal = Vector3.Transform(normal / Placement.Scale, Placement.Rotation).Direction();
        vertices.Add(new Vertex(Placement.Apply(position), placedNormal, uv, (colour ?? Colour).Packed));
        return vertices.Count - 1;
    }

    // As spans: handed over as a collection, the corners would be an array made and dropped for every triangle.
    public void Join(int a, int b, int c) => indices.AddRange((ReadOnlySpan<int>)[a, b, c]);

    public void Join(int a, int b, int c, int d) => indices.AddRange((ReadOnlySpan<int>)[a, b, c, a, c, d]);

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        Join(AddVertex(a, normal), AddVertex(b, normal), AddVertex(c, normal));
        return this;
    }

    /// <summary>A flat face, from the texture's top left corner round to its bottom left.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Area? uv = null)
    {
        var normal = Vector3.Cross(c - a, d - b);
        var (x, y, width, height) = uv ?? Area.Unit;
        Join(
            AddVertex(a, normal, new(x, y)), AddVertex(b, normal, new(x + width, y)),
            AddVertex(c, normal, new(x + width, y + height)), AddVertex(d, normal, new(x, y + height)));
        return this;
    }

    /// <summary>A picture's face about the origin, standing upright and facing -z.</summary>
    public MeshBuilder Upright(Vector2 size)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        return Quad(new(-x, y, 0), new(x, y, 0), new(x, -y, 0), new(-x, -y, 0));
    }

    public MeshBuilder Box(Vector3 centre, Vector3 size)
    {
        var (x, y, z) = (Vector3.UnitX * size.X / 2, Vector3.UnitY * size.Y / 2, Vector3.UnitZ * size.Z / 2);
        ReadOnlySpan<(Vector3 Out, Vector3 Right, Vector3 Up)> faces =
            [(-z, x, y), (z, -x, y), (x, z, y), (-x, -z, y), (y, x, z), (-y, x, -z)];
        foreach (var (outward, right, up) in faces)
        {
            var middle = centre + outward;
            Quad(middle - right + up, middle + right + up, middle + right - up, middle - right - up);
        }
        return this;
    }

    /// <summary>A smooth sheet of points. Seen from the front, columns run to the right and rows upwards.</summary>
    public MeshBuilder Sheet(
        int columns, int rows, Func<int, int, Vector3> point, Func<int, int, Vector2>? uv = null, Func<int, int, Colour>? colour = null)
    {
        var points = new Vector3[columns, rows];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
                points[column, row] = point(column, row);
        }

        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                var across = points[Math.Min(column + 1, columns - 1), row] - points[Math.Max(column - 1, 0), row];
                var along = points[column, Math.Min(row + 1, rows - 1)] - points[column, Math.Max(row - 1, 0)];
                int here = AddVertex(points[column, row], Vector3.Cross(along, across), uv?.Invoke(column, row) ?? default,
                    colour?.Invoke(column, row));
                if (row > 0 && column > 0)
                    Join(here - 1, here, here - columns, here - columns - 1);
            }
        }
        return this;
    }

    /// <summary>Spins a profile of (radius, height) points, bottom to top, about the y axis. A repeated point makes a crease.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides)
    {
        for (int row = 0; row < profile.Length; row++)
        {
            var slope = profile[Math.Min(row + 1, profile.Length - 1)] - profile[Math.Max(row - 1, 0)];
            for (int side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                int here = AddVertex(
                    new(profile[row].X * cos, profile[row].Y, profile[row].X * sin),
                    new(slope.Y * cos, -slope.X, slope.Y * sin),
                    new((float)side / sides, 1 - (float)row / (profile.Length - 1)));
                if (row > 0 && side > 0 && profile[row] != profile[row - 1])
                    Join(here - 1, here, here - sides - 1, here - sides - 2);
            }
        }
        return this;
    }

    /// <summary>A closed cylinder or cone between two points.</summary>
    public MeshBuilder Tube(Vector3 from, Vector3 to, float radius, int sides = 8, float? endRadius = null)
    {
        var outer = Placement;
        Placement = new Pose(from, Maths.Facing(to - from) * Maths.FromAngles(90, 0, 0)).Within(outer);
        Vector2 foot = new(radius, 0), head = new(endRadius ?? radius, Vector3.Distance(from, to));
        Lathe([Vector2.Zero, foot, foot, head, head, head with { X = 0 }], sides);
        Placement = outer;
        return this;
    }

    /// <summary>Adds a copy of a finished mesh, tinted with the current colour.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        int first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            AddVertex(vertex.Position, vertex.Normal, vertex.Uv, Colour.Unpack(vertex.Colour) * Colour);
        foreach (int index in mesh.Indices)
            indices.Add(first + index);
        return this;
    }

    /// <summary>Adds the mirror image, across x = 0, of everything so far.</summary>
    public MeshBuilder Mirror()
    {
        int count = vertices.Count;
        var flip = new Vector3(-1, 1, 1);
        for (int i = 0; i < count; i++)
            vertices.Add(vertices[i] with { Position = vertices[i].Position * flip, Normal = vertices[i].Normal * flip });
        for (int i = 0, end = indices.Count; i < end; i += 3)
            Join(indices[i] + count, indices[i + 2] + count, indices[i + 1] + count);
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);
}
