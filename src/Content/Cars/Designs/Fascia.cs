using static Slipline.Content.Cars.Figure;

namespace Slipline.Content.Cars;

/// <summary>The openings in a nose.</summary>
/// <param name="Grille">Between the lamps, drawn on <see cref="Hull.NoseWrap"/>.</param>
/// <param name="Bars">Those of the grille and the outer intakes, or, without a grille, of the middle intake.</param>
/// <param name="Intakes">In the bumper, drawn on <see cref="Hull.Front"/>.</param>
internal sealed record Fascia(Figure? Grille, Bars Bars, params Figure[] Intakes)
{
    public static readonly Fascia Executive = new(
        Across(34, 2, 37, -4, 31, -12), Bars.Upright, Across(32, 25, 42, 6), Polygon(44, 25, 76, 29, 78, 7, 53, 7).Rounded(4));

    public static readonly Fascia Shield = new(
        Across(32, 3, 40, -8, 30, -39), Bars.Mesh, Polygon(50, 28, 77, 30, 78, 7, 43, 7).Rounded(4));

    public static readonly Fascia Slot = new(
        Across(38, 3, 41, -5), Bars.Level, Across(46, 27, 38, 7), Polygon(55, 25, 77, 27, 76, 9, 50, 9).Rounded(3))
    { FogLamp = Disc(66, 17, 4.6f) };

    public static readonly Fascia Gape = new(
        Across(38, 2, 34, -7), Bars.Mesh, Across(38, 31, 52, 6), Polygon(62, 31, 76, 33, 78, 7, 63, 7).Rounded(3));

    public static readonly Fascia Grin = new(Across(40, 1, 30, -7), Bars.Level, Across(74, 26, 68, 7));

    public static readonly Fascia Rally = new(Across(34, -1, 32, -11), Bars.Mesh, Across(38, 27, 42, 6), Disc(64, 17, 10))
    { FogLamp = Disc(64, 17, 6.5f) };

    public static readonly Fascia Mouth = new(
        null, Bars.Mesh, Across(36, 40, 46, 26, 38, 8), Polygon(58, 27, 77, 32, 76, 8, 52, 8).Rounded(6));

    public static readonly Fascia Fangs = new(
        null, Bars.Upright, Across(44, 41, 52, 20, 42, 9), Polygon(68, 34, 75, 36, 77, 8, 60, 8).Rounded(3));

    public static readonly Fascia Triple = new(null, Bars.Level, Across(26, 28, 33, 8), Polygon(35, 33, 76, 37, 77, 9, 43, 9).Rounded(6));

    public static readonly Fascia Jets = new(
        null, Bars.Mesh, Across(14, 26, 22, 7), Polygon(22, 38, 78, 44, 79, 14, 68, 7, 32, 7).Rounded(2));

    public static readonly Fascia Heritage = new(Across(37, -2, 37, -15), Bars.Level, Across(44, 19, 42, 8), Box(52, 9, 74, 19).Rounded(2))
    { FogLamp = Box(55, 11, 71, 17).Rounded(2) };

    public static readonly Fascia Brute = new(Across(38, -1, 38, -17), Bars.Mesh, Across(50, 22, 56, 6), Box(62, 8, 77, 21).Rounded(3));

    public static readonly Fascia Shark = new(
        Across(36, -1, 45, -14, 37, -23), Bars.Mesh, Across(36, 19, 46, 6), Polygon(58, 26, 78, 28, 77, 8, 54, 8).Rounded(3))
    { FogLamp = Box(60, 19, 75, 21.5f) };

    /// <summary>A dark band from lamp to lamp.</summary>
    public static readonly Fascia Visor = new(
        Across(58, 5, 52, -7, 30, -11), Bars.Mesh, Across(30, 24, 40, 6), Polygon(40, 24, 77, 32, 78, 14, 70, 7, 52, 7).Rounded(2));

    public static readonly Fascia Chevron = new(
        Across(42, 3, 16, -19), Bars.Level, Across(22, 19, 30, 6), Polygon(30, 24, 77, 33, 78, 7, 42, 7).Rounded(3));

    public static readonly Fascia Tuner = new(
        Across(35, -2, 33, -10), Bars.Level, Across(40, 31, 44, 7), Polygon(53, 20, 76, 20, 77, 8, 52, 8).Rounded(3), Box(53, 25, 76, 29)
            .Rounded(2))
    { HasCooler = true };

    public static readonly Fascia Maw = new(null, Bars.Level, Oval(0, 25, 48, 16), Polygon(56, 14, 77, 25, 77, 8, 48, 8).Rounded(3))
    { HasCooler = true };

    /// <summary>Bright metal fins fill the middle intake.</summary>
    public bool HasCooler { get; init; }

    /// <summary>Set in the outer intake.</summary>
    public Figure? FogLamp { get; init; }

    /// <summary>An opening over the middle of the nose, from the x, y pairs of its right-hand corners.</summary>
    private static Figure Across(params float[] corners) =>
        Around(corners.Chunk(2).SelectMany(pair => new Vector2[] { new(pair[0], pair[1]), new(-pair[0], pair[1]) })).Rounded(5);
}
