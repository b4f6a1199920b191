/*
 * Tries small components one at a time: Running hangs the component and a needle object on a bare
 * host, and the test then plays frames or holds keys. The outcome is read mainly from the needle,
 * as its angle about Z or whether it is shown. xUnit makes a new instance for each test case, so
 * the host and needle fields start fresh.
 */
using Slipline.Game.Race;
using Slipline.Game.Race.Spare;
using Slipline.Game.Vehicle;
using Slipline.Game.Vehicle.Spare;

namespace Slipline.Tests.Race;

public sealed class SpareComponentTests
{
    private readonly SceneObject host = new("host");
    private readonly SceneObject needle = new("needle");

    private float NeedleAngle => needle.Rotation.Angles().Z;

    [Fact]
    public void TheKeyboardPauseStopsTimeAndFreesThePointer()
    {
        using var game = Running(new PauseMenu { pauseMenu = needle });
        Assert.Equal((0f, true, false), State(game.Press(Key.Escape)));
        Assert.Equal((1f, false, true), State(game.Press(Key.Escape)));

        (float, bool, bool) State(Playthrough now) => (now.Engine.Clock.Scale, needle.IsShown, now.Engine.Display.CapturesPointer);
    }

    [Fact]
    public void TheTandemCarAppearsATenthOfASecondLate()
    {
        using var game = Running(new TANDEMDELAYER { secondCar = needle }).RunFrames(5);
        Assert.False(needle.IsShown);
        game.RunFrames();
        Assert.True(needle.IsShown);
    }

    /// <summary>
    /// The reading is proportional to the revs and is not clamped: 4000 of 8000 gives half of -270,
    /// which is -135. At 9000 it is -303.75, which the angle read-back reports as 56.25, hence the
    /// added 360.
    /// </summary>
    [Theory]
    [InlineData(4000, -135)]
    [InlineData(9000, 360 - 303.75f)]
    public void TheRevNeedleFollowsTheEngineEvenOffTheScale(float rpm, float angle)
    {
        using var game = Running(new Tachometer { needle = needle, inputMax = 8000, minReading = 0, maxReading = -270 });
        game.Engine.Shared<EngineSpeed>().Rpm = rpm;
        game.RunFrames();
        Assert.Equal(angle, NeedleAngle, tolerance: 0.01f);
    }

    [Fact]
    public void ATestingRevNeedleSweepsThereAndBack()
    {
        using var game = Running(new Tachometer { needle = needle, inputMax = 10, minReading = 0, maxReading = 100, testing = true });
        game.RunFrames(130);
        // A climb to 100 followed by 30 back gives 70, so the needle must have turned round at the
        // top by frame 130.
        Assert.Equal(70, NeedleAngle, tolerance: 2.5f);
    }

    [Fact]
    public void TheTestGaugeStaysWithinItsRange()
    {
        var dial = new gauge();
        using var game = Running(dial).Hold(Key.Up).Wait(5);
        Assert.Equal(-204, dial.GetSpeeedRotation());
        game.Release(Key.Up).Wait(5);
        // Letting go for five seconds brings the needle only halfway back, as (-204 + 31) / 2 =
        // -86.5, so the Down key still has a distance to cover.
        Assert.Equal(-86.5f, NeedleAngle, tolerance: 0.5f);
        game.Hold(Key.Down).Wait(1);
        Assert.Equal(31, NeedleAngle, tolerance: 0.01f);
    }

    /// <summary>
    /// The short case catches the wheel still moving, at 50 / 0.2 = 250 degrees a second. Three
    /// seconds at that rate would be 750, so the second case proves the stop at 80.
    /// </summary>
    [Theory]
    [InlineData(Key.Right, 0.2f, 50)]
    [InlineData(Key.Left, 3, -80)]
    public void TheSteeringWheelModelTurnsToItsLimits(Key key, float seconds, float angle)
    {
        using var game = Running(new rotatewheelsteer()).Hold(key).Wait(seconds);
        Assert.Equal(angle, NeedleAngle, tolerance: 0.1f);
    }

    private Playthrough Running(Component spare) => Playthrough.Of(scene => scene.Add(host.With(needle).With(spare)));
}
