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
    public static readonly Colour ControlFill = Palette.Ink.Faded(0.58f);

    public static Colour ColourOf(Medal medal) => new Podium<Colour>(Palette.Gold, Palette.Silver, Palette.Bronze)[medal];

    /// <summary>A plate dark enough to read figures on, whatever passes behind it.</summary>
    public static Panel Board(string name, params IEnumerable<SceneObject> content) =>
        Plate(name, content).Filled(Palette.Ink.Faded(0.78f));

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
        return (Stack(cups.nonecup, cups.Cups.Gold, cups.Cups.Silver, cups.Cups.Bronze).Named("cup"), cups);

        Element Trophy(string name, string caption, Colour colour) =>
            Column(Icon(Icons.Cup, size, colour), Caption(caption, 11, colour)).Spaced(2).Named(name);
    }

    /// <summary>A name on the left of a line, and its value or control on the right.</summary>
    public static Element Line(string name, params IEnumerable<SceneObject> value) =>
        Row([Text(name), Spring(), .. value]).Wide(Length.Fill);

    /// <summary>A caption above what it names, both flush left.</summary>
    public static Element Titled(string caption, SceneObject content) => Column(Caption(caption), content).Spaced(0).Aligned(Anchor.Left);

    /// <summary>A sheet of keys in two columns: each one's cap, what it does, and its gamepad button.</summary>
    public static Element KeySheet(params IEnumerable<DrivingKey> keys)
    {
        var entries = keys.Select(key => Entry(KeyCap(key.Cap, 14), Text(key.Name, 17), Text(key.Pad, 15, Palette.Muted)));
        return Grid(2, [Header(), Header(), .. entries]).Spaced(6).Wide(Length.Fill);

        static SceneObject Header() => Entry(Caption("Key", 11), Text(""), Caption("Gamepad", 11));

        static SceneObject Entry(Element cap, Label name, Label pad) =>
            Row(Stack(cap).Wide(60), name, Spring(), pad).Spaced(10).Padded(24, 0).Wide(Length.Fill);
    }

    /// <summary>The black bars of a film.</summary>
    public static SceneObject Letterbox() =>
        Group("letterbox", Bar(Colour.Black, Length.Fill, 76).At(Anchor.Top), Bar(Colour.Black, Length.Fill, 76).At(Anchor.Bottom));

    /// <summary>Makes an element come in again whenever a label's text changes.</summary>
    public static T PoppingWith<T>(this T element, Label label) where T : Element
    {
        string seen = label.Text;
        return element.Entering(Entrance.Pop).Following(it =>
        {
            if (seen == label.Text)
                return;
            seen = label.Text;
            it.Owner.Hide();
            it.Owner.Show();
        });
    }

    /// <summary>Big words across the road, for a moment. It starts hidden.</summary>
    public static Element Banner(string name, string words, float size = 72) =>
        Plate(name, Figure(words, size)).Padded(size * 0.7f, 0).At(Anchor.Centre, 0, -150).Entering(Entrance.Pop).Hidden()
            .Filled(Palette.Accent);

    /// <summary>A round-cornered control that holds a virtual key while it or one of its keys is down.</summary>
    public static TouchKey Pad(string name, DrivingKey key, Key? reports, int steers = 0) => new TouchKey
    {
        Reports = reports,
        Steers = steers,
        StandIns = [.. key.Keys],
        Fill = ControlFill,
        HoverFill = Palette.RaisedHover,
        DownFill = Palette.Accent,
        Border = Palette.Hairline,
        Radius = PadRadius,
    }.On(name);
}
