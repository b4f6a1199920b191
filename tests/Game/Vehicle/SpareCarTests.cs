/*
 * Tests car components that act on a physics body, using one simple body above flat ground. The
 * constructor makes the car, and xUnit builds and disposes the whole class around each test case,
 * so speeds and added parts do not carry over. Corners supplies four wheel mounts and AddSimpleCar
 * turns them into a drivable SeconTry; other tests add their own component to the same body.
 * Expected values are mostly worked out from mass, gravity and time.
 */
using Slipline.Game.Vehicle;
using Slipline.Game.Vehicle.Spare;

namespace Slipline.Tests.Vehicle;

/// <summary>The spare components that move a body.</summary>
public sealed class SpareCarTests : IDisposable
{
    /// <summary>
    /// The box is 2 high and centred one below the origin, so its top lies at height 0 and heights
    /// can be read as distance from the ground.
    /// </summary>
    private readonly Playthrough game = Playthrough.Of(scene => scene.Add("ground").Add(Shape.Box(new(4000, 2, 4000), -Vector3.UnitY)));
    private readonly Body body = new(new(1.6f, 0.4f, 4)) { Mass = 1200 };
    private readonly SceneObject car;

    public SpareCarTests() => car = game.Scene.Add("car").At(new(0, 0.48f, 0)).With(body);

    [Fact]
    public void TheSimpleCarRestsDrivesSteersLessAtSpeedAndStops()
    {
        var driven = AddSimpleCar();
        game.Wait(3);
        Assert.InRange(body.Speed, 0, 0.01f);
        // At rest the visible wheel sits one radius above the ground.
        Assert.Equal(driven.WheelFL.Radius, driven.FL.Position.Y, tolerance: 0.01f);

        game.Hold(Key.W).WaitUntil(() => driven.currentSpeed > 130).Hold(Key.D).RunFrames();
        // The steering lock shrinks with speed: at 132 it is 45 - 132 / 11 = 33 degrees.
        Assert.Equal(45 - driven.currentSpeed / 11, driven.WheelFL.Steering, tolerance: 0.01f);
        game.Wait(0.3f).Release(Key.D);
        Assert.True(car.Forward.X > 0.02f);

        game.Wait(30);
        Assert.InRange(driven.currentSpeed, 250, 260);
        game.Release(Key.W).Hold(Key.Space).WaitUntil(() => body.Speed < 0.05f);
        game.Release(Key.Space).Hold(Key.S).Wait(10);
        // Negative along the car's nose means backwards, here at roughly 50 to 65 km/h, far below
        // the forward top speed.
        Assert.InRange(Vector3.Dot(body.Velocity, car.Forward), -18, -14);
    }

    [Fact]
    public void NitrousDoublesTheTorqueOnlyUnderPowerAndWhileHeld()
    {
        var driven = AddSimpleCar();
        game.Hold(Key.W).Wait(1).Hold(Key.X).RunFrames(2);
        // Twice the normal 720. Pressed without throttle, X must leave both the effect and
        // maxTorque as they were.
        Assert.Equal((true, 1440), (driven.Nos.IsShown, driven.WheelRL.Drive));
        game.Release(Key.X).Release(Key.W).RunFrames(2).Hold(Key.X).RunFrames(2);
        Assert.Equal((false, 720), (driven.Nos.IsShown, driven.maxTorque));
    }

    [Fact]
    public void TheAntiRollBarPushesOnlyTheWheelThatIsOnTheGround()
    {
        // Springless wheels, the left one pressed in by 0.1 m of its 0.25 m and the right one in the air.
        RayWheel Hanging(float x, float y) => car.AddChild("wheel").At(new(x, y, 0)).Add(new RayWheel { Spring = 0, Damping = 0 });
        car.Add(new AntiRollBar { WheelL = Hanging(-1, 0), WheelR = Hanging(1, 1) });
        game.RunFrames(2);
        // The speed after two frames holds two steps of gravity and one step of push. Taking
        // gravity off twice therefore leaves the push of a single step, as a force.
        float newtons = (body.Velocity.Y / Clock.Step - 2 * PhysicsWorld.Gravity.Y) * body.Mass;
        // The left wheel is at 0.6 of its travel and the right one at full, so the difference is
        // 0.4 and the force 2000 N. An opposite push on the airborne wheel would cancel it in this
        // sum.
        Assert.Equal(0.4f * 5000, newtons, tolerance: 20);
        // An upward push on the left side, at negative X, turns the body in the negative direction
        // about Z.
        Assert.True(body.Spin.Z < 0);
    }

    [Fact]
    public void SimpleWheelsCarryABodyAndStopItsSlideWithTheirThresholdsLeftAtZero()
    {
        var wheels = Corners().Select(corner => corner.Add(new RaycastWheel
        {
            graphic = corner.AddChild("graphic"),
            suspensionForce = 20_000,
            suspensionDamp = 2000,
            sideways = new() { Friction = 1500 },
        })).ToArray();
        body.Velocity = new(3, 0, 0);
        game.Wait(4);
        Assert.InRange(body.Speed, 0, 0.02f);
        // Each of the four wheels carries 300 kg, so its spring gives way by 300 * 9.81 / 20000,
        // about 0.147 of its travel. Of the length of 0.6 that leaves about 0.512.
        Assert.Equal(0.6f * (1 - 300 * 9.81f / 20_000), car.Position.Y, tolerance: 0.005f);
        Assert.All(wheels, wheel => Assert.Equal((true, 0.5f), (wheel.IsGrounded, MathF.Round(wheel.graphic.Position.Y, 2))));
    }

    /// <summary>
    /// The differences show how far each lock has dropped: at 120 km/h the first is 28 - 12 = 16
    /// and the second 44 - 3 = 41. The first does not simply fall with speed, as it is 8 at 80 km/h
    /// and 16 at 120.
    /// </summary>
    [Theory]
    [InlineData(10, 4, 44 - 1)]
    [InlineData(80, 28 - 20, 44)]
    [InlineData(120, 28 - 12, 44 - 3)]
    [InlineData(240, 28 - 16, 44 - 6)]
    [InlineData(280, 4, 44 - 7)]
    public void AFrameWindsTheSteeringLocksDown(float kmh, float wheelLock, float ownLock)
    {
        car.Position = new(0, 50, 0);
        // The upward part cancels the gravity of the coming step, so the body has exactly the
        // given speed when the frame is over. The height keeps it clear of the ground.
        body.Velocity = new Vector3(0, 0, kmh / 3.6f) - PhysicsWorld.Gravity * Clock.Step;
        var plain = car.AddChild("wheel").Add(new TimeAttackSteering());
        var pro = car.Add(new TimeAttackSteeringpro { rigidbody = body, yuzonkadardusus = 11, yuzaltmısakadardusus = 4 });
        game.RunFrames();
        Assert.Equal(wheelLock, plain.erisim.maxSteeringAngle, tolerance: 0.01f);
        Assert.Equal(ownLock, pro.MaxSteeringAngles, tolerance: 0.01f);

        (pro.driftmod, pro.MaxSteeringAngles) = (true, 60);
        game.RunFrames();
        // In drift mode the lock goes straight to 44, even from the 60 set above it.
        Assert.Equal(44, pro.MaxSteeringAngles);
    }

    [Fact]
    public void TiltCountsFromHowTheDeviceWasHeldAtFirst()
    {
        car.With(new TİLTDENEME()).Position = new(0, 50, 0);
        // The stick position in the first frame becomes the neutral one, so the later (1, 1)
        // counts as a tilt of 1 sideways but only 0.5 forwards.
        game.Engine.Controls.Stick = new(0, 0.5f);
        game.RunFrames().Engine.Controls.Stick = new(1, 1);
        // Clears what the first frame added, so the momentum below comes from one second alone: 30
        // * 1 and 30 * 0.5, with 10 on top in both directions.
        body.Velocity = default;
        game.Wait(1);
        Assert.Equal(10 + 30, body.Velocity.X * body.Mass, tolerance: 0.1f);
        Assert.Equal(10 + 15, body.Velocity.Z * body.Mass, tolerance: 0.1f);
    }

    [Fact]
    public void ASlidingWheelSquealsSmokesAndLaysAnUnbrokenStripThatGoesAway()
    {
        var wheel = AddSimpleCar().WheelRL.Owner;
        var skid = wheel.Add(new skidsound { SoundSlip = () => new("squeal"), skidSmoke = wheel.AddChild("smoke"), SkidMaterial = new() });
        game.Wait(3.1f);
        Assert.False(skid.skidSmoke.IsShown);

        body.Velocity = new(12, 0, 5);
        game.Wait(0.5f);
        var strip = game.Scene.Root.All<MeshView>().Select(piece => piece.Mesh.Vertices).ToArray();
        Assert.True(skid.skidSmoke.IsShown && strip.Length > 20);
        // The last corner of one piece must coincide with the first corner of the next, or the
        // strip would show gaps.
        Assert.All(strip.Zip(strip.Skip(1)), pair => Assert.Equal(pair.First[3].Position, pair.Second[0].Position));
        Assert.Equal(3, game.Scene.Root.Children.Count(each => each.Name == "squeal"));

        // Thirteen seconds are enough for the strip to be removed; the scene has no other mesh, so
        // the search must come back empty.
        Assert.Empty(game.Wait(13).Scene.Root.All<MeshView>());
        Assert.False(skid.skidSmoke.IsShown);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The order is front left, front right, rear left, rear right, and AddSimpleCar assigns its
    /// wheels by these positions, so changing either loop would swap them.
    /// </summary>
    private SceneObject[] Corners() =>
        [.. from z in (float[])[1.3f, -1.3f] from x in (float[])[-0.8f, 0.8f] select car.AddChild("corner").At(new(x, 0, z))];

    private SeconTry AddSimpleCar()
    {
        var wheels = Corners().Select(corner => corner.Add(new RayWheel())).ToArray();
        return car.Add(new SeconTry
        {
            WheelFL = wheels[0],
            WheelFR = wheels[1],
            WheelRL = wheels[2],
            WheelRR = wheels[3],
            FL = car.AddChild("FL"),
            FR = car.AddChild("FR"),
            RL = car.AddChild("RL"),
            RR = car.AddChild("RR"),
            Nos = car.AddChild("Nos"),
        });
    }
}
