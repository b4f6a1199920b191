namespace Slipline.Desktop.Rendering;

/// <summary>The graphics card, borrowed from the 2D library between <see cref="Take"/> and <see cref="GiveBack"/>.</summary>
internal sealed class Device : IDisposable
{
    private readonly Cache<Variant, ShaderProgram> shaders;
    private readonly uint noVertices, viewBuffer;

    public Device()
    {
        shaders = new(variant => new ShaderProgram(Gl, variant));
        Stream = new(Gl);
        (noVertices, viewBuffer) = (Gl.GenVertexArray(), Gl.GenBuffer());
        IsSoftware = Gl.GetStringS(GLEnum.Renderer).Contains("llvmpipe", StringComparison.Ordinal);

        // A software rasteriser offers anisotropic filtering too, at many times the cost of a whole picture.
        if (!IsSoftware && Gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
            Anisotropy = MathF.Min(8, Gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy));
        MostSamples = Math.Min(Gl.GetInteger(GLEnum.MaxColorTextureSamples), Gl.GetInteger(GLEnum.MaxDepthTextureSamples));
    }

    public GL Gl { get; } = OpenGl.Connect();

    /// <summary>What is made anew for each picture.</summary>
    public FrameStream Stream { get; }

    public bool IsSoftware { get; }

    public float Anisotropy { get; } = 1;

    public int MostSamples { get; }

    public ShaderProgram this[Variant variant] => shaders[variant];

    /// <summary>
    /// Sets the state that every pass starts from and returns to, and tells where the 2D library draws: into the whole window.
    /// Asking the driver instead would make the game wait until the driver's thread had caught up.
    /// </summary>
    public Region Take()
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        Gl.DepthFunc(GLEnum.Lequal);
        Gl.Disable(GLEnum.DepthTest);
        Gl.Disable(GLEnum.CullFace);
        Gl.Disable(GLEnum.Blend);
        Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        return new(0, new(Raylib_cs.Raylib.GetRenderWidth(), Raylib_cs.Raylib.GetRenderHeight()));
    }

    /// <summary>
    /// Hands the window back to the 2D library. The last pass is not flushed: what the library draws next joins it, and a software
    /// rasteriser's threads wait for the slowest of them at the end of each flush.
    /// </summary>
    public void GiveBack(Region region)
    {
        region.Begin(Gl);
        for (var slot = Slot.Overlay; slot >= Slot.Image; slot--)
        {
            Gl.Bind(slot, 0);
            Gl.Bind(slot, 0, GLEnum.Texture2DMultisample);
            Gl.Bind(slot, 0, GLEnum.Texture2DArray);
        }
        Gl.UseProgram(0);
        Gl.BindVertexArray(0);
        Gl.FrontFace(GLEnum.Ccw);
        Gl.Enable(GLEnum.CullFace);
        Gl.Enable(GLEnum.Blend);
        Gl.BlendFunc(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha);
    }

    /// <summary>Gives every shader its view. Their one uniform block is at binding 0 from the start.</summary>
    public void Share(in ViewUniforms uniforms)
    {
        Gl.BindBufferBase(GLEnum.UniformBuffer, 0, viewBuffer);
        Gl.BufferData(GLEnum.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in uniforms), GLEnum.StreamDraw);
    }

    /// <summary>Runs a shader on every pixel of the current region.</summary>
    public void Cover(Variant variant, Vector4 settings = default, Vector4 tint = default)
    {
        this[variant].Use(settings, tint);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }

    public void Dispose()
    {
        shaders.Dispose();
        Stream.Dispose();
        Gl.DeleteVertexArray(noVertices);
        Gl.DeleteBuffer(viewBuffer);
    }
}
