namespace Slipline.Platform;

/// <summary>
/// A rigid box with rounded edges that moves its object, and goes wherever the object is put. It collides with
/// <see cref="Shape"/>s; rays and other bodies pass through it.
/// </summary>
public sealed class Body(Vector3 size, Vector3 centre = default) : Component
{
    private Vector3 inertiaPerKilogram = (new Vector3(size.LengthSquared()) - size * size) / 12;
    private Vector3 force, torque;
    private PhysicsWorld? world;

    /// <summary>In kilograms. The inertia changes with it.</summary>
    public required float Mass { get; set; }

    /// <summary>In the object's space.</summary>
    public Vector3 CentreOfMass { get; set; } = centre;

    /// <summary>In kg·m², about the object's three axes.</summary>
    public Vector3 Inertia
    {
        get => inertiaPerKilogram * Mass;
        set => inertiaPerKilogram = value / Mass;
    }

    /// <summary>Of the centre of mass, in m/s.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>In rad/s, about the world's axes.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>In m/s.</summary>
    public float Speed => Velocity.Length();

    /// <summary>The speed in whole km/h, cut and not rounded.</summary>
    public int Kmh => (int)(Speed * Maths.Kmh);

    internal Bounds Box { get; } = Bounds.Around(centre, size / 2);

    internal Vector3 WorldCentreOfMass => Owner.PointToWorld(CentreOfMass);

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(Spin, point - WorldCentreOfMass);

    /// <summary>A force in newtons on the centre of mass, for the next step. Nothing builds up while time stands still.</summary>
    public void Push(Vector3 newtons) => force += Clock.IsRunning ? newtons : Vector3.Zero;

    public void PushAt(Vector3 point, Vector3 newtons)
    {
        Push(newtons);
        Twist(Vector3.Cross(point - WorldCentreOfMass, newtons));
    }

    public void Twist(Vector3 newtonMetres) => torque += Clock.IsRunning ? newtonMetres : Vector3.Zero;

    protected override void RunningChanged()
    {
        world?.Release(this);
        world = IsRunning ? Scene.Physics : null;
        world?.Admit(this);
    }

    /// <summary>Spends gravity and the gathered forces on the velocities.</summary>
    internal void Accelerate(float seconds)
    {
        Velocity += (PhysicsWorld.Gravity + force / Mass) * seconds;
        Spin += Owner.DirectionToWorld(Owner.DirectionToLocal(torque) / Inertia) * seconds;
        force = torque = Vector3.Zero;
    }
}

/// <summary>The start of a touch. <paramref name="Speed"/> is how fast the body closed in, in m/s.</summary>
public readonly record struct Collision(SceneObject Other, Vector3 Point, float Speed);
