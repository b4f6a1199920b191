/*
 * Builds a card with two pages, one for lap times and one for drift scores, of which only the
 * first starts shown. Every figure begins as a zero placeholder. The labels, cups and pages are
 * passed to a QualifyScrript component on the card's own object, which is what can fill them in
 * and switch the page.
 */
using Slipline.Content.Theme;
using Slipline.Game.Race;
using static Slipline.Content.Scenes.Race.RaceWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Race;

/// <summary>The qualify page as a card for the main menu: three targets, the record, and the cup that the record earns.</summary>
public static class QualifyCard
{
    public static Panel Build()
    {
        var times = Podium.Of(_ => new TargetBoxes(Figure("00:", 24), Figure("00.", 24)));
        var scores = Podium.Of(_ => Figure("0 XP", 24));
        var bestLap = Clock("best lap", 34);
        var bestDrift = Figure("0 XP", 34);
        var (timeCup, driftCup) = (Cup(48), Cup(48));

        // A target is three labels side by side, "00:", "00." and "00", which read 00:00.00. Only
        // the first two belong to TargetBoxes, so the component cannot reach the last pair of
        // digits and they stay as they are.
        var timePage = Page("time attack", "Lap faster than", Titled("Your best lap", bestLap.Row), timeCup.Stand,
            medal => Row(times[medal].Minute, times[medal].Second, Figure("00", 24)).Spaced(0));
        var driftPage = Page("drift", "Score more than", Titled("Your best score", bestDrift), driftCup.Stand, medal => scores[medal]);

        var card = Card("qualifypanel", Heading("Targets", 26).At(Anchor.Left), timePage, driftPage.Hidden()).Wide(380);
        card.Owner.Add(new QualifyScrript
        {
            Timeattackmodequalifypage = timePage,
            TimeTargets = times,
            BestLap = bestLap.Boxes,
            TimeCup = timeCup.Cups,
            driftmodequalifypage = driftPage,
            DriftTargets = scores,
            bestdrift = bestDrift,
            DriftCup = driftCup.Cups,
        });
        return card;
    }

    /// <summary>
    /// Both pages share this layout. The target function supplies the figure at the end of each
    /// medal's row, and it must return the same label that the component holds, or updates would
    /// not show.
    /// </summary>
    private static Element Page(string name, string demand, SceneObject record, SceneObject cup, Func<Medal, SceneObject> target) => Column(
        Caption(demand).At(Anchor.Left),
        Target(Medal.Gold, target), Target(Medal.Silver, target), Target(Medal.Bronze, target),
        Divider(),
        Row(record, Spring(), cup).Wide(Length.Fill)).Spaced(10).Wide(Length.Fill).Named(name);

    private static Element Target(Medal medal, Func<Medal, SceneObject> target) =>
        Row(Icon(Icons.Cup, 24, ColourOf(medal)), Figure(medal.ToString(), 20, ColourOf(medal)), Spring(), target(medal)).Wide(Length.Fill);
}
