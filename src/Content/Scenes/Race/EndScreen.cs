/*
 * Builds the hidden results canvas: a card that enters from the right, and two modals over it for
 * an earned reward and a failed connection. Build makes the containers empty, hands them to an
 * endcanvass component, and fills them last, because their buttons call methods of that component.
 * The result sheets arrive ready made: the card shows them, while the component gets the labels
 * and medals inside them.
 */
using Slipline.Content.Scenes.Services;
using Slipline.Content.Theme;
using Slipline.Content.Tracks;
using Slipline.Game.Race;
using static Slipline.Content.Scenes.Services.OfferWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Race;

/// <summary>The results beside the car as it rolls out, with the advert bonus and the ways on.</summary>
internal static class EndScreen
{
    /// <summary>Adds the screen, hidden, and returns it.</summary>
    public static SceneObject Build(Scene scene, Circuit circuit, ResultSheets sheets, SceneObject loading)
    {
        // Three labels for the bonus, one for each place that shows it: the offer button, the
        // collected row and the reward dialog. They reach the component together as Bonustext.
        var (offered, collected, earned) = (Gain(), Gain(), Figure("", 64, Palette.Gold));
        var results = Card("endresultspanel").Wide(440).Spaced(10).At(Anchor.Right, Margin + 12).Entering(Entrance.FromRight);
        var (reward, error) = (Modal("Youearnedthis"), Modal("connectionerror"));
        var (offer, title) = (Group("bonus offer"), Group("title"));
        var paid = Row(Icon(Icons.Tick, 20, Palette.Good), Text("Bonus collected"), collected).Tall(56).Hidden();

        var canvas = scene.Add(Screen("endraceCanvas", Depths.Screen, results, reward, error).Hidden());
        var end = canvas.Add(new endcanvass
        {
            endresultspanel = results,
            Youearnedthis = reward,
            connectionerror = error,
            LoadingScreen = loading,
            qualifyparası = sheets.LapMedals,
            qualifff = sheets.LapCup,
            BonusButton = offer,
            Bonusinnstead = paid,
            Bonustext = [offered, collected, earned],
            totalmonettext = sheets.Drift.totalmoneydrift,
            totalmonettexttimeattack = sheets.Laps.totalmoney,
            TitleButton = title,
        });
        // Both groups were given to the component while empty, so it holds the group and not the
        // button inside.
        offer.Adopt(OfferButton("Bonus", end.WatchAndGetBonus, offered));
        title.Adopt(Button("Title screen", canvas.Add(new ENDRACE { LoadingScreen = loading }).Continue));

        results.Holding(
            Caption(circuit.Name).At(Anchor.Left),
            sheets.TimeAttackSheet,
            sheets.DriftSheet,
            offer,
            paid,
            Row(LeaderboardButton.Build(scene), title).Spaced(6).Wide(Length.Fill),
            PrimaryButton("Continue", end.Continuexx).OnKey(ConfirmKeys));
        // This dialog has only one way on, so the confirm keys and the back keys both run OK.
        reward.Holding(DialogCard("You earned", earned, PrimaryButton("OK", end.OK).OnKey([.. ConfirmKeys, .. BackKeys])));
        error.Holding(ConnectionErrorCard(end.retry, end.Cancel));
        return canvas;
    }
}
