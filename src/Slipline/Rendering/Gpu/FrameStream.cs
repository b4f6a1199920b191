namespace Slipline.Desktop.Rendering;

/// <summary>
/// A buffer that stays mapped, into which the game writes what it makes anew for each picture: copies' placements, smoke,
/// tyre marks, the interface. Handing such data to the driver in a call would make the game wait until the driver's thread had
/// caught up. It has two halves, which pictures take in turn: while the driver may still read one picture's half, the next
/// picture is written into the other, and by the picture after that the first has been shown. A driver that cannot keep a
/// buffer mapped is handed the data in calls after all.
/// </summary>
internal sealed unsafe class FrameStream(GL gl) : IDisposable
{
    private const int FirstHalf = 2 << 20, Alignment = 64;

    // Outgrown buffers, with the picture that let them go: they serve that picture and the one before it to the end.
    private readonly List<(uint Buffer, long Picture)> outgrown = [];

    private readonly bool staysMapped = gl.GetInteger(GLEnum.MajorVersion) * 10 + gl.GetInteger(GLEnum.MinorVersion) >= 44
        || gl.IsExtensionPresent("ARB_buffer_storage");

    private byte* memory;
    private uint buffer;
    private int halfSize, half, used;
    private long picture;

    /// <summary>Starts on the next picture's half.</summary>
    public void NextPicture()
    {
        (half, used) = (1 - half, 0);
        picture++;
        for (int i = outgrown.Count - 1; i >= 0; i--)
        {
            if (outgrown[i].Picture >= picture - 2)
                continue;
            Delete(outgrown[i].Buffer);
            outgrown.RemoveAt(i);
        }
    }

    /// <summary>Copies the data in, and returns the buffer and where in it the data starts.</summary>
    public (uint Buffer, int Offset) Write<T>(ReadOnlySpan<T> data) where T : unmanaged
    {
        int size = data.Length * sizeof(T);
        if (used + size > halfSize)
            Grow(Math.Max(2 * halfSize, used + size));
        int offset = half * halfSize + used;
        if (staysMapped)
        {
            data.CopyTo(new Span<T>(memory + offset, data.Length));
        }
        else
        {
            gl.BindBuffer(GLEnum.CopyWriteBuffer, buffer);
            gl.BufferSubData(GLEnum.CopyWriteBuffer, offset, data);
        }
        used += (size + Alignment - 1) / Alignment * Alignment;
        return (buffer, offset);
    }

    public void Dispose()
    {
        if (buffer != 0)
            Delete(buffer);
        foreach (var (old, _) in outgrown)
            Delete(old);
    }

    private void Grow(int wanted)
    {
        if (buffer != 0)
            outgrown.Add((buffer, picture));
        halfSize = Math.Max(FirstHalf, (wanted + Alignment - 1) / Alignment * Alignment);
        used = 0;
        const uint Access = (uint)(GLEnum.MapWriteBit | GLEnum.MapPersistentBit | GLEnum.MapCoherentBit);
        buffer = gl.GenBuffer();
        gl.BindBuffer(GLEnum.CopyWriteBuffer, buffer);
        if (staysMapped)
        {
            gl.BufferStorage(GLEnum.CopyWriteBuffer, (nuint)(2 * halfSize), null, Access);
            memory = (byte*)gl.MapBufferRange(GLEnum.CopyWriteBuffer, 0, (nuint)(2 * halfSize), Access);
        }
        else
        {
            gl.BufferData(GLEnum.CopyWriteBuffer, (nuint)(2 * halfSize), null, GLEnum.StreamDraw);
        }
        gl.BindBuffer(GLEnum.CopyWriteBuffer, 0);
    }

    private void Delete(uint old)
    {
        if (staysMapped)
        {
            gl.BindBuffer(GLEnum.CopyWriteBuffer, old);
            gl.UnmapBuffer(GLEnum.CopyWriteBuffer);
            gl.BindBuffer(GLEnum.CopyWriteBuffer, 0);
        }
        gl.DeleteBuffer(old);
    }
}
