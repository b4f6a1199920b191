/*
 * Tests the driver's side of the car: steering, the ABS and traction aids, shifting, reset and
 * drag. Most tests put a car on the proving ground, bring it to a speed with PadTrials, hold or
 * press keys for a set time and read the controller, wheels or body through the CarOnPad
 * properties. The lamp test needs a real race instead, because the gauges belong to that scene.
 */
namespace Slipline.Tests.Vehicle;

public class ControllerTests
{
    [Fact]
    public void SteeringTurnsTheCarItsWaySlowerAtSpeedAndCentresItself()
    {
        using var game = ProvingGround.With(CarOnPad.Coupe);
        float parked = game.Hold(Key.D).Wait(0.1f).Controller.steering;
        // Twice the time spent turning in is allowed for the wheel to come back to exactly zero.
        Assert.Equal(0, game.Release(Key.D).Wait(0.2f).Controller.steering);

        PadTrials.ReachKmh(game, 150);
        Assert.InRange(game.Hold(Key.D).Wait(0.1f).Controller.steering, 0.01f, parked / 3);
        Assert.True(game.Wait(1).Body.Velocity.X > 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AbsPulsesTheBrakeAndKeepsTheFrontWheelsTurning(bool abs)
    {
        using var game = ProvingGround.With(CarOnPad.Coupe, save => save.Write(Keys.SharedAbs, abs ? Aid.On : Aid.Off));
        PadTrials.ReachKmh(game, 140);
        // Half a second lets the braking settle. Thirty frames are then recorded because a pulse
        // is only visible over time: with ABS the brake drops to 0 in some frame, without it the
        // brake never does and the front wheels slip at -0.8 or beyond.
        float[] brake = game.Release(Key.W).Hold(Key.S).Wait(0.5f).Record(30, () => game.FrontWheel.brake);
        Assert.Equal((abs, abs), (brake.Min() == 0, game.FrontWheel.slipRatio > -0.8f));
    }

    [Fact]
    public void TractionControlStopsAPowerSlide()
    {
        float SlipInABend(bool helped)
        {
            using var game = ProvingGround.With(CarOnPad.Coupe);
            PadTrials.ReachKmh(helped ? game.Press(Key.T) : game, 60);
            // The slip is averaged over 60 frames, so a single spike does not decide the outcome.
            return game.Hold(Key.D).Wait(1).Record(60, () => game.Drivetrain.slipRatio).Average();
        }

        Assert.True(SlipInABend(helped: true) < 0.2f && SlipInABend(helped: false) > 0.5f);
    }

    [Fact]
    public void AfterAManualShiftTheThrottleComesBackOverTheShiftTime()
    {
        using var game = ProvingGround.With(new(2), save => save.Write(Keys.ShiftTime[new(2)], 0.5f));
        game.Press(Key.X).Hold(Key.W).Wait(1).Hold(Key.LeftShift).RunFrames();
        // The throttle grows in step with the time since the shift: 0.25 of 0.5 seconds gives one
        // half. After another 0.3 seconds the shift time is over and the value stops at 1.
        Assert.Equal(0.5f, game.Wait(0.25f).Drivetrain.throttle, 0.01f);
        Assert.Equal(1, game.Wait(0.3f).Drivetrain.throttle);
    }

    [Fact]
    public void CounterSteeringEasesTheFrontGrip()
    {
        using var game = ProvingGround.With(CarOnPad.Coupe);
        PadTrials.ReachKmh(game, 70);
        float full = game.FrontWheel.grip;
        // A steady turn must leave the grip untouched. Steering the other way while the car is
        // still turning then has to lower it, but not below 0.4 of the full value.
        Assert.Equal(full, game.Hold(Key.D).Wait(1.5f).FrontWheel.grip);
        Assert.InRange(game.Release(Key.D).Hold(Key.A).Wait(0.2f).FrontWheel.grip / full, 0.4f, 0.97f);
    }

    [Fact]
    public void AResetLiftsTheCarUprightWithItsHeadingButNotThroughARoof()
    {
        // The slab is 1 high around a height of 12, so its underside is at 11.5.
        var roof = Shape.Box(new(99, 1, 99), centre: new(0, 12, 0));
        using var game = ProvingGround.With(CarOnPad.Coupe, more: scene => scene.Add("roof").With(roof));
        var car = game.Controller.Owner;
        car.Place(new(0, 3, 0), Maths.FromAngles(20, 70, 170));
        game.Hold(Key.R).RunFrames().Release(Key.R);
        // One reset lifts the car by 2, from 3 to 5, and keeps only the 70 degrees of heading. Ten
        // further lifts would reach 25, so staying below 10 shows that the roof stops them.
        Assert.Equal(5, car.Position.Y, 0.02f);
        Assert.True(Vector3.Distance(car.Rotation.Angles(), new(0, 70, 0)) < 0.1f);

        for (int press = 0; press < 10; press++)
            Assert.True(game.Press(Key.R).Controller.Owner.Position.Y < 10);
    }

    [Fact]
    public void DragDoesNotBuildUpWhileTimeStandsStill()
    {
        using var game = ProvingGround.With(CarOnPad.Coupe);
        PadTrials.ReachKmh(game, 150);
        // Drag that was added up in the held frames would hit the car all at once on release, and
        // the speed would leave the narrow range around 150.
        game.Engine.Clock.IsHeld = true;
        game.Wait(5).Engine.Clock.IsHeld = false;
        Assert.InRange(game.RunFrames(2).Body.Kmh, 149, 151);
    }

    [Fact]
    public void TheLampsShowTheAidsThatAreInForce()
    {
        using var game = Playthrough.InRace(track: 9, car: 1, save: save => save.Write(Keys.Abs[new(1)], Aid.Off));
        (bool, bool) Lamps() => (game.Scene.Find("/Canvasx/GAUGE/abs").IsShown, game.Scene.Find("/Canvasx/GAUGE/TCS").IsShown);

        // The presses run after each round, so the second round checks the lamps with both aids
        // switched over. The two lamps work in opposite senses: abs is lit while its aid is on,
        // TCS while its aid is off.
        for (int round = 0; round < 2; round++, game.Press(Key.B).Press(Key.T))
            Assert.Equal((game.Controller.absControl, !game.Controller.tractionControl), Lamps());
    }
}
