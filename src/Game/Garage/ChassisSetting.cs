/*
 * Pairs a per-car preference key with a per-car default, so that a slider can be handled without
 * knowing which quantity it sets. The static instances are the settings themselves. A caller takes
 * the key from KeyOf and the value for an untouched slider from DefaultOf.
 */
namespace Slipline.Game.Garage;

/// <summary>Something that a slider sets: its key, and where it stands on each of cars 1 to 11 until the player moves it.</summary>
public sealed class ChassisSetting(PerCar<FloatKey> keys, float[] defaults)
{
    public const float StockFinalDrive = 4.3f;

    public static readonly ChassisSetting FrontRideHeight = new(Keys.FrontRideHeight, OnEveryCar(0.08f));

    public static readonly ChassisSetting RearRideHeight =
        new(Keys.RearRideHeight, [0.095f, 0.08f, 0.09f, 0.105f, 0.085f, 0.11f, 0.115f, 0.11f, 0.115f, 0.095f, 0.1f]);

    public static readonly ChassisSetting FrontStiffness =
        new(Keys.FrontStiffness, [4600, 4900, 4800, 4200, 5600, 4800, 4300, 4900, 4400, 3600, 4800]);

    public static readonly ChassisSetting RearStiffness =
        new(Keys.RearStiffness, [4500, 4900, 4800, 4200, 5600, 4800, 4300, 4900, 4400, 3600, 4800]);

    public static readonly ChassisSetting FrontAntiRoll =
        new(Keys.FrontAntiRoll, [1800, 2000, 2850, 2100, 3050, 2050, 2100, 2200, 1700, 1800, 2450]);

    public static readonly ChassisSetting RearAntiRoll =
        new(Keys.RearAntiRoll, [3000, 3000, 1700, 2250, 3250, 3050, 2300, 3500, 3050, 1600, 3450]);

    public static readonly ChassisSetting FinalDrive = new(Keys.FinalDrive, OnEveryCar(StockFinalDrive));

    public FloatKey KeyOf(CarNumber car) => keys[car];

    /// <summary>
    /// The defaults stand in car order, one for each tunable car, so a car beyond those runs past
    /// the array and throws.
    /// </summary>
    public float DefaultOf(CarNumber car) => defaults[car.Index];

    /// <summary>
    /// Fills a whole row from one value, so DefaultOf needs no special case.
    /// </summary>
    private static float[] OnEveryCar(float value) => [.. Enumerable.Repeat(value, CarNumber.TunableCount)];
}
