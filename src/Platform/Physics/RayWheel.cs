namespace Slipline.Platform;

/// <summary>
/// A ready-made wheel for the body above it: a spring along a ray down from its object, and a tyre that holds until its
/// friction is used up.
/// </summary>
public sealed class RayWheel : Component
{
    /// <summary>In m/s. Slip is measured against at least this speed, so that it stays finite at rest.</summary>
    private const float LeastRoadSpeed = 1;

    private Body body = null!;
    private float spin, roll;

    public float Radius { get; init; } = 0.33f;

    /// <summary>In metres: how far the hub can hang below the object.</summary>
    public float Travel { get; init; } = 0.25f;

    /// <summary>In N/m.</summary>
    public float Spring { get; init; } = 30_000;

    /// <summary>In N·s/m.</summary>
    public float Damping { get; init; } = 3000;

    /// <summary>In kg·m².</summary>
    public float Inertia { get; init; } = 1.5f;

    /// <summary>The most force along the ground, as a multiple of the load.</summary>
    public float Friction { get; init; } = 1;

    /// <summary>In Nm.</summary>
    public float Drive { get; set; }

    /// <summary>In Nm.</summary>
    public float Braking { get; set; }

    /// <summary>In degrees to the right.</summary>
    public float Steering { get; set; }

    /// <summary>Where it touched the ground in the last step, unless it is in the air.</summary>
    public RayHit? Contact { get; private set; }

    /// <summary>Its speed to the right as a share of its speed along the road; 0 in the air.</summary>
    public float SideSlip { get; private set; }

    public float TurnsPerMinute => spin * 60 / MathF.Tau;

    /// <summary>Where the wheel is in the world, steered and rolled.</summary>
    public Pose Hub => new(
        Owner.Position - Owner.Up * (Contact?.Distance - Radius ?? Travel),
        Owner.Rotation * Maths.FromAngles(roll * Maths.Degrees, Steering, 0));

    // After whatever drives and steers it.
    protected internal override int Order => 100;

    protected override void Activated() =>
        body = Owner.TryGetAbove<Body>() ?? throw new SceneException($"{Owner.Path} has no body above it.");

    protected internal override void PhysicsStep()
    {
        float seconds = Clock.FrameTime;
        spin += Drive / Inertia * seconds;
        (Contact, SideSlip) = (Scene.Physics.FirstHit(new Ray(Owner.Position, -Owner.Up), Radius + Travel), 0);
        if (Contact is { } ground)
            Carry(ground, seconds);
        else
            spin = Braked(spin, seconds);
        roll = (roll + spin * seconds) % MathF.Tau;
    }

    private void Carry(in RayHit ground, float seconds)
    {
        var steered = Owner.Rotation * Maths.FromAngles(0, Steering, 0);
        var velocity = Vector3.Transform(body.VelocityAt(ground.Point), Quaternion.Conjugate(steered));
        float load = MathF.Max(0, Spring * (Radius + Travel - ground.Distance) - Damping * velocity.Y);
        SideSlip = velocity.X / MathF.Max(MathF.Abs(velocity.Z), LeastRoadSpeed);

        // The force that would end the sliding: of the mass that rests on the tyre over two steps, and of the wheel's spin in one.
        float stopping = load / -PhysicsWorld.Gravity.Y / (2 * seconds);
        float rolling = (spin - velocity.Z / Radius) * Inertia / (Radius * seconds);
        float braking = Math.Clamp(-velocity.Z * stopping - rolling, -Braking / Radius, Braking / Radius);
        var force = new Vector2(-velocity.X * stopping, rolling + braking);
        if (force.Length() > Friction * load)
            force *= Friction * load / force.Length();

        spin = Braked(spin - force.Y * Radius / Inertia * seconds, seconds);
        body.PushAt(ground.Point, Vector3.Transform(new Vector3(force.X, load, force.Y), steered));
    }

    private float Braked(float turning, float seconds) =>
        MathF.CopySign(MathF.Max(0, MathF.Abs(turning) - Braking / Inertia * seconds), turning);
}
