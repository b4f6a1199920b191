using Slipline.Content.Scenes.Menu;
using Slipline.Content.Theme;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Garage;

/// <summary>The frame that all tuning pages share: a title at the top left, and cards over a footer along the bottom.</summary>
internal static class Sheets
{
    private const float CardHeight = 134;
    private const float Gap = 10;
    private const float ShadeHeight = 260;

    /// <summary>Fills a page. <paramref name="trail"/> names the pages that lead to it; Escape presses its Back.</summary>
    public static void Lay(
        this SceneObject page, string trail, string title, string hint, Action back, IEnumerable<Element> cards, Element? tabs = null)
    {
        var footer = Row(Button("Back", back, Icons.Left).OnKey(BackKeys).Wide(150), Text(hint, 17, Palette.Muted), Spring()).Spaced(22);
        page.With(
            Shade(Anchor.Bottom, ShadeHeight, 1),
            MenuWidgets.Title(Caption(trail), title),
            Column(
                Row(cards.Select(card => card.Owner)).Sized(Length.Fill, CardHeight).Spaced(Gap),
                footer.Wide(Length.Fill).Holding(tabs is null ? [] : [tabs]))
                .Wide(Length.Fill).Spaced(Gap).Padded(Margin, Margin).At(Anchor.Bottom));
    }

    /// <summary>The switch between an axle's two pages.</summary>
    public static Element AxleTabs(TyreSide shown, Action front, Action rear) =>
        Row(Tab("Front", front, shown == TyreSide.Front), Tab("Rear", rear, shown == TyreSide.Rear)).Spaced(4);

    /// <summary>A card that leads to another page.</summary>
    public static Button Entry(string title, string detail, Art icon, Action open, SceneObject? highlight = null)
    {
        var face = Column(Icon(icon, 52), Figure(title, 22), Text(detail, 14, Palette.Muted)).Spaced(1);
        return Tile(title, open, Stack(face).Filling().Holding(highlight is null ? [] : [highlight]))
            .Filling().Padded(6, 0).Set(it => it.Border = Palette.Hairline);
    }

    /// <summary>Underlines the entry that was opened last.</summary>
    public static SceneObject Highlight(string name) => Bar(Palette.Accent, Length.Fill, 3).Named(name).At(Anchor.Bottom).Hidden();

    /// <summary>A card that has something to say instead of options.</summary>
    public static Panel Notice(Art icon, string headline, string text) =>
        Card("notice", Icon(icon, 64, Palette.Muted), Column(Figure(headline, 24), Paragraph(text, 17, Palette.Muted))
            .Wide(Length.Fill).Spaced(4).Aligned(Anchor.Left)).Filling().Padded(30, 0).Spaced(26).Set(it => it.Flow = Flow.Row);

    /// <summary>Makes an object the one at a path below this, adding the groups on the way that are missing.</summary>
    public static SceneObject Put(this SceneObject parent, string path, SceneObject child)
    {
        string[] names = path.Split('/');
        foreach (string name in names[..^1])
            parent = parent.TryFind(name) ?? parent.AddChild(name);
        child.Name = names[^1];
        return parent.Adopt(child);
    }

    private static Button Tab(string text, Action open, bool isShown) =>
        (isShown ? PrimaryButton(text, open) : Button(text, open)).Wide(130);
}
