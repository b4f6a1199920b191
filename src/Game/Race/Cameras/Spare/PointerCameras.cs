namespace Slipline.Game.Race.Spare;

/// <summary>Follows its target, and is turned about it by the pointer's sideways movement.</summary>
public sealed class CameraController : Component
{
    public required SceneObject target { get; init; }
    public float followSpeed { get; init; } = 8;

    /// <summary>Degrees for each unit of the pointer's axis.</summary>
    public float rotationSpeed { get; init; } = 80;

    protected override void Frame()
    {
        Owner.Position = Maths.Blend(Owner.Position, target.Position, followSpeed * Clock.FrameTime);
        Owner.Rotation = Maths.FromAngles(0, Controls.PointerMotion.X * rotationSpeed, 0) * Owner.Rotation;
    }
}

/// <summary>A free look with the pointer.</summary>
public sealed class RoatateCamera : Component
{
    public float senstivity { get; init; } = 5;

    protected override void Frame()
    {
        var turn = Controls.PointerMotion * senstivity;
        var angles = Owner.Rotation.Angles();
        Owner.Rotation = Maths.FromAngles(angles.X - turn.Y, angles.Y + turn.X, angles.Z);
    }
}
