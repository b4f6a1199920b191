namespace Slipline.Game.Frontend.Spare;

/// <summary>Spins its object freely with the arrow keys.</summary>
public sealed class rotatingitem : KeyRotator
{
    private const float DegreesPerSecond = 200;

    protected override void Frame() =>
        Owner.LocalRotation = Quaternion.Normalize(
            Owner.LocalRotation * Maths.FromAngles(0, 0, Direction * DegreesPerSecond * Clock.FrameTime));
}

/// <summary>Tilts its object between two limits with the arrow keys.</summary>
public sealed class rotationlockxtreme : LimitedKeyRotator;

/// <summary>Tilts its object with the pointer, up to a quarter turn either way.</summary>
public sealed class rotationlock : Component
{
    private const float Limit = 90;

    private float rotationZ;

    public float sensitivityZ { get; init; } = 2;

    protected override void Frame()
    {
        rotationZ = Math.Clamp(rotationZ + Controls.PointerMotion.X * sensitivityZ, -Limit, Limit);
        var angles = Owner.LocalRotation.Angles();
        Owner.LocalRotation = Maths.FromAngles(angles.X, angles.Y, -rotationZ);
    }
}
