using Slipline.Game.Vehicle;

namespace Slipline.Game.Race;

/// <summary>
/// Tells a driver who is stuck off the road how to drive out. Every barrier stands off the road, and the reset only sets the
/// car upright where it stands, so a car that pushes against a barrier without moving, or that is reset there, must back out.
/// </summary>
public sealed class WayOut : Component
{
    // In m/s along the ground, which leaves out the fall after a reset: below the first the car is pushing in vain; past the
    // second it is on its way.
    private const float StandingSpeed = 1, MovingSpeed = 3;

    /// <summary>
    /// Seconds of pushing without moving before the advice comes; and again once the car has been put into the other
    /// direction, since a car dug in against a barrier can take a while to pull away from it.
    /// </summary>
    private const float Patience = 1, PatienceOnceTurned = 3;

    private Body body = null!;
    private Drivetrain drivetrain = null!;
    private float pushing;
    private bool isAdvised, wasReversing, isPullingAway;

    /// <summary>What to do with the automatic box: the reverse key, which also leaves reverse, and the throttle.</summary>
    public required SceneObject Automatic { get; init; }

    /// <summary>What to do with the manual box in a forward gear: shift down to reverse.</summary>
    public required SceneObject IntoReverse { get; init; }

    /// <summary>What to do with the manual box in reverse: shift up to first.</summary>
    public required SceneObject OutOfReverse { get; init; }

    protected override void Activated() => (body, drivetrain) = (Owner.Get<Body>(), Owner.Get<Drivetrain>());

    protected override void Frame()
    {
        bool isOff = Preferences.Read(Keys.Surface) == Surface.OffRoad && Preferences.HasRaceStarted();
        float speed = (body.Velocity with { Y = 0 }).Length();
        bool isStanding = isOff && speed < StandingSpeed;

        // Putting the car into the other direction is what the advice asks, and a push in the new one starts afresh.
        bool isReversing = drivetrain.gerivitesMi, hasTurned = isReversing != wasReversing;
        wasReversing = isReversing;
        isPullingAway = isOff && speed < MovingSpeed && (isPullingAway || hasTurned);
        pushing = isStanding && !hasTurned && Controls.Virtual.Held(Key.W) ? pushing + Clock.FrameTime : 0;
        bool asks = pushing >= (isPullingAway ? PatienceOnceTurned : Patience) || (isStanding && Controls.Virtual.Pressed(Key.R));
        isAdvised = isOff && speed < MovingSpeed && !hasTurned && (isAdvised || asks);

        Automatic.IsShown = isAdvised && drivetrain.IsAutomaticSelected;
        IntoReverse.IsShown = isAdvised && !drivetrain.IsAutomaticSelected && !isReversing;
        OutOfReverse.IsShown = isAdvised && !drivetrain.IsAutomaticSelected && isReversing;
    }
}
