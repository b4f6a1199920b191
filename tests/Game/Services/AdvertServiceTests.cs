/*
 * Tests the advert service when it has nothing it may show, and the timers that mark an advert as
 * due. The first test plugs in StubClient, whose Show fails the test, and asks for the same reward
 * twice. The second runs the full set of service objects and watches the saved flags while game
 * time passes.
 */
using Slipline.Content.Scenes.Services;
using Slipline.Game.Services;

namespace Slipline.Tests.Services;

public sealed class AdvertServiceTests
{
    /// <summary>
    /// The first case has an advert that is not ready, the second has content that is ready but is
    /// no advert. Both must end without Show being called.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void WithNothingToShowOnlyARewardThatWasAlreadyDueIsPaid(bool isReady, bool isAdvert)
    {
        var service = new AdManager { Client = new StubClient(isReady, isAdvert), store_id = "" };
        // The reward is saved as due beforehand, so the first attempt pays and uses it up, and the
        // second has nothing left to pay and fails.
        using var game = Playthrough.Of(scene => scene.Add("service").Add(service), save => save.Write(Keys.MoneyRewardDue, true));
        var outcomes = new List<string>();
        for (int attempt = 0; attempt < 2; attempt++)
        {
            new Reward(Keys.MoneyRewardDue, Delay: 0.5f).WatchAndCollect(service, () => outcomes.Add("paid"), () => outcomes.Add("failed"));
            game.Wait(0.5f);
        }
        Assert.Equal(["paid", "failed"], outcomes);
    }

    [Fact]
    public void TheTimersCountGameTimeAcrossScenesAndShowNothing()
    {
        using var game = Playthrough.Of(ServiceObjects.AddTo);
        game.Engine.LoadScene(1);
        game.Engine.Clock.Scale = 0;
        // These 200 seconds pass at scale 0 and must not count, otherwise the first advert could
        // not fall due at 135 on the game clock.
        game.Wait(200).Engine.Clock.Scale = 1;

        foreach (int due in (int[])[135, 735, 1335])
        {
            game.WaitUntil(() => game.Preferences.Read(Keys.AdvertDueBeforeRace), within: 601);
            Assert.Equal(due, game.Engine.Clock.Now, tolerance: 0.05);
            // Clearing the flag lets the next wait see a new one. The due times are 600 seconds
            // apart, which is why 601 is enough.
            game.Preferences.Write(Keys.AdvertDueBeforeRace, false);
        }
        Assert.Empty(game.OnScreen);
        Assert.False(game.Preferences.Read(Keys.MoneyRewardDue));
    }

    private sealed class StubClient(bool isReady, bool isAdvert) : IAdvertClient
    {
        public void Initialise(string gameIdentifier, bool testMode) { }

        public bool IsReady(string placement) => isReady;

        public IPlacementContent ContentOf(string placement) => isAdvert ? new Forbidden() : new Promotion();

        private sealed class Promotion : IPlacementContent;

        private sealed class Forbidden : IAdvert
        {
            public void Show() => Assert.Fail("An advert that was not ready was shown.");
        }
    }
}
