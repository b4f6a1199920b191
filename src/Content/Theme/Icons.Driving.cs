/*
 * Draws each control's symbol once, when Icons is first used, and keeps it. Coordinates start at
 * the top left with y running down. A Line takes its width first and then its points; a Ring takes
 * centre, mid-line radius, thickness and, for an arc, two angles in degrees, clockwise from the
 * top.
 */
namespace Slipline.Content.Theme;

// The symbols of the driving controls.
public static partial class Icons
{
    public static Drawing Up { get; } = Symbol(new Outline().Line(3.2f, 4, 15.5f, 12, 7.5f, 20, 15.5f));

    public static Drawing Down { get; } = Symbol(new Outline().Line(3.2f, 4, 8.5f, 12, 16.5f, 20, 8.5f));

    public static Drawing Throttle { get; } = Symbol(new Outline().Rectangle(6.5f, 1, 11, 22, 3)
        .Without(new Outline().Rectangle(9.2f, 4.5f, 1.7f, 15, 0.8f).Rectangle(13.1f, 4.5f, 1.7f, 15, 0.8f)));

    public static Drawing Brake { get; } = Symbol(new Outline().Rectangle(2, 5, 20, 15, 3)
        .Without(new Outline().Rectangle(5.5f, 8, 13, 1.7f, 0.8f).Rectangle(5.5f, 11.7f, 13, 1.7f, 0.8f)
            .Rectangle(5.5f, 15.4f, 13, 1.7f, 0.8f)));

    /// <summary>
    /// The side arcs run 40 degrees either way of 90 and 270. Their outer edge is 11 + 0.85 = 11.85
    /// from the middle, just inside the grid.
    /// </summary>
    public static Drawing Handbrake { get; } = Symbol(new Outline()
        .Ring(12, 12, 7.4f, 1.8f).Ring(12, 12, 11, 1.7f, 50, 130).Ring(12, 12, 11, 1.7f, 230, 310)
        .Line(2, 12, 8.2f, 12, 12.4f).Circle(12, 15.8f, 1.2f));

    /// <summary>
    /// The screen is cut out before the turn, so that both lean together, about 20 degrees
    /// anticlockwise.
    /// </summary>
    public static Drawing Tilt { get; } = Symbol(new Outline()
        .Add(new Outline().Rectangle(2, 7, 20, 10, 2).Without(new Outline().Rectangle(4, 8.8f, 14.5f, 6.4f)),
            Matrix3x2.CreateRotation(-0.35f, new(12))));

    public static Drawing Arrows { get; } = Symbol(new Outline().Polygon(0.5f, 12, 10, 5, 10, 19).Polygon(23.5f, 12, 14, 5, 14, 19));

    public static Drawing Camera { get; } = Symbol(new Outline()
        .Rectangle(1.5f, 6, 14.5f, 12, 2.5f).Polygon(17, 10.5f, 22.5f, 6.5f, 22.5f, 17.5f, 17, 13.5f));

    public static Drawing Hazard { get; } = Symbol(new Outline().Polygon(12, 1.5f, 23.5f, 21.5f, 0.5f, 21.5f)
        .Without(new Outline().Rectangle(10.8f, 8.5f, 2.4f, 7, 1).Circle(12, 18.2f, 1.4f)));
}
