using Slipline.Game.Catalogue;
using Slipline.Game.Vehicle;

namespace Slipline.Content.Cars.Rig;

/// <summary>A stock car's figures, worked out from its catalogue row and its layout's character.</summary>
public sealed record Handling(CarEntry Entry, Character Character)
{
    /// <summary>The catalogue's HP/kg of a car that gets just its character's power.</summary>
    private const float UsualHorsepower = 0.2f;

    /// <summary>In metres: the square of a compact coupé's diagonal, over its wheelbase.</summary>
    private const float UsualBulk = 8.6f;

    /// <summary>The share of peak power that the air takes at top speed.</summary>
    private const float DragShare = 0.92f;

    private const float ReverseKmh = 50;

    /// <summary>From first gear (1) to top gear (0), on a logarithmic scale: the steps shrink towards the top.</summary>
    private static readonly float[] GearSteps = [1, 0.73f, 0.51f, 0.32f, 0.15f, 0];

    public CarDimensions Size => CarDimensions.Of(Entry.Number);

    public Corner Front => new(this, IsFront: true);

    public Corner Rear => new(this, IsFront: false);

    public Vector3 CentreOfMass => new(0, Character.MassHeight, (Character.FrontWeight - 0.5f) * Size.Wheelbase);

    /// <summary>Over that of a solid box. A long car gets less, and a grippy one more, so that all swing round at a like pace.</summary>
    public float InertiaFactor =>
        Character.Inertia * Grip * UsualBulk * Size.Wheelbase / (Size.Length * Size.Length + Size.Width * Size.Width);

    /// <summary>A factor on every tyre force. A better-rated car is the same car with everything turned up.</summary>
    public float Grip => Maths.Blend(0.9f, 1.14f, Maths.Progress(230, 1000, Rating));

    /// <summary>What a driver can count on in a long bend, in m/s².</summary>
    public float Cornering => Character.Cornering * Grip * -PhysicsWorld.Gravity.Y;

    /// <summary>In watts. More grip makes for larger forces at higher speeds, and a drift needs power for both.</summary>
    public float Power => Entry.Weight * Character.PowerToWeight * MathF.Pow(Grip, 1.5f) * Muscle;

    /// <summary>In m/s.</summary>
    public float TopSpeed => Maths.Blend(210, 335, Maths.Progress(160, 1120, Rating)) / 3.6f;

    public float RevLimit => 100 * MathF.Round(Maths.Blend(86, 74, Torquiness));

    public float PowerRpm => RevLimit - 500;

    public float TorqueRpm => PowerRpm * Maths.Blend(0.66f, 0.62f, Torquiness);

    /// <summary>In N·m.</summary>
    public float Torque => Power / PowerRpm * Drivetrain.RpmPerRadian * Maths.Blend(1.13f, 1.17f, Torquiness);

    /// <summary>What holds the car to its top speed. An all-wheel drive's front axle pulls on top of the engine's figure.</summary>
    public float Drag =>
        DragShare * Power * (Entry.Drive == DriveLayout.AWD ? 1 + Drivetrain.LesserShare : 1) / (2 * MathF.Pow(TopSpeed, 3));

    /// <summary>Reverse, neutral and six forward gears, for the stock final drive.</summary>
    public float[] GearRatios
    {
        get
        {
            float top = RatioFor(TopSpeed), first = RatioFor(Character.FirstGearKmh / 3.6f * MathF.Sqrt(Grip) * Muscle);
            return [-RatioFor(ReverseKmh / 3.6f), 0, .. GearSteps.Select(step => top * MathF.Pow(first / top, step))];
        }
    }

    private int Rating => Entry.Rating(default);

    /// <summary>How the catalogue's power to weight shows among cars of one rating.</summary>
    private float Muscle => 1 + 0.35f * ((float)Entry.Horsepower / Entry.Weight - UsualHorsepower);

    /// <summary>0 for an engine that lives on revs, 1 for one that lives on torque.</summary>
    private float Torquiness => Maths.Progress(0.9f, 1.5f, (float)Entry.Torque / Entry.Horsepower);

    public static Handling Of(CarNumber car) => new(CarTable.Of(car), Character.Of(CarTable.Of(car).Drive));

    /// <summary>The gear that reaches peak power at a speed in m/s.</summary>
    private float RatioFor(float speed) => PowerRpm / Drivetrain.RpmPerRadian * Size.WheelRadius / speed / StockTuning.FinalDrive;
}
