/*
 * Works the showroom through its keys and buttons and checks which car is stored, what the dialogs
 * offer and what a purchase takes. Playthrough.InShowroom opens the page with a chosen balance or
 * save, the steps chain in playing order, and the asserts read the screen and the stored
 * preferences. Car numbers and carousel positions are separate scales: position 1 holds car 26,
 * and position 42 holds car 37.
 */
using Slipline.Game.Catalogue;

namespace Slipline.Tests.Playthroughs;

public sealed class ShowroomTests
{
    [Fact]
    public void TheCarouselWrapsAndShowsOnlyTheStoredCar()
    {
        using var game = Playthrough.InShowroom();
        var models = game.Menu().carrotater.car;

        game.Hold(Key.Left).RunFrames();
        Assert.Equal((37, 42), (game.SelectedCar(), game.Preferences.Read(Keys.ShownPosition).Value));
        // The models are indexed by car number less one, so car 37 is models[36]. Single also
        // fails if a second model is active.
        Assert.Same(models[36], models.Single(model => model.IsActive));
        Assert.True(game.Shows("520000$") && game.Shows("1860") && !game.Shows("Select"));

        game.Release(Key.Left).Click("next car");
        Assert.Equal((26, true, false), (game.SelectedCar(), game.CanClick("Select"), game.Shows("Buy")));
    }

    /// <summary>
    /// The first row has exactly the price of 27000 in money and is one short of 100 gold; the
    /// second turns this round. Each row so proves that an equal balance is enough and that one
    /// less is not.
    /// </summary>
    [Theory]
    [InlineData(27_000, 99, "BUY WITH 27000$", "BUY WITH 100GOLD", "Are you sure you want to buy this car? 27000$", 0, 99)]
    [InlineData(26_999, 100, "BUY WITH 100GOLD", "BUY WITH 27000$", "Are you sure you want to buy this car?  100 Gold", 26_999, 0)]
    public void AnEqualBalanceBuysTheCar(int money, int gold, string usable, string unusable, string question, int moneyLeft, int goldLeft)
    {
        using var game = Playthrough.InShowroom(money, save: save => save.Write(Keys.Gold, gold));
        game.Press(Key.Right).Click("Buy");
        Assert.True(game.Shows(unusable) && !game.CanClick(unusable));
        Assert.True(game.Click(usable).Shows(question));

        game.Click("Yes");
        Assert.Equal((moneyLeft, goldLeft, true), (game.Money, game.Gold, game.Owns(position: 2)));
        Assert.True(game.Click("Select").Settle().Shows("EK6"));
    }

    [Fact]
    public void EveryDialogClosesWithoutCharging()
    {
        using var game = Playthrough.InShowroom(money: 27_000);
        // Escape closes the offer and No closes the question, and the whole 27000 must be left
        // after both. The car at position 3 then lacks 4000, so its price is 31000.
        game.Press(Key.Right).Click("Buy").Press(Key.Escape).Click("Buy")
            .Click("BUY WITH 27000$").Click("No").Press(Key.Right).Click("Buy");
        Assert.True(game.Shows("not enough money you need an extra 4000$  or 100 GOLD"));

        game.Press(Key.Escape).Click("Back").Settle();
        Assert.Equal((27_000, 26, true), (game.Money, game.SelectedCar(), game.CanClick("Career")));
    }

    [Fact]
    public void YesBuysOnlyTheDialogsCarAndOnlyOnce()
    {
        using var game = Playthrough.InShowroom(money: 60_000);
        var dealer = game.Scene.FirstRunning<CARSALES>()!;
        // The dialog opens for position 2, and the arrow keys are pressed while it is up. The
        // direct second call of YesBuyItbtn must do nothing: 60000 would cover the price twice, so
        // a double charge would leave 6000 instead of 33000.
        game.Press(Key.Right).Click("Buy").Press(Key.Left, times: 2).Click("BUY WITH 27000$").Press(Key.Right).Click("Yes");
        dealer.YesBuyItbtn();

        Assert.Equal(33_000, game.Money);
        Assert.Equal([1, 2], Enumerable.Range(1, CarNumber.Count).Where(game.Owns));
    }

    [Fact]
    public void YesTestsTheBalanceAgain()
    {
        using var game = Playthrough.InShowroom(money: 27_000);
        // The balance falls one short after the question has opened, so only a test made on Yes
        // itself can refuse the sale.
        game.Press(Key.Right).Click("Buy").Click("BUY WITH 27000$").Preferences.Write(Keys.Money, 26_999);
        game.Click("Yes");
        Assert.Equal((26_999, false, true), (game.Money, game.Owns(position: 2), game.CanClick("Back")));
    }

    [Fact]
    public void ClosingTheGameInTheSaleDialogLeavesNeitherTheCarNorTheDialog()
    {
        using var game = Playthrough.InShowroom();
        game.Press(Key.Left).Click("Buy").Relaunch().WaitFor("Continue").Click("Continue");

        var saved = game.Preferences;
        // Browsing stores the shown car at once, so the step left had already written position 42.
        // After the relaunch the number, position, rating and drift flag must all be those of the
        // owned car again.
        Assert.Equal((26, 1, 242, false),
            (game.SelectedCar(), saved.Read(Keys.ShownPosition).Value, saved.Read(Keys.Rating), saved.Read(Keys.CarCanDrift)));
        Assert.True(game.Click("Garage").Settle().CanClick("Select"));
    }

    [Fact]
    public void TheArrowKeysLeaveTheCarAloneOutsideTheShowroom()
    {
        using var game = Playthrough.InShowroom();
        game.Hold(Key.Left).Press(Key.Enter).Release(Key.Left).Settle().Press(Key.Left).FreeGame().Press(Key.Left);
        Assert.Equal(26, game.SelectedCar());
    }

    [Fact]
    public void ACareerShowroomOffersOnlyCarsThatFitTheRace()
    {
        using var game = Playthrough.InMainMenu().Career("Drift").Click("Garage").Settle();
        // Car 26 is owned, yet an unfit car loses Select and Modify as well.
        Assert.True(game.Shows("notproper") && !game.Shows("Select") && !game.Shows("Modify"));
        Assert.Contains("It takes a car with rear-wheel or all-wheel drive.", game.Texts);

        // The fifth car is the first that can drift.
        Assert.True(game.Press(Key.Right, times: 4).CanClick("Buy") && !game.Shows("notproper"));
        Assert.True(game.Press(Key.Left).Shows("notproper") && !game.Shows("Buy"));
    }

    [Fact]
    public void OnlyAClassChosenOnThisVisitToTheCareerNarrowsTheShowroom()
    {
        // An earlier visit chose class B.
        using var game = Playthrough.InMainMenu(save: save =>
        {
            save.Write(Keys.WantedClass, CarClass.B);
            save.Write(Keys.CarOwned[new(5)], 1);
        });
        game.Career("Drift").Click("Garage").Settle().Press(Key.Right, times: 4);
        Assert.True(game.CanClick("Select") && !game.Shows("notproper"));

        // The same owned car at position 5 passed above in spite of the stored class B. Picking
        // the class on this visit is what rules it out.
        game.Click("Back").Settle().Pick("TimeTrial").Settle().Pick("BClass").Settle().Click("Garage").Settle();
        Assert.True(game.Shows("notproper") && !game.Shows("Select"));
        Assert.Contains("It takes a class B car.", game.Texts);
    }
}
