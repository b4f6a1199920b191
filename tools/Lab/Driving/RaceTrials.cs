using Slipline.Game.Race;

namespace Slipline.Lab;

/// <summary>Whole races on the real scenes, with the test driver at the keys.</summary>
public static class RaceTrials
{
    /// <summary>The stock car that stands for a class: a rear-drive one from the middle of it.</summary>
    public static CarNumber CarOf(CarClass carClass) => new(carClass switch { CarClass.A => 19, CarClass.B => 41, _ => 16 });

    /// <summary>The best lap of a time attack by the race's own clock, and whether the whole race was clean.</summary>
    public static (float Seconds, bool IsClean) BestLap(TrackNumber track, CarNumber car, int laps = 2, bool byPerson = false)
    {
        using var game = Playthrough.InRace(track.Value, car.Value);
        var finish = game.Scene.Root.All<LapComplete>().Single();
        Motorist driver = byPerson ? new PersonRacer(game, seed: track.Value) : new TestDriver(game);
        driver.DriveUntil(() => finish.lapcount == laps, within: 400 * laps);
        return (finish.Best.TotalSeconds, !game.Preferences.Read(Keys.RaceIsUnclean));
    }

    public static int DriftPoints(TrackNumber track, CarNumber car, bool byPerson = false)
    {
        using var game = Playthrough.InRace(track.Value, car.Value, RaceKind.Drift);
        Motorist driver = byPerson ? new PersonDrifter(game, seed: track.Value) : new DriftDriver(game);
        driver.DriveUntil(() => game.Preferences.Read(Keys.RaceTotal) > 0);
        return game.Preferences.Read(Keys.BestDrift[track]);
    }
}
