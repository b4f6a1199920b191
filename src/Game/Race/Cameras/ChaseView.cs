namespace Slipline.Game.Race;

/// <summary>Holds the driver's camera on its rig: low behind the car, wider with speed, and always above the ground.</summary>
public sealed class ChaseView : Component
{
    /// <summary>Degrees below the horizon.</summary>
    public const float Tilt = 6.5f;

    /// <summary>The field of view at rest.</summary>
    public const float SlowView = 50;

    private const float FastView = 64, FastSpeed = 70;
    private const float Clearance = 0.9f, ProbeHeight = 3;

    // The felt speed trails the true one, so that the car pulls away under power and comes closer under braking.
    private const float CatchUpRate = 2.5f, MetresPerSpeedLag = 0.14f, MostStretch = 0.6f;

    private float feltSpeed;

    public required Camera Camera { get; init; }
    public required Body Car { get; init; }

    /// <summary>Where it sits on the rig while the car stands still.</summary>
    public required Vector3 Seat { get; init; }

    protected override void AfterFrame()
    {
        if (!Clock.IsRunning || Owner.Parent is not { } rig)
            return;
        feltSpeed = Maths.Blend(feltSpeed, Car.Speed, CatchUpRate * Clock.FrameTime);
        float rush = Maths.Progress(0, FastSpeed, feltSpeed);
        float stretch = Math.Clamp((Car.Speed - feltSpeed) * MetresPerSpeedLag, -MostStretch, MostStretch);
        Camera.FieldOfView = Maths.Blend(SlowView, FastView, rush);

        // The rig moved before the car did, so the seat is measured from the car. It closes in as the view widens.
        var eye = Car.Owner.Position + rig.DirectionToWorld(Seat with { Z = Seat.Z * (1 - 0.12f * rush) - stretch });
        if (Scene.Physics.FirstHit(new Ray(eye + Vector3.UnitY * ProbeHeight, -Vector3.UnitY), ProbeHeight + Clearance) is { } ground)
            eye.Y = ground.Point.Y + Clearance;
        Owner.Position = eye;
        Owner.LocalRotation = Maths.FromAngles(Tilt, 0, 0);
    }
}
