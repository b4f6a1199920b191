/*
 * Draws menu symbols, each as a single white outline that is built once and kept.
 */
namespace Slipline.Content.Theme;

public static partial class Icons
{
    public static Drawing Garage { get; } = Symbol(new Outline()
        .Polygon(12, 2, 23, 8.5f, 23, 22, 19.5f, 22, 19.5f, 10.5f, 4.5f, 10.5f, 4.5f, 22, 1, 22, 1, 8.5f)
        .Rectangle(6.2f, 12.2f, 11.6f, 2.2f).Rectangle(6.2f, 16, 11.6f, 2.2f).Rectangle(6.2f, 19.8f, 11.6f, 2.2f));

    /// <summary>
    /// Ten corners 36 degrees apart, the even ones at radius 11.5 and the odd ones at 5, which
    /// makes five points.
    /// </summary>
    public static Drawing Star { get; } =
        Symbol(new Outline()
            .Polygon([.. Enumerable.Range(0, 10).Select(i => Outline.OnCircle(new(12, 13), i % 2 == 0 ? 11.5f : 5, 36 * i))]));

    /// <summary>
    /// The ring leaves 70 degrees open at the top for the upright stroke.
    /// </summary>
    public static Drawing Power { get; } = Symbol(new Outline().Ring(12, 13, 8.5f, Stroke, 35, 325).Line(Stroke, 12, 2.5f, 12, 12));

    public static Drawing Book { get; } =
        Symbol(new Outline().Polygon(1.5f, 3.5f, 11, 6, 11, 21.5f, 1.5f, 19).Polygon(22.5f, 3.5f, 13, 6, 13, 21.5f, 22.5f, 19));

    public static Drawing Bulb { get; } = Symbol(new Outline()
        .Circle(12, 8.5f, 7).Polygon(6.5f, 12.5f, 17.5f, 12.5f, 15.2f, 17.5f, 8.8f, 17.5f).Rectangle(8.8f, 19, 6.4f, 3.4f, 1.2f));

    /// <summary>
    /// The end angle passes 360 so that the arc runs the long way round, leaving the jaw open from
    /// 5 to 85 degrees, away from the handle.
    /// </summary>
    public static Drawing Spanner { get; } = Symbol(new Outline().Ring(16.5f, 7.5f, 4.4f, 3.8f, 85, 365).Line(4.2f, 4, 20, 12.5f, 11.5f));
}
