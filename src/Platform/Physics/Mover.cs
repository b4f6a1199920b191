/*
 * Steps one body through a private solver world whose contacts are registered by hand from the
 * touches that the hull finds. Step spends the forces, copies the body's state into the solver and
 * moves it, whole or in slices; Advance writes each move back to the body. Collisions and trigger
 * entries gather on the way and are told and cleared last.
 */
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Slipline.Platform;

/// <summary>Carries one body through a step with the solver, and tells the components what it has run into.</summary>
internal sealed class Mover : IDisposable
{
    private const float Friction = 0.12f;
    private const float Bounce = 0.12f;
    private const int MostSlices = 24;

    // A scrape that lifts off for a moment is still the same collision.
    private const int StepsToPart = 6;

    /// <summary>
    /// No gravity here, because Body.Accelerate has already added it to the velocity.
    /// </summary>
    private readonly World solver = new() { Gravity = JVector.Zero, AllowDeactivation = false, PersistentContactManifold = false };
    private readonly RigidBody solved;
    private readonly Hull hull;
    private readonly List<Touch> touches = [];
    private readonly List<Collision> begun = [];
    private readonly Dictionary<Shape, long> lastTouched = [];
    private readonly List<Shape> triggersInside = [];
    private readonly List<Shape> triggersEntered = [];
    private long step;

    public Mover(Body body)
    {
        (Body, hull, solved) = (body, new Hull(body), solver.CreateRigidBody());
        solved.Damping = (0, 0);
        // The null body stands for every shape, so all surfaces share one friction and one bounce.
        solved.Friction = solver.NullBody.Friction = Friction;
        solved.Restitution = solver.NullBody.Restitution = Bounce;
    }

    public Body Body { get; }

    public void Step(List<Shape> shapes, float seconds)
    {
        step++;
        var start = Body.Owner.Position;
        // Comes before the copying and the search for obstacles, which both read the new velocity.
        Body.Accelerate(seconds);
        solved.SetMassInertia(new JSymmetricMatrix { M11 = Body.Inertia.X, M22 = Body.Inertia.Y, M33 = Body.Inertia.Z }, Body.Mass);
        (solved.Position, solved.Orientation) = (Body.WorldCentreOfMass, Body.Owner.Rotation);
        (solved.Velocity, solved.AngularVelocity) = (Body.Velocity, Body.Spin);

        if (hull.FindObstacles(shapes, seconds))
            AdvanceAmongObstacles(seconds);
        else
            Advance(seconds, isFree: true);
        FindTriggers(shapes, Body.Owner.Position - start);
        Announce();
    }

    public void Dispose() => solver.Dispose();

    /// <summary>Moves in slices so short that no ball of the hull gets through a surface.</summary>
    private void AdvanceAmongObstacles(float seconds)
    {
        float fastest = Body.Speed + Body.Spin.Length() * Body.Box.Reach.Length();
        // Aims at a third of a ball's radius per slice: with radius 0.3 and 0.45 m to go, 4.5
        // rounds up to 5 slices. Above 8 radii a step the cap of 24 holds.
        int slices = Math.Clamp((int)MathF.Ceiling(fastest * seconds / (hull.Radius / 3)), 1, MostSlices);
        for (int slice = 0; slice < slices; slice++)
        {
            hull.FindTouches(touches);
            for (int i = 0; i < touches.Count; i++)
                Resist(touches[i], (ulong)i);
            Advance(seconds / slices, isFree: touches.Count == 0);
        }
    }

    private void Resist(in Touch touch, ulong id)
    {
        var sunk = touch.Point - touch.Normal * touch.Depth;
        solver.RegisterContact(id, ulong.MaxValue, solver.NullBody, solved, touch.Point, sunk, touch.Normal);
        // A shape last touched in step 10 is still the same collision in step 16 and a new one in
        // 17; a second ball on it in one step adds nothing. The speed is taken against the normal,
        // 0 when parting, before the solver answers this touch.
        if (!lastTouched.TryGetValue(touch.Shape, out long last) || step - last > StepsToPart)
            begun.Add(new Collision(touch.Shape.Owner, touch.Point, Math.Max(0, -Vector3.Dot(Body.VelocityAt(touch.Point), touch.Normal))));
        lastTouched[touch.Shape] = step;
    }

    /// <summary>
    /// Contacts from an earlier slice can still hang on the solver's body, so isFree alone does not
    /// skip the solver.
    /// </summary>
    private void Advance(float seconds, bool isFree)
    {
        // Nothing held or pressed on: the solver's step would only carry the body along, as here to the bit, after a search
        // for pairs of bodies that costs more than the rest of the step.
        if (isFree && solved.Contacts.Count == 0)
        {
            solved.Position += solved.Velocity * seconds;
            solved.Orientation = JQuaternion.Normalize(MathHelper.RotationQuaternion(solved.AngularVelocity, seconds) * solved.Orientation);
        }
        else
            solver.Step(seconds, multiThread: false);
        (Body.Velocity, Body.Spin) = (solved.Velocity, solved.AngularVelocity);
        Quaternion rotation = solved.Orientation;
        Body.Owner.Rotation = rotation;
        // The solver places the centre of mass, so its turned offset is taken off to get the
        // object's position.
        Body.Owner.Position = (Vector3)solved.Position - Vector3.Transform(Body.CentreOfMass, rotation);
    }

    private void FindTriggers(List<Shape> shapes, Vector3 travel)
    {
        // A stopped trigger has left the shapes, so the loop below would not take it out, and a
        // later entry would go untold.
        triggersInside.RemoveAll(static trigger => !trigger.IsRunning);
        foreach (var shape in shapes)
        {
            if (!shape.IsTrigger)
                continue;
            // Put back below only if still swept, so a trigger that the body has left can be
            // entered again.
            bool wasInside = triggersInside.Remove(shape);
            if (!shape.IsSweptBy(Body, travel))
                continue;
            triggersInside.Add(shape);
            if (!wasInside)
                triggersEntered.Add(shape);
        }
    }

    // Only once the step is over: the components may show and hide shapes.
    private void Announce()
    {
        foreach (var collision in begun)
            Tell(Body.Owner, collision, static (component, collision) => component.CollisionBegan(collision));
        foreach (var trigger in triggersEntered)
            Tell(trigger.Owner, Body, static (component, body) => component.TriggerEntered(body));
        begun.Clear();
        triggersEntered.Clear();
    }

    private static void Tell<T>(SceneObject listener, T news, Action<Component, T> tell)
    {
        // A component may stop another while being told, so each is checked just before its turn.
        for (int i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i].IsRunning)
                tell(listener.Components[i], news);
        }
    }
}
