/*
 * Holds the fallback values that TuningApplier hands to its reads of the save. Of picks a row by
 * the car's index, so the order of the rows ties each one to its car and has to match the order of
 * TuningApplier's factories. The final drive and the differential lock are shared by all the rows.
 */
namespace Slipline.Game.Vehicle;

/// <summary>What a tunable car races with wherever the save holds no value. Steering is in degrees, a shift in seconds.</summary>
public sealed record StockTuning(AxleSetup Front, AxleSetup Rear, float SteeringAngle, float ShiftTime, Aid TractionControl = Aid.Off)
{
    public const float FinalDrive = 4.3f;
    public const float DifferentialLock = 35;

    // Each axle: grip, travel, damping, anti-roll.
    private static readonly StockTuning[] Table =
    [
        new(new(1.061f, 0.08f, 4600, 1800), new(1, 0.11f, 4500, 3000), 32, 0.8f),
        new(new(1.031f, 0.08f, 4900, 2000), new(1.005f, 0.08f, 4900, 3000), 32, 0.8f),
        new(new(1, 0.08f, 4800, 2850), new(1.04f, 0.09f, 4800, 1700), 30, 0.8f),
        new(new(1.1f, 0.08f, 4200, 2100), new(1.135f, 0.105f, 4200, 2250), 31, 0.8f),
        new(new(1, 0.08f, 5600, 3050), new(1.04f, 0.085f, 5600, 3250), 31, 0.8f),
        new(new(1.063f, 0.08f, 4900, 2400), new(1, 0.11f, 5200, 2900), 32, 0.8f),
        new(new(1.1f, 0.08f, 4300, 2100), new(1.135f, 0.12f, 4300, 2300), 31, 0.8f),
        new(new(1.067f, 0.08f, 4900, 2950), new(1, 0.11f, 4900, 4000), 32, 0.8f, Aid.On),
        new(new(1.105f, 0.08f, 4200, 1700), new(1, 0.115f, 4400, 3000), 32, 0.8f),
        new(new(1.04f, 0.08f, 3600, 1800), new(1, 0.095f, 3600, 1600), 32, 0.95f),
        new(new(1.06f, 0.08f, 4800, 2450), new(1, 0.1f, 4800, 3450), 32, 0.8f),
    ];

    /// <summary>
    /// Works only for an index that has a row; any other throws. The rows lie inside the bounds
    /// that the appliers clamp to, and a value outside them would be changed on its way into the
    /// car.
    /// </summary>
    public static StockTuning Of(CarNumber car) => Table[car.Index];
}
