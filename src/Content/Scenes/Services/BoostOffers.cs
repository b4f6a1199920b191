/*
 * Builds the pre-race boost offer and the second, larger one that is made once the first advert
 * has been watched. The empty panels come first, since the offers and components are constructed
 * around them. The offers follow, and only then are the panels filled, because the watched panel
 * holds the second offer's button. The two boost components go into the scene last, with the
 * shared panels and their own offer's controls, and the first button is returned for the caller to
 * place.
 */
using Slipline.Content.Theme;
using Slipline.Game.Services;
using Slipline.Game.Shop;
using static Slipline.Content.Scenes.Services.OfferWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Services;

/// <summary>The two offers of a boost before a race.</summary>
public static class BoostOffers
{
    /// <summary>Adds the offers and their panels to the scene, and returns the button that belongs on the pre-race panel.</summary>
    public static SceneObject Build(Scene scene, SceneObject racespecs)
    {
        var engine = scene.Engine;
        Panel watched = Modal("firstadwatched"), firstError = Modal("connectionerror"), secondError = Modal("connectionerror2");
        var waiting = Modal("waiting", Plate("note", Caption("Connecting", 16, Palette.Bright)).Padded(28, 12));
        var panels = new BoostPanels(racespecs, watched, gainedboost: Figure("", 22), waiting);
        // The component is looked up at each click and not here, as it joins the scene only at the
        // end of Build. If there is none, the click does nothing.
        var first = Offer("Boost", () => WannaMoreBoost.instancemore(engine)?.WannaMoreBoostAd(), firstError);
        var second = Offer("Max boost", () => WannaMaxBoost.instancemax(engine)?.WannaMoreBoostAd(), secondError);
        var close = watched.Owner.Add(new AdWatchedClose { watchedad = watched, racespecpanel = racespecs });

        watched.Holding(DialogCard("Boost fitted",
            Row(Icon(Icons.Bolt, 44, Palette.Gold), Column(panels.gainedboost, Caption("For this race")).Spaced(0).Aligned(Anchor.Left))
                .Padded(0, 10),
            second.Button,
            PrimaryButton("Done", close.Closeandrace, Icons.Tick).OnKey([.. ConfirmKeys, .. BackKeys])));
        // The first error is given the pre-race panel and the second the watched panel, which are
        // the places where their offers' buttons sit.
        Fill(firstError, new ConnectionErrorEthanol(racespecs) { connnectionerrorpanel = firstError });
        Fill(secondError, new ConnectionErrorEthanolSecond(watched) { connnectionerrorpanel = secondError });

        scene.Add(Screen("boostpanels", Depths.Dialog, watched, firstError, secondError, waiting));
        scene.Add("WannaMoreBoost").Add(new WannaMoreBoost(panels, first));
        scene.Add("WannaMaxBoost").Add(new WannaMaxBoost(panels, second));
        return first.Button;
    }

    private static BoostControls Offer(string title, Action take, SceneObject error)
    {
        // The same two labels go on the button and into the controls, so that whoever holds the
        // controls can write the gains after the button is built.
        Label power = Gain(), torque = Gain();
        return new(OfferButton(title, take, power, torque), power, torque, error);
    }

    /// <summary>
    /// The component must exist before the card, whose buttons call its retry and Cancel. It is
    /// then attached to the panel that it serves.
    /// </summary>
    private static void Fill(Panel error, BoostConnectionError buttons) =>
        error.Holding(ConnectionErrorCard(buttons.retry, buttons.Cancel)).Owner.Add(buttons);
}
