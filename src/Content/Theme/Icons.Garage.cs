/*
 * Builds the tuning symbols from overlapping plain shapes, which merge into one white figure. Rim,
 * Turbo and Tyre draw a single part at the top of the grid and let Around repeat it about the
 * middle, so that part's distance from (12, 12) decides whether it meets the rings.
 */
namespace Slipline.Content.Theme;

// The tuning categories.
public static partial class Icons
{
    /// <summary>
    /// Five pairs of spokes, 72 degrees apart. They start about 3.1 from the middle, under the
    /// hub's edge at 3.4, and end about 9.6 out, past the rim's inner edge at 9.45, so no gap
    /// shows.
    /// </summary>
    public static Drawing Rim { get; } = Symbol(
        Around(5, new Outline().Line(1.15f, 11.4f, 9, 10.2f, 2.6f).Line(1.15f, 12.6f, 9, 13.8f, 2.6f))
        .Ring(12, 12, 10.4f, 1.9f).Ring(12, 12, 2.3f, 2.2f));

    public static Drawing Wing { get; } = Symbol(new Outline()
        .Polygon(2, 7.2f, 12, 8, 22, 7.2f, 22, 10, 12, 10.8f, 2, 10)
        .Rectangle(0.5f, 4.5f, 1.8f, 8, 0.6f).Rectangle(21.7f, 4.5f, 1.8f, 8, 0.6f)
        .Polygon(6.5f, 10, 8.3f, 10, 9, 16.5f, 7.2f, 16.5f).Polygon(15.7f, 10, 17.5f, 10, 16.8f, 16.5f, 15, 16.5f)
        .Polygon(4.5f, 16.3f, 19.5f, 16.3f, 22, 19.5f, 2, 19.5f));

    /// <summary>
    /// Four arcs from -120 to 120 degrees, parted by gaps of 6 and open at the bottom.
    /// </summary>
    public static Drawing Gauge { get; } = Symbol(new Outline()
        .Ring(12, 13.5f, 10, 2.4f, -120, -68).Ring(12, 13.5f, 10, 2.4f, -62, -3)
        .Ring(12, 13.5f, 10, 2.4f, 3, 62).Ring(12, 13.5f, 10, 2.4f, 68, 120)
        .Circle(12, 14.5f, 2.4f).Polygon(10.7f, 13.2f, 18, 8, 13.3f, 15.8f));

    /// <summary>
    /// The spray widens as it leaves the nozzle: one dot, then two, then three.
    /// </summary>
    public static Drawing SprayCan { get; } = Symbol(new Outline()
        .Rectangle(4, 9, 10, 14, 1.6f).Without(new Outline().Rectangle(5.8f, 13, 6.4f, 5.5f, 0.6f))
        .Polygon(4.8f, 8.2f, 6.8f, 5.6f, 11.2f, 5.6f, 13.2f, 8.2f).Rectangle(7.3f, 2, 3.4f, 2.9f, 0.5f)
        .Circle(13.6f, 3.4f, 0.8f).Circle(16.8f, 2.2f, 0.85f).Circle(16.8f, 4.9f, 0.85f)
        .Circle(20.2f, 1.1f, 0.9f).Circle(20.2f, 3.8f, 0.9f).Circle(20.2f, 6.5f, 0.9f));

    public static Drawing Engine { get; } = Symbol(new Outline()
        .Polygon(4.5f, 9.5f, 6.5f, 7.5f, 15.5f, 7.5f, 17.5f, 10, 19, 10, 19, 19.5f, 10, 19.5f, 7.5f, 17, 4.5f, 17)
        .Without(new Outline().Polygon(13, 9.3f, 9, 14.2f, 11.6f, 14.2f, 11, 18, 15, 12.8f, 12.4f, 12.8f))
        .Line(1.7f, 7.8f, 4.6f, 14.2f, 4.6f).Rectangle(10, 4.6f, 2, 3.2f)
        .Line(1.7f, 1.4f, 10, 1.4f, 16.5f).Rectangle(1.4f, 12.3f, 3.4f, 1.9f)
        .Rectangle(18.8f, 13.5f, 2.4f, 2.4f).Rectangle(20.6f, 10.5f, 2.8f, 8.5f, 1.2f));

    /// <summary>
    /// The housing ring covers 6 to 10 from the middle, so its top lies between y = 2 and y = 6,
    /// just where the outlet pipe leaves it. The blades stop short of 6, which keeps the wheel
    /// clear of the housing.
    /// </summary>
    public static Drawing Turbo { get; } = Symbol(Around(7, new Outline().Polygon(11.5f, 11, 12, 7.4f, 14.2f, 7.7f, 12.7f, 11.2f))
        .Circle(12, 12, 1.5f).Ring(12, 12, 8, 4).Rectangle(12, 2, 9, 4).Rectangle(21.4f, 1, 1.9f, 6, 0.5f)
        .Rectangle(3, 18.6f, 9, 3.4f).Rectangle(0.7f, 17.6f, 1.9f, 5.4f, 0.5f));

    public static Drawing Weight { get; } = Symbol(new Outline()
        .Polygon(6, 8, 18, 8, 21.5f, 22, 2.5f, 22)
        .Without(new Outline().Polygon(10.7f, 10.5f, 13.3f, 10.5f, 13.3f, 15, 16, 15, 12, 19.8f, 8, 15, 10.7f, 15))
        .Ring(12, 5, 2.7f, 1.8f));

    /// <summary>
    /// Sixteen blocks, 22.5 degrees apart. They reach down to y = 3, below the ring's outer edge at
    /// 2.1, and so stay attached.
    /// </summary>
    public static Drawing Tyre { get; } = Symbol(Around(16, new Outline().Polygon(10.5f, 0.6f, 13.7f, 0.6f, 13.2f, 3, 10.2f, 3))
        .Ring(12, 12, 8, 3.8f).Ring(12, 12, 4.2f, 1.1f).Circle(12, 12, 1.6f));

    /// <summary>
    /// The three coils are one slanting line repeated 3.5 lower each time.
    /// </summary>
    public static Drawing Damper { get; } = Symbol(new Outline()
        .Ring(12, 2.4f, 1.5f, 1.2f).Ring(12, 21.6f, 1.5f, 1.2f).Line(1.8f, 7, 5.4f, 17, 5.4f).Line(1.8f, 7, 18.6f, 17, 18.6f)
        .Rectangle(11.3f, 4, 1.4f, 16)
        .Line(1.7f, 6.5f, 9.2f, 17.5f, 7.8f).Line(1.7f, 6.5f, 12.7f, 17.5f, 11.3f).Line(1.7f, 6.5f, 16.2f, 17.5f, 14.8f));

    /// <summary>
    /// The third line draws the short right-hand lane and then the crossbar. The ring marks the
    /// place that no lane reaches.
    /// </summary>
    public static Drawing GearLever { get; } = Symbol(new Outline()
        .Line(1.8f, 4, 5, 4, 19).Line(1.8f, 12, 5, 12, 19).Line(1.8f, 20, 5, 20, 12, 4, 12)
        .Circle(4, 4.5f, 2.4f).Circle(12, 4.5f, 2.4f).Circle(20, 4.5f, 2.4f).Circle(4, 19.5f, 2.4f).Circle(12, 19.5f, 2.4f)
        .Ring(20, 19.5f, 1.8f, 1.2f));
}
