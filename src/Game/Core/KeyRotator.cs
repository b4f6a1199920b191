namespace Slipline.Game.Core;

/// <summary>Turns its object about z while an arrow key is held.</summary>
public abstract class KeyRotator : Component
{
    /// <summary>1 for the right arrow, -1 for the left, 0 for both or neither.</summary>
    protected int Direction => (Controls.Held(Key.Right) ? 1 : 0) - (Controls.Held(Key.Left) ? 1 : 0);
}

/// <summary>Tilts its object between two limits with the arrow keys.</summary>
public abstract class LimitedKeyRotator : KeyRotator
{
    private Vector3 angles;

    /// <summary>In degrees a second.</summary>
    public float zSpeed { get; init; } = 250;

    public float zMinLimit { get; init; } = -80;
    public float zMaxLimit { get; init; } = 80;

    protected override void FirstFrame() => angles = Owner.Rotation.Angles();

    protected override void Frame()
    {
        angles.Z = Math.Clamp((angles.Z + Direction * zSpeed * Clock.FrameTime) % 360, zMinLimit, zMaxLimit);
        Owner.Rotation = Maths.FromAngles(angles.X, angles.Y, angles.Z);
    }
}
