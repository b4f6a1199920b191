using Slipline.Content.Theme;
using Slipline.Game.Frontend;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Opening;

/// <summary>What the screens say about the save: the title screen's findings, and the notice that stays over every screen.</summary>
public static class SaveNotices
{
    private const float FindingsWidth = 470, FindingsTop = 40;
    // Flush with the foot of the window and under 20 units tall, so that it stays below what the screens keep at their own
    // margin from the bottom (the showroom's bar of cars, a race's chips) and clear of the drift points at the top of a race.
    private const float NoticeSize = 13, NoticePadding = 1.5f, NoticeBottom = 0;

    /// <summary>The title screen's card, and its component. Presses go through it to the title screen beneath.</summary>
    public static (Panel Card, SaveFindings Findings) Findings()
    {
        var text = Paragraph("", 16);
        var card = Card("save findings", Caption("The save", 14, Palette.Warning).At(Anchor.Left), text)
            .Set(it => (it.Border, it.LetsPointerThrough) = (Palette.Warning, true))
            .Wide(FindingsWidth).At(Anchor.TopRight, Margin, FindingsTop).Spaced(6).Hidden();
        return (card, new SaveFindings { Card = card, Findings = text });
    }

    /// <summary>Adds the notice, which keeps itself across scene loads: a later copy, as the title screen is built again, goes.</summary>
    public static void AddNotice(Scene scene)
    {
        var reason = Text("", NoticeSize, Palette.Bright, FontStyle.Bold);
        var notice = new Panel { Fill = Palette.Warning.Faded(0.85f), Radius = CornerRadius, LetsPointerThrough = true }
            .On("save notice").Padded(16, NoticePadding).At(Anchor.Bottom, 0, NoticeBottom).Holding(reason).Hidden();
        scene.Add(Screen("SaveNotice", Depths.Notice, notice)).Add(new SaveNotice { Notice = notice, Reason = reason });
    }
}
