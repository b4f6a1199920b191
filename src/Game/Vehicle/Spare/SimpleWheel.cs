namespace Slipline.Game.Vehicle.Spare;

/// <summary>A wheel that is only a ray, a spring and two frictions, for the body on its top object.</summary>
public sealed class RaycastWheel : Component
{
    private Body parent = null!;
    private (float Friction, float Slip) forwardState, sideState;

    /// <summary>The wheel's model.</summary>
    public required SceneObject graphic { get; init; }

    public float wheelRadius { get; init; } = 0.5f;

    public float suspensionRange { get; init; } = 0.1f;

    public float suspensionForce { get; init; }

    public float suspensionDamp { get; init; }

    /// <summary>0 to 1: how far the frictions depend on the spring's compression.</summary>
    public float compressionFrictionFactor { get; init; }

    public Traction forward { get; init; }

    public Traction sideways { get; init; }

    public float sidewaysDamp { get; init; }

    /// <summary>The seconds in which a friction follows a change; 0 for at once.</summary>
    public float frictionSmoothing { get; init; } = 1;

    /// <summary>In m/s, at the tread.</summary>
    public float speed { get; private set; }

    public bool IsGrounded { get; private set; }

    protected override void FirstFrame() => parent = Owner.Top.Get<Body>();

    protected override void PhysicsStep()
    {
        float reach = suspensionRange + wheelRadius, drop = suspensionRange;
        var hit = Scene.Physics.FirstHit(new Ray(Owner.Position, -Owner.Up), reach);
        IsGrounded = hit is { } any && any.Object.Top != Owner.Top;
        if (IsGrounded && hit is { } ground)
        {
            Carry(Owner.DirectionToLocal(parent.VelocityAt(ground.Point)), compression: 1 - ground.Distance / reach);
            drop = ground.Distance - wheelRadius;
        }

        speed = parent.Speed;
        graphic.Position = Owner.Position - Owner.Up * drop;
        graphic.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, Clock.FrameTime * speed / wheelRadius);
    }

    private void Carry(Vector3 velocity, float compression)
    {
        var force = new Vector3(
            Resist(sideways, ref sideState, velocity.X, compression) - velocity.X * sidewaysDamp,
            compression * suspensionForce - velocity.Y * suspensionDamp,
            -Resist(forward, ref forwardState, velocity.Z - speed, compression));
        parent.PushAt(Owner.Position, Owner.DirectionToWorld(force));
    }

    /// <summary>The force against sliding at so many m/s in one direction.</summary>
    private float Resist(in Traction traction, ref (float Friction, float Slip) state, float sliding, float compression)
    {
        float friction = Maths.Blend(traction.Friction, traction.SlipFriction, state.Slip * state.Slip);
        friction = Maths.Blend(friction, compression * friction, compressionFrictionFactor);
        if (frictionSmoothing > 0)
            friction = Maths.Blend(state.Friction, friction, Clock.FrameTime / frictionSmoothing);

        float force = -sliding * friction;
        float byForce = Share(MathF.Abs(force), traction.SlipForce), bySliding = Share(sliding, traction.SlipVelocity);
        state = (friction, Maths.Blend(byForce, bySliding, traction.StiffnessFactor));
        return force;
    }

    // A threshold that is left at 0 is never reached.
    private static float Share(float value, float threshold) => threshold == 0 ? 0 : value / threshold;

    /// <summary>How the tyre holds in one direction.</summary>
    /// <param name="Friction">In newtons for each m/s of sliding, while it grips.</param>
    /// <param name="SlipFriction">The same once it slips.</param>
    /// <param name="SlipForce">The force at which it slips fully.</param>
    /// <param name="SlipVelocity">The sliding at which it slips fully.</param>
    /// <param name="StiffnessFactor">0 to go by the force, 1 by the sliding.</param>
    public readonly record struct Traction(float Friction, float SlipFriction, float SlipForce, float SlipVelocity, float StiffnessFactor);
}
