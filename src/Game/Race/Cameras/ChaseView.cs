namespace Slipline.Game.Race;

/// <summary>
/// Holds the driver's camera on its rig: behind the car, where the camera mode puts it, wider with speed, and clear of the
/// ground and the barriers.
/// </summary>
public sealed class ChaseView : Component
{
    /// <summary>The field of view at rest.</summary>
    public const float SlowView = 50;

    // At this speed (m/s) the view is at its widest, and the camera has closed in by a share to keep the car large.
    private const float FastSpeed = 70, FastView = 66, ClosingIn = 0.16f;

    // The felt speed trails the true one, so that the car pulls away under power and comes closer under braking.
    private const float CatchUpRate = 2.5f, MetresPerSpeedLag = 0.12f, MostStretch = 0.5f;

    // A change of mode glides the camera to its new seat in about a third of a second.
    private const float SeatChangeRate = 9;

    private float feltSpeed;
    private Vector3? lastOffset, seat;
    private CameraMode mode = CameraMode.Chase;

    public required Camera Camera { get; init; }
    public required Body Car { get; init; }

    /// <summary>Where it sits on the rig in each camera mode while the car stands still.</summary>
    public required Func<CameraMode, Vector3> Seat { get; init; }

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
        var at = TakeSeat();

        // The rig moved before the car did, so the seat is measured from the car.
        var car = Car.Owner.Position;
        var wanted = car + rig.DirectionToWorld(at with { Z = at.Z * (1 - ClosingIn * rush) - stretch });
        Owner.Position = Confine(wanted, car + lastOffset);
        lastOffset = Owner.Position - car;
        Owner.Rotation = Maths.Facing(car + rig.Up * AimHeight - Owner.Position);
    }

    /// <summary>Moves towards the seat of the mode in force; a mode that isn't one leaves the last in force.</summary>
    private Vector3 TakeSeat()
    {
        mode = Preferences.Read(Keys.CameraMode, CameraMode.Chase) switch
        {
            CameraMode.Chase => CameraMode.Chase,
            CameraMode.Drift => CameraMode.Drift,
            _ => mode,
        };
        seat = seat is { } last ? Maths.Blend(last, Seat(mode), SeatChangeRate * Clock.FrameTime) : Seat(mode);
        return seat.Value;
    }
}
