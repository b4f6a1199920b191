using Slipline.Desktop.Rendering;

namespace Slipline.Desktop.Painting;

/// <summary>
/// Letters, each filled at the very size at which it is shown and packed into one texture in shelves. Letters are white, so the
/// texture holds their coverage alone, a byte a texel, and is read as white with that alpha.
/// </summary>
/// <param name="onFull">Draws what still refers to the letters, before they make room for others.</param>
internal sealed unsafe class GlyphAtlas(GL gl, Action onFull) : IDisposable
{
    private const int Side = 2048;

    /// <summary>Small letters are also filled at fractions of a pixel, which keeps their spacing even.</summary>
    private const int Phases = 3;
    private const float LargestPhasedSize = 40;

    // A white square in the corner, which shapes are drawn with: then they and letters need not change textures.
    private const int WhiteSide = 4;

    private readonly Dictionary<(Typeface Face, char Letter, float Size, int Phase), Glyph> glyphs = [];
    private readonly uint sheet = NewSheet(gl);
    private int shelfX = WhiteSide;
    private int shelfY;
    private int shelfHeight = WhiteSide;

    /// <summary>The texture, and the middle of its white square.</summary>
    public (uint Texture, Vector2 Uv) Plain => (sheet, new Vector2(WhiteSide / 2f / Side));

    /// <summary>Draws a letter whose baseline starts at <paramref name="pen"/>.</summary>
    public void Stamp(Brush brush, Typeface face, char letter, float size, Vector2 pen, Colour colour)
    {
        int phase = size > LargestPhasedSize ? 0 : (int)((pen.X - MathF.Floor(pen.X)) * Phases);
        if (!glyphs.TryGetValue((face, letter, size, phase), out var glyph))
            glyphs[(face, letter, size, phase)] = glyph = Add(face.OutlineOf(letter), size, (float)phase / Phases);
        if (glyph.Place.Width > 0)
            brush.Stamp(sheet, new(new Vector2(MathF.Floor(pen.X), MathF.Round(pen.Y)) + glyph.Bearing, glyph.Place.Size),
                glyph.Place * (1f / Side), colour);
    }

    public void Dispose() => gl.DeleteTexture(sheet);

    private Glyph Add(Outline outline, float size, float shift)
    {
        if (outline.Loops.Count == 0)
            return default;
        var points = outline.Loops.SelectMany(loop => loop).ToList();
        var least = Vector2.Round(points.Aggregate(Vector2.Min) * size) - new Vector2(2);
        var extent = Vector2.Min(Vector2.Round(points.Aggregate(Vector2.Max) * size) + new Vector2(3) - least, new(Side));

        var pixels = new Texture((int)extent.X, (int)extent.Y);
        Array.Fill(pixels.Pixels, Colour.White.Faded(0).Packed);
        Rasteriser.Fill(pixels, outline, new(size), new Vector2(shift, 0) - least, Colour.White);

        var place = new Area(Reserve(pixels.Width, pixels.Height), extent);
        var coverage = new byte[pixels.Pixels.Length];
        for (int i = 0; i < coverage.Length; i++)
            coverage[i] = (byte)(pixels.Pixels[i] >> 24);
        gl.BindTexture(GLEnum.Texture2D, sheet);
        gl.PixelStore(GLEnum.UnpackAlignment, 1);
        fixed (byte* data = coverage)
        {
            gl.TexSubImage2D(GLEnum.Texture2D, 0, (int)place.Corner.X, (int)place.Corner.Y, (uint)pixels.Width, (uint)pixels.Height,
                GLEnum.Red, GLEnum.UnsignedByte, data);
        }
        gl.BindTexture(GLEnum.Texture2D, 0);
        return new(place, least);
    }

    private Vector2 Reserve(int width, int height)
    {
        if (shelfX + width > Side)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + height > Side)
        {
            // Full: draw what still refers to it, and start over.
            onFull();
            glyphs.Clear();
            (shelfX, shelfY, shelfHeight) = (WhiteSide, 0, WhiteSide);
        }
        var corner = new Vector2(shelfX, shelfY);
        (shelfX, shelfHeight) = (shelfX + width, Math.Max(shelfHeight, height));
        return corner;
    }

    /// <summary>Clear but for the white square, and read as white everywhere, with the coverage as alpha.</summary>
    private static uint NewSheet(GL gl)
    {
        var coverage = new byte[Side * Side];
        for (int y = 0; y < WhiteSide; y++)
            Array.Fill(coverage, byte.MaxValue, y * Side, WhiteSide);
        uint texture = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2D, texture);
        gl.PixelStore(GLEnum.UnpackAlignment, 1);
        fixed (byte* data = coverage)
            gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.R8, Side, Side, 0, GLEnum.Red, GLEnum.UnsignedByte, data);
        int* asWhite = stackalloc int[] { (int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.Red };
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureSwizzleRgba, asWhite);
        gl.SetTexture(GLEnum.TextureMinFilter, GLEnum.Linear);
        gl.SetTexture(GLEnum.TextureMagFilter, GLEnum.Linear);
        gl.SetTexture(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetTexture(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        gl.BindTexture(GLEnum.Texture2D, 0);
        return texture;
    }

    private readonly record struct Glyph(Area Place, Vector2 Bearing);
}
