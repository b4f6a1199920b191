namespace Slipline.Desktop.Rendering;

/// <summary>Where one copy of a mesh is drawn: the three columns of its matrix that matter.</summary>
internal readonly record struct Placement(Vector4 X, Vector4 Y, Vector4 Z)
{
    public Placement(in Matrix4x4 m)
        : this(new(m.M11, m.M21, m.M31, m.M41), new(m.M12, m.M22, m.M32, m.M42), new(m.M13, m.M23, m.M33, m.M43)) { }
}

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstPlacementAttribute = 4, PlacementAttributes = 3;

    // The fields of a Vertex, with their offsets in bytes.
    private static readonly (int Parts, GLEnum Type, int Offset)[] Attributes =
        [(3, GLEnum.Float, 0), (3, GLEnum.Float, 12), (2, GLEnum.Float, 24), (4, GLEnum.UnsignedByte, 32)];

    private readonly GL gl;
    private readonly uint layout, vertexBuffer, indexBuffer;
    private uint indexCount;

    public GpuMesh(GL gl)
    {
        (this.gl, layout, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);
        for (uint attribute = 0; attribute < Attributes.Length; attribute++)
        {
            var (parts, type, offset) = Attributes[attribute];
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, parts, type, type != GLEnum.Float, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    public int Triangles => (int)indexCount / 3;

    public GpuMesh Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, GLEnum usage)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BufferData(GLEnum.ArrayBuffer, vertices, usage);
        gl.BufferData(GLEnum.ElementArrayBuffer, indices, usage);
        indexCount = (uint)indices.Length;
        return this;
    }

    /// <summary>Draws the vertices as they are, for a shader that places nothing.</summary>
    public void Draw()
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(GLEnum.Triangles, indexCount, GLEnum.UnsignedInt, null);
    }

    /// <summary>Draws a run of the triangles as they are, for a shader that places nothing.</summary>
    public void Draw(int firstIndex, int indices)
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(GLEnum.Triangles, (uint)indices, GLEnum.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    /// <summary>Draws a copy at each of a run of the <see cref="Placement"/>s in a buffer.</summary>
    public void Draw(uint placements, int first, int count)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, placements);
        for (uint column = 0; column < PlacementAttributes; column++)
        {
            uint attribute = FirstPlacementAttribute + column;
            long offset = first * sizeof(Placement) + column * sizeof(Vector4);
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribDivisor(attribute, 1);
            gl.VertexAttribPointer(attribute, 4, GLEnum.Float, false, (uint)sizeof(Placement), (void*)offset);
        }
        gl.DrawElementsInstanced(GLEnum.Triangles, indexCount, GLEnum.UnsignedInt, null, (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }
}
