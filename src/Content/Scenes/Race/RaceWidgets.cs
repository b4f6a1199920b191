using Slipline.Content.Theme;
using Slipline.Game.Race;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Race;

internal sealed record ClockRow(Element Row, ClockBoxes Boxes);

/// <summary>The pieces that several race screens share.</summary>
internal static class RaceWidgets
{
    /// <summary>The race display keeps closer to the window's edge than a page does, to leave the road clear.</summary>
    public const float Edge = 20;

    public const float PadRadius = 8;

    /// <summary>Lighter than a plate: the controls are there to be found, not to be read.</summary>
    public static readonly Colour ControlFill = Palette.Ink.Faded(0.5f);

    public static Colour ColourOf(Medal medal) => new Podium<Colour>(Palette.Gold, Palette.Silver, Palette.Bronze)[medal];

    /// <summary>A clock's three texts in a row of this name.</summary>
    public static ClockRow Clock(string name, float size, Colour? colour = null, string blank = "00", string separator = ":")
    {
        var boxes = new ClockBoxes(
            Figure(blank + separator, size, colour).Named("minute"),
            Figure(blank + separator, size, colour).Named("second"),
            Figure(blank, size, colour).Named("milli"));
        return new(Row(boxes.MinuteBox, boxes.SecondBox, boxes.MilliBox).Spaced(0).Named(name), boxes);
    }

    /// <summary>Room for one cup, with a dim one until a medal is won.</summary>
    public static (Element Stand, CupDisplay Cups) Cup(float size)
    {
        var cups = new CupDisplay(
            Podium.Of<SceneObject>(medal => Trophy($"{medal} cup", medal.ToString(), ColourOf(medal)).Hidden()),
            Trophy("No cup", "No cup", Palette.Muted.Faded(0.45f)));
        return (Stack(cups.None, cups.Cups.Gold, cups.Cups.Silver, cups.Cups.Bronze).Named("cup"), cups);

        Element Trophy(string name, string caption, Colour colour) =>
            Column(Icon(Icons.Cup, size, colour), Caption(caption, 11, colour)).Spaced(2).Named(name);
    }

    /// <summary>A name on the left of a line, and its value or control on the right.</summary>
    public static Element Line(string name, params IEnumerable<SceneObject> value) => Row([Text(name), Spring(), .. value]).Wide(Length.Fill);

    /// <summary>A caption above what it names, both flush left.</summary>
    public static Element Titled(string caption, SceneObject content) => Column(Caption(caption), content).Spaced(0).Aligned(Anchor.Left);

    /// <summary>A sheet of keys: what each does, its cap and its gamepad button.</summary>
    public static Element KeySheet(int columns, params IEnumerable<DrivingKey> keys) => Grid(columns, keys.Select(key =>
        Row(Stack(KeyCap(key.Cap, 14).At(Anchor.Left)).Wide(58), Text(key.Name, 17), Spring(), Text(key.Pad, 14, Palette.Muted))
            .Spaced(8).Padded(10, 0).Wide(Length.Fill).Owner)).Spaced(7).Wide(Length.Fill);

    /// <summary>Big words across the road, for a moment. It starts hidden.</summary>
    public static Element Banner(string name, string words, float size = 72) =>
        Plate(name, Figure(words, size)).Padded(size * 0.7f, 0).At(Anchor.Centre, 0, -120).Entering(Entrance.Pop).Hidden()
            .Set(it => it.Fill = Palette.Accent);

    /// <summary>A round-cornered control that holds a virtual key while it or one of its keys is down.</summary>
    public static TouchKey Pad(string name, DrivingKey key, Key? reports, int steers = 0) => new TouchKey
    {
        Reports = reports,
        Steers = steers,
        StandIns = key.Keys,
        Fill = ControlFill,
        HoverFill = Palette.RaisedHover,
        DownFill = Palette.Accent,
        Border = Palette.Hairline,
        Radius = PadRadius,
    }.On(name);
}
