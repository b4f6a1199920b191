using Slipline.Content.Tracks;
using Slipline.Game.Race;

namespace Slipline.Tests.Playthroughs;

/// <summary>Puts the car where a test needs it, for what would take minutes of driving.</summary>
internal static class RaceMoves
{
    public static Circuit Circuit(this Playthrough game) => Slipline.Content.Tracks.Circuit.Of(SceneNumber.TrackOf(game.Scene.Number));

    public static LapTime LapClock(this Playthrough game) => game.Engine.Shared<RaceClocks>().Lap.Time;

    /// <summary>Stands the car on the ground, so many metres along the lap and to the right.</summary>
    public static Playthrough PutCar(this Playthrough game, float distance, float offset = 0)
    {
        var station = game.Circuit().At(distance);
        game.Car.Place(station.Beside(offset), Maths.Facing(station.Direction));
        game.Car.Get<Body>().Velocity = game.Car.Get<Body>().Spin = Vector3.Zero;
        return game.RunFrames(2);
    }

    /// <summary>Visits the half-way trigger, and the finish line so many seconds later.</summary>
    public static Playthrough JumpLap(this Playthrough game, float seconds) =>
        game.PutCar(game.Circuit().Length / 2).Wait(seconds).PutCar(0).PutCar(20);

    public static IEnumerable<string> TextsAfter(this Playthrough game, string caption) =>
        game.Texts.SkipWhile(text => text != caption).Skip(1);

    /// <summary>All texts on screen, run together.</summary>
    public static string Reading(this Playthrough game) => string.Concat(game.Texts);
}
