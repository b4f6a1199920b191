namespace Slipline.Content.Theme;

// Cards that offer an option, and what lies over them. Each ends in a strip that says how the option stands.
public static partial class Widgets
{
    private const float StripHeight = 28;

    /// <summary>A card that fits an option. It shares its row's room with its neighbours.</summary>
    public static Button OptionCard(string name, Action clicked, Element content, string status = "Fit") =>
        Tile(name, clicked, OverStrip(content, Caption(status))).Filling().Padded(0, 0).Spaced(0)
            .Set(it => (it.Border, it.DimsWhenUnusable) = (Palette.Hairline, false));

    /// <summary>A card like an option's that only holds controls.</summary>
    public static Panel SettingCard(string name, Element content, string status) =>
        Card(name, OverStrip(content, Text(status, 14, Palette.Muted))).Filling().Padded(0, 0).Spaced(0)
            .Set(it => it.Fill = Palette.Raised);

    /// <summary>Frames the card that it is laid over. It starts hidden.</summary>
    public static Panel FittedMarker(string name) =>
        new Panel { Border = Palette.Accent, BorderWidth = 2.5f, Radius = CornerRadius, Entrance = Entrance.Fade }
            .On(name).Filling().Hidden().Holding(Strip(Palette.Accent, Icon(Icons.Tick, 13), Caption("Fitted", colour: Palette.Bright)));

    /// <summary>Veils a card and takes its presses.</summary>
    public static Button PriceTag(string name, Element covered, Label price, Action clicked) =>
        new Button { Clicked = clicked, Fill = Palette.Ink.Faded(0.34f), HoverFill = Palette.Ink.Faded(0.05f), Radius = CornerRadius }
            .On(name).Over(covered)
            .Holding(Strip(Palette.Ink, Icon(Icons.Lock, 14, Palette.Muted), price).Set(it => it.Border = Palette.Muted.Faded(0.35f)));

    /// <summary>The face of an option that is chosen by its looks: a patch of colour, whatever lies on it, and a name.</summary>
    public static Element Sample(string name, Colour ground, params IEnumerable<SceneObject> content) => Column(
        new Panel { Fill = ground, FillEnd = ground.Shaded(0.65f), Border = Palette.Hairline, Radius = 3, LetsPointerThrough = true }
            .On("sample").Filling().Holding(content),
        Text(name, 14, style: FontStyle.Bold)).Padded(4, 4).Spaced(2);

    /// <summary>A row of marks of which the first few are lit.</summary>
    public static Element Pips(int lit, int count) => Row(Enumerable.Range(0, count).Select(i =>
        Bar(i < lit ? Palette.Accent : Palette.Hairline, 7, 11).Set(it => it.Slant = Lean).Owner)).Spaced(3).Named("pips");

    private static SceneObject[] OverStrip(Element content, Label status) => [content.Filling(), Strip(Palette.Ink.Faded(0.35f), status)];

    private static Panel Strip(Colour fill, params IEnumerable<SceneObject> content) =>
        new Panel { Fill = fill, Radius = CornerRadius, Flow = Flow.Row, Gap = 6, LetsPointerThrough = true }
            .On("strip").Sized(Length.Fill, StripHeight).At(Anchor.Bottom).Holding(content);
}
