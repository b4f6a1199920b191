using Slipline.Content.Cars;
using Slipline.Content.Scenes.Services;
using Slipline.Content.Tracks;
using Slipline.Game.Catalogue;
using Slipline.Game.Race;

namespace Slipline.Lab;

// Starting in a race, from a save as the main menu would leave it.
public sealed partial class Playthrough
{
    /// <summary>The car of the track scene.</summary>
    public SceneObject Car => Scene.FirstRunning<arabayukleme>()?.LoadedCar ?? throw Stuck("There is no car");

    /// <summary>At the pre-race panel of a career race, in the car's own class unless another is given.</summary>
    public static Playthrough BeforeRace(
        int track, int car = 26, RaceKind kind = RaceKind.TimeAttack, CarClass? carClass = null, Action<Preferences>? save = null)
    {
        var (number, entry) = (new TrackNumber(track), CarTable.Of(new CarNumber(car)));
        return Start(scene: SceneNumber.Of(number), save: preferences =>
        {
            FlagKey[] pastTutorial = [Keys.TutorialIntroOver, Keys.TutorialRaceOver, Keys.TutorialRaceContinued, Keys.WalkThroughWatched];
            foreach (var flag in pastTutorial)
                preferences.Write(flag, true);
            preferences.Write(Keys.SelectedTrack, number);
            preferences.Write(Keys.SelectedCar, entry.Number);
            preferences.Write(Keys.Rating, entry.Rating(default));
            preferences.Write(Keys.GameMode, GameMode.Career);
            preferences.Write(Keys.RaceKind, kind);
            preferences.Write(Keys.RaceClass, carClass ?? entry.StockClass);
            QualifyTargets.Store(preferences, QualifyTargets.Times(number, carClass ?? entry.StockClass));
            QualifyTargets.Store(preferences, QualifyTargets.Scores(number, carClass ?? entry.StockClass));
            save?.Invoke(preferences);
        }).WithServices().RunFrames();
    }

    /// <summary>On the grid as the countdown ends, with the pre-race panel's own choices.</summary>
    public static Playthrough InRace(
        int track, int car = 26, RaceKind kind = RaceKind.TimeAttack, CarClass? carClass = null, Action<Preferences>? save = null) =>
        BeforeRace(track, car, kind, carClass, save).StartRace();

    /// <summary>In the tutorial race's first moment, as the entry scene starts it.</summary>
    public static Playthrough InTutorial(Action<Preferences>? save = null) =>
        Start(scene: SceneNumber.Of(TrackNumber.Tutorial), save: preferences =>
        {
            preferences.Write(Keys.SelectedTrack, TrackNumber.Tutorial);
            preferences.Write(Keys.TutorialRaceRequested, true);
            save?.Invoke(preferences);
        }).WithServices();

    /// <summary>
    /// Stands the car at rest beside a barrier, turned so many degrees to the right from along the road, with a little room
    /// between its nearest corner and the barrier. On the right-hand barrier 90 puts the nose to it and 270 the tail.
    /// </summary>
    public Playthrough StandByBarrier(float distance, int side, float heading)
    {
        const float Room = 0.3f;
        var (circuit, size) = (Circuit.Of(SceneNumber.TrackOf(Scene.Number)), CarDimensions.Of(Preferences.Read(Keys.SelectedCar)));
        var station = circuit.At(distance);
        var (sine, cosine) = MathF.SinCos(heading * Maths.Radians);
        float across = MathF.Max(size.Nose, -size.Tail) * MathF.Abs(sine) + size.Width / 2 * MathF.Abs(cosine);
        Car.Place(station.Beside(side * (circuit.BarrierOffset - Room - across)), Maths.FromAngles(0, heading, 0) * Maths.Facing(station.Direction));
        Car.Get<Body>().Velocity = Car.Get<Body>().Spin = Vector3.Zero;
        return this;
    }

    /// <summary>Confirms the pre-race panel and waits out the countdown.</summary>
    public Playthrough StartRace() => Click("Confirm").PointAt(new Vector2(-1)).WaitUntil(() => Preferences.Read(Keys.RaceStarted));

    /// <summary>Skips the tutorial's film and dismisses its guides.</summary>
    public Playthrough StartTutorialRace() =>
        WaitFor("Skip intro").Click("Skip intro").WaitFor("Next", within: 15).Click("Next").Click("Start");

    /// <summary>Starts what the entry scene would have started.</summary>
    private Playthrough WithServices()
    {
        ServiceObjects.AddTo(Scene);
        return this;
    }
}
