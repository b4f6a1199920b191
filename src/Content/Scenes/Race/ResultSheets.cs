/*
 * Builds the two end-of-race sheets, one for time attack and one for drift, and keeps hold of the
 * labels whose figures change. The constructor first gathers the labels and cups into two result
 * objects, then lays those same labels out in the sheets, so code that writes to Laps or Drift
 * changes what the player sees. TrackScene hands Laps to LapComplete and Drift to raceend.
 */
using Slipline.Content.Theme;
using Slipline.Game.Race;
using static Slipline.Content.Scenes.Race.RaceWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Race;

/// <summary>The result and the earnings on the end screen: one sheet for each kind of race.</summary>
internal sealed class ResultSheets
{
    public ResultSheets()
    {
        var (bestLap, lapCup, driftCup) = (Clock("best lap", 46), Cup(54), Cup(54));
        LapCup = lapCup.Stand;
        Laps = new LapResults(bestLap.Boxes, lapCup.Cups, Money(), Money(), Money(), Total());
        Drift = new DriftResults(Figure("0 XP", 46), driftCup.Cups, Money(), Money(), Money(), Money(), Total());

        // Made ahead of the sheet and kept in a property, so that code outside can reach this one
        // line without searching the sheet for it.
        LapMedals = Line("Medals", Laps.qualifymoney);
        TimeAttackSheet = Sheet("Finish", Titled("Best lap", bestLap.Row), LapCup, Laps.totalmoney,
            Line("Laps", Laps.lapmoney),
            LapMedals,
            Line("Clean race", Laps.cleanracemoney));
        DriftSheet = Sheet("Time is up", Titled("Drift score", Drift.driftscore), driftCup.Stand, Drift.totalmoneydrift,
            Line("Points", Drift.lapmoneydrift),
            Line("Required laps", Drift.requiredlap),
            Line("Medal", Drift.qualifymoneydrift),
            Line("Clean race", Drift.cleandriftmoney));
    }

    public SceneObject TimeAttackSheet { get; }

    public LapResults Laps { get; }

    public SceneObject LapMedals { get; }

    public SceneObject LapCup { get; }

    public SceneObject DriftSheet { get; }

    public DriftResults Drift { get; }

    private static Label Money() => Figure("0$", 20);

    private static Label Total() => Figure("0$", 36, Palette.Good).Named("total");

    private static Element Sheet(string title, SceneObject result, SceneObject cup, Label total, params IEnumerable<SceneObject> earnings)
    {
        // The multiplier is read while the sheet is being built, so a later change to it does not
        // reach this tag. A multiplier of 2 reads x2.
        var doubled = Plate("doubled", Figure($"x{RaceMoney.multipler.Digits()}", 16)).Padded(10, 1).Filled(Palette.Accent);
        return Column(
        [
            Heading(title, 34).At(Anchor.Left),
            Row(result, Spring(), cup).Wide(Length.Fill),
            Divider(),
            .. earnings,
            Divider(),
            Row(Figure("Total", 24), doubled, Spring(), total).Wide(Length.Fill),
        ]).Spaced(7).Wide(Length.Fill).Named(title);
    }
}
