/*
 * Carries a colour as four floats and converts it to and from the packed integers that vertices
 * and texture pixels hold. The operators and helpers work on the floats without clamping, so parts
 * may pass 1 until Packed sends them through Byte.
 */
namespace Slipline.Platform;

/// <summary>An sRGB colour with straight alpha, each part 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour Clear = new(0, 0, 0, 0);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Red = new(1, 0, 0);

    /// <summary>Red, green, blue and alpha as bytes in memory order.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Red sits in the lowest byte, the reverse of Hex: 0xFF0000 is red there but blue with zero
    /// alpha here.
    /// </summary>
    public static Colour Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    public static Colour Grey(float level) => new(level, level, level);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darker below 1, lighter above; the alpha stays.</summary>
    public Colour Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Colour Faded(float opacity) => this with { A = A * opacity };

    public Colour Towards(Colour other, float amount) =>
        new(Maths.Blend(R, other.R, amount), Maths.Blend(G, other.G, amount), Maths.Blend(B, other.B, amount),
            Maths.Blend(A, other.A, amount));

    /// <summary>
    /// Adding a half rounds to nearest where the cast alone would truncate: 0.5 gives 127.5 + 0.5 =
    /// 128.
    /// </summary>
    private static uint Byte(float part) => (uint)(Maths.Saturate(part) * 255 + 0.5f);
}
