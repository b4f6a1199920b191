/*
 * Tests the tyre and suspension model at two levels. The force curves are read from a bare wheel,
 * while spin, locking, surface grip and body roll need a whole car on the proving ground, where
 * time has to pass before the wheel's state can be read.
 */
using Slipline.Game.Vehicle;

namespace Slipline.Tests.Vehicle;

public class WheelTests
{
    [Fact]
    public void TheCurvesFollowTheMagicFormula()
    {
        var wheel = new Wheel();
        Assert.Equal(4946, wheel.CalcLongitudinalForce(4000, 0.05f), 1f);
        Assert.Equal(5267, wheel.CalcLateralForce(4000, 0.05f), 1f);
    }

    [Fact]
    public void NoLoadGivesNoForceAndAHardLandingNeverReversesIt()
    {
        var wheel = new Wheel();
        // The combined force is asked for only after this call; the plain curves above are read
        // without it.
        wheel.InitSlipMaxima();
        Assert.Equal(Vector3.Zero, wheel.CombinedForce(0, 0.1f, 0.1f));
        // Both parts must stay above zero up to a million newtons, which catches a curve that
        // falls through zero as the load grows.
        foreach (float load in new[] { 1, 4000, 26_467, 28_133, 30_000, 1e6f })
            Assert.True(wheel.CombinedForce(load, 0.1f, 0.1f) is { X: > 0 and < 15_000, Z: > 0 and < 15_000 }, $"At {load} N.");
    }

    [Theory]
    [InlineData(30)]
    [InlineData(-30)]
    public void ASpinningWheelPullsACarAwayFromPerfectRestAndTheRoadSlowsItsSpin(float spin)
    {
        using var game = ProvingGround.With(CarOnPad.Coupe);
        game.RearWheel.angularVelocity = spin;
        game.RunFrames();
        // Multiplying by the sign lets one check serve both directions: at -30 the car must move
        // backwards, and the product is positive again.
        Assert.True(game.Body.Velocity.Z * MathF.Sign(spin) > 0.01f);
        Assert.Equal(0, game.FrontWheel.slipRatio);

        // Spun either way, the tread's slide over the road brakes the wheel, until it rolls with the car.
        game.Wait(1);
        // A wheel that rolls without sliding turns at forward speed divided by radius. The dot
        // product keeps the sign, so this also holds in reverse.
        float rolling = Vector3.Dot(game.Body.Velocity, game.Body.Owner.Forward) / game.RearWheel.radius;
        Assert.True(MathF.Abs(game.RearWheel.angularVelocity - rolling) < 1, $"Spun at {spin} rad/s, still at {game.RearWheel.angularVelocity} rad/s.");
    }

    [Fact]
    public void ALockedWheelStaysAtZeroAndLaysMarksUntilItLeavesTheGround()
    {
        using var game = ProvingGround.With(CarOnPad.Coupe, more: scene => scene.Add("marks").With(new SkidMarks()));
        PadTrials.ReachKmh(game, 80);
        game.Release(Key.W).Hold(Key.Space).Wait(0.6f);
        // A slip ratio of -1 means that the wheel stands still while the car moves on. Both values
        // are compared exactly, so the brake may not push the wheel past zero.
        Assert.Equal((0, -1), (game.RearWheel.angularVelocity, game.RearWheel.slipRatio));
        Assert.True(game.RearWheel.lastSkid > 0 && game.FrontWheel.lastSkid == Ribbon.NoMark);

        game.Press(Key.R).Release(Key.Space).Hold(Key.W).Wait(0.3f);
        // In the air the driven wheel spins freely, but slip and skid mark must be cleared, or the
        // next mark would join the old one.
        Assert.True(game.RearWheel is { angularVelocity: > 1, slipRatio: 0, slipVelo: 0, compression: 0, lastSkid: Ribbon.NoMark });
    }

    [Fact]
    public void OffTheRoadOnlyTheRearTyresLoseTheirTunedGrip()
    {
        using var game = ProvingGround.With(new(4));
        (float, float) GripOn(Surface surface)
        {
            game.Preferences.Write(Keys.Surface, surface);
            // The tuple is evaluated from left to right, so the frame that applies the new surface
            // has run before either grip is read.
            return (game.RunFrames().FrontWheel.grip, game.RearWheel.grip);
        }

        Assert.Equal((1.1f, 0.76f), GripOn(Surface.OffRoad));
        // Going back to the road must restore the tuned rear grip, so the loss off the road may
        // not overwrite it.
        Assert.Equal((1.1f, 1.135f), GripOn(Surface.Road));
    }

    [Fact]
    public void InABendTheBarsPushTheOuterWheelsUpAndTheShellLeansOutwards()
    {
        using var game = ProvingGround.With(CarNumber.Starter);
        PadTrials.ReachKmh(game, 80);
        game.Release(Key.W).Hold(Key.D).Wait(1);

        Assert.True(game.FrontWheel.suspensionForceInput > 0);
        // The bar takes from one front wheel exactly what it gives the other, so it adds no net
        // force to the axle.
        Assert.Equal(-game.FrontWheel.suspensionForceInput, game.Controller.wheels[1].suspensionForceInput);
        Assert.InRange(game.Scene.FirstRunning<BodyLean>()!.Owner.Rotation.Angles().Z, 2, 5);
    }
}
