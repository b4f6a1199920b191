namespace Slipline.Platform;

/// <summary>A corner of a mesh. Its colour is a <see cref="Platform.Colour.Packed"/> one and multiplies the material's.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Colour);

/// <summary>Triangles that never change. The front of triangle a, b, c is where cross(b - a, c - a) points: clockwise on screen.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        Least = Most = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        foreach (var vertex in vertices)
            (Least, Most) = (Vector3.Min(Least, vertex.Position), Vector3.Max(Most, vertex.Position));
    }

    public Vertex[] Vertices { get; }

    /// <summary>Three to a triangle.</summary>
    public int[] Indices { get; }

    /// <summary>The lowest corner of the box around the mesh.</summary>
    public Vector3 Least { get; }

    public Vector3 Most { get; }
}
