/*
 * Drives the garage's part shop as a player would: Workshop.Open starts a game on a chosen car
 * with a chosen balance and enters the tuning menu, clicks on price tags and dialog buttons
 * follow, and Workshop.Changes lists the saved keys that a step altered. An empty list is how
 * these tests state that a step bought nothing. A purchase shows in the save as an owned key set
 * to 1 and a lower TotalCoins, and on the page as a tag that disappears and controls that become
 * pressable.
 */
using Slipline.Game.Shop;

namespace Slipline.Tests.Garage;

public class PartShopTests
{
    /// <summary>
    /// The way holds the pages to click, parted by '&gt;', while the path finds the price tag in
    /// the scene. The expected key carries the item and the car, so "Rim9Active2" is item r9 bought
    /// for car 2.
    /// </summary>
    [Theory]
    [InlineData(2, "Rims", "RIMSECMECE/RİMSECTION2/pirces (1)/r9", 7500, "Rim9Active2")]
    [InlineData(6, "Spoilers", "SPOİLERMENULERİ/SpoilerSection4/pirces/r5", 10000, "kRim5Active6")]
    [InlineData(11, "Performance>Suspension>Rear", "REARSUSPENSIONMENULERI/SUPRA/SUPRAPİRCES/SUPRAR2", 8000, "sRim2Active11")]
    [InlineData(4, "Performance>Tyres>Rear", "tireselectionmenurear/pirces/r3", 13000, "ttRim3Active4")]
    [InlineData(7, "Performance>Turbo", "TURBOUPGRADEMENUSUU/pirces/r2", 9000, "tRim2Active7")]
    [InlineData(1, "Performance>Weight", "weightreductionmenu/pirces/r1", 4500, "wRim1Active1")]
    [InlineData(10, "Performance>Engine", "engineupgrademenusu/pirces/r5", 25000, "eRim5Active10")]
    [InlineData(3, "Performance>Transmission", "Transmission/pirces/r4", 5000, "gRim4Active3")]
    public void ATagSellsItsItemForExactlyItsPrice(int car, string way, string path, int price, string key)
    {
        // Starting one below the price proves the refusal, and raising the balance to exactly the
        // price afterwards proves that an equal balance is enough.
        using var game = Workshop.Open(car, money: price - 1);
        foreach (string page in way.Split('>'))
            game.Click(page);
        var tag = game.Scene.Find($"/Canvas/CARSELECTION/modifiye/{path}").Get<Button>();

        Assert.True(game.Click(tag).Shows("You need 1$ more. Races pay."));
        game.Press(Key.Escape).Preferences.Write(Keys.Money, price);
        Assert.Equal("", game.Changes(() => game.Click(tag).Click("No")));

        // Changes sorts ordinally, so keys with a capital R come before TotalCoins and those with
        // a small prefix come after it. Comparing sets makes one expectation fit both cases.
        Assert.Equal([$"{key}=1", "TotalCoins=0"], game.Changes(() => game.Click(tag).Click("Yes")).Split(' ').ToHashSet());
        Assert.False(tag.Owner.IsShown);
    }

    [Fact]
    public void NothingThatIsForSaleCanBeClickedOrDraggedBeforeItIsBought()
    {
        // The owned key holds 2 here, and the stage must still be covered: a stored value other
        // than 1 does not pass for a purchase.
        using var game = Workshop.Open(1, money: 8000, save: save => save.Write(new IntKey("eRim1Active1"), 2)).Click("Performance");
        Assert.False(game.Click("Engine").CanClick("Stage 1"));

        var slider = game.Click("Back").Click("Suspension").OnScreen.OfType<Slider>().First();
        // A full drag, pressing on the slider and moving away while held, must store nothing. The
        // pointer is released only afterwards, since the clicks below need it free.
        Assert.Equal("", game.Changes(() => game.PointAt(slider).Hold(Key.Pointer).RunFrames().PointAt(Vector2.Zero).RunFrames()));

        // Item r1 is bought before going to the Rear page, yet it frees two sliders there.
        // Anti-roll stays out of the list because it belongs to r2.
        game.Release(Key.Pointer).RunFrames().Click("r1").Click("Yes").Click("Rear");
        Assert.Equal(["Ride height", "Stiffness"], game.Pressable.OfType<Slider>().Select(each => each.Owner.Name));
    }

    [Fact]
    public void ADialogSaysWhatIsBoughtAndBlocksThePage()
    {
        // The balance left over is 10,000 - 9000 = 1000, which the dialog must announce before
        // anything is paid.
        using var game = Workshop.Open(5, money: 10_000).Click("Performance").Click("Turbo").Click("9000$");

        Assert.True(game.Shows("Turbo stage 2") && game.Shows("You will have 1000$ left."));
        Assert.Equal(["No", "Yes"], game.Pressable.Select(control => control.Owner.Name));
    }

    [Fact]
    public void WhatOneCarOwnsStaysCoveredOnAnother()
    {
        // Car 11 is owned as a car but has no parts, so only the parts of car 10 could wrongly
        // uncover its stages.
        using var game = Workshop.Open(10, ownsEverything: true, save: save => save.Write(Keys.CarOwned[new(11)], 1));
        Assert.True(game.Click("Performance").Click("Engine").CanClick("Stage 1"));

        // Three steps back lead from Engine through Performance and the tuning menu to the
        // showroom, where Right moves on to car 11.
        game.Click("Back").Click("Back").Click("Back").Press(Key.Right).Click("Modify");
        Assert.False(game.Click("Performance").Click("Engine").CanClick("Stage 1"));
    }

    [Fact]
    public void ByTheKeysUpFromBackReachesTheCardsAndABoughtPartHandsTheFocusToWhatItUnlocks()
    {
        using var game = Workshop.Open(1, money: 100_000).Click("Performance").Click("Suspension");
        // The steps depend on each other: Right lands on r2, buying it hands the focus to
        // Anti-roll, and buying r1 hands it to Ride height. With the r1 tag gone, Up from Back
        // then finds Ride height in its place.
        string[] focused =
        [
            game.FocusOn("Back").Press(Key.Up).Focused!.Owner.Name,
            game.Press(Key.Right).Focused!.Owner.Name,
            game.Press(Key.Enter).Choose("Yes").Focused!.Owner.Name,
            game.Choose("r1").Choose("Yes").Focused!.Owner.Name,
            game.FocusOn("Back").Press(Key.Up).Focused!.Owner.Name,
        ];
        Assert.Equal(["r1", "r2", "Anti-roll", "Ride height", "Ride height"], focused);
    }

    [Fact]
    public void YesTestsThePurchaseAgain()
    {
        using var game = Workshop.Open(1, money: 20_000).Click("Performance").Click("Engine");
        var shop = game.Scene.FirstRunning<Unlockableengine>()!;
        // Calling the handler with no dialog open must do nothing, because no item has been
        // picked.
        Assert.Equal("", game.Changes(shop.yesbutton));

        // The tag is clicked while the money suffices, then the balance drops to one below the
        // price. Yes must therefore check the balance itself and not rely on the check made at the
        // tag.
        game.Click("9000$").Preferences.Write(Keys.Money, 8999);
        Assert.Equal("", game.Changes(() => game.Click("Yes")));

        game.Click("Close").Preferences.Write(Keys.Money, 20_000);
        // The selected car changes while the dialog is open, but the key ends in 1: the part goes
        // to the car the dialog was opened for. The second call buys nothing, so a purchase is
        // used up once made.
        game.Click("9000$").Preferences.Write(Keys.SelectedCar, new CarNumber(2));
        Assert.Equal("TotalCoins=11000 eRim2Active1=1", game.Changes(shop.yesbutton));
        Assert.Equal("", game.Changes(shop.yesbutton));
    }
}
