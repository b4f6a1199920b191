/*
 * Supplies the button, gain label and error card that BoostOffers and MoneyOffer share. The
 * widgets keep no state: the callers pass in the actions and place the results in their own
 * panels.
 */
using Slipline.Content.Theme;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Services;

/// <summary>What the offers of a rewarded advert have in common on screen.</summary>
public static class OfferWidgets
{
    /// <summary>Says what to watch an advert for, with the gains on its right.</summary>
    public static Button OfferButton(string title, Action clicked, params IEnumerable<SceneObject> gains) =>
        new Button { Clicked = clicked, Fill = Palette.Raised, HoverFill = Palette.RaisedHover, Slant = Lean, Flow = Flow.Row, Gap = 12 }
            .On(title).Sized(Length.Fill, 56).Padded(22, 0).Holding(
            [
                Icon(Icons.Advert, 28, Palette.Gold),
                Column(Figure(title, 18), Caption("Watch an advert", 11)).Spaced(-2).Aligned(Anchor.Left),
                Spring(),
                .. gains,
            ]);

    /// <summary>
    /// With no text it makes an empty label, which the boost offers put on their buttons to be
    /// filled in later.
    /// </summary>
    public static Label Gain(string text = "") => Figure(text, 20, Palette.Gold);

    /// <summary>
    /// Only lays out the card. Closing the panel is up to the two actions, and the confirm keys are
    /// bound to Retry.
    /// </summary>
    public static Panel ConnectionErrorCard(Action retry, Action cancel) => DialogCard("Connection error",
        Row(Icon(Icons.NoNetwork, 52, Palette.Warning), Paragraph("A reward needs a network connection. Check yours and try again."))
            .Spaced(20).Padded(0, 8).Wide(Length.Fill),
        Row(CloseButton("Cancel", cancel), PrimaryButton("Retry", retry, Icons.Restart).OnKey(ConfirmKeys)).Wide(Length.Fill));
}
