namespace Slipline.Content.Theme;

public static partial class Widgets
{
    public static Label Text(string text, float size = 18, Colour? colour = null, FontStyle style = FontStyle.Regular) =>
        new Label { Text = text, Size = size, Colour = colour ?? Palette.Bright, Style = style }.On("Text");

    /// <summary>Bold italics, for numbers and names.</summary>
    public static Label Figure(string text, float size, Colour? colour = null) => Text(text, size, colour, FontStyle.BoldItalic);

    /// <summary>Small spaced capitals that say what a figure is.</summary>
    public static Label Caption(string text, float size = 13, Colour? colour = null) =>
        new Label
        {
            Text = text.ToUpperInvariant(),
            Size = size,
            Colour = colour ?? Palette.Muted,
            Style = FontStyle.Bold,
            Tracking = 0.1f,
        }.On("caption");

    /// <summary>Running text that wraps in the width of its container.</summary>
    public static Label Paragraph(string text, float size = 18, Colour? colour = null) =>
        new Label { Text = text, Size = size, Colour = colour ?? Palette.Bright, Wraps = true, Justify = 0 }.On("Text").Wide(Length.Fill);

    /// <summary>A title behind a slash of the accent.</summary>
    public static Element Heading(string title, float size = 30) =>
        Row(Slash(size * 0.22f, size * 0.82f), Figure(title, size)).Spaced(size * 0.4f).Named("heading");

    /// <summary>The game's name.</summary>
    public static Element Logo(float size) => Row(
        Row(Slash(size * 0.07f, size * 0.72f), Slash(size * 0.12f, size * 0.72f), Slash(size * 0.2f, size * 0.72f)).Spaced(size * 0.06f),
        Row(Figure("SLIP", size), Figure("LINE", size, Palette.Accent)).Spaced(0)).Spaced(size * 0.12f).Named("logo");

    /// <summary>The name of a key, as on its cap.</summary>
    public static Panel KeyCap(string key, float size = 13) =>
        new Panel { Fill = Palette.Raised, Border = Palette.Muted.Faded(0.6f), Radius = size * 0.3f, LetsPointerThrough = true }
            .On("key").Padded(size * 0.55f, size * 0.15f).Holding(Text(key, size, style: FontStyle.Bold));

    /// <summary>Gives a label a dark edge, to stand on the 3D view.</summary>
    public static Label Shadowed(this Label label) => label.Set(it => it.HasShadow = true);

    private static Panel Slash(float width, float height) => Bar(Palette.Accent, width, height).Set(it => it.Slant = Lean);
}
