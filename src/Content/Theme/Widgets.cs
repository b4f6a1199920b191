namespace Slipline.Content.Theme;

/// <summary>
/// The pieces that screens are made of, for <c>using static</c>. Each comes on an object of its own and converts to it,
/// so a widget serves both as a child and as a component's reference.
/// </summary>
public static partial class Widgets
{
    /// <summary>The distance that things keep from the window's edge.</summary>
    public const float Margin = 28;

    /// <summary>The lean of buttons and plates, which matches the italic figures.</summary>
    public const float Lean = 0.2f;

    public const float CornerRadius = 6;

    /// <summary>For containers that only arrange or back their children, so that a change of layout changes no path.</summary>
    public const string Nameless = "";

    public static Canvas Screen(string name, int depth, params IEnumerable<SceneObject> content) =>
        new Canvas { Depth = depth }.On(name).Holding(content);

    /// <summary>An unseen layer as large as its container, whose children anchor themselves.</summary>
    public static Element Page(string name, params IEnumerable<SceneObject> content) => new Element().On(name).Filling().Holding(content);

    /// <summary>An object that only gathers others under a name, or to be hidden together; it has no say in the layout.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> content) => new SceneObject(name).With(content);

    public static Element Stack(params IEnumerable<SceneObject> content) => new Element().On(Nameless).Holding(content);

    public static Element Row(params IEnumerable<SceneObject> content) =>
        new Element { Flow = Flow.Row, Gap = 12 }.On(Nameless).Holding(content);

    public static Element Column(params IEnumerable<SceneObject> content) =>
        new Element { Flow = Flow.Column, Gap = 12 }.On(Nameless).Holding(content);

    public static Element Grid(int columns, params IEnumerable<SceneObject> content) =>
        new Element { Flow = Flow.Grid, Columns = columns, Gap = 12 }.On(Nameless).Holding(content);

    /// <summary>Takes up the spare width of a row.</summary>
    public static Element Spring() => new Element().On("spring").Wide(Length.Fill);

    public static Panel Divider() => Bar(Palette.Hairline, Length.Fill, 1);

    /// <summary>A plain strip of colour.</summary>
    public static Panel Bar(Colour colour, Length width, Length height) =>
        new Panel { Fill = colour, LetsPointerThrough = true }.On("bar").Sized(width, height);

    /// <summary>Darkens one side of the 3D view, so that text can stand on it.</summary>
    public static Panel Shade(Anchor side, float depth, float strength)
    {
        var (dark, clear) = (Palette.Ink.Faded(strength), Palette.Ink.Faded(0));
        bool across = side is Anchor.Left or Anchor.Right, startsDark = side is Anchor.Left or Anchor.Top;
        var (from, to) = startsDark ? (dark, clear) : (clear, dark);
        return new Panel { Fill = from, FillEnd = to, FadesAcross = across, LetsPointerThrough = true }
            .On("shade").Sized(across ? depth : Length.Fill, across ? Length.Fill : depth).At(side).Entering(Entrance.Fade);
    }

    /// <summary>A dark panel that holds a column.</summary>
    public static Panel Card(string name, params IEnumerable<SceneObject> content) =>
        new Panel
        {
            Fill = Palette.Slate,
            Border = Palette.Hairline,
            Radius = CornerRadius,
            Flow = Flow.Column,
            Gap = 12,
            Padding = new(22, 20),
        }.On(name).Holding(content);

    /// <summary>A leaning, see-through backing that holds a row, for figures over the 3D view.</summary>
    public static Panel Plate(string name, params IEnumerable<SceneObject> content) =>
        new Panel { Fill = Palette.Smoke, Slant = Lean, Flow = Flow.Row, Gap = 8, Padding = new(18, 6), LetsPointerThrough = true }
            .On(name).Holding(content);

    /// <summary>Dims the whole window and keeps the pointer and the keys from what lies beneath. It starts hidden.</summary>
    public static Panel Modal(string name, params IEnumerable<SceneObject> content) =>
        new Panel { Fill = Palette.Ink.Faded(0.66f), IsModal = true, Entrance = Entrance.Fade }.On(name).Filling().Hidden()
            .Holding(content);

    /// <summary>A modal card with a title. It starts hidden.</summary>
    public static Panel Dialog(string name, string title, params IEnumerable<SceneObject> content) =>
        Modal(name, DialogCard(title, content));

    /// <summary>The card of a dialog, for a <see cref="Modal"/> that has to exist before its buttons can.</summary>
    public static Panel DialogCard(string title, params IEnumerable<SceneObject> content) =>
        Card("card", [Heading(title).At(Anchor.Left), Divider(), .. content]).Wide(480).Padded(28, 24).Spaced(14).Entering(Entrance.Rise);

    /// <summary>Covers everything while a scene loads. It starts hidden.</summary>
    public static Canvas LoadingPicture(string name) => Screen(name, Depths.Loading,
        new Panel { Fill = Palette.Ink, FillEnd = Palette.Raised.Shaded(0.6f), IsModal = true }.On("backdrop").Filling().Holding(
            Column(Logo(84), Caption("Loading", 16)).Spaced(4))).Hidden();

    public static Picture Icon(Art art, float size, Colour? tint = null) =>
        new Picture { Art = art, Tint = tint ?? Colour.White }.On("icon").Sized(size, size);
}
