namespace Slipline.Game.Vehicle;

/// <summary>Couples the two wheels of an axle: the more compressed side is pushed up and the other down.</summary>
public sealed class AntiRollBar2 : Component
{
    public required Wheel wheel1 { get; init; }

    public required Wheel wheel2 { get; init; }

    /// <summary>Newtons for a difference of the whole travel.</summary>
    public float coefficient { get; set; } = 10000;

    protected override void Frame()
    {
        float force = (wheel1.compression - wheel2.compression) * coefficient;
        (wheel1.suspensionForceInput, wheel2.suspensionForceInput) = (force, -force);
    }
}
