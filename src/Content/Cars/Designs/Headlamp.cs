/*
 * Builds a fixed set of lamp designs from Figure's shapes, in centimetres, each as three layers: a
 * housing, beams and strips. A figure is convex, so a bent or forked strip takes several, one for
 * each stretch that Line returns. Polygon takes the hull of its points, so their order is free and
 * a point inside the hull drops out.
 */
using static Slipline.Content.Cars.Figure;

namespace Slipline.Content.Cars;

/// <summary>A right-hand head lamp, drawn on <see cref="Hull.NoseWrap"/>: a dark housing, round beams and running-light strips.</summary>
internal sealed record Headlamp(Figure Housing, Figure[] Beams, Figure[] Strips)
{
    /// <summary>
    /// Four points give three strip figures. Line lengthens each by a quarter of its width, here
    /// 0.375, at both ends, so that they overlap at the bends.
    /// </summary>
    public static readonly Headlamp Hawk = new(
        Polygon(42, -3, 50, -7, 84, -6, 102, 7, 80, 9, 50, 5).Rounded(3),
        [Disc(60, 0.8f, 4), Disc(73, 1.6f, 4.6f)], Line(1.5f, 47, -1.5f, 52, -5, 83, -4.2f, 95, 4.5f));

    public static readonly Headlamp Blade = new(
        Polygon(40, 1, 48, -5, 88, -3, 106, 8, 70, 7).Rounded(2),
        Box(54, -3, 61, 2).Rounded(2).Repeated(3, 10, 0.6f), Line(1.5f, 46, 1, 70, 5.2f, 98, 6.2f));

    public static readonly Headlamp Hook = new(
        Polygon(43, 4, 49, -6, 68, -9, 90, -7, 101, 8, 76, 8).Rounded(2),
        [Box(56, -4.5f, 66, 2.5f).Rounded(3), Box(68, -4.5f, 80, 3).Rounded(3)], Line(1.6f, 52, -4, 48, 3, 76, 6, 95, 6, 88, -4.5f));

    public static readonly Headlamp Brow = new(
        Polygon(40, 3, 44, -8, 84, -9, 96, -2, 98, 5).Rounded(3),
        [Disc(55, -3, 4.6f), Disc(71, -3, 5)], Line(1.6f, 45, 2, 93, 3.4f));

    /// <summary>
    /// A corner's curve reaches at most halfway along an edge: the one from (44, -5) to (52, 5) is
    /// 12.8 long, so the reach of 12 is cut to 6.4 there.
    /// </summary>
    public static readonly Headlamp Almond = new(
        Polygon(44, -5, 66, -8, 90, -1, 104, 14, 76, 14, 52, 5).Rounded(12),
        [Disc(60, 0, 4.2f), Disc(76, 4, 6)], Line(1.8f, 86, 2.5f, 95, 10));

    public static readonly Headlamp Swept = new(
        Polygon(50, -3, 74, -5, 92, 8, 100, 27, 80, 21).Rounded(5),
        [Disc(68, 2.5f, 4.6f), Disc(80, 10, 4.2f)], Line(1.6f, 57, -1.5f, 74, -3, 89, 8.5f, 95, 22));

    /// <summary>
    /// Stroked returns to the first corner, so the strip is a closed ring of 30 short figures, one
    /// for each side of the oval.
    /// </summary>
    public static readonly Headlamp Round = new(Oval(72, 17, 14, 16), [Oval(72, 17, 7.5f, 8.5f)], Oval(72, 17, 11.5f, 13.2f).Stroked(1.3f));

    public static readonly Headlamp Bullseye = new(Disc(67, 3, 13), [Disc(67, 3, 7)], Disc(67, 3, 10.6f).Stroked(1.5f));

    public static readonly Headlamp Teardrop = new(
        Polygon(54, 6, 70, 1, 84, 10, 88, 38, 72, 34).Rounded(12),
        [Disc(70, 12, 6), Disc(77, 25, 4.2f)], Line(1.5f, 61, 6.5f, 70, 4, 79, 9));

    /// <summary>
    /// One Line cannot branch, so a second starts at (78, 10), where the first bends.
    /// </summary>
    public static readonly Headlamp Shard = new(
        Polygon(48, 6, 80, 5, 90, 20, 92, 40, 72, 24).Rounded(2),
        [Disc(73, 18, 3.4f), Disc(82, 25, 3.2f)], [.. Line(1.6f, 56, 8, 78, 10, 88, 30), .. Line(1.6f, 78, 10, 80, 7)]);

    /// <summary>
    /// Bars 2 high at steps of 4.6 leave gaps of 2.6.
    /// </summary>
    public static readonly Headlamp Slit = new(
        Polygon(66, 7, 78, 6, 90, 26, 94, 52, 82, 38).Rounded(3),
        [Disc(76, 13, 4.2f)], Box(77, 20, 83, 22).Repeated(5, 1.9f, 4.6f));

    /// <summary>Square lamps lying flush in a sloping nose.</summary>
    public static readonly Headlamp Flush = new(
        Box(46, 9, 82, 29).Rounded(2), Box(49, 14, 62, 27).Rounded(2).Repeated(2, 15, 0), [Box(49, 10.8f, 79, 12.6f)]);

    /// <summary>A pair of round lamps set under the edge of a blunt bonnet.</summary>
    public static readonly Headlamp Twin = new(
        Box(39, -17, 79, -1).Rounded(3), [Disc(49, -9, 6.8f), Disc(66, -9, 6.8f)], [Box(75, -14, 77, -4)]);

    public static readonly Headlamp Block = new(
        Polygon(38, -1, 41, -12, 88, -12, 92, 0).Rounded(2),
        [Box(44, -10.5f, 58, -2.5f).Rounded(2), Box(60, -10.5f, 77, -2.5f).Rounded(2)], [Box(80, -10, 86, -2.5f)]);

    public static readonly Headlamp Claw = new(
        Polygon(46, -1, 52, -12, 80, -13, 96, -1, 94, 2).Rounded(2),
        [Disc(76, -5.5f, 4.8f)], Polygon(53, -2.5f, 55, -2.5f, 58, -10, 56, -10).Repeated(3, 5, 0));
}
