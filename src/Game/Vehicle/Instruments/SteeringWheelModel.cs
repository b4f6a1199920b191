namespace Slipline.Game.Vehicle;

/// <summary>A model of a steering wheel that the left and right arrows turn.</summary>
public sealed class rotatewheelsteer : Component
{
    private Vector3 angles;

    /// <summary>Degrees a second.</summary>
    public float zSpeed { get; init; } = 250;
    public float zMinLimit { get; init; } = -80;
    public float zMaxLimit { get; init; } = 80;

    protected override void FirstFrame() => angles = Owner.Rotation.Angles();

    protected override void Frame()
    {
        int turn = (Controls.Held(Key.Right) ? 1 : 0) - (Controls.Held(Key.Left) ? 1 : 0);
        angles.Z = Math.Clamp((angles.Z + turn * zSpeed * Clock.FrameTime) % 360, zMinLimit, zMaxLimit);
        Owner.Rotation = Maths.FromAngles(angles.X, angles.Y, angles.Z);
    }
}
