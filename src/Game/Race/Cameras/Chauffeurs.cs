using Slipline.Game.Vehicle;

namespace Slipline.Game.Race;

/// <summary>
/// Moves a car for the camera while the player has no controls. It sets the body's motion along the ground
/// and leaves the rest to the physics, so the car still leans, smokes and sounds as it would.
/// </summary>
public abstract class Chauffeur : Component
{
    private const float StandingSpeed = 0.5f;

    public required SceneObject Car { get; init; }

    // After the car's own controller, which finds no keys held.
    protected override int Order => 1;

    protected Body Body => Car.Get<Body>();

    /// <summary>Radians to the right from the car's nose to a direction.</summary>
    protected float TurnTo(Vector3 direction)
    {
        var local = Car.DirectionToLocal(direction);
        return MathF.Atan2(local.X, local.Z);
    }

    protected void Move(Vector3 velocity, float yawRate) =>
        (Body.Velocity, Body.Spin) = (velocity with { Y = Body.Velocity.Y }, Body.Spin with { Y = yawRate });

    // The front wheels point where the car is going, and the brakes hold it once it stands.
    protected override void Frame()
    {
        var wheels = Car.Get<CarController>().wheels;
        bool stands = Body.Speed < StandingSpeed;
        float steering = stands ? 0 : Math.Clamp(TurnTo(Body.Velocity) * Maths.Degrees / wheels[0].maxSteeringAngle, -1, 1);
        foreach (var wheel in wheels)
            (wheel.steering, wheel.brake) = (steering, stands ? 1 : 0);
    }
}

/// <summary>Takes a car through a script: its place for each second since this was shown.</summary>
public sealed class ScriptedDrive(Func<float, Pose> placeAt) : Chauffeur
{
    private float seconds;

    protected override void Activated() => Car.Place(placeAt(0).Position, placeAt(0).Rotation);

    protected override void PhysicsStep()
    {
        var next = placeAt(seconds += Clock.FrameTime);
        Move((next.Position - Car.Position) / Clock.FrameTime, TurnTo(Vector3.Transform(Vector3.UnitZ, next.Rotation)) / Clock.FrameTime);
    }
}

/// <summary>Brings a car to rest on the road once its race is over.</summary>
/// <param name="roadAhead">The middle of the road, so many metres on from a point.</param>
public sealed class RollOut(Func<Vector3, float, Vector3> roadAhead) : Chauffeur
{
    private const float Deceleration = 7;
    private const float TurnRate = 3;
    private const float NearestAim = 14, AimSeconds = 0.5f;
    private const float WalkingSpeed = 6;

    protected override void PhysicsStep()
    {
        float speed = MathF.Max(0, Body.Speed - Deceleration * Clock.FrameTime);
        var aim = (roadAhead(Car.Position, NearestAim + speed * AimSeconds) - Car.Position).Direction();
        float yawRate = TurnTo(aim) * TurnRate * Maths.Progress(0, WalkingSpeed, speed);
        Move(Maths.Blend(Body.Velocity.Direction(), aim, TurnRate * Clock.FrameTime) * speed, yawRate);
    }
}
