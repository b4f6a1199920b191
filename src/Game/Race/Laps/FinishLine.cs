using Slipline.Game.Catalogue;

namespace Slipline.Game.Race;

/// <summary>The finish line: ends each lap, keeps the best times, and ends and pays a time attack.</summary>
public sealed partial class LapComplete : Component
{
    private readonly List<Medal> lapMedals = [];
    private LapTimeKey? recordKey;

    /// <summary>The laps to drive.</summary>
    private int mecburilaps;

    public required SceneObject HalfLapTrig { get; init; }
    public required ClockBoxes BestDisplay { get; init; }
    public required Label LapDisplay { get; init; }

    // A drift race counts laps only until the required ones are done, and then shows a tick.
    public required Label driftlapcount { get; init; }
    public required SceneObject alldriftlapcounts { get; init; }
    public required SceneObject lapthings2 { get; init; }
    public required SceneObject tikikonu { get; init; }

    /// <summary>The laps completed.</summary>
    public int lapcount => lapMedals.Count;

    /// <summary>The fastest lap of this race.</summary>
    public LapTime Best { get; private set; }

    private TrackNumber selectedtrack => Preferences.Read(Keys.SelectedTrack);

    protected override void Activated()
    {
        // A free game has no class of its own, so its laps count in the class of the car that drives them.
        var hardnessmode = Preferences.IsFreeGame()
            ? CarClasses.OfRating(Preferences.RatingOf(CarTable.Of(arabayukleme.CarToLoad(Preferences))))
            : Preferences.Read(Keys.RaceClass, CarClass.A);
        recordKey = selectedtrack.IsValid && hardnessmode.IsValid() ? Keys.BestLap(selectedtrack, hardnessmode) : null;
        mecburilaps = Preferences.Read(Keys.Laps, fallback: 2);
        ShowRequiredLaps(areDone: false);
        Preferences.Write(Keys.RaceTotal, 0);
    }

    protected override void TriggerEntered(Body body)
    {
        var clocks = Engine.Shared<RaceClocks>();
        KeepIfBest(clocks.Lap.Time);
        lapMedals.Add(QualifyTargets.StoredTimes(Preferences).MedalFor(clocks.Lap.Time));
        LapDisplay.Show(lapcount + 1);
        driftlapcount.Show(lapcount + 1);
        clocks.Lap.Reset();
        clocks.OffRoad.Reset();

        HalfLapTrig.Show();
        Owner.Hide();

        bool isDrift = Preferences.IsDriftRace();
        ShowRequiredLaps(areDone: isDrift && lapcount >= RequiredDriftLaps.On(selectedtrack));
        if (!HasEnded && (Preferences.IsTutorialRace() || (lapcount == mecburilaps && !isDrift)))
            EndRace();
    }

    private void KeepIfBest(LapTime lap)
    {
        if (!lap.Beats(Best))
            return;
        Best = lap;
        BestDisplay.Show(lap, separator: ".");
        if (recordKey is { } key && lap.Beats(Preferences.Read(key)))
            Preferences.Write(key, lap);
    }

    private void ShowRequiredLaps(bool areDone)
    {
        Preferences.Write(Keys.RequiredLapsDone, areDone);
        tikikonu.IsShown = areDone;
        alldriftlapcounts.IsShown = driftlapcount.Owner.IsShown = lapthings2.IsShown = !areDone;
    }
}
