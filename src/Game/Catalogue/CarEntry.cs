namespace Slipline.Game.Catalogue;

public enum DriveLayout { RWD, FWD, AWD }

/// <summary>A car's row in the catalogue.</summary>
/// <param name="ObjectName">Names it in a track scene. A player sees only <paramref name="Name"/>.</param>
public sealed record CarEntry(
    CarNumber Number, ShowroomPosition Position, string ObjectName, string Name,
    int Horsepower, int Torque, int Weight, int RatingPower, int RatingTorque, int RatingBonus, DriveLayout Drive)
{
    // A point of rating is a horsepower; a Nm counts this much, and so many kilograms cost one.
    private const float nmmultipler = 0.9f;
    private const int kgmultipler = 6;

    public bool CanDrift => Drive != DriveLayout.FWD;

    public CarClass StockClass => CarClasses.OfRating(Rating(default));

    public int Rating(TuningExtras extras)
    {
        float forTorque = nmmultipler * (RatingTorque + extras.Torque);
        int forPower = RatingPower + extras.Horsepower;
        int forWeight = (Weight - extras.WeightReduction) / kgmultipler;
        return (int)(forTorque + forPower - forWeight + RatingBonus);
    }
}

/// <summary>What tuning adds to a car: power in thousandths of a horsepower, torque in Nm, and kilograms taken off.</summary>
public readonly record struct TuningExtras(int Power, int Torque, int WeightReduction)
{
    public int Horsepower => Power / 1000;

    public static TuningExtras Of(CarNumber car, Preferences preferences) => new(
        preferences.Read(Keys.EnginePower[car]) + preferences.Read(Keys.TurboPower[car]),
        preferences.Read(Keys.EngineTorque[car]) + preferences.Read(Keys.TurboTorque[car]),
        preferences.Read(Keys.WeightReduction[car]));
}
