global using GL = Silk.NET.OpenGL.GL;
global using GLEnum = Silk.NET.OpenGL.GLEnum;
using System.Runtime.InteropServices;

namespace Slipline.Desktop.Rendering;

/// <summary>Reaches the OpenGL context of the open window, and shortens its most common calls.</summary>
internal static unsafe class OpenGl
{
    public static GL Connect()
    {
        var (libraryName, finderName) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        nint library = NativeLibrary.Load(libraryName);
        return GL.GetApi(name => NativeLibrary.TryGetExport(library, name, out nint address) || finderName is null
            ? address
            : Marshal.GetDelegateForFunctionPointer<Finder>(NativeLibrary.GetExport(library, finderName))(name));
    }

    public static void Switch(this GL gl, GLEnum capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    public static void Bind(this GL gl, Slot slot, uint texture, GLEnum kind = GLEnum.Texture2D)
    {
        gl.ActiveTexture(GLEnum.Texture0 + (int)slot);
        gl.BindTexture(kind, texture);
    }

    /// <summary>A clamped, filtered texture without mip-maps, left bound to <see cref="Slot.Image"/>.</summary>
    public static uint NewTexture(this GL gl, Pixels size, GLEnum format = GLEnum.Rgba8, ReadOnlySpan<uint> pixels = default)
    {
        uint texture = gl.GenTexture();
        gl.Bind(Slot.Image, texture);
        bool isDepth = format is GLEnum.DepthComponent16 or GLEnum.DepthComponent24;
        var (layout, type) = isDepth ? (GLEnum.DepthComponent, GLEnum.UnsignedInt) : (GLEnum.Rgba, GLEnum.UnsignedByte);
        fixed (uint* data = pixels)
            gl.TexImage2D(GLEnum.Texture2D, 0, (int)format, (uint)size.Width, (uint)size.Height, 0, layout, type, data);
        gl.SetTexture(GLEnum.TextureMinFilter, GLEnum.Linear);
        gl.SetTexture(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetTexture(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Sets a property of the texture that was bound last.</summary>
    public static void SetTexture(this GL gl, GLEnum property, GLEnum value, GLEnum kind = GLEnum.Texture2D) =>
        gl.TexParameter(kind, property, (int)value);

    public static void AddMipMaps(this GL gl, uint texture, GLEnum filter = GLEnum.LinearMipmapLinear)
    {
        gl.Bind(Slot.Image, texture);
        gl.GenerateMipmap(GLEnum.Texture2D);
        gl.SetTexture(GLEnum.TextureMinFilter, filter);
    }

    public static void Wipe(this GL gl, Colour colour, GLEnum buffers = GLEnum.ColorBufferBit)
    {
        gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        gl.Clear((uint)buffers);
    }

    /// <summary>Fails with the reason unless the framebuffer that was bound last can be drawn into.</summary>
    public static void EnsureComplete(this GL gl, string what)
    {
        if (gl.CheckFramebufferStatus(GLEnum.Framebuffer) != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"The graphics driver cannot draw into {what}.");
    }

    private delegate nint Finder([MarshalAs(UnmanagedType.LPStr)] string name);
}

/// <summary>The texture units. A shader's sampler is tied to the one whose name it has.</summary>
internal enum Slot { Image, Mirrored, Shadows, Depth, Overlay }

/// <summary>A size in whole pixels.</summary>
internal readonly record struct Pixels(int Width, int Height)
{
    public Vector2 Vector => new(Width, Height);

    public Pixels Scaled(float scale) => new(Math.Max(1, (int)MathF.Round(Width * scale)), Math.Max(1, (int)MathF.Round(Height * scale)));
}

/// <summary>A rectangle of a framebuffer, from its bottom left corner.</summary>
internal readonly record struct Region(uint Framebuffer, Pixels Size, int Left = 0, int Bottom = 0)
{
    public void Begin(GL gl)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.Viewport(Left, Bottom, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Begins, and clears this rectangle alone.</summary>
    public void Fill(GL gl, Colour colour, GLEnum buffers = GLEnum.ColorBufferBit)
    {
        Begin(gl);
        gl.Enable(GLEnum.ScissorTest);
        gl.Scissor(Left, Bottom, (uint)Size.Width, (uint)Size.Height);
        gl.Wipe(colour, buffers);
        gl.Disable(GLEnum.ScissorTest);
    }

    /// <summary>A part of this region, given in fractions from its top left corner.</summary>
    public Region Part(Area fraction)
    {
        var area = new Area(fraction.Corner * Size.Vector, fraction.Size * Size.Vector);
        var (from, to) = (Vector2.Round(area.Corner), Vector2.Round(area.Corner + area.Size));
        return new(Framebuffer, new((int)(to.X - from.X), (int)(to.Y - from.Y)), Left + (int)from.X, Bottom + Size.Height - (int)to.Y);
    }
}
