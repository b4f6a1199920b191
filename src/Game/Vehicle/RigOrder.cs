namespace Slipline.Game.Vehicle;

/// <summary>The order in which a car's components take each of their steps: every one works on what the one before has left.</summary>
internal static class RigOrder
{
    public const int Tuning = -50;
    public const int Controller = -40;
    public const int Drivetrain = -30;
    public const int Wheels = -20;
    public const int TractionHelper = -10;
}
