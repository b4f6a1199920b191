/*
 * Builds the main menu's money offer: a button, a thank-you panel and a connection error panel.
 * The two panels are made empty, then their components, then the cards whose buttons call those
 * components. AnaMenuRewarded gets both panels, and the returned button reaches it through the
 * engine.
 */
using Slipline.Content.Theme;
using Slipline.Game.Services;
using static Slipline.Content.Scenes.Services.OfferWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Services;

/// <summary>The main menu's offer of money for an advert.</summary>
public static class MoneyOffer
{
    /// <summary>Adds the offer with its panels to the scene, and returns its button.</summary>
    public static Button Build(Scene scene)
    {
        // Button and thank-you card share this text, so both follow the component's own amount.
        string amount = $"+{AnaMenuRewarded.Amount.Digits()}$";
        Panel earned = Modal("youearnedthis"), error = Modal("connectionerror");
        var thanks = earned.Owner.Add(new AnaMenuYouEarnedThis { youeanedthis = earned });
        var trouble = error.Owner.Add(new MainMenuRewardedCOnnectinErrro { connnectionerrorpanel = error });

        earned.Holding(DialogCard("You earned",
            Row(Icon(Icons.Banknote, 56, Palette.Good), Figure(amount, 64)).Spaced(18),
            PrimaryButton("OK", thanks.OK).OnKey([.. ConfirmKeys, .. BackKeys])));
        error.Holding(ConnectionErrorCard(trouble.retry, trouble.Cancel));
        scene.Add(Screen("AnaMenuRewarded", Depths.Dialog, earned, error))
            .Add(new AnaMenuRewarded { youearnedthis = earned, connectionerror = error });

        var engine = scene.Engine;
        // Looked up at each click; without an instance the click does nothing.
        return OfferButton("Free money", () => AnaMenuRewarded.instancemainrew(engine)?.WatchRewaarded(), Gain(amount)).Wide(310);
    }
}
