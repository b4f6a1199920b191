namespace Slipline.Game.Vehicle;

/// <summary>The pieces of a car that its tuning is written into.</summary>
public sealed record RigParts(
    Wheel[] frontwheels, Wheel[] rearwheels, AntiRollBar2 front, AntiRollBar2 rear, Drivetrain drive, CarController carcntrl);

/// <summary>One axle's tuning: a factor on its grip, its travel in metres, its dampers in N·s/m and its anti-roll bar in N.</summary>
public readonly record struct AxleSetup(float Grip, float Travel, float Damping, float AntiRoll)
{
    // A save may hold any number. These bounds lie outside every slider's range, and inside what a wheel can work with.
    private const float LeastGrip = 0.5f, MostGrip = 2;
    private const float LeastTravel = 0.055f, MostTravel = 0.16f;
    private const float LeastDamping = 2500, MostDamping = 7200, MostAntiRoll = 5500;

    /// <summary>The saved setup, with the stock value wherever none is saved.</summary>
    public static AxleSetup Read(Preferences preferences, Keys.Axle keys, AxleSetup stock = default) => new(
        preferences.Read(keys.Grip, stock.Grip),
        preferences.Read(keys.RideHeight, stock.Travel),
        preferences.Read(keys.Stiffness, stock.Damping),
        preferences.Read(keys.AntiRoll, stock.AntiRoll));

    public void ApplyTo(Wheel[] wheels, AntiRollBar2 bar)
    {
        foreach (var wheel in wheels)
        {
            wheel.grip = Math.Clamp(Grip, LeastGrip, MostGrip);
            wheel.suspensionTravel = Math.Clamp(Travel, LeastTravel, MostTravel);
            wheel.damping = Math.Clamp(Damping, LeastDamping, MostDamping);
        }
        bar.coefficient = Math.Clamp(AntiRoll, 0, MostAntiRoll);
    }
}
