namespace Slipline.Content.Theme;

public static partial class Widgets
{
    public const float ButtonHeight = 48;

    /// <summary>The keys that press the Back or Close that is on screen.</summary>
    public static ReadOnlySpan<Key> BackKeys => [Key.Escape, Key.PadEast];

    /// <summary>The keys that press the button that leads on.</summary>
    public static ReadOnlySpan<Key> ConfirmKeys => [Key.Enter, Key.PadSouth];

    /// <summary>The keys that turn a paged list back, and on.</summary>
    public static ReadOnlySpan<Key> PageBackKeys => [Key.PageUp, Key.PadLeftShoulder];
    public static ReadOnlySpan<Key> PageOnKeys => [Key.PageDown, Key.PadRightShoulder];

    /// <summary>Makes it the one that has the focus when its screen opens.</summary>
    public static T FocusedFirst<T>(this T control, bool isFirst = true) where T : Element => control.Set(it => it.TakesFirstFocus = isFirst);

    /// <summary>Leaves it to the pointer and its own keys, as for a button that stays on screen while the car is driven.</summary>
    public static T Unfocusable<T>(this T button) where T : Button => button.Set(it => it.IsFocusable = false);

    /// <summary>A text button as wide as its row or column lets it be. Anchored on its own, it needs a width.</summary>
    public static Button Button(string text, Action clicked, Art? icon = null) =>
        Slanted(text, clicked).Sized(Length.Fill, ButtonHeight).Padded(20, 0)
            .Holding(icon is null ? [Figure(text, 20)] : [Icon(icon, 20), Figure(text, 20)]);

    /// <summary>The one button of a screen that leads on.</summary>
    public static Button PrimaryButton(string text, Action clicked, Art? icon = null) =>
        Button(text, clicked, icon).Set(it => (it.Fill, it.HoverFill, it.TakesFirstFocus) = (Palette.Accent, Palette.AccentBright, true));

    /// <summary>A Back, Close, No or Cancel, which Escape presses too.</summary>
    public static Button CloseButton(string text, Action clicked) => Button(text, clicked).OnKey(BackKeys);

    /// <summary>A page's Back, in the bottom left corner.</summary>
    public static Button BackButton(Action clicked) =>
        Button("Back", clicked, Icons.Left).OnKey(BackKeys).Wide(150).At(Anchor.BottomLeft, Margin, Margin);

    public static Button IconButton(string name, Art icon, Action clicked, float size = 44) =>
        new Button { Clicked = clicked, Picture = icon, Fill = Palette.Raised, HoverFill = Palette.RaisedHover, Radius = CornerRadius }
            .On(name).Sized(size, size).Padded(size * 0.24f, size * 0.24f);

    /// <summary>A card that is a button, holding a column.</summary>
    public static Button Tile(string name, Action clicked, params IEnumerable<SceneObject> content) =>
        new Button
        {
            Clicked = clicked,
            Fill = Palette.Raised,
            HoverFill = Palette.RaisedHover,
            Radius = CornerRadius,
            Flow = Flow.Column,
            Gap = 6,
        }.On(name).Padded(10, 10).Holding(content);

    public static Toggle Toggle(string name, bool isChecked) =>
        new Toggle
        {
            IsChecked = isChecked,
            Fill = Palette.RaisedHover,
            HoverFill = Palette.RaisedHover.Shaded(1.3f),
            CheckedFill = Palette.Accent,
            Radius = 14,
        }.On(name).Sized(54, 28);

    public static Slider Slider(string name, float least, float most, float initial, float step) =>
        new Slider(least, most, initial) { Step = step, Track = Palette.RaisedHover, Filled = Palette.Accent }.On(name)
            .Sized(Length.Fill, 28);

    private static Button Slanted(string name, Action clicked) =>
        new Button { Clicked = clicked, Fill = Palette.Raised, HoverFill = Palette.RaisedHover, Slant = Lean, Flow = Flow.Row, Gap = 10 }
            .On(name).Set(it => it.Border = Palette.Hairline);
}
