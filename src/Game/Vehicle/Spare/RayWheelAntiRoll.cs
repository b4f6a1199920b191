namespace Slipline.Game.Vehicle.Spare;

/// <summary>An anti-roll bar between two ray wheels, on the object of their body.</summary>
public sealed class AntiRollBar : Component
{
    private Body carRigidBody = null!;

    public required RayWheel WheelL { get; init; }

    public required RayWheel WheelR { get; init; }

    /// <summary>In newtons, with one spring fully pressed and the other hanging free.</summary>
    public float AntiRoll { get; init; } = 5000;

    protected override void FirstFrame() => carRigidBody = Owner.Get<Body>();

    protected override void PhysicsStep()
    {
        float force = (Travel(WheelL) - Travel(WheelR)) * AntiRoll;
        Lift(WheelL, -force);
        Lift(WheelR, force);
    }

    private static float Travel(RayWheel wheel) => (wheel.Contact?.Distance - wheel.Radius) / wheel.Travel ?? 1;

    private void Lift(RayWheel wheel, float newtons)
    {
        if (wheel.Contact is not null)
            carRigidBody.PushAt(wheel.Owner.Position, wheel.Owner.Up * newtons);
    }
}
