namespace Slipline.Content.Tracks;

/// <summary>The colours that built things share, so that every circuit looks like one series.</summary>
internal static class Paints
{
    public static readonly Colour Chalk = Colour.Hex(0xF2F0EA);
    public static readonly Colour Concrete = Colour.Hex(0xB9B7B2);
    public static readonly Colour Steel = Colour.Hex(0xC3CAD2);
    public static readonly Colour Iron = Colour.Hex(0x4A515E);
    public static readonly Colour Soot = Colour.Hex(0x1B1E26);
    public static readonly Colour Timber = Colour.Hex(0x8A5A38);
    public static readonly Colour Bark = Colour.Hex(0x5E4232);
    public static readonly Colour Scarlet = Colour.Hex(0xDB3429);
    public static readonly Colour Orange = Colour.Hex(0xFF5A1F);
    public static readonly Colour Yellow = Colour.Hex(0xFFC52E);
    public static readonly Colour Teal = Colour.Hex(0x14A3A0);
    public static readonly Colour Blue = Colour.Hex(0x2563C9);
    public static readonly Colour Navy = Colour.Hex(0x1C2F57);
    public static readonly Colour Snow = Colour.Hex(0xF4F8FF);
    public static readonly Colour Lamplight = Colour.Hex(0xFFE2B0);

    public static IReadOnlyList<Colour> Cheerful { get; } = [Scarlet, Yellow, Teal, Chalk, Blue, Orange];

    public static Colour[] Set(params uint[] colours) => Array.ConvertAll(colours, rgb => Colour.Hex(rgb));

    /// <summary>One of a set, by a number that is counted on round it.</summary>
    public static T Pick<T>(this T[] set, int number) => set[number % set.Length];

    /// <summary>One of a set by chance, and always the same for the same two numbers.</summary>
    public static T Any<T>(this IReadOnlyList<T> set, int x, int y) => set[(int)(Noise.At(x, y) * set.Count)];
}
