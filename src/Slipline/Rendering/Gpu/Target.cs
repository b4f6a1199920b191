/*
 * Builds a framebuffer with its textures and owns them until disposal. The constructor makes and
 * attaches what the formats ask for, then checks the whole for completeness. One sample count
 * serves both textures, and callers bind them with Kind. A photograph takes the colour texture
 * out, so that it outlives the target.
 */
namespace Slipline.Desktop.Rendering;

/// <summary>Textures to draw into: one for colour, one for depth, or both.</summary>
internal sealed class Target : IDisposable
{
    private readonly GL gl;
    private readonly int samples;

    public Target(GL gl, Pixels size, GLEnum? colourFormat = GLEnum.Rgba8, GLEnum? depthFormat = null, int samples = 1)
    {
        (this.gl, this.samples, Region) = (gl, samples, new Region(gl.GenFramebuffer(), size));
        gl.BindFramebuffer(GLEnum.Framebuffer, Region.Framebuffer);
        if (depthFormat is { } format)
            Depth = Attach(GLEnum.DepthAttachment, format);
        if (colourFormat is not null)
        {
            Colour = Attach(GLEnum.ColorAttachment0, colourFormat.Value);
        }
        else
        {
            // Without a colour texture, as with depth alone, drawing and reading must name no
            // colour buffer, or older OpenGL calls the framebuffer incomplete.
            gl.DrawBuffer(GLEnum.None);
            gl.ReadBuffer(GLEnum.None);
        }
        gl.EnsureComplete($"{size} with {samples} samples");
    }

    public Region Region { get; }

    public Pixels Size => Region.Size;

    public uint Colour { get; private set; }

    public uint Depth { get; }

    public GLEnum Kind => samples > 1 ? GLEnum.Texture2DMultisample : GLEnum.Texture2D;

    /// <summary>Gives the colour texture away: it is no longer freed with the target.</summary>
    public uint TakeColour()
    {
        uint taken = Colour;
        // OpenGL ignores texture 0 when deleting, so Dispose passes over a colour given away or a
        // texture never made.
        Colour = 0;
        return taken;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Region.Framebuffer);
        gl.DeleteTextures([Colour, Depth]);
    }

    private uint Attach(GLEnum attachment, GLEnum format)
    {
        uint texture = samples > 1 ? gl.GenTexture() : gl.NewTexture(Size, format);
        if (samples > 1)
        {
            // Multisampled storage has its own binding point and a single level, so 4 samples take
            // this path and 1 does not.
            gl.Bind(Slot.Image, texture, Kind);
            gl.TexImage2DMultisample(Kind, (uint)samples, format, (uint)Size.Width, (uint)Size.Height, true);
            gl.Bind(Slot.Image, 0, Kind);
        }
        gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, Kind, texture, 0);
        return texture;
    }
}
