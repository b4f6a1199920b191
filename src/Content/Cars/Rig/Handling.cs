using Slipline.Game.Catalogue;
using Slipline.Game.Vehicle;

namespace Slipline.Content.Cars.Rig;

public sealed record Tyre(TyreCurve Lateral, TyreCurve Longitudinal);

public sealed record Character(Tyre Front, Tyre Rear, float Power, float CounterSteerEase, float SteerTime, float SteerGain, float Release, float ReleaseGain, float Correction, float Inertia, float SideDrag, float Height);

public sealed record Handling(CarEntry Entry, Character Character)
{
    public static readonly Character Rwd = new(
        new(new(1.2f, 13, 0.2f, 1.25f), new(1.3f, 13, 0.3f, 1.2f)),
        new(new(1.4f, 20, 0.25f, 1.1f), new(1.35f, 14, 0.9f, 1.1f)),
        1, 0.2f, 0.25f, 0.022f, 0.15f, 0.006f, 4, 1.2f, 3, 0.56f);

    public static Handling Of(CarNumber car) => new(CarTable.Of(car), Rwd);

    public CarDimensions Size => CarDimensions.Of(Entry.Number);

    public float FrontWeight => Entry.Drive switch { DriveLayout.FWD => 0.58f, DriveLayout.AWD => 0.53f, _ => 0.5f };

    public float Power => Entry.Weight * 95 + Entry.Horsepower * 480 * Character.Power;

    public float TopSpeed => (205 + 125 * Maths.Progress(200, 1150, Entry.Rating(default))) / 3.6f;

    public float Torquiness => Maths.Progress(0.9f, 1.5f, (float)Entry.Torque / Entry.Horsepower);

    public float RevLimit => 100 * MathF.Round(Maths.Blend(86, 74, Torquiness));

    public float PowerRpm => RevLimit - 500;

    public float TorqueRpm => Maths.Blend(5400, 4000, Torquiness);

    public float Torque => Power / PowerRpm * Drivetrain.RpmPerRadian * Maths.Blend(1.12f, 1.28f, Torquiness);

    public float Drag => 0.92f * Power / (2 * MathF.Pow(TopSpeed, 3));

    public float[] GearRatios
    {
        get
        {
            float top = PowerRpm / Drivetrain.RpmPerRadian * Size.WheelRadius / TopSpeed / StockTuning.FinalDrive;
            float[] spread = [-4.4f, 0, 3.3f, 2.3f, 1.78f, 1.43f, 1.18f, 1];
            return [.. spread.Select(each => each * top)];
        }
    }

    public AxleSetup Axle(bool front) => Entry.Number.IsTunable
        ? front ? StockTuning.Of(Entry.Number).Front : StockTuning.Of(Entry.Number).Rear
        : new(1, 0.1f, 3.1f * Entry.Weight, 1.6f * Entry.Weight);
}
