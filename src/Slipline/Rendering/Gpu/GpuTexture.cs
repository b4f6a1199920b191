namespace Slipline.Desktop.Rendering;

/// <summary>A mip-mapped <see cref="Texture"/> on the graphics card.</summary>
internal sealed class GpuTexture : IDisposable
{
    // Without anisotropic filtering, a road seen at a slant needs a finer mip-map than the driver would pick.
    private const float SlantBias = -0.75f;

    private readonly GL gl;

    public GpuTexture(Device device, Texture texture, Quality quality)
    {
        gl = device.Gl;
        Id = gl.NewTexture(new(texture.Width, texture.Height), pixels: texture.Pixels);
        bool blendsMipMaps = !device.IsSoftware || quality == Quality.Ultra;
        gl.AddMipMaps(Id, blendsMipMaps ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
        if (texture.Repeats)
        {
            gl.SetTexture(GLEnum.TextureWrapS, GLEnum.Repeat);
            gl.SetTexture(GLEnum.TextureWrapT, GLEnum.Repeat);
        }
        if (device.Anisotropy > 1)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, device.Anisotropy);
        else
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, SlantBias);
    }

    public uint Id { get; }

    public void Dispose() => gl.DeleteTexture(Id);
}
