/*
 * Tests tyre noise, smoke and skid trails, and the engine's sounds. The drift rule is checked by
 * itself as a calculation from slip speed to skid level to verdict. The others drive a car and
 * look at what the controller leaves behind: copies of smoke, emitting trails, the smoke flags in
 * the preferences and the named sound sources found by Source.
 */
using Slipline.Game.Vehicle;

namespace Slipline.Tests.Vehicle;

public class SoundControllerTests
{
    /// <summary>
    /// Braking raises the slip that counts as a drift by about 2: the border lies between 10.2 and
    /// 10.5 without the brake and between 12.2 and 12.5 with it.
    /// </summary>
    [Theory]
    [InlineData(10.2f, false, false)]
    [InlineData(10.5f, false, true)]
    [InlineData(12.2f, true, false)]
    [InlineData(12.5f, true, true)]
    public void ADriftNeedsMoreSlipWhileBraking(float slipSpeed, bool braking, bool drifts) =>
        Assert.Equal(drifts, SoundController.IsDrift(SoundController.SkidLevel(slipSpeed), braking));

    [Fact]
    public void ADriftSquealsSmokesOnceForEachTyreAndLevelAndClearsUpAfterItself()
    {
        using var game = ProvingGround.With(CarOnPad.Coupe);
        var car = game.Controller.Owner;
        (int, int, bool) Signs() =>
            (car.All<SmokeCopy>().Count(), car.All<Trail>().Count(trail => trail.IsEmitting), Source(game, "Skidding Audio").Volume > 0);

        PadTrials.ReachKmh(game, 70);
        Assert.Equal((0, 0, false), Signs());
        new SkidpadDriver(game).Drive(8);
        // After eight seconds of drifting there are still just four smoke copies, so they are not
        // added frame by frame.
        Assert.Equal((4, 4, true), Signs());
        Assert.True(game.Preferences.Read(Keys.LowSmoke) && game.Preferences.Read(Keys.HighSmoke));
        // Default input means no steering or pedals, and five seconds of it must remove the smoke
        // and silence the squeal.
        new ScriptedDriver(game, _ => default).Drive(5);
        Assert.Equal((0, 0, false), Signs());
    }

    /// <summary>
    /// Both directions are tried because smoke has to depend on the size of the slip and not on its
    /// sign.
    /// </summary>
    [Theory]
    [InlineData(150)]
    [InlineData(-150)]
    public void WheelsSpunAtRestSmokeUntilTheRoadHasSlowedThem(float spin)
    {
        using var game = ProvingGround.With(CarOnPad.Coupe);
        foreach (var wheel in game.Controller.wheels)
            wheel.angularVelocity = spin;
        Assert.True(game.RunFrames(2).Preferences.Read(Keys.LowSmoke));
        Assert.False(game.Wait(2).Preferences.Read(Keys.LowSmoke), $"Spun at {spin} rad/s, the wheels turn at {game.RearWheel.angularVelocity} rad/s.");
    }

    [Fact]
    public void TheEngineShiftsAndOverrunAreHeard()
    {
        using var game = ProvingGround.With(CarOnPad.Coupe);
        var (engine, overrun) = (Source(game, "Engine Audio 1"), Source(game, "Transmission Off Audio"));
        float idle = game.RunFrames(2).Drivetrain.rpm / game.Drivetrain.powerRPM;
        // Pitch is the share of the power peak's revs plus 0.3, so even an idling engine has a
        // pitch above 0.3.
        Assert.Equal((idle + 0.3f, 0.35f), (engine.Pitch, engine.Volume));

        game.Hold(Key.W).WaitUntil(() => game.Drivetrain.gear == Drivetrain.Second);
        Assert.True(engine is { Pitch: > 1, Volume: > 0.9f } && !overrun.IsPlaying);
        Assert.True(Source(game, "Shift Up Audio").IsPlaying && Source(game, "Blow Off Valve Audio").IsPlaying);

        // Braking with the throttle closed brings the gearbox down to first, which gives the
        // overrun and the downshift sound in the same moment.
        game.Wait(1).Release(Key.W).Hold(Key.S).WaitUntil(() => game.Drivetrain.gear == Drivetrain.First);
        Assert.True(overrun is { IsPlaying: true, Volume: 0.25f } && Source(game, "Shift Down Audio").IsPlaying);
    }

    private static SoundSource Source(Playthrough game, string name) => game.Controller.Owner.Find(name).Get<SoundSource>();
}
