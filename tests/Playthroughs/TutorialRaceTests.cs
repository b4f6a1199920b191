/*
 * Follows the tutorial race from its intro film through the welcome and the guides to its one lap,
 * the pay and the flags that record it. Playthrough.InTutorial begins with the film, and
 * StartTutorialRace takes a test on to the race. Moments are read from the engine's clock, which
 * stands still while a guide is open, so time waited and time on the clock can differ.
 */
using Slipline.Game.Vehicle;

namespace Slipline.Tests.Playthroughs;

public sealed class TutorialRaceTests
{
    [Fact]
    public void TheFilmKeepsItsTimetableAndTheGuidesWaitForThePlayer()
    {
        using var game = Playthrough.InTutorial().Hold(Key.W);
        (float Second, string Camera, bool CanSkip)[] timetable =
        [
            (3.9f, "anim1", false), (16.4f, "anim1", true), (16.6f, "anim2", true), (23.3f, "anim3", true),
            (36.9f, "entrance", false), (48.8f, "entrance", false), (49.1f, "Main Camera", false),
        ];
        // Rows lie close on both sides of a cut: anim1 at 16.4 and anim2 at 16.6 pin that change
        // to a fifth of a second.
        foreach (var (second, camera, canSkip) in timetable)
        {
            game.WaitUntil(() => game.Engine.Clock.Now >= second, within: 20);
            Assert.Equal((camera, canSkip), (game.Scene.MainCamera!.Owner.Name, game.CanClick("Skip intro")));
        }

        game.WaitFor("Welcome to Slipline").WaitFor("How to drive").Wait(5).Press(Key.Enter).Wait(5);
        // The two waits of five seconds add nothing to the clock, because a guide is open during
        // both.
        Assert.Equal(50.73, game.Engine.Clock.Now, tolerance: 0.08);
        Assert.True(game.Press(Key.Enter).Shows("Let's race!"));
        // W has been held since the film began, so the car must pull away without a new press.
        Assert.True(game.Wait(2).Car.Get<Body>().Kmh > 15);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(36)]
    public void ASkipBringsTheWelcomeOnceTwelveAndAHalfSecondsLater(float second)
    {
        using var game = Playthrough.InTutorial().Wait(second).Press(Key.Enter).WaitFor("Welcome to Slipline", within: 13);
        // A skip at 5 seconds brings the welcome at about 17.5, and one at 36 brings it at about
        // 48.5.
        Assert.Equal(second + 12.5, game.Engine.Clock.Now, tolerance: 0.1);

        // After the early skip, 45 more seconds run past 49, where the unskipped film would have
        // ended, so a guide left on the old timetable would show itself.
        game.WaitFor("How to drive").Press(Key.Enter).Press(Key.Enter).Wait(45);
        Assert.True(game.Engine.Clock.IsRunning && !game.Shows("How to drive"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(26)]
    [InlineData(3)]
    public void AnyCarArrivesCleanlyOnTheGridWithTractionControl(int car)
    {
        using var game = Playthrough.InTutorial(save => save.Write(Keys.SelectedCar, new(car))).StartTutorialRace().Wait(1);
        Assert.True(Vector3.Distance(game.Circuit().Grid.Position, game.Car.Position) < 0.5f);
        Assert.True(game.Car.Get<CarController>().tractionControl && !game.Preferences.Read(Keys.RaceIsUnclean));
        Assert.Contains("LAP1/100:01:", game.Reading());
        Assert.False(game.Press(Key.Escape).CanClick("Main menu"));
    }

    [Fact]
    public void OneLapEndsItAndPaysOnceAndContinueRecordsIt()
    {
        using var game = Playthrough.InTutorial().StartTutorialRace();
        new TestDriver(game).DriveUntil(() => game.Money > 0, within: 200);
        // Waiting on and jumping another lap must not pay a second time.
        Assert.Equal(6180, game.Wait(15).JumpLap(1).Money);
        Assert.False(game.CanClick("Title screen"));

        var save = game.Click("Continue").Preferences;
        Assert.Equal(SceneNumber.MainMenu, game.Scene.Number);
        Assert.True(save.Read(Keys.TutorialRaceOver) && save.Read(Keys.TutorialRaceContinued) && !save.Read(Keys.TutorialRaceRequested));
    }

    [Fact]
    public void TheStartLightsStayRedWhileTheWelcomeAndTheGuidesHoldTheCar()
    {
        using var game = Playthrough.InTutorial().WaitFor("Skip intro").Click("Skip intro");
        var red = game.Scene.Find("/red lights/start lights");
        Func<Playthrough>[] steps =
            [() => game, () => game.WaitFor("Welcome to Slipline", within: 15), () => game.WaitFor("Next"), () => game.Click("Next"), () => game.Click("Start")];
        // Select runs the steps one by one as the comparison asks for them, so the light is read
        // after each step and before the next.
        Assert.Equal([true, true, true, true, false], steps.Select(IsRedAfter));

        bool IsRedAfter(Func<Playthrough> step)
        {
            step();
            return red.IsShown;
        }
    }

    /// <summary>
    /// The one pair left out, requested but not yet watched, is the one that gives the tutorial. In
    /// the others the lap clock reads one minute after 60 seconds, so nothing has held it up.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AnyOtherStateOfTheFlagsGivesAnOrdinaryRace(bool isRequested, bool walkThroughWatched)
    {
        using var game = Playthrough.InTutorial(save =>
        {
            save.Write(Keys.TutorialRaceRequested, isRequested);
            save.Write(Keys.WalkThroughWatched, walkThroughWatched);
        }).Wait(1).StartRace().Wait(60);
        Assert.Equal(new LapTime(1, 0), game.LapClock());
    }
}
