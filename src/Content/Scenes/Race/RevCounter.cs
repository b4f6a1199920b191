/*
 * Draws a dial from 0 to 10,000 rpm and keeps its band of lights in step with the engine. Build
 * stacks a fixed face, the lights, the needle, the figures and the lamps, then hands the needle to
 * a Tachometer. AngleOf sets the scale for marks and lights, and the Tachometer gets the same two
 * ends, so the parts agree because they share Sweep and Thousands. LightAt picks each light's
 * colour from the shared EngineSpeed.
 */
using Slipline.Content.Theme;
using Slipline.Game.Vehicle;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Race;

/// <summary>The round rev counter, with the speed, the gear and the lamps on its face.</summary>
internal static class RevCounter
{
    /// <summary>
    /// The radii of the marks and lights and the offsets of the lamps are plain numbers fitted to a
    /// radius of 108, so they do not follow a change made here.
    /// </summary>
    public const float Diameter = 216;

    private const float Radius = Diameter / 2;
    private const int Thousands = 10;
    private const int SegmentsPerThousand = 5;

    /// <summary>The scale reaches this many degrees to either side of twelve o'clock.</summary>
    private const float Sweep = 130;

    private static readonly Colour Unlit = Colour.White.Faded(0.14f);

    public static Element Build(Engine engine)
    {
        var needle = Stack(Bar(Palette.Accent, 4, 46).Set(it => it.Radius = 2).At(Anchor.Top, 0, 8)).Filling().Named("needle");
        var gauge = Stack(
            Icon(Face(engine.Fonts), Diameter),
            Segments(engine.Shared<EngineSpeed>()),
            needle,
            Figure("0", 46).Named("Speedtext21").At(Anchor.Centre, -2, -5),
            Caption("km/h", 11).At(Anchor.Centre, 0, 25),
            Lamp("ShiftLight2", "Shift", Palette.Warning).At(Anchor.Centre, 0, -38).Hidden(),
            Bar(Palette.Accent, 36, 34).Set(it => it.Slant = Lean).At(Anchor.Centre, 0, 61),
            Figure("1", 28).Named("Gearcount").At(Anchor.Centre, -1, 61),
            Lamp("Automatic", "Auto", Palette.Bright).At(Anchor.Centre, 0, 92),
            Lamp("abs", "ABS", Palette.Good).At(Anchor.Centre, -42, 78),
            Lamp("TCS", "TCS\noff", Palette.Gold).At(Anchor.Centre, 41, 78));
        // These signs are the reverse of AngleOf's: it gives -130 degrees for 0 rpm, where the
        // needle is turned by +130. Segments negates its angle for the same reason.
        gauge.Owner.Add(new Tachometer { needle = needle, inputMax = Thousands * 1000, minReading = Sweep, maxReading = -Sweep });
        return gauge.Named("GAUGE").Sized(Diameter, Diameter);
    }

    /// <summary>
    /// Puts 0, 5 and 10 thousand at -130, 0 and 130 degrees: for 5, 130 * (2 * 5 / 10 - 1) = 0.
    /// Nothing is clamped, so a value off the scale gives an angle off it.
    /// </summary>
    private static float AngleOf(float thousands) => Sweep * (2 * thousands / Thousands - 1);

    private static Label Lamp(string name, string text, Colour colour) => Caption(text, 10, colour).Named(name);

    private static Drawing Face(Fonts fonts)
    {
        var centre = new Vector2(Radius);
        var scale = new Outline();
        for (int mark = 0; mark <= Thousands; mark++)
        {
            var figure = Outline.OnCircle(centre, 72, AngleOf(mark));
            scale.Line(2, [Outline.OnCircle(centre, 84, AngleOf(mark)), Outline.OnCircle(centre, 88, AngleOf(mark))]);
            scale.Text(fonts.BoldItalic, mark.Digits(), 15, figure.X, figure.Y);
        }
        var rims = new Outline().Ring(Radius, Radius, Radius - 1.5f, 1.5f).Ring(Radius, Radius, 54, 1.2f, -Sweep, Sweep);
        return new Drawing(Diameter, Diameter)
            .Fill(new Outline().Circle(Radius, Radius, Radius - 1), Palette.Ink.Faded(0.76f))
            .Fill(rims, Colour.White.Faded(0.2f))
            .Fill(scale, Palette.Bright);
    }

    /// <summary>A band of lights that fills with the revs, and is red from the car's rev limit on.</summary>
    private static Element Segments(EngineSpeed engine)
    {
        var lights = new Panel[Thousands * SegmentsPerThousand];
        for (int i = 0; i < lights.Length; i++)
        {
            // The half puts a light in the middle of its 200 rpm: the first stands for 100 rpm, at
            // 130 * (0.02 - 1) = -127.4 degrees. The colouring below uses the same half, and the
            // two must stay alike.
            float angle = AngleOf((i + 0.5f) / SegmentsPerThousand);
            lights[i] = Bar(Unlit, 6, 10).Set(it => it.Offset = Outline.OnCircle(Vector2.Zero, 97, angle));
            lights[i].Owner.LocalRotation = Maths.FromAngles(0, 0, -angle);
        }
        return Stack(lights.Select(light => light.Owner)).Named("revs").Following(_ =>
        {
            for (int i = 0; i < lights.Length; i++)
                lights[i].Fill = LightAt((i + 0.5f) * 1000 / SegmentsPerThousand, engine);
        });
    }

    /// <summary>
    /// The limit is tested first, so lights from there on stay red while unlit, only dimmer. Below
    /// it, a lit light turns from bright to accent between 35% and 85% of the limit: for a limit of
    /// 8000, from 2800 to 6800 rpm. The division is reached only when rpm is under the limit, and
    /// the lowest light is at 100, so it is never by zero.
    /// </summary>
    private static Colour LightAt(float rpm, EngineSpeed engine) =>
        rpm >= engine.Limit ? Palette.Warning.Faded(rpm <= engine.Rpm ? 1 : 0.55f)
        : rpm <= engine.Rpm ? Palette.Bright.Towards(Palette.Accent, Maths.Progress(0.35f, 0.85f, rpm / engine.Limit))
        : Unlit;
}
