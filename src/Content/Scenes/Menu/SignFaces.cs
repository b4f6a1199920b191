/*
 * Paints the textures for the signs of disciplines, classes and circuits, and keeps each one for
 * later requests. An Of method looks in the shared dictionary and calls the matching Paint only
 * when the picture is missing. Paint builds a vector drawing and, as its last step, lays it over a
 * background, so the background lies underneath although it comes last in the chain.
 */
using System.Collections.Concurrent;
using Slipline.Content.Theme;
using Slipline.Content.Tracks;
using static Slipline.Content.Scenes.Menu.MenuWidgets;

namespace Slipline.Content.Scenes.Menu;

/// <summary>The pictures on the race picker's signs, each painted when it is first wanted, on any thread. Lengths are pixels.</summary>
internal sealed class SignFaces(Fonts fonts)
{
    /// <summary>
    /// SignBoard takes the proportions of the circuit signs from this size, so changing it reshapes
    /// them too.
    /// </summary>
    public static readonly Vector2 TrackSize = new(560, 420);

    /// <summary>
    /// These must keep the proportions of the sizes in metres on SignBoard, or the pictures would
    /// be stretched: 640 by 800 and 2.7 by 3.375 are both 0.8.
    /// </summary>
    private static readonly Vector2 KindSize = new(640, 800), ClassSize = new(832, 260);

    /// <summary>
    /// The keys are boxed values of different types, which never equal each other, so a discipline
    /// and a class with the same number don't collide. Two threads that miss together may both
    /// paint, but only one texture is stored and both receive it.
    /// </summary>
    private readonly ConcurrentDictionary<object, Texture> faces = [];

    public Texture Of(RaceKind kind) => faces.GetOrAdd(kind, _ => Paint(kind));

    public Texture Of(CarClass carClass) => faces.GetOrAdd(carClass, _ => Paint(carClass));

    public Texture Of(TrackNumber track) => faces.GetOrAdd(track, _ => Paint(Circuit.Of(track)));

    private static Texture Gradient(Vector2 size, Func<float, float, Colour> colourAt) =>
        Texture.Paint((int)size.X, (int)size.Y, colourAt, repeats: false);

    private Texture Paint(RaceKind kind)
    {
        var (art, light, dark, about) = kind == RaceKind.Drift
            ? (SignArt.Slide, Palette.Accent, SignArt.Plum, "Six minutes sideways, for points")
            : (SignArt.Timer, Colour.Hex(0x1C8FE0), Colour.Hex(0x111B4D), "Beat the clock, lap after lap");
        // The emblem is 100 wide, so it is scaled by 6.4 and becomes 588.8 high. The sloping band
        // is filled afterwards and covers its lower right, where the band begins at 562.
        return new Drawing(KindSize.X, KindSize.Y)
            .Add(art, Matrix3x2.CreateScale(KindSize.X / art.Size.X))
            .Fill(new Outline().Polygon(0, 620, 640, 570, 640, 800, 0, 800), Palette.Ink)
            .Fill(new Outline().Polygon(0, 612, 640, 562, 640, 572, 0, 622), Palette.Bright)
            .Fill(new Outline().Text(fonts.BoldItalic, NameOf(kind).ToUpperInvariant(), 86, 40, 682, align: 0), Palette.Bright)
            .Fill(new Outline().Text(fonts.Regular, about, 33, 42, 752, align: 0), Palette.Muted)
            .PaintOver(Gradient(KindSize, (u, v) => light.Towards(dark, v * 1.1f + u * 0.25f - 0.1f)));
    }

    /// <summary>
    /// Squaring u holds the class's tint near 0.04 behind the lettering's start and lets it rise to
    /// 0.24 at the right edge.
    /// </summary>
    private Texture Paint(CarClass carClass) => new Drawing(ClassSize.X, ClassSize.Y)
        .Fill(new Outline().Polygon(0, 0, 270, 0, 218, 260, 0, 260).Polygon(284, 0, 298, 0, 246, 260, 232, 260), ColourOf(carClass))
        .Fill(new Outline().Text(fonts.BoldItalic, carClass.ToString(), 220, 124, 130), Palette.Ink)
        .Fill(new Outline().Text(fonts.BoldItalic, $"CLASS {carClass}", 92, 330, 100, align: 0), Palette.Bright)
        .Fill(new Outline().Text(fonts.Bold, RatingsOf(carClass), 44, 324, 186, align: 0), ColourOf(carClass))
        .PaintOver(Gradient(ClassSize, (u, _) => Palette.Ink.Towards(ColourOf(carClass), 0.04f + 0.2f * u * u)));

    private Texture Paint(Circuit circuit)
    {
        const float PictureHeight = 312, MapScale = 2.9f;
        // The map is centred across the sign and starts 12 from the top: an outline 100 wide
        // becomes 290 and begins at 135. It clears the caption strip at 312 only if it is at most
        // about 103 units high.
        var map = Matrix3x2.CreateScale(MapScale) * Matrix3x2.CreateTranslation((TrackSize.X - circuit.Outline.Size.X * MapScale) / 2, 12);
        // The faded copy, moved by 3 and 5, goes in before the map itself so that it reads as a
        // shadow.
        return new Drawing(TrackSize.X, TrackSize.Y)
            .Add(circuit.Outline, map * Matrix3x2.CreateTranslation(3, 5), Palette.Ink.Faded(0.6f))
            .Add(circuit.Outline, map)
            .Fill(new Outline().Rectangle(0, PictureHeight, TrackSize.X, TrackSize.Y - PictureHeight), Palette.Ink)
            .Fill(new Outline().Polygon(0, PictureHeight, 112, PictureHeight, 90, TrackSize.Y, 0, TrackSize.Y), Palette.Accent)
            .Fill(new Outline().Text(fonts.BoldItalic, circuit.Track.Value.Digits(2), 60, 50, 366), Palette.Bright)
            .Fill(new Outline().Text(fonts.BoldItalic, circuit.Name, 48, 128, 349, align: 0), Palette.Bright)
            .Fill(new Outline().Text(fonts.Bold, Kilometres(circuit.Length), 32, 124, 394, align: 0), Palette.Muted)
            .PaintOver(Landscapes.Paint(circuit, TrackSize, PictureHeight));
    }
}
