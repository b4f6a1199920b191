using Slipline.Game.Catalogue;
using Slipline.Game.Services;

namespace Slipline.Game.Race;

/// <summary>What the end screen shows of a drift race.</summary>
public sealed record DriftResults(
    Label driftscore, CupDisplay Cup,
    Label lapmoneydrift, Label requiredlap, Label qualifymoneydrift, Label cleandriftmoney, Label totalmoneydrift);

/// <summary>The drift race: counts its six minutes down, then ends it and pays.</summary>
public sealed class raceend : Component
{
    public static readonly LapTime Duration = new(6, 0);

    private const float BannerDelay = 0.1f;

    /// <summary>The race time used up.</summary>
    private readonly RunningClock countdown = new();

    public required ClockBoxes Boxes { get; init; }
    public required DriftResults Results { get; init; }

    // Shown by the kind of the race.
    public required SceneObject driftthings { get; init; }
    public required SceneObject timeattckthings { get; init; }
    public required SceneObject driftmodstartingpanel { get; init; }
    public required SceneObject timemodstartingpanel { get; init; }

    // Hidden at the end, for the end panel.
    public required SceneObject carcanvas { get; init; }
    public required SceneObject laptimer { get; init; }
    public required SceneObject driftcounter { get; init; }
    public required SceneObject endpanel { get; init; }

    /// <summary>The race has ended.</summary>
    public bool bikereçalıştırma { get; private set; }

    /// <summary>The name of the end camera under a car's object.</summary>
    public static string EndCameraName(CarNumber car) =>
        car.Value == 1 ? "enddriftcam" : $"enddriftcam({(car.IsTunable ? car.Index : 5).Digits()})";

    protected override void Activated()
    {
        IsOn = driftthings.IsShown = driftmodstartingpanel.IsShown = Preferences.IsDriftRace();
        timeattckthings.IsShown = timemodstartingpanel.IsShown = !Preferences.IsDriftRace();
        Boxes.Show(Duration);

        // The finish line clears this only when it wakes, half a lap in.
        Preferences.Write(Keys.RequiredLapsDone, false);
    }

    protected override void Frame()
    {
        if (bikereçalıştırma || !Preferences.Read(Keys.RaceStarted))
            return;
        countdown.Advance(RaceClocks.FrameCost(Engine));
        Boxes.Show(countdown.Time.Until(Duration));
        if (!countdown.Time.IsFasterThan(Duration))
            EndRace();
    }

    private void EndRace()
    {
        bikereçalıştırma = true;
        Begin(reklamgoster());

        int points = Preferences.Read(Keys.DriftPoints);
        if (Preferences.Read(Keys.SelectedTrack) is { IsValid: true } track && points > Preferences.Read(Keys.BestDrift[track]))
            Preferences.Write(Keys.BestDrift[track], points);
        Pay(points);

        if (Preferences.Read(Keys.SelectedCar) is { IsValid: true } car)
            Scene.TryFind($"/carload(3)/{CarTable.Of(car).ObjectName}/{EndCameraName(car)}")?.Show();
        carcanvas.Hide();
        laptimer.Hide();
        driftcounter.Hide();
        endpanel.Show();
    }

    private void Pay(int points)
    {
        var medal = QualifyTargets.StoredScores(Preferences).MedalFor(points);
        bool isClean = !Preferences.Read(Keys.RaceIsUnclean);
        var purse = RaceMoney.ForDrift(points, Preferences.Read(Keys.RequiredLapsDone), medal, isClean);
        RaceMoney.Pay(Preferences, purse.Total);

        Results.driftscore.ShowPoints(points);
        Results.Cup.Show(medal);
        Results.lapmoneydrift.ShowMoney(purse.Points);
        Results.requiredlap.ShowMoney(purse.RequiredLaps);
        Results.qualifymoneydrift.ShowMoney(purse.Medal);
        Results.cleandriftmoney.ShowMoney(purse.Clean);
        Results.totalmoneydrift.ShowMoney(purse.Total);
    }

    /// <summary>Asks for a banner advert.</summary>
    private Routine reklamgoster()
    {
        yield return Wait.Seconds(BannerDelay);
        AdManager.instance(Engine)?.Show_BannerAd();
    }
}
