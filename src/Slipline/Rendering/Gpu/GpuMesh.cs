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
    private int quadsIndexed;

    public GpuMesh(GL gl)
    {
        (this.gl, layout, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);
        PointAtVertices(0);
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

    /// <summary>
    /// Takes this picture's quads, each four corners in turn, from the frame stream. Their corners are joined as 0, 1, 2 and
    /// 0, 2, 3.
    /// </summary>
    public GpuMesh Stream(FrameStream stream, ReadOnlySpan<Vertex> corners)
    {
        var (buffer, offset) = stream.Write(corners);
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        PointAtVertices(offset);
        int quads = corners.Length / 4;
        if (quads > quadsIndexed)
        {
            // Rarely, as the most quads yet grows: handing over indices makes the game wait for the driver.
            quadsIndexed = Math.Max(quads, 2 * quadsIndexed);
            int[] pattern = [0, 1, 2, 0, 2, 3];
            var joins = new int[6 * quadsIndexed];
            for (int i = 0; i < joins.Length; i++)
                joins[i] = i / 6 * 4 + pattern[i % 6];
            gl.BufferData<int>(GLEnum.ElementArrayBuffer, joins, GLEnum.StaticDraw);
        }
        indexCount = (uint)(6 * quads);
        return this;
    }

    /// <summary>Draws the vertices as they are, for a shader that places nothing.</summary>
    public void Draw() => Draw(0, (int)indexCount);

    /// <summary>Draws a run of the triangles as they are, for a shader that places nothing.</summary>
    public void Draw(int firstIndex, int indices)
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(GLEnum.Triangles, (uint)indices, GLEnum.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    /// <summary>Draws a copy at each of a run of <see cref="Placement"/>s, which starts at an offset in a buffer.</summary>
    public void Draw((uint Buffer, int Offset) placements, int count)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, placements.Buffer);
        for (uint column = 0; column < PlacementAttributes; column++)
        {
            uint attribute = FirstPlacementAttribute + column;
            long offset = placements.Offset + column * sizeof(Vector4);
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

    // The vertex attributes of the bound layout, in the bound array buffer from an offset.
    private void PointAtVertices(int offset)
    {
        for (uint attribute = 0; attribute < Attributes.Length; attribute++)
        {
            var (parts, type, start) = Attributes[attribute];
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, parts, type, type != GLEnum.Float, (uint)sizeof(Vertex), (void*)(offset + start));
        }
    }
}
