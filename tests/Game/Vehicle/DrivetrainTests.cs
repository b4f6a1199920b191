/*
 * Tests the engine and gearbox, from the bare torque curve to gear changes in a moving car. The
 * curve is computed on a Drivetrain that has no car at all; the other tests drive on the proving
 * ground and read the drivetrain after keys are pressed. Several wait for a condition, such as a
 * gear being reached, because the moment depends on how the car accelerates.
 */
using Slipline.Game.Vehicle;

namespace Slipline.Tests.Vehicle;

public class DrivetrainTests
{
    /// <summary>
    /// Torque is zero below zero revs, peaks in the middle and then fades: 1400 rpm from 5000 to
    /// 6400 cost about 279, while the next 100 alone cost about 207. That steep end is the limiter.
    /// </summary>
    [Theory]
    [InlineData(-100, 0)]
    [InlineData(800, 239)]
    [InlineData(4000, 664)]
    [InlineData(5000, 605.4)]
    [InlineData(6400, 326.6)]
    [InlineData(6500, 119.2)]
    [InlineData(6567, 0)]
    public void TheTorqueCurveRisesFallsAndIsCutAtTheLimit(float rpm, float torque)
    {
        var engine = new Drivetrain { poweredWheels = [], gearRatios = [], flames = new(""), flameyeri = new(), rpm = rpm };
        Assert.Equal(torque, engine.CalcEngineTorque(), 0.1f);
    }

    [Fact]
    public void InNeutralTheEngineRevsButDrivesNothing()
    {
        using var game = ProvingGround.With(new(10));
        PadTrials.ReachKmh(game.Press(Key.X), 30);
        game.Press(Key.LeftControl).Wait(2);

        // The revs must pass the power peak while the speed stays within 1 km/h of the 30 it had,
        // so none of the engine's work reaches the road.
        Assert.True(game.Body.Kmh <= 31 && game.Drivetrain.rpm > game.Drivetrain.powerRPM);
        Assert.All(game.Controller.wheels, wheel => Assert.True(wheel is { driveTorque: 0, driveFrictionTorque: 0, drivetrainInertia: 0 }));
    }

    [Fact]
    public void TheSelectorReversesWithCappedPowerAndDriveRestoresIt()
    {
        using var game = ProvingGround.With(CarOnPad.Coupe);
        var drivetrain = game.RunFrames().Drivetrain;
        // Read before the selector is used, since reverse overwrites maxPower with its cap and
        // drive has to bring this value back.
        float power = drivetrain.maxPower;

        game.Press(Key.O).Hold(Key.W).Wait(2);
        Assert.True(drivetrain is { automatic: false, maxPower: 250_000, maxTorque: 250 } && game.Body.Velocity.Z < -3);
        game.Press(Key.O).Wait(4);
        Assert.True(drivetrain.automatic && drivetrain.maxPower == power && game.Body.Velocity.Z > 3);
    }

    [Fact]
    public void TheHandbrakeHoldsTheGearUntilShortlyAfterItsRelease()
    {
        using var game = ProvingGround.With(CarOnPad.Coupe);
        PadTrials.ReachKmh(game, 160);
        int gear = game.Drivetrain.gear;

        // The car has lost speed by now and a lower gear is due, but the gearbox must still wait
        // 0.6 seconds after the release. The change follows within the next 0.1.
        game.Release(Key.W).Hold(Key.Space).Wait(3).Release(Key.Space).Wait(0.6f);
        Assert.Equal(gear, game.Drivetrain.gear);
        Assert.True(game.Wait(0.1f).Drivetrain.gear < gear);
    }

    [Fact]
    public void AHotEngineSpitsOneFlameForAShiftAndCoolsByIt()
    {
        using var game = ProvingGround.With(new(39), save => save.Write(Keys.Rating, 900));
        var drivetrain = game.Hold(Key.W).Drivetrain;
        game.WaitUntil(() => drivetrain.gear == Drivetrain.Second);
        // The first upshift comes before the engine is hot enough, so it must not give a flame.
        Assert.False(drivetrain.flames.IsShown);

        game.WaitUntil(() => drivetrain.flames.IsShown, within: 30);
        float heat = drivetrain.engineheat;
        game.Wait(0.5f);
        Assert.Equal((1, false), (drivetrain.flameyeri.TimesStarted, drivetrain.flames.IsShown));
        // The flame takes 4.2 off the heat, and half a second of driving adds 0.5 * 1.37 = 0.685,
        // which leaves it about 3.5 lower.
        Assert.Equal(heat - 4.2f + 0.5f * 1.37f, drivetrain.engineheat, 0.05f);
    }

    [Fact]
    public void DriftSpeedBeginsAt36Kmh()
    {
        using var game = ProvingGround.With(CarOnPad.Coupe).Hold(Key.W);
        game.WaitUntil(() => game.Preferences.Read(Keys.IsAtDriftSpeed));
        // 36 km/h is 10 metres per second.
        Assert.Equal(36, game.Body.Kmh);
    }
}
