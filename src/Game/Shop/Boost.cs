/*
 * Sets each advert offer's boost by car class, and keeps the running total under two preference
 * keys, where the second offer reads what the first one wrote.
 */
namespace Slipline.Game.Shop;

/// <summary>Extra engine for one race: power in thousandths of a horsepower, torque in Nm.</summary>
public readonly record struct Boost(int extrahp, int extranm)
{
    public string PowerLabel => $"+{Horsepower.Digits()}HP";

    public string TorqueLabel => $"+{extranm.Digits()}Nm";

    public string TotalText => $"your car is now +{Horsepower.Digits()} HP and +{extranm.Digits()}Nm";

    /// <summary>
    /// Whole-number division drops any part of a horsepower: both class A offers add up to 25,000,
    /// shown as 25.
    /// </summary>
    private int Horsepower => extrahp / 1000;

    public static Boost operator +(Boost a, Boost b) => new(a.extrahp + b.extrahp, a.extranm + b.extranm);

    public static Boost FirstOffer(CarClass band) => band switch
    {
        CarClass.A => new(15_000, 18),
        CarClass.B => new(25_000, 31),
        _ => new(36_000, 34),
    };

    public static Boost SecondOffer(CarClass band) => band switch
    {
        CarClass.A => new(10_000, 12),
        CarClass.B => new(16_000, 18),
        _ => new(27_000, 30),
    };

    /// <summary>What the car will find when it wakes.</summary>
    public static Boost Granted(Preferences preferences) => new(preferences.Read(Keys.BoostPower), preferences.Read(Keys.BoostTorque));

    /// <summary>
    /// Overwrites what is stored, so a caller sums first; the default boost writes zeros and
    /// thereby clears it.
    /// </summary>
    public void Grant(Preferences preferences)
    {
        preferences.Write(Keys.BoostPower, extrahp);
        preferences.Write(Keys.BoostTorque, extranm);
    }
}
