/*
 * Covers the tuning pages once parts are owned: choosing stages, moving sliders, resetting,
 * leaving by Escape, and the timer behind the advert request. Most tests enter through
 * Workshop.Open with everything owned, so no price tag is in the way, and walk to a page by
 * clicking names. Workshop.Changes then returns the altered keys as one string, which shows both
 * that the right keys were written and that no others were. The remaining tests look at loading,
 * at a car that cannot be tuned and at memory use per frame.
 */
using Slipline.Game.Garage;

namespace Slipline.Tests.Garage;

public class TuningTests
{
    /// <summary>
    /// The marker key counts from Stock as 1, so Stage 3 stores 4 and Stage 5 stores 6. A prefix
    /// letter on it tells the part families apart, and the number at the end is the car.
    /// </summary>
    [Theory]
    [InlineData(1, "Engine>Stage 3", "Extrahorsepower1=17000 Extratorque1=19 selectedenginem1=4")]
    [InlineData(11, "Turbo>Stage 5", "Extrahorsepowert11=80000 Extratorquet11=81 tselectedenginem11=6")]
    [InlineData(4, "Weight>Stage 3", "WeightReduction4=76 wselectedenginem4=4")]
    [InlineData(4, "Weight>Stock", "WeightReduction4=0 wselectedenginem4=1")]
    [InlineData(10, "Transmission>Stage 3", "ShiftTimes10=0.15 gselectedenginem10=4")]
    [InlineData(9, "Tyres>Stock", "lselectedenginem9=1 selectedtiremode9=1.105")]
    [InlineData(2, "Tyres>Rear>Semi-slick", "hselectedenginem2=4 selectedtiremode2r=1.287")]
    public void AStageButtonStoresItsOwnKeysAndTakesTheMarker(int car, string way, string expected)
    {
        using var game = Workshop.Open(car, ownsEverything: true).Click("Performance");
        string[] steps = way.Split('>');
        // All steps but the last are pages. The last one is the stage button, kept back so that
        // only its click is measured.
        foreach (string page in steps[..^1])
            game.Click(page);

        // Only entries that differ from before appear, so WeightReduction4=0 in the Stock case
        // means the key did not already hold 0.
        Assert.Equal(expected, game.Changes(() => game.Click(steps[^1])));
        // Exactly one card may carry the marker, so the one fitted before must have lost it.
        Assert.Equal([steps[^1]], game.Marked());
    }

    /// <summary>
    /// The save keeps the raw slider value while the page converts it for reading: 0.07 is stored
    /// as it is and shown as 70 mm.
    /// </summary>
    [Theory]
    [InlineData("Stiffness", "Front", 5500, "SuspensionStifness6=5500", "5500 N·s/m")]
    [InlineData("Ride height", "Rear", 0.07f, "rearSuspensionHeight6=0.07", "70 mm")]
    [InlineData("Anti-roll", "Rear", 4000, "antirollstiffrear6=4000", "4000 N")]
    public void ASliderStoresOneKeyAndShowsItsValue(string slider, string side, float value, string expected, string reading)
    {
        using var game = Workshop.Open(6, ownsEverything: true).Click("Performance").Click("Suspension").Click(side);

        Assert.Equal(expected, game.Changes(() => game.Slide(slider, value)));
        Assert.True(game.Shows(reading));
    }

    [Fact]
    public void LoadingTheMenuStoresTheGarageDefaultsAndPullsOddValuesIntoRange()
    {
        // A height of 0 is planted for car 3 before the menu loads. Loading must lift it into the
        // allowed range, while settings that were not planted receive their defaults.
        using var game = Playthrough.InMainMenu(save: save => save.Write(Keys.FrontRideHeight[new(3)], 0));

        Assert.InRange(game.Preferences.Read(Keys.FrontRideHeight[new(3)]), 0.05f, 0.08f);
        Assert.Equal(4500, game.Preferences.Read(Keys.RearStiffness[new(1)]));
        Assert.All(CarNumber.Tunable, car =>
            Assert.Equal(ChassisSetting.RearAntiRoll.DefaultOf(car), game.Preferences.Read(Keys.RearAntiRoll[car])));
    }

    [Fact]
    public void ResettingTheFinalDriveLeavesOtherCarsAlone()
    {
        // Car 7 gets a ratio other than the default. As Changes covers the saved numbers of all
        // cars, the single entry for car 2 proves that car 7 kept its 5.
        using var game = Workshop.Open(2, ownsEverything: true, save: save => save.Write(Keys.FinalDrive[new(7)], 5));
        // Moving the slider off 4.3 first gives the reset something to change.
        game.Click("Performance").Click("Transmission").Click("Final drive").Slide("Final drive", 3.5f);

        Assert.Equal("FinalDriveRatio2=4.3", game.Changes(() => game.Click("Reset")));
        Assert.True(game.Shows("4.30 : 1"));
    }

    [Theory]
    [InlineData("Rims")]
    [InlineData("Spoilers")]
    [InlineData("Paint>Paint anyway>Trim")]
    [InlineData("Performance>Tyres>Rear")]
    [InlineData("Performance>Suspension>Rear")]
    [InlineData("Performance>Transmission>Final drive")]
    public void EscapeLeadsBackToTheShowroomAndLeavesNothingBehind(string way)
    {
        using var game = Playthrough.InShowroom(car: 3, save: save => Workshop.OwnEverything(save, new(3)));
        var showroom = game.Texts.ToList();
        // Right is pressed with the tuning menu open. If the showroom behind it also took the key,
        // its texts would differ at the end.
        game.Click("Modify").Press(Key.Right);
        foreach (string page in way.Split('>'))
            game.Click(page);

        // Four presses cover the deepest way, three pages plus the tuning menu itself. The loop
        // stops once Modify can be clicked, so shorter ways do not press Escape in the showroom.
        for (int level = 0; level < 4 && !game.CanClick("Modify"); level++)
            game.Press(Key.Escape);
        Assert.Equal(showroom, game.Texts);
    }

    [Fact]
    public void ACarThatCannotBeTunedGetsANotice()
    {
        using var game = Workshop.Open(26);
        Assert.Equal(["Back"], game.Pressable.Select(control => control.Owner.Name));
        Assert.True(game.Click("Back").CanClick("Select"));
    }

    [Fact]
    public void TheAdvertRequestIsArmedAfter100SecondsAndThenEvery300()
    {
        using var game = Playthrough.InShowroom(car: 2);
        var menu = game.Scene.FirstRunning<TuningMenu>()!;
        // The limit of 310 seconds leaves room for the longer interval of 300. If the flag is
        // already set, the wait ends at once and returns the current time.
        double ArmedAt() => game.WaitUntil(() => menu.modifyadcounter, within: 310).Engine.Clock.Now;

        Assert.Equal(100, ArmedAt(), tolerance: 0.1);
        // While requests are not allowed, opening the menu must leave the flag armed instead of
        // using it up.
        game.Preferences.Write(Keys.MayRequestAdvert, false);
        game.Click("Modify").Click("Back");
        Assert.True(menu.modifyadcounter);

        game.Preferences.Write(Keys.MayRequestAdvert, true);
        game.Click("Modify");
        // Opening the menu with permission has cleared the flag, so the wait runs on to 100 + 300
        // = 400. A flag still set would have returned about 100.
        Assert.Equal(400, ArmedAt(), tolerance: 0.1);
    }

    [Fact]
    public void BrowsingAPageAllocatesNothing()
    {
        using var game = Workshop.Open(1).Click("Rims").Wait(1);

        // The least of a few stretches: work that finished in the background may still be taken in during the first.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => BytesOf100Frames()) / 100);

        // The caller divides the smallest result by 100 in whole numbers, so fewer than 100 bytes
        // over a stretch count as nothing, while one small object per frame does not.
        long BytesOf100Frames()
        {
            // This counter only grows and covers this thread alone, so neither a collection nor
            // another thread's work can distort the difference.
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.RunFrames(100);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
