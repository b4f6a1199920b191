/*
 * Checks the physics world through short simulated games: ray queries, the motion of a free body,
 * and contact with walls and triggers. Floating builds the scene for the motion tests by putting
 * the shared body and listener on one object, next to whatever obstacles the test passes. The
 * listener cancels gravity at each physics step, so the expected numbers follow from the
 * velocities and forces that a test sets itself. xUnit makes a new instance for each test case, so
 * both fields start fresh.
 */
namespace Slipline.Tests.Platform;

public class PhysicsTests
{
    /// <summary>
    /// 350 km/h in metres per second, about 97.2, or 1.62 m in a frame of 1/60 s.
    /// </summary>
    private const float TopSpeed = 350 / 3.6f;

    private readonly Listener listener = new();
    private readonly Body body = new(new(1.8f, 0.8f, 4.4f)) { Mass = 1400 };

    [Fact]
    public void RaysChooseByLayerAndPassThroughTriggers()
    {
        using var game = Playthrough.Of(scene =>
        {
            // The gate's near face is at 2.5, in front of the others, so FirstHit must pass
            // through it to report "near" at 5 - 0.5 = 4.5.
            scene.Add("gate").At(new(0, 0, 3)).With(Shape.Trigger(Vector3.One));
            scene.Add("near").At(new(0, 0, 5)).With(Shape.Box(Vector3.One));
            scene.Add(new SceneObject("far") { Layer = 11 }).At(new(0, 0, 9)).With(Shape.Box(Vector3.One));
        });
        var (physics, ray, hits) = (game.Scene.Physics, new Ray(Vector3.Zero, Vector3.UnitZ), new List<RayHit>());

        var first = physics.FirstHit(ray, 20)!.Value;
        Assert.Equal(("near", 4.5f, -Vector3.UnitZ), (first.Object.Name, MathF.Round(first.Distance, 3), first.Normal));
        Assert.Equal("far", physics.FirstHit(ray, 20, LayerSet.Only(11))?.Object.Name);
        // This ray crosses the gate but ends 0.1 short of the near box.
        Assert.Null(physics.FirstHit(ray, 4.4f));
        physics.AllHits(ray, 20, hits);
        Assert.Equal(["gate", "near", "far"], hits.Select(hit => hit.Object.Name));
    }

    [Fact]
    public void AShapeFollowsItsObjectAndVanishesWithIt()
    {
        // Four wide and centred at x = 9, the box spans 7 to 11 and misses the ray along the Z
        // axis.
        var sign = new SceneObject("sign").At(new(9, 0, 5)).With(Shape.Box(new(4, 1, 1)));
        using var game = Playthrough.Of(scene => scene.Add(sign));
        float? Distance() => game.Scene.Physics.FirstHit(new(Vector3.Zero, Vector3.UnitZ), 20)?.Distance;

        Assert.Null(Distance());
        // The quarter turn lays the long side along Z and the scale doubles it to 8, so the near
        // face is at 9 - 4 = 5. Without the turn it would be at 8, without the scale at 7.
        sign.At(new(0, 0, 9), Maths.FromAngles(0, 90, 0)).LocalScale = new(2);
        Assert.Equal(5, Distance()!.Value, precision: 3);
        sign.Hide();
        Assert.Null(Distance());
    }

    [Fact]
    public void NoRayFallsThroughTheSeamsOfAMesh()
    {
        // Vertices lie 2 apart and rays 1 apart, so rays come down on vertices and on the edges
        // between them. The large offsets leave the coordinates less float precision. Height rises
        // 0.2 per 2 units of z, hence 0.1f * z below.
        var ramp = new MeshBuilder().Sheet(40, 40, (x, z) => new(1000 + 2 * x, 0.2f * z, 2000 + 2 * z)).Build();
        using var game = Playthrough.Of(scene => scene.Add("ramp").With(Shape.Of(ramp)));
        foreach (var (x, z) in from x in Enumerable.Range(0, 79) from z in Enumerable.Range(0, 79) select (x, z))
        {
            var hit = game.Scene.Physics.FirstHit(new(new(1000 + x, 20, 2000 + z), -Vector3.UnitY), 30);
            Assert.Equal(0.1f * z, hit!.Value.Point.Y, 0.001f);
        }
    }

    [Fact]
    public void AForceOffTheCentreOfMassTurnsTheBodyAboutIt()
    {
        (body.CentreOfMass, body.Inertia) = (Vector3.UnitZ, new(2800));
        using var game = Floating();
        // The force acts 2 m from the centre of mass. In 1/60 s it gives 84,000 / 1400 / 60 = 1
        // m/s, and a spin of 84,000 * 2 / 2800 / 60 = 1 rad/s. The pushed point then moves at 1 +
        // 1 * 2 = 3 m/s.
        body.PushAt(new(0, 0, 3), new(84_000, 0, 0));
        game.RunFrames();

        Assert.Equal(1, body.Velocity.X, precision: 3);
        Assert.Equal(1, body.Spin.Y, precision: 3);
        Assert.Equal(3, body.VelocityAt(body.Owner.PointToWorld(new(0, 0, 3))).X, precision: 2);
    }

    [Fact]
    public void AFreeBodyTurnsAboutTheWorldsAxesAndCarriesItsCentreOfMassAlong()
    {
        var tilt = Maths.FromAngles(30, 0, 20);
        body.CentreOfMass = new(0, 0.2f, 1);
        using var game = Floating();
        body.Owner.Place(new(0, 50, 0), tilt);
        var start = body.Owner.PointToWorld(body.CentreOfMass);
        (body.Velocity, body.Spin) = (new(3, 0, -2), new(0, 1, 0));
        game.RunFrames(Clock.FramesPerSecond);

        // The right-hand factor applies first, so this is the tilt followed by one radian about
        // the world's Y axis, not the body's own.
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1) * tilt;
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitZ])
            Assert.True(Vector3.Distance(Vector3.Transform(axis, turned), body.Owner.DirectionToWorld(axis)) < 0.001f);
        Assert.True(Vector3.Distance(start + new Vector3(3, 0, -2), body.Owner.PointToWorld(body.CentreOfMass)) < 0.001f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    [InlineData(90)]
    public void NothingGetsThroughAThinWallAtTopSpeed(float yaw)
    {
        using var game = Floating(Wall((along, up) => new(4 * along - 200, up, 20)));
        // Starts from 0 to 1.75 cover more than the 1.62 m of one frame, so the wall is met at
        // different points within a step.
        for (float start = 0; start < 2; start += 0.25f)
        {
            body.Owner.Place(new(0, 0, start), Maths.FromAngles(0, yaw, 0));
            (body.Velocity, body.Spin) = (Vector3.UnitZ * TopSpeed, Vector3.Zero);
            game.RunFrames(30);
            Assert.True(body.Owner.Position.Z < 20 && body.Owner.Up.Y > 0.99f, $"From {start} it ended at {body.Owner.Position}.");
        }
        Assert.InRange(listener.Collisions[0].Speed, 90, 100);
    }

    [Fact]
    public void ABodyPressedAgainstAWallGlidesOverItsSeamsInOneCollision()
    {
        using var game = Floating(Wall((along, up) => new(1, up, 4 * along - 20)));
        // The body's side is 0.1 m from the wall. In three seconds it slides about 180 m, over a
        // seam every 4 m.
        body.Velocity = new(1, 0, 60);
        for (int frame = 0; frame < 180; frame++)
        {
            body.Push(new(3000, 0, 0));
            game.RunFrames();
        }

        Assert.InRange(body.Velocity.Z, 58, 60);
        Assert.InRange(body.Spin.Length(), 0, 0.05f);
        Assert.Single(listener.Collisions);
    }

    [Fact]
    public void ATriggerFiresOnceForEachEntryAtAnySpeedButNotForAJumpOverIt()
    {
        var gate = new Listener();
        using var game = Floating(new SceneObject("gate").At(new(0, 0, 10)).With(Shape.Trigger(new(20, 20, 0.1f))).With(gate));
        // The passes run on from each other: 0 to 20, back to about -4.3, then forward 9.7 m a
        // frame. On the last pass frames end near 5.4 and 15.1, where the 4.4 m body does not
        // touch the gate, so entry must be found along the path.
        foreach (var (speed, frames, entries) in new[] { (5f, 240, 1), (-TopSpeed, 15, 2), (6 * TopSpeed, 5, 3) })
        {
            body.Velocity = Vector3.UnitZ * speed;
            game.RunFrames(frames);
            Assert.Equal(entries, gate.Entries);
        }

        body.Velocity = Vector3.Zero;
        // Place carries the body back across the gate without motion, which must not count as an
        // entry.
        body.Owner.Place(Vector3.Zero, Quaternion.Identity);
        game.RunFrames();
        Assert.Equal((3, 0f), (gate.Entries, body.Owner.Position.Z));
    }

    private static SceneObject Wall(Func<float, float, Vector3> point) =>
        new SceneObject("wall").With(Shape.Of(new MeshBuilder().Sheet(100, 2, (along, row) => point(along, 10 * row - 5)).Build()));

    private Playthrough Floating(params SceneObject[] obstacles) =>
        Playthrough.Of(scene => scene.Root.With(obstacles).AddChild("body").With(body).With(listener));

    /// <summary>Notes what it is told, and holds its body up against gravity.</summary>
    private sealed class Listener : Component
    {
        public List<Collision> Collisions { get; } = [];

        public int Entries { get; private set; }

        protected override void PhysicsStep()
        {
            // The gate's listener has no Body beside it and pushes nothing.
            if (Owner.TryGet<Body>() is { } held)
                held.Push(-PhysicsWorld.Gravity * held.Mass);
        }

        protected override void CollisionBegan(Collision collision) => Collisions.Add(collision);

        protected override void TriggerEntered(Body body) => Entries++;
    }
}
