/*
 * Plays the game through its buttons to check what adverts give: car boosts before a race and
 * money in the main menu. Each test chains clicks and waits on one Playthrough, then compares the
 * screen with the saved preferences. Switching Machine.IsOnline makes an advert fail or succeed,
 * and it stays as set until the test changes it again.
 */
using Slipline.Game.Services;
using Slipline.Game.Vehicle;

namespace Slipline.Tests.Playthroughs;

public sealed class AdvertTests
{
    /// <summary>
    /// Ratings 359 and 360 lie on either side of a threshold. The total sums both boosts: 15 + 10 =
    /// 25 HP in the first case, where the second boost must bring the torque from 18 to 30.
    /// </summary>
    [Theory]
    [InlineData(359, "+15HP", "+18Nm", "+10HP", "your car is now +25 HP and +30Nm")]
    [InlineData(360, "+25HP", "+31Nm", "+16HP", "your car is now +41 HP and +49Nm")]
    [InlineData(700, "+36HP", "+34Nm", "+27HP", "your car is now +63 HP and +64Nm")]
    public void BoostsFollowTheRating(int rating, string power, string torque, string morePower, string total)
    {
        using var game = Playthrough.BeforeRace(track: 5, save: save => save.Write(Keys.Rating, rating));
        Assert.True(game.Shows(torque));
        game.Click(power).WaitFor(morePower).Click(morePower).WaitFor(total);
        Assert.False(game.Shows("Max boost"));
        Assert.False(game.Click("Done").Shows("Boost"));
    }

    [Fact]
    public void BothBoostsWorkRaceAfterRaceAndLastOneRace()
    {
        using var game = Playthrough.InRace(track: 5);
        // Measured in a race without boosts, as the base for the comparisons below.
        float stockTorque = game.Car.Get<Drivetrain>().maxTorque;

        game.Press(Key.Escape).Click("Restart");
        RaceWithBothBoosts();
        game.Press(Key.Escape).Click("Main menu").WaitFor("Garage").FreeGame().Press(Key.PageDown).Pick("Track5").Click("Race");
        RaceWithBothBoosts();

        // No boost is taken this time, so the torque must fall back to the stock value.
        game.Press(Key.Escape).Click("Restart").WaitFor("Confirm").StartRace();
        Assert.Equal(stockTorque, game.Car.Get<Drivetrain>().maxTorque);

        // Expects the boost offer before a race and ends with the race running. The same totals
        // both times show that the boosts of one race are not added to those of the next.
        void RaceWithBothBoosts()
        {
            game.WaitFor("Boost").Click("Boost").WaitFor("your car is now +15 HP and +18Nm");
            game.Click("Max boost").WaitFor("your car is now +25 HP and +30Nm").Click("Done").StartRace();
            Assert.Equal((25_000, 30), (game.Preferences.Read(Keys.BoostPower), game.Preferences.Read(Keys.BoostTorque)));
            Assert.True(game.Car.Get<Drivetrain>().maxTorque > stockTorque);
        }
    }

    [Fact]
    public void WithoutANetworkABoostOffersRetryAndCancel()
    {
        using var game = Playthrough.BeforeRace(track: 5);
        game.Machine.IsOnline = false;
        // The race cannot be confirmed while the advert is being asked for.
        Assert.False(game.Click("Boost").CanClick("Confirm"));
        game.WaitFor("Retry").Click("Retry").Wait(1);
        Assert.Equal(0, game.Preferences.Read(Keys.BoostTorque));

        game.Machine.IsOnline = true;
        game.Click("Retry").WaitFor("Max boost");
        Assert.False(game.Shows("Retry"));

        game.Machine.IsOnline = false;
        game.Click("Max boost").WaitFor("Cancel").Click("Cancel");
        Assert.False(game.Shows("Max boost"));
        game.Click("Done").StartRace().Press(Key.Escape);
        // The first boost was paid and the cancelled one was not, so the torque is 18 and not 30.
        Assert.Equal(18, game.Preferences.Read(Keys.BoostTorque));

        // Still offline. Cancelling withdraws the offer but leaves the way to the race open.
        game.Click("Restart").WaitFor("Boost").Click("Boost").WaitFor("Cancel").Click("Cancel");
        Assert.Equal((false, true), (game.Shows("Boost"), game.CanClick("Confirm")));
    }

    [Fact]
    public void TheMenusOfferPaysOnEveryVisitAfterAnAdvertThatHoldsTheGame()
    {
        using var game = Playthrough.InMainMenu(money: 0);
        foreach (int balance in (int[])[500, 1000])
        {
            // Read just after the click that starts the advert. Three seconds of waiting must not
            // move the game's clock, and the menu cannot be used meanwhile.
            double before = game.Click("Free money").Engine.Clock.Now;
            game.Wait(3);
            Assert.Equal((true, false, before), (game.Shows("advert"), game.CanClick("Garage"), game.Engine.Clock.Now));

            Assert.False(game.WaitFor("OK").Shows("Garage"));
            Assert.Equal((balance, true), (game.Click("OK").Money, game.CanClick("Garage")));

            // Going through the entry scene again must not leave a second AdManager or
            // AnaMenuRewarded, which the end of the test checks.
            game.Engine.LoadScene(SceneNumber.Entry);
            game.RunFrames(2).Engine.LoadScene(SceneNumber.MainMenu);
            game.Wait(0.2f);
        }
        Assert.Single(game.Scene.Root.All<AdManager>());
        Assert.Single(game.Scene.Root.All<AnaMenuRewarded>());
    }

    [Fact]
    public void AnImpatientClickAfterTheAdvertStartsNoSecondOne()
    {
        using var game = Playthrough.InMainMenu();
        int money = game.Money;

        // The second click lands before the reward is accepted. The wait gives a wrongly started
        // advert time to show itself, as another payment or a Retry.
        game.Click("Free money").WaitUntil(() => game.CanClick("Free money")).Click("Free money").Wait(6).Click("OK");

        Assert.Equal((money + 500, false), (game.Money, game.Shows("Retry")));
    }

    [Fact]
    public void AnAdvertThatLostTheNetworkIsPaidOnceAtRetry()
    {
        using var game = Playthrough.InMainMenu(money: 0);
        // The click comes first, so the network is lost after the advert has been asked for.
        game.Click("Free money").Machine.IsOnline = false;
        game.WaitFor("Retry").Click("Retry").WaitFor("Retry");
        // The debt is saved as a preference while no money has been paid. The retry that succeeds
        // pays 500 and clears it, so the cancelled advert afterwards adds nothing.
        Assert.Equal((0, true), (game.Money, game.Preferences.Read(Keys.MoneyRewardDue)));

        game.Machine.IsOnline = true;
        game.Click("Retry").WaitFor("OK").Click("OK");
        game.Machine.IsOnline = false;
        game.Click("Free money").WaitFor("Cancel").Click("Cancel");
        Assert.Equal((500, false, true), (game.Money, game.Preferences.Read(Keys.MoneyRewardDue), game.CanClick("Garage")));
    }
}
