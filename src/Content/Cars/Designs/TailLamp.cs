using static Slipline.Content.Cars.Figure;

namespace Slipline.Content.Cars;

/// <summary>A right-hand rear lamp, drawn on <see cref="Hull.TailWrap"/>: housings, the tail lenses, and the brake lenses over them.</summary>
internal sealed record TailLamp(Figure[] Housings, Figure[] Tail, Figure[] Brake)
{
    public static readonly TailLamp Wedge = Lens(
        Polygon(34, -3, 42, -13, 84, -16, 102, -5, 100, 0).Rounded(3), Polygon(46, -4.5f, 50, -9, 84, -11, 94, -4).Rounded(2));

    public static readonly TailLamp Almond = Lens(
        Polygon(42, -9, 66, -16, 92, -11, 108, 2, 66, 2).Rounded(10), Disc(63, -6.5f, 4.6f), Disc(78, -5.5f, 4.6f));

    public static readonly TailLamp Block = Lens(Box(30, -19, 90, -3).Rounded(2), Box(34, -11, 58, -5), Box(61, -11, 86, -5));

    public static readonly TailLamp Corner = Lens(
        Polygon(58, -19, 86, -21, 100, -6, 98, 4, 62, 3).Rounded(5), Polygon(65, -10, 86, -11, 92, -1, 66, -1.5f).Rounded(3));

    public static readonly TailLamp Step = new(
        [Polygon(32, -2, 36, -12, 62, -18, 90, -18, 100, -6, 98, -1).Rounded(3)],
        [.. Line(2.2f, 38, -10, 58, -10.5f, 65, -15.5f, 89, -15.5f, 96, -6)], [Polygon(38, -4, 40, -7.5f, 68, -11, 88, -11, 93, -3.5f)]);

    public static readonly TailLamp Rings = Rounds(Disc(68, -9.5f, 8.6f), Disc(48, -10, 7));

    public static readonly TailLamp Orb = Rounds(Disc(66, -6, 9.5f));

    public static readonly TailLamp Beads = new(
        [Polygon(32, -16, 86, -16, 92, -2, 30, -2).Rounded(7)],
        Disc(42, -9, 5.2f).Repeated(4, 12.5f, 0), Disc(54.5f, -9, 4.2f).Repeated(2, 12.5f, 0));

    public static readonly TailLamp Bar = new(
        [Polygon(0, -10, 84, -12, 102, -4, 100, -1, 0, -1.5f).Symmetric().Rounded(2)],
        Line(2, -1, -3.8f, 95, -3.4f), [Polygon(36, -6, 40, -9, 83, -10.4f, 92, -5.8f)]);

    public static readonly TailLamp Track = new(
        [Box(-88, -19, 88, -2).Rounded(5)],
        Line(2, 8, -5, 82, -5, 84, -8, 84, -13, 82, -16, 8, -16, 8, -5), [Box(14, -13, 79, -8).Rounded(2)]);

    public static readonly TailLamp Slats = new(
        [Box(-82, -21, 82, -2).Rounded(4)],
        [Box(10, -12, 42, -10.5f)], Polygon(48, -18.5f, 55, -18.5f, 57, -4.5f, 50, -4.5f).Repeated(3, 10.5f, 0));

    public static readonly TailLamp Arrow = new(
        [Polygon(0, -15, 78, -14, 92, -2, 0, -2).Symmetric().Rounded(2)],
        Line(1.4f, 4, -4.5f, 36, -4.5f), [.. Line(2.6f, 42, -5, 49, -8, 42, -11.5f).SelectMany(stroke => stroke.Repeated(3, 14, 0)), .. Line(2, 49, -8, 84, -8)]);

    public static readonly TailLamp Slim = Lens(
        Polygon(38, -2, 42, -9, 88, -10, 104, -1, 100, 1).Rounded(3), Polygon(46, -3.6f, 48, -7, 87, -7.6f, 95, -2.4f));

    private static TailLamp Lens(Figure housing, params Figure[] brake) => new([housing], [housing.Inset(1.1f)], brake);

    private static TailLamp Rounds(params Figure[] housings) =>
        new(housings, [.. housings.Select(housing => housing.Inset(1.2f))], [.. housings.Select(housing => housing.Inset(3.4f))]);
}
