/*
 * Refreshes the qualify page after every frame from the race kind, track and class in the
 * preferences. AfterFrame picks the page and hands over to ShowTimes or ShowScores, which look up
 * the targets, store them for the race and show the best result with its cup. The fields carry the
 * last valid lookup from frame to frame, so an invalid class leaves the earlier targets standing.
 */
namespace Slipline.Game.Race;

/// <summary>A target time on the screen.</summary>
public sealed record TargetBoxes(Label Minute, Label Second);

/// <summary>The qualify page: shows a track's targets, its record and the cup that it earns, and stores the targets.</summary>
public sealed class QualifyScrript : Component
{
    // What the last valid track and class gave.
    private Podium<LapTime> times;
    private Podium<int> scores;
    private LapTime record;

    public required SceneObject Timeattackmodequalifypage { get; init; }
    public required Podium<TargetBoxes> TimeTargets { get; init; }
    public required ClockBoxes BestLap { get; init; }
    public required CupDisplay TimeCup { get; init; }

    public required SceneObject driftmodequalifypage { get; init; }
    public required Podium<Label> DriftTargets { get; init; }
    public required Label bestdrift { get; init; }
    public required CupDisplay DriftCup { get; init; }

    /// <summary>
    /// Matters until ShowTimes first runs; while AfterFrame returns early, this empty cup stays on
    /// show.
    /// </summary>
    protected override void Activated() => TimeCup.Show(Medal.None);

    protected override void AfterFrame()
    {
        var kind = Preferences.Read(Keys.RaceKind, RaceKind.TimeAttack);
        if (kind is not (RaceKind.TimeAttack or RaceKind.Drift))
            return;
        Timeattackmodequalifypage.IsShown = kind == RaceKind.TimeAttack;
        driftmodequalifypage.IsShown = kind == RaceKind.Drift;

        var (selectedtrack, hardnessmode) = (Preferences.Read(Keys.SelectedTrack), Preferences.Read(Keys.RaceClass));
        if (!selectedtrack.IsValid)
            return;
        if (kind == RaceKind.TimeAttack)
            ShowTimes(selectedtrack, hardnessmode);
        else
            ShowScores(selectedtrack, hardnessmode);
    }

    private void ShowTimes(TrackNumber track, CarClass carClass)
    {
        if (carClass.IsValid())
        {
            times = QualifyTargets.Times(track, carClass);
            QualifyTargets.Store(Preferences, times);
            foreach (var medal in Podium.Medals)
            {
                TimeTargets[medal].Minute.Show(times[medal].Minute, suffix: ":", digits: 2);
                TimeTargets[medal].Second.Show(times[medal].Second, suffix: ".", digits: 2);
            }
            record = Preferences.Read(Keys.BestLap(track, carClass));
        }
        // Uses the fields, so with an invalid class the cup still follows the last valid one,
        // while the time below falls back to the record of class A.
        ShowCup(TimeCup, record.IsNone ? Medal.None : times.MedalFor(record), Keys.ShownTimeCup);
        var shown = carClass.IsValid() ? record : Preferences.Read(Keys.BestLap(track, CarClass.A));
        if (shown.IsNone)
            BestLap.ShowNone();
        else
            BestLap.Show(shown);
    }

    private void ShowScores(TrackNumber track, CarClass carClass)
    {
        if (carClass.IsValid())
        {
            scores = QualifyTargets.Scores(track, carClass);
            QualifyTargets.Store(Preferences, scores);
            foreach (var medal in Podium.Medals)
                DriftTargets[medal].ShowPoints(scores[medal]);
        }
        // The best score is kept by track alone, but the targets differ by class. On track 1, a
        // best of 5000 beats gold in class A (4500), silver in the second class (4500) and only
        // bronze in the third (3500).
        int best = Preferences.Read(Keys.BestDrift[track]);
        bestdrift.ShowPoints(best);
        ShowCup(DriftCup, scores.MedalFor(best), Keys.ShownDriftCup);
    }

    private void ShowCup(CupDisplay display, Medal medal, CodeKey<Medal> key)
    {
        display.Show(medal);
        // None is not written, so the key keeps the last medal that was shown.
        if (medal != Medal.None)
            Preferences.Write(key, medal);
    }
}
