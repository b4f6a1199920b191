using System.Globalization;

namespace Slipline.Platform;

/// <summary>Numbers as text, the same in every locale.</summary>
public static class Figures
{
    public static string Digits(this int number, int atLeast = 1) =>
        number.ToString(atLeast switch { 1 => null, 2 => "D2", _ => $"D{atLeast.Digits()}" }, CultureInfo.InvariantCulture);

    /// <summary>The shortest decimal form, unless a format such as "0.00" is given.</summary>
    public static string Digits(this float number, string? format = null) => number.ToString(format, CultureInfo.InvariantCulture);
}
