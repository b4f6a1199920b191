/*
 * Takes the same kind of journey as a player with a pointer would, but moves the focus to each
 * control by keys and confirms it there, so an unreachable control fails the test. One test uses
 * the keyboard from the tutorial to a race in a tuned car, the other the gamepad in the garage and
 * the settings. Choose does the walking and pressing, with the gamepad's key set passed where it
 * is wanted, and Settle lets the camera arrive before the next choice.
 */
using Slipline.Game.Catalogue;
using Slipline.Game.Frontend;
using Slipline.Tests.Garage;

namespace Slipline.Tests.Playthroughs;

/// <summary>A player who never touches the pointer: the keyboard alone, or the gamepad alone.</summary>
public sealed class KeysOnlyTests
{
    [Fact]
    public void ANewPlayerGoesFromTheTutorialToARaceInASecondCarWithANewPartByKeysAlone()
    {
        using var game = Playthrough.Start().WaitFor("Start").Choose("Start").WaitFor("Skip intro").Choose("Skip intro")
            .WaitFor("Next", within: 15).Choose("Next").Choose("Start");
        DriveHome(game).WaitFor("Next").Press(Key.Enter, times: Anamenututorial.PageCount).WaitFor("Career");

        // Two ten-lap races of the first circuit pay for the cheapest car that takes parts. Up from Confirm, by way of the boost,
        // meets the arrow for fewer laps first; Right steps the laps up on either arrow.
        game.Choose("Career").Settle().Choose("TimeTrial sign").Settle().Choose("AClass sign").Settle().Choose("Track1 sign")
            .Choose("Race").WaitFor("Confirm").Press(Key.Up, times: 2).Press(Key.Right, times: 4).Choose("Confirm");
        // The second race steps the laps up with D where the first used Right, so both keys are
        // covered.
        DriveHome(game).WaitFor("Garage").Choose("Career").Settle().Choose("TimeTrial sign").Settle().Choose("AClass sign").Settle()
            .Choose("Track1 sign").Choose("Race").WaitFor("Confirm").Press(Key.D, times: 4).Choose("Confirm");
        int earned = DriveHome(game).WaitFor("Garage").Money;

        // The showroom opens at position 1, so position 10 is nine presses away. The car at 40,000
        // and the rims at 7,500 make up the 47,500 taken off below.
        game.Choose("Garage").Settle().Press(Key.PageDown, times: TunableCar.Value - 1).Choose("Buy").Choose("BUY WITH 40000$")
            .Choose("Yes").Choose("Modify").Settle().Choose("Rims").Choose("7500$").Choose("Yes").Choose("RİMSECTION (9)")
            .Press(Key.Escape).Press(Key.Escape).Settle().Choose("Select").Settle();
        // The save holds a car number, not a showroom position, so the position goes through
        // CarTable before the two are compared.
        Assert.Equal((earned - 47_500, CarTable.At(TunableCar).Number.Value), (game.Money, game.SelectedCar()));

        // The race must have begun before the car's looks are read, since the rims are checked on
        // the car that races.
        game.Choose("Free game").Settle().Choose("Track3 sign").Choose("Race").WaitFor("Confirm").Choose("Confirm")
            .WaitUntil(() => game.Preferences.Read(Keys.RaceStarted));
        Assert.Equal(9, LooksTests.Worn(game.Car).Rims);
        Assert.True(DriveHome(game).Money > earned - 47_500);
    }

    [Fact]
    public void TheGarageAndTheSettingsWorkByTheGamepadsButtons()
    {
        var pad = Playthrough.KeySet.Pad;
        using var game = Playthrough.InMainMenu(money: 100_000, car: 10);
        game.Choose("Garage", pad).Settle().Press(Key.PadRightShoulder).Settle();
        Assert.Equal(CarTable.At(new(TunableCar.Value + 1)).Number.Value, game.SelectedCar());
        game.Press(Key.PadLeftShoulder).Settle().Choose("Modify", pad).Settle().Choose("Performance", pad).Choose("Transmission", pad)
            .Choose("r4", pad);
        // The purchase question opens with the focus on "No", so a second press of the same button
        // cannot buy by accident.
        Assert.Equal("No", game.Focused?.Owner.Name);

        var finalDrive = Keys.FinalDrive[new CarNumber(10)];
        game.Choose("Yes", pad).Choose("Final drive", pad).FocusOn("Final drive", pad);
        float before = game.Preferences.Read(finalDrive);
        // Three steps up and one down leave two steps, and the expected change is 0.1, so one step
        // is 0.05. The comparison is to four places because the value is a float.
        game.Press(Key.PadRight, times: 3).Press(Key.PadLeft);
        Assert.Equal(before + 0.1f, game.Preferences.Read(finalDrive), precision: 4);

        // Backs out one level at a time until the main page shows, so the test need not know how
        // deep the workshop pages lie.
        while (!game.Shows("Settings"))
            game.Press(Key.PadEast).Settle();
        game.Choose("Settings", pad).Choose("High", pad).Choose("Wheel", pad).Press(Key.PadEast);
        Assert.Equal((Quality.High, ControlScheme.Wheel), (game.Engine.Display.Quality, game.Preferences.Read(Keys.ControlScheme)));
        // Closing the settings must hand the focus back to the control that opened them, or a
        // player without a pointer would lose their place.
        Assert.Equal("Settings", game.Focused?.Owner.Name);
    }

    /// <summary>The R32, at showroom position 10.</summary>
    private static readonly ShowroomPosition TunableCar = new(10);

    /// <summary>
    /// Drives until the result offers "Continue", lets go of the driving keys so that they do not
    /// steer the menu, waits for the interface to settle and then confirms by keys.
    /// </summary>
    private static Playthrough DriveHome(Playthrough game)
    {
        var driver = new TestDriver(game);
        driver.DriveUntil(() => game.Engine.Clock.FrameNumber % Clock.FramesPerSecond == 0 && game.Shows("Continue"), within: 1500);
        return driver.LetGo().Wait(Interface.SettlingSeconds).Choose("Continue");
    }
}
