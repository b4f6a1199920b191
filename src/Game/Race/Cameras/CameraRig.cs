namespace Slipline.Game.Race;

/// <summary>The race camera's rig: it leaves the car that it starts on and follows it, in chase or drift mode.</summary>
public sealed class CarCam : Component
{
    private const float cameraStickiness = 100;
    private static readonly Following Chase = new(rotationThreshold: 100_000, cameraRotationSpeed: 10);
    private static readonly Following Drift = new(rotationThreshold: 7, cameraRotationSpeed: 5);

    private Following following = Chase;

    public required Body carPhysics { get; init; }

    protected override void FirstFrame() => Owner.Detach();

    protected override void PhysicsStep()
    {
        var (car, velocity) = (carPhysics.Owner, carPhysics.Velocity);
        var direction = velocity.Length() < following.rotationThreshold ? car.Forward : velocity;
        Owner.Position = Maths.Blend(Owner.Position, car.Position, cameraStickiness * Clock.FrameTime);
        Owner.Rotation = Maths.Blend(Owner.Rotation, Maths.Facing(direction), following.cameraRotationSpeed * Clock.FrameTime);
    }

    protected override void AfterFrame() => following = Preferences.Read(Keys.CameraMode, CameraMode.Chase) switch
    {
        CameraMode.Chase => Chase,
        CameraMode.Drift => Drift,
        _ => following,
    };

    /// <summary>The speed (m/s) from which the rig looks along the car's travel, and its turning rate a second.</summary>
    private readonly record struct Following(float rotationThreshold, float cameraRotationSpeed);
}
