using System.Runtime.InteropServices;

namespace Slipline.Desktop.Rendering;

/// <summary>A mesh of quads that is made anew for every picture.</summary>
internal sealed class QuadStream(Device device) : IDisposable
{
    private readonly GpuMesh mesh = new(device.Gl);
    private readonly List<Vertex> vertices = [];

    public bool IsEmpty => vertices.Count == 0;

    /// <summary>How many corners were added since the last picture. Each four make a quad.</summary>
    public int Corners => vertices.Count;

    public void Add(in Vertex corner) => vertices.Add(corner);

    public void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        vertices.Add(d);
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
        mesh.Stream(device.Stream, CollectionsMarshal.AsSpan(vertices));
        vertices.Clear();
        return mesh;
    }

    public void Dispose() => mesh.Dispose();
}
