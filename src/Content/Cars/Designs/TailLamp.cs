/*
 * Builds the rear-lamp designs, in centimetres, as layers of convex figures: housings, tail
 * lenses, brake lenses and, in some, a clear lens. Outlined and Rounds derive the tail and brake
 * lenses from the housing by moving its edges inwards, so they follow a change to it. The other
 * designs place each lens by its own coordinates, which must be changed along with the housing.
 */
using static Slipline.Content.Cars.Figure;

namespace Slipline.Content.Cars;

/// <summary>A right-hand rear lamp, drawn on <see cref="Hull.TailWrap"/>: smoked housings, and the tail and brake lenses in them.</summary>
internal sealed record TailLamp(Figure[] Housings, Figure[] Tail, Figure[] Brake)
{
    public static readonly TailLamp Wedge = new(
        [Polygon(33, -2, 42, -14, 84, -17, 103, -5, 101, 0).Rounded(3)],
        Line(2, 38, -4.2f, 96, -3, 97, -5.5f, 83, -14.4f, 66, -13.2f), [Polygon(42, -6.6f, 45, -10.5f, 82, -11.6f, 91, -5.8f)])
    { Clear = Polygon(46, -11.4f, 47, -13, 62, -14, 62, -11.9f) };

    public static readonly TailLamp Almond = Outlined(Polygon(38, -9, 64, -18, 92, -13, 108, 2, 62, 2).Rounded(10), Box(44, -8.4f, 58, -6));

    public static readonly TailLamp Block = new(
        [Box(31, -19, 91, -3).Rounded(2)], [Box(33, -17.5f, 54, -12), Box(72, -17.5f, 89, -12)],
        [Box(33, -10.5f, 59, -4.5f), Box(60.5f, -10.5f, 89, -4.5f)])
    { Clear = Box(55.5f, -17.5f, 70.5f, -12) };

    public static readonly TailLamp Corner = Outlined(Polygon(53, -18, 86, -21, 101, -7, 99, 3, 58, 2).Rounded(5), Box(60, -10, 78, -7));

    public static readonly TailLamp Step = new(
        [Polygon(32, -2, 36, -12, 62, -18, 90, -18, 100, -6, 98, -1).Rounded(3)],
        Line(2.2f, 38, -10, 58, -10.5f, 65, -15.5f, 89, -15.5f, 96, -6), [Polygon(60, -3.5f, 68, -12.4f, 87, -12.4f, 93, -3.5f)])
    { Clear = Polygon(37, -4, 38.5f, -7, 60, -7, 57.5f, -4) };

    public static readonly TailLamp Rings = Rounds(Disc(69, -10, 9.2f), Disc(48, -10.5f, 7.6f));

    public static readonly TailLamp Orb = Rounds(Disc(66, -8, 10.5f));

    public static readonly TailLamp Beads = new(
        [Polygon(32, -16, 86, -16, 92, -2, 30, -2).Rounded(7)], [Disc(80, -9, 5.2f)], Disc(54.5f, -9, 5.2f).Repeated(2, 12.7f, 0))
    { Clear = Disc(42, -9, 4.6f) };

    /// <summary>
    /// Symmetric makes one housing across x = 0, while the lenses stay on the right; the tail line
    /// starts at -1 to reach past the middle.
    /// </summary>
    public static readonly TailLamp Bar = new(
        [Polygon(0, -9, 84, -13, 102, -4, 100, -1, 0, -1.5f).Symmetric().Rounded(2)],
        Line(2, -1, -3.8f, 95, -3.4f), [Polygon(44, -6, 48, -10, 83, -11.4f, 92, -5.8f)])
    { Clear = Polygon(24, -6, 26, -8, 44, -8, 42, -6) };

    public static readonly TailLamp Loop = new(
        [Box(-88, -19, 88, -2).Rounded(5)], Line(2, 8, -5, 82, -5, 84, -8, 84, -13, 82, -16, 8, -16, 8, -5),
        [Box(30, -13.4f, 80, -7.6f).Rounded(2)])
    { Clear = Box(12, -12.4f, 27, -8.6f) };

    /// <summary>
    /// Each brake slat starts at the sloping edge where a tail slat ends: 2 + 6 of every step of
    /// 11, leaving gaps of 3.
    /// </summary>
    public static readonly TailLamp Slats = new(
        [Box(-82, -21, 82, -2).Rounded(4)],
        Polygon(45, -18.5f, 47, -18.5f, 49, -4.5f, 47, -4.5f).Repeated(3, 11, 0), Polygon(47, -18.5f, 53, -18.5f, 55, -4.5f, 49, -4.5f)
            .Repeated(3, 11, 0))
    { Clear = Box(24, -13, 40, -10.5f) };

    public static readonly TailLamp Arrow = new(
        [Polygon(0, -15, 78, -15, 92, -1, 0, -1).Symmetric().Rounded(2)],
        Line(1.8f, -1, -3.4f, 86, -3.4f), Polygon(36, -6, 44, -6, 50, -13, 42, -13).Repeated(4, 10.5f, 0));

    /// <summary>
    /// At x = 60 the housing is about 11 high, so the brake lens, 4.2 in from both long edges, is
    /// under 3 high.
    /// </summary>
    public static readonly TailLamp Slim = Outlined(
        Polygon(34, -1, 40, -10.5f, 88, -12, 104, -1, 100, 1.5f).Rounded(3), Box(42, -6.4f, 56, -4));

    /// <summary>The reversing lamp.</summary>
    public Figure? Clear { get; init; }

    /// <summary>A brake lens with the tail lens as a line round it.</summary>
    private static TailLamp Outlined(Figure housing, Figure clear) =>
        new([housing], housing.Inset(2.1f).Stroked(1.6f), [housing.Inset(4.2f)]) { Clear = clear };

    /// <summary>
    /// Gives each housing its own ring and brake lens. A disc's radius must exceed 4.4, or nothing
    /// remains for the brake lens.
    /// </summary>
    private static TailLamp Rounds(params Figure[] housings) => new(
        housings, [.. housings.SelectMany(housing => housing.Inset(2.3f).Stroked(2))],
        [.. housings.Select(housing => housing.Inset(4.4f))]);
}
