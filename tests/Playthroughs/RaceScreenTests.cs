/*
 * Walks through the screens of a race and of the first run at several window sizes and collects
 * the faults that ScreenText finds in their texts. A test lists named steps, and AssertReadable
 * runs them in order on one game, checking after each. A step starts from the screen the one
 * before it left open, so moving or removing one can break those after it.
 */
namespace Slipline.Tests.Playthroughs;

/// <summary>What must hold on every screen of a race, at every window size.</summary>
public sealed class RaceScreenTests
{
    /// <summary>
    /// The shapes run from 4:3 through 16:9 to an ultra-wide window, with 16:9 at both a small and
    /// a large size.
    /// </summary>
    public static TheoryData<int, int> Sizes => new() { { 1024, 768 }, { 1280, 720 }, { 2560, 1080 }, { 3840, 2160 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void NoTextOfATimeAttackIsOffScreenSqueezedOrOverAnother(int width, int height)
    {
        using var game = Playthrough.BeforeRace(track: 9, car: 8);
        // Some steps first close what the last one opened: "the wheel" closes the settings and
        // resumes the race before it waits.
        AssertReadable(game, width, height,
            ("the pre-race panel", () => game.Wait(1)),
            ("its aids", () => game.Click("Aids")),
            ("its set-up", () => game.Click("Set-up")),
            ("the advert", () => game.Click("Boost").Wait(1.5f)),
            ("the boost", () => game.WaitFor("Max boost")),
            ("the start", () => game.Click("Done").Click("Race").StartRace().WaitFor("GO!")),
            ("the race", () => game.Hold(Key.W).Wait(3).Release(Key.W)),
            ("the race options", () => game.Press(Key.G)),
            ("the pause", () => game.Press(Key.G).Press(Key.Escape)),
            ("the settings", () => game.Click("Settings").Click("Wheel")),
            ("the wheel", () => game.Click("Close").Click("Resume").Wait(1)),
            ("the tilt", () => game.Press(Key.Escape).Click("Settings").Click("Tilt").Click("Close").Click("Resume").Wait(1)),
            ("the end", () => game.JumpLap(40).JumpLap(40).WaitFor("Continue").Wait(2)),
            ("the leaderboard", () => game.Click("Leaderboard")),
            ("the bonus", () => game.Click("Close").Click("Bonus").WaitFor("OK")),
            ("the bonus paid", () => game.Click("OK")));
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void NoTextOfADriftRaceOrTheFirstRunIsOffScreenSqueezedOrOverAnother(int width, int height)
    {
        // The block disposes of the drift game before the tutorial game is started.
        using (var drift = Playthrough.BeforeRace(track: 4, car: 3, RaceKind.Drift))
        {
            AssertReadable(drift, width, height,
                ("the drift panel", () => drift.Wait(1)),
                ("the drift race", () => drift.StartRace().Hold(Key.W).Wait(4)),
                ("off the road", () => drift.Hold(Key.D).WaitFor("OFF ROAD")),
                ("a combo lost to the run-off", () => new SlideCases(drift).OffTheRoad()),
                ("a slide too slow to count", () => new SlideCases(drift).SpinningOut()));
        }

        using var tutorial = Playthrough.Start();
        AssertReadable(tutorial, width, height,
            ("the title", () => tutorial.WaitFor("Start").Wait(2)),
            ("the film", () => tutorial.Click("Start").WaitFor("Skip intro")),
            ("the car's entrance", () => tutorial.Click("Skip intro").Wait(3)),
            ("the first guide", () => tutorial.WaitFor("Next", within: 15)),
            ("the second guide", () => tutorial.Click("Next")),
            ("the start", () => tutorial.Click("Start")));
    }

    private static void AssertReadable(Playthrough game, int width, int height, params (string Screen, Func<Playthrough> Reach)[] screens)
    {
        // The steps are only stored functions until the query below runs them, so the size is in
        // place before the first screen is reached.
        game.Engine.Display.Size = new(width, height);
        // ToList gathers a screen's faults while that screen is still showing, before the next
        // step moves the game on. The step's name goes in front, so a failure tells where the text
        // was.
        Assert.Empty(screens.SelectMany(screen => ScreenText.Faults(screen.Reach()).Select(fault => $"{screen.Screen}: {fault}").ToList()));
    }
}
