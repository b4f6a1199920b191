/*
 * Plays the opening hours of the game through simulated presses and checks both what the player
 * sees and what the save holds. Each test builds its own Playthrough, with the save or machine
 * prepared before launch, and disposes of it at the end, so no test leans on another. Calls are
 * chained and each leaves the game in the state the next one needs, so their order matters.
 * DriveHome is the shared step that takes a started race to its result and back out of it.
 */
using Slipline.Game.Frontend;

namespace Slipline.Tests.Playthroughs;

public sealed class FirstRunTests
{
    [Fact]
    public void ANewPlayerRacesEarnsBuysACarAndRacesIt()
    {
        using var game = Playthrough.Start().WaitFor("Start").Click("Start").StartTutorialRace();
        // One Enter turns one page, so pressing it PageCount times ends the walk-through and
        // uncovers the main menu.
        DriveHome(game).WaitFor("Next").Press(Key.Enter, times: Anamenututorial.PageCount).WaitFor("Career");

        // Ten laps of the first circuit pay for the second car.
        game.Career("TimeTrial", "AClass", "Track1").Click("Race").Press(Key.D, times: 4).StartRace();
        // Read after the race is paid, so this balance already holds the starting money and
        // whatever earlier races gave. The later sums are relative to it.
        int earned = DriveHome(game).Money;
        game.Click("Garage").Settle().Press(Key.Right).Click("Buy").Click("BUY WITH 27000$").Click("Yes").Click("Select").Settle();
        Assert.Equal(earned - 27_000, game.Money);

        game.FreeGame().Pick("Track3").Click("Race").StartRace();
        Assert.Equal("CivicTypeR EK9 ", game.Car.Name);
        Assert.True(DriveHome(game).Money > earned - 27_000);
    }

    /// <summary>
    /// The first two rows show that having raced does not by itself skip the tutorial. The last two
    /// show that either other flag is enough to get "Continue".
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "Start", 6)]
    [InlineData(false, false, true, "Start", 6)]
    [InlineData(false, true, true, "Continue", 1)]
    [InlineData(true, false, false, "Continue", 1)]
    public void TheEntrySceneAlwaysLeadsOnAfterASecond(bool watched, bool continued, bool hasRaced, string control, int scene)
    {
        using var game = Playthrough.Start(save =>
        {
            save.Write(Keys.WalkThroughWatched, watched);
            save.Write(Keys.TutorialRaceContinued, continued);
            save.Write(Keys.HasFinishedARace, hasRaced);
        });
        // Nothing can be pressed at 0.9 s and the control must be there at 1.1 s, which pins the
        // delay to about a second from both sides.
        Assert.Empty(game.Wait(0.9f).Pressable);
        Assert.NotNull(game.Scene.MainCamera);
        Assert.Equal(scene, game.Wait(0.2f).Click(control).Scene.Number);
        Assert.Equal(scene == 6, game.Preferences.Read(Keys.TutorialRaceRequested));
    }

    [Fact]
    public void TheSlideshowMovesOneOrTwoPhotosOnEveryFiveSeconds()
    {
        // The 2.5 s start puts the looks at 2.5, 7.5, 12.5 s and so on, well away from changes
        // that fall on multiples of five.
        using var game = Playthrough.Start(Playthrough.WriteReturningPlayer).Wait(2.5f);
        var photos = game.Scene.FirstRunning<gecisscript>()!.photos.ToList();
        var shown = new List<int>();
        for (; shown.Count < 9; game.Wait(5))
            shown.Add(photos.IndexOf(photos.Single(photo => photo.IsShown)));
        // The remainder makes steps wrap round nine photos: from index 8 to index 1 is (1 - 8 + 9)
        // % 9 = 2. Nine looks give eight steps, among which both lengths must occur.
        Assert.Equal([1, 2], shown.Zip(shown.Skip(1), (from, to) => (to - from + 9) % 9).Distinct().Order());
    }

    [Fact]
    public void TheStartingGrantIsPaidOnce()
    {
        using var game = Playthrough.Start();
        Assert.Equal((5000, 10), (game.Money, game.Gold));
        // An odd balance that no grant would leave, so a second payment on relaunch would show.
        game.Preferences.Write(Keys.Money, 12);
        Assert.Equal(12, game.Relaunch().Money);
    }

    [Theory]
    [InlineData("game/Slipline.obb", PermissionAnswer.Granted, false, "WRITE_EXTERNAL_STORAGE iznimiz var!")]
    [InlineData("game", PermissionAnswer.Denied, true, "İzin durumu: Denied")]
    public void TheStartUpChecksWarnAndBlockNothing(string dataPath, PermissionAnswer answer, bool warns, string logged)
    {
        using var game = Playthrough.Start(machine: new MemoryMachine { DataPath = dataPath, Permission = answer }).Wait(1.1f);
        Assert.Equal((warns, true), (game.Shows(obbloaderrr.Message), game.CanClick("Start")));
        Assert.Contains(logged, game.Machine.Logged);
    }

    [Fact]
    public void TheWalkThroughTakesThirteenPressesAndCanBeReplayed()
    {
        using var game = Playthrough.InMainMenu(save: save => save.Write(Keys.WalkThroughWatched, false));
        Assert.True(game.Shows("Welcome") && !game.Shows("Career"));
        ReadToTheEnd(game.WaitFor("Next"));
        // The flag is still unset right after the last page and is expected only once the closing
        // wait of 2.1 s is over.
        Assert.False(game.Preferences.Read(Keys.WalkThroughWatched));
        Assert.True(game.Wait(2.1f).Preferences.Read(Keys.WalkThroughWatched));

        ReadToTheEnd(game.Click("Extras").Click("How to play"));
        Assert.True(game.Wait(2.1f).Click("Close").CanClick("Career"));

        static void ReadToTheEnd(Playthrough game)
        {
            for (int page = 1; page <= Anamenututorial.PageCount; page++)
            {
                // Single fails unless exactly one page counter is on screen, and the literal 13
                // fails if the number of pages changes.
                Assert.Equal($"{page} OF 13", game.Texts.Single(text => text.EndsWith(" OF 13", StringComparison.Ordinal)));
                game.Click("Next");
            }
            Assert.True(game.Shows("Enjoy"));
        }
    }

    [Fact]
    public void TheMainMenuSendsAPlayerWhoHasNeverRacedToTheTutorial()
    {
        using var game = Playthrough.Start(scene: SceneNumber.MainMenu).Wait(1.1f);
        Assert.False(game.Shows("Career"));
        Assert.True(game.Click("Start the tutorial").WaitFor("Skip intro").Preferences.Read(Keys.TutorialRaceRequested));
    }

    private static Playthrough DriveHome(Playthrough game)
    {
        var driver = new TestDriver(game);
        // The screen is searched for "Continue" only on frames that are multiples of
        // FramesPerSecond, once a second, because the && stops at the cheaper test on the others.
        driver.DriveUntil(() => game.Engine.Clock.FrameNumber % Clock.FramesPerSecond == 0 && game.Shows("Continue"), within: 1500);
        return driver.LetGo().Wait(Interface.SettlingSeconds).Click("Continue");
    }
}
