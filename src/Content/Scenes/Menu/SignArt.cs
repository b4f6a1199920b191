/*
 * Draws two vector pictures, a stopwatch and a sliding car, on a canvas 100 by 92. Each is built
 * once, when the class is initialised, and then shared by whoever paints with it. Fills are laid
 * down in the order of the calls, so background shapes come first and moving a call changes what
 * covers what.
 */
using Slipline.Content.Theme;

namespace Slipline.Content.Scenes.Menu;

/// <summary>The emblems of the two disciplines, 100 wide.</summary>
internal static class SignArt
{
    /// <summary>What the accent darkens to behind the sliding car.</summary>
    public static readonly Colour Plum = Colour.Hex(0x4A0F35);

    /// <summary>A stopwatch at speed.</summary>
    public static Drawing Timer { get; } = DrawTimer();

    /// <summary>A car from above, sideways at the end of its tyre marks.</summary>
    public static Drawing Slide { get; } = DrawSlide();

    private static Drawing DrawTimer()
    {
        var centre = new Vector2(57, 51);
        Outline streaks = new(), ticks = new(), chequers = new();
        // The streaks all end at x = 40, inside the watch, whose body starts at 57 - 30 = 27 and
        // is filled later, so only their uneven left ends show.
        for (int i = 0; i < 5; i++)
            streaks.Line(2.4f, 6 + 9 * Noise.At(i, 3), 33 + 9 * i, 40, 33 + 9 * i);
        // The ticks stand 30 degrees apart, and every third is twice as thick, which marks the
        // quarters.
        for (int i = 0; i < 12; i++)
            ticks.Line(i % 3 == 0 ? 1.6f : 0.8f, [Outline.OnCircle(centre, 20.5f, 30 * i), Outline.OnCircle(centre, 23.5f, 30 * i)]);
        // Fifteen columns is an odd number, so counting in twos shifts each row by one square: 14
        // ends the first row in column 14, and 16 falls in column 1 of the second.
        for (int i = 0; i < 45; i += 2)
            chequers.Rectangle(i % 15 * 7, i / 15 * 7, 7, 7);
        return new Drawing(100, 92)
            .Fill(chequers, Colour.White.Faded(0.1f))
            .Fill(streaks, Colour.White.Faded(0.45f))
            .Fill(new Outline().Circle(centre.X, centre.Y, 30).Rectangle(54, 15, 6, 8)
                .Rectangle(49, 11, 16, 5.5f, 2).Line(5, 78, 30, 82, 26), Palette.Bright)
            .Fill(new Outline().Circle(centre.X, centre.Y, 26), Palette.Ink)
            .Fill(new Outline().Ring(centre.X, centre.Y, 13, 10, 0, 125), Palette.Accent)
            .Fill(ticks.Line(2, [centre, Outline.OnCircle(centre, 21, 125)]).Circle(centre.X, centre.Y, 3), Palette.Bright);
    }

    private static Drawing DrawSlide()
    {
        // The car is drawn about its own middle with its nose towards negative y. It must be
        // turned before it is moved, or it would swing round the canvas's corner.
        var car = Matrix3x2.CreateRotation(-50 * Maths.Radians) * Matrix3x2.CreateTranslation(56, 30);
        var drawing = new Drawing(100, 92);
        foreach (float side in (float[])[-1, 1])
        {
            // This point lies at a rear wheel, in the car's coordinates, so each mark starts under
            // its tyre.
            var tyre = Vector2.Transform(new(side * 9, 13), car);
            Vector2[] mark = [.. Enumerable.Range(0, 31).Select(i => Trail(tyre, i / 30f))];
            drawing.Fill(new Outline().Line(3.6f, mark), Palette.Ink.Faded(0.75f));
        }
        // Later puffs lie further back, larger and fainter. The last, 25, has a radius of 10.5 and
        // an opacity of 0.05; from 30 on, no opacity would be left.
        for (int puff = 0; puff < 26; puff++)
        {
            var at = Trail(new(67, 40), puff / 34f) + new Vector2(Noise.At(puff, 1) - 0.3f, Noise.At(puff, 2) - 0.5f) * (12 + puff * 0.4f);
            drawing.Fill(new Outline().Circle(at.X, at.Y, 5 + puff * 0.22f), Colour.White.Faded(0.3f - puff * 0.01f));
        }

        // The front wheel is drawn about the origin so that it turns on its own centre before it
        // is moved into place. Its 0.6 radians, about 34 degrees, go against the body's -50, so
        // the car steers into the slide.
        var steered = new Outline().Rectangle(-2, -4, 4, 8, 1);
        var wheels = new Outline().Rectangle(-11.4f, 9, 4, 8, 1).Rectangle(7.4f, 9, 4, 8, 1)
            .Add(steered, Matrix3x2.CreateRotation(0.6f) * Matrix3x2.CreateTranslation(-9.4f, -13))
            .Add(steered, Matrix3x2.CreateRotation(0.6f) * Matrix3x2.CreateTranslation(9.4f, -13));
        return drawing.Add(new Drawing(1, 1)
            .Fill(wheels, Palette.Ink)
            .Fill(new Outline().Rectangle(-10, -22, 20, 44, 6).Rectangle(-12.4f, -6, 24.8f, 2, 1), Palette.Bright)
            .Fill(new Outline().Rectangle(-3, -22, 2.2f, 44).Rectangle(0.8f, -22, 2.2f, 44), Palette.Accent)
            .Fill(new Outline()
                .Polygon(-8, -7.5f, -4, -9.4f, 4, -9.4f, 8, -7.5f, 6.4f, -2, -6.4f, -2)
                .Polygon(-6.2f, 8.5f, 6.2f, 8.5f, 7, 13.5f, -7, 13.5f)
                .Polygon(-8.7f, -5, -7.3f, -1, -7.3f, 8, -8.7f, 10).Polygon(8.7f, -5, 7.3f, -1, 7.3f, 8, 8.7f, 10)
                .Rectangle(-11, 18.6f, 22, 3.4f, 1), Palette.Ink), car);

        // The way that a point of the car has come, 0 now to 1 long ago.
        static Vector2 Trail(Vector2 end, float ago) => end + new Vector2(30 * ago - 95 * ago * ago, 80 * ago - 32 * ago * ago);
    }
}
