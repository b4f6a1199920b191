using System.Runtime.InteropServices;

namespace Slipline.Desktop.Rendering;

/// <summary>A mesh of quads that is made anew for every picture.</summary>
internal sealed class QuadStream(GL gl) : IDisposable
{
    private readonly GpuMesh mesh = new(gl);
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public bool IsEmpty => vertices.Count == 0;

    public void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        int first = vertices.Count;
        vertices.AddRange([a, b, c, d]);
        indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
    }

    /// <summary>A quad around a centre, given the ways to its right and top edges.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Area uv, Colour colour, Vector3 normal = default) => Add(
        new Vertex(centre - right + up, normal, uv.Corner, colour.Packed),
        new Vertex(centre + right + up, normal, new(uv.Right, uv.Y), colour.Packed),
        new Vertex(centre + right - up, normal, new(uv.Right, uv.Bottom), colour.Packed),
        new Vertex(centre - right - up, normal, new(uv.X, uv.Bottom), colour.Packed));

    /// <summary>Hands the quads over to the graphics card and starts again.</summary>
    public GpuMesh Finish()
    {
        mesh.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), GLEnum.StreamDraw);
        vertices.Clear();
        indices.Clear();
        return mesh;
    }

    public void Dispose() => mesh.Dispose();
}
