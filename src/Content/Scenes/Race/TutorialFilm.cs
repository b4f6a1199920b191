using Slipline.Content.Cars;
using Slipline.Content.Tracks;
using Slipline.Game.Frontend;
using Slipline.Game.Race;

namespace Slipline.Content.Scenes.Race;

/// <summary>The tutorial's camera shots, and the drift with which the car arrives on the grid.</summary>
internal static class TutorialFilm
{
    private const float EntranceLength = 240;

    /// <summary>The car stands on the grid a moment before its entrance is over.</summary>
    private const float DrivingSeconds = tutorıal.EntranceSeconds - 0.8f;

    /// <summary>The share of the drive after which it brakes.</summary>
    private const float BrakingFrom = 0.66f;

    public static SceneObject[] OpeningShots(Circuit circuit) =>
    [
        Shot(0, share => new(circuit.At(380 + 330 * share).Beside(-14, 16 + 22 * share), circuit.At(500 + 380 * share).Beside(-30 * share, 4), 50)),
        Shot(1, share => new(circuit.At(1500 + 300 * share).Beside(4 - 8 * share, 0.7f), circuit.At(1530 + 300 * share).Beside(0, 1.2f), 68)),
        Shot(2, share => new(circuit.At(120 - 105 * share).Beside(5 - 9 * share, 5.5f - 4.3f * share), circuit.At(-20).Beside(0, 3.5f), 44)),
    ];

    /// <summary>Drives the car in and films it from the nose round to the driver's camera.</summary>
    public static SceneObject Entrance(Circuit circuit, RaceCars cars)
    {
        var size = CarDimensions.Of(cars.Selected);
        return Shots.Filming("entrance", Film).With(new ScriptedDrive(seconds => CarAt(circuit, seconds)) { Car = cars.Car });

        Framing Film(float seconds)
        {
            var road = new Pose(cars.Car.Position, Maths.Facing(circuit.At(DistanceAt(seconds)).Direction));
            return Shots.Sweep(road, size, MathF.Pow(Maths.Progress(0, tutorıal.EntranceSeconds, seconds), 2.2f), distance: 8.5f);
        }
    }

    private static SceneObject Shot(int index, Func<float, Framing> framingAt) =>
        Shots.Filming($"anim{(index + 1).Digits()}", seconds => framingAt(seconds / tutorıal.ShotSeconds[index]));

    /// <summary>Along the lap: at a steady speed, then braking evenly to the grid.</summary>
    private static float DistanceAt(float seconds)
    {
        float share = Maths.Progress(0, DrivingSeconds, seconds), braking = Maths.Progress(BrakingFrom, 1, share);
        float covered = (share - (1 - BrakingFrom) * braking * braking / 2) / ((1 + BrakingFrom) / 2);
        return -Circuit.GridSetback - EntranceLength * (1 - covered);
    }

    /// <summary>The tail swings out to one side and then to the other, and comes into line for the stop.</summary>
    private static Pose CarAt(Circuit circuit, float seconds)
    {
        const float SwingSeconds = 5.6f, SlipAngle = 40, Weave = 2.2f;
        var station = circuit.At(DistanceAt(seconds));
        float boldness = Maths.Ease(0, 0.9f, seconds) - Maths.Ease(7.2f, 9.2f, seconds);
        float swing = boldness * MathF.Sin(MathF.Tau * seconds / SwingSeconds);
        float slip = SlipAngle * MathF.Tanh(2.2f * swing);
        return new(station.Beside(Weave * swing), Maths.FromAngles(0, -slip, 0) * Maths.Facing(station.Direction));
    }
}
