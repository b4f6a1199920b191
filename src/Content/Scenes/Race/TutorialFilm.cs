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

    private static readonly Take[] Takes =
    [
        // High over the lake; low and fast through the bends; down the straight to the gantry.
        new(new(380, -14, 16), new(710, -14, 38), new(500, 0, 12), new(880, -30, 18), FieldOfView: 50),
        new(new(1500, 4, 0.7f), new(1800, -4, 0.7f), new(1530, 0, 1), new(1830, 0, 1), FieldOfView: 68),
        new(new(120, 5, 5.5f), new(22, -4, 1.2f), new(-20, 0, 3), new(-20, 0, 7), FieldOfView: 44),
    ];

    public static SceneObject[] OpeningShots(Circuit circuit) => [.. Takes.Select((take, i) =>
        Shots.Filming($"anim{(i + 1).Digits()}", seconds => take.At(circuit, seconds / tutorıal.ShotSeconds[i])))];

    /// <summary>Drives the car in and films it from the nose round to the driver's camera.</summary>
    public static SceneObject Entrance(Circuit circuit, RaceCars cars, Preferences preferences)
    {
        var size = CarDimensions.Of(cars.Selected);
        return Shots.Filming("entrance", Film).With(new ScriptedDrive(seconds => CarAt(circuit, seconds)) { Car = cars.Car });

        Framing Film(float seconds)
        {
            var road = new Pose(cars.Car.Position, Maths.Facing(circuit.At(DistanceAt(seconds)).Direction));
            return Shots.Sweep(road, size, preferences, MathF.Pow(Maths.Progress(0, tutorıal.EntranceSeconds, seconds), 2.2f), distance: 8.5f);
        }
    }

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

    /// <summary>A steady camera move. Each point is in metres: along the lap, to the right of the centreline, and above it.</summary>
    private sealed record Take(Vector3 EyeFrom, Vector3 EyeTo, Vector3 SubjectFrom, Vector3 SubjectTo, float FieldOfView)
    {
        public Framing At(Circuit circuit, float share)
        {
            return new(InWorld(Vector3.Lerp(EyeFrom, EyeTo, share)), InWorld(Vector3.Lerp(SubjectFrom, SubjectTo, share)), FieldOfView);

            Vector3 InWorld(Vector3 point) => circuit.At(point.X).Beside(point.Y, point.Z);
        }
    }
}
