namespace Slipline.Game.Race;

/// <summary>Holds the driver's camera on its rig: low behind the car, wider with speed, and clear of the ground and the barriers.</summary>
public sealed class ChaseView : Component
{
    /// <summary>The field of view at rest.</summary>
    public const float SlowView = 50;

    // At this speed (m/s) the view is at its widest, and the camera has closed in by a share to keep the car large.
    private const float FastSpeed = 70, FastView = 66, ClosingIn = 0.16f;

    // The felt speed trails the true one, so that the car pulls away under power and comes closer under braking.
    private const float CatchUpRate = 2.5f, MetresPerSpeedLag = 0.12f, MostStretch = 0.5f;

    private float feltSpeed;
    private Vector3? lastOffset;

    public required Camera Camera { get; init; }
    public required Body Car { get; init; }

    /// <summary>Where it sits on the rig while the car stands still.</summary>
    public required Vector3 Seat { get; init; }

    /// <summary>It looks at the point this high above the car's footprint.</summary>
    public required float AimHeight { get; init; }

    /// <summary>
    /// The nearest place to a wanted one where a camera may be, given where it was last, carried along with the car since.
    /// </summary>
    public required Func<Vector3, Vector3?, Vector3> Confine { get; init; }

    protected override void AfterFrame()
    {
        if (Owner.Parent is not { } rig)
            return;
        feltSpeed = Maths.Blend(feltSpeed, Car.Speed, CatchUpRate * Clock.FrameTime);
        float rush = Maths.Progress(0, FastSpeed, feltSpeed);
        float stretch = Math.Clamp((Car.Speed - feltSpeed) * MetresPerSpeedLag, -MostStretch, MostStretch);
        Camera.FieldOfView = Maths.Blend(SlowView, FastView, rush);

        // The rig moved before the car did, so the seat is measured from the car.
        var car = Car.Owner.Position;
        var wanted = car + rig.DirectionToWorld(Seat with { Z = Seat.Z * (1 - ClosingIn * rush) - stretch });
        Owner.Position = Confine(wanted, car + lastOffset);
        lastOffset = Owner.Position - car;
        Owner.Rotation = Maths.Facing(car + rig.Up * AimHeight - Owner.Position);
    }
}
