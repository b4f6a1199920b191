using Raylib_cs;

namespace Slipline.Desktop;

/// <summary>Hands the game's textures to the drawing library.</summary>
internal static class Images
{
    /// <summary>Lends a texture's pixels as an image, for the length of the call.</summary>
    public static unsafe void With(Texture texture, Action<Image> use)
    {
        fixed (uint* pixels = texture.Pixels)
            use(new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
    }

    public static Texture2D Upload(Texture texture)
    {
        Texture2D uploaded = default;
        With(texture, image => uploaded = Raylib.LoadTextureFromImage(image));
        Raylib.SetTextureFilter(uploaded, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(uploaded, TextureWrap.Clamp);
        return uploaded;
    }
}
