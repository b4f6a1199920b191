namespace Slipline.Game.Race;

/// <summary>
/// Holds the driver's camera on its rig: behind the car, where the camera mode puts it, wider with speed, clear of the ground,
/// and never looking down steeply. It doesn't dodge what stands in the way: its camera draws that see-through.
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

    // Degrees below the level: steeper than this, a player sees the car's roof and not the road ahead.
    private const float SteepestLook = 55;

    private float feltSpeed;
    private Vector3? seat;
    private CameraMode mode = CameraMode.Chase;

    public required Camera Camera { get; init; }
    public required Body Car { get; init; }

    /// <summary>Where it sits on the rig in each camera mode while the car stands still.</summary>
    public required Func<CameraMode, Vector3> Seat { get; init; }

    /// <summary>It looks at the point this high above the car's footprint.</summary>
    public required float AimHeight { get; init; }

    /// <summary>A wanted place for the camera, raised if need be to stand clear of the ground.</summary>
    public required Func<Vector3, Vector3> AboveGround { get; init; }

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
        var aim = car + rig.Up * AimHeight;
        Owner.Position = HeldBelowTheSteepestLook(AboveGround(wanted), aim);
        Owner.Rotation = Maths.Facing(aim - Owner.Position);
    }

    private static Vector3 HeldBelowTheSteepestLook(Vector3 eye, Vector3 aim)
    {
        float highest = aim.Y + MathF.Tan(SteepestLook * Maths.Radians) * ((eye - aim) with { Y = 0 }).Length();
        return eye with { Y = MathF.Min(eye.Y, highest) };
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
