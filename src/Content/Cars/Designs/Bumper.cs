/*
 * Describes the lower tail as figures and numbers, with five ready-made styles for the car designs
 * to pick from. Each style builds its valance through one helper and adds its own reflector, plate
 * level, fin count and vents.
 */
using static Slipline.Content.Cars.Figure;

namespace Slipline.Content.Cars;

/// <summary>The lower half of a tail, drawn on <see cref="Hull.Rear"/>: a dark valance, the plate's height, and any vents.</summary>
internal sealed record Bumper(Figure Valance, float PlateLevel, int Fins, params Figure[] Vents)
{
    /// <summary>
    /// Plate levels, in the drawing's units. Track and Vented shift the lower one by a unit, to 28
    /// and 30.
    /// </summary>
    private const float OnBumper = 29, OnBoot = 53;

    public static readonly Bumper Plain = new(Dark(74, 13, 80), OnBumper, Fins: 0) { Reflector = Box(52, 27, 74, 30) };

    public static readonly Bumper Touring = new(Dark(62, 21, 74), OnBoot, Fins: 1)
    { Reflector = Polygon(48, 28, 75, 28, 76, 31, 52, 30.5f) };

    public static readonly Bumper Sport = new(Dark(70, 19, 78), OnBumper, Fins: 2, Polygon(66, 23, 76, 22, 77, 36, 72, 36).Rounded(2))
    { Reflector = Polygon(40, 23, 61, 23, 63, 26, 42, 25.5f) };

    /// <summary>
    /// The valance rises to 38, above this style's plate level of 28. In the other styles it stops
    /// below the plate level, as with 13 against 29 in Plain.
    /// </summary>
    public static readonly Bumper Track = new(Dark(38, 38, 84), OnBumper - 1, Fins: 3, Polygon(56, 36, 76, 36, 77, 20, 72, 19).Rounded(3))
    { Reflector = Box(30, 22, 46, 24) };

    public static readonly Bumper Vented = new(Dark(74, 20, 80), OnBumper + 1, Fins: 3, Polygon(36, 24, 75, 24, 77, 46, 44, 42).Rounded(4))
    { Reflector = Box(18, 15, 40, 17) };

    public required Figure Reflector { get; init; }

    /// <summary>
    /// The widths serve as x coordinates of corners. The foot stays at -9 in each style, so Plain
    /// starts with the corners (74, 13) and (80, -9).
    /// </summary>
    private static Figure Dark(float topWidth, float top, float footWidth) =>
        Polygon(topWidth, top, footWidth, -9, 0, 0).Symmetric().Rounded(5);
}
