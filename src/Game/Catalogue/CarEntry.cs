namespace Slipline.Game.Catalogue;

public enum DriveLayout { RWD, FWD, AWD }

/// <summary>
/// A car's row in the catalogue.
/// <paramref name="ObjectName"/> names it in a track scene; a player sees only <paramref name="Name"/>.
/// </summary>
public sealed record CarEntry(
    CarNumber Number, ShowroomPosition Position, string ObjectName, string Name,
    int Horsepower, int Torque, int Weight, int RatingPower, int RatingTorque, int RatingBonus, DriveLayout Drive)
{
    public bool CanDrift => Drive != DriveLayout.FWD;

    public CarClass StockClass => CarClasses.OfRating(Rating(default));

    public int Rating(TuningExtras extras)
    {
        const float PointsPerNm = 0.9f;
        const int KilogramsPerPoint = 6;
        int power = RatingPower + extras.Horsepower, weight = (Weight - extras.WeightReduction) / KilogramsPerPoint;
        return (int)(PointsPerNm * (RatingTorque + extras.Torque) + power - weight + RatingBonus);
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
