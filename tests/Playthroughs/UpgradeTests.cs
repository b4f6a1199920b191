/*
 * Buys car 5, sprints it as sold, fits rims, a spoiler and performance parts, relaunches the game
 * and sprints again. Because the relaunch comes between, the looks and the gain in the second run
 * must have come through the save. Sprint starts from the main page and ends there, which lets it
 * be called on both sides of the garage visit.
 */
using Slipline.Content.Cars;
using Slipline.Tests.Garage;

namespace Slipline.Tests.Playthroughs;

public class UpgradeTests
{
    private static readonly CarNumber Car = new(5);

    [Fact]
    public void ABoughtAndTunedCarChangesClassKeepsItsPartsAndIsQuicker()
    {
        using var game = Playthrough.InShowroom(money: 400_000);
        // The carousel is not in order of car numbers, so the loop watches the stored car instead
        // of counting steps.
        while (game.Preferences.Read(Keys.SelectedCar) != Car)
            game.Press(Key.Right);
        // The price is read off the button, and the closing $ tells the money button from the gold
        // one.
        game.Click("Buy").Click(game.Texts.First(text => text.StartsWith("BUY WITH", StringComparison.Ordinal) && text.EndsWith('$')));
        game.Click("Yes").Click("Select");
        float stockRun = Sprint(game);

        game.Click("Garage").WaitFor("Modify").Click("Modify");
        Assert.True(game.Shows("A"));
        game.Click("Rims").Click("7500$").Click("Yes").Click("RİMSECTION (9)").Click("Back");
        game.Click("Spoilers").Click(CarModel.SpoilerName(4)).Click("Back").Click("Performance");
        foreach (string part in new[] { "Engine", "Turbo", "Weight" })
            game.Click(part).Click("r5").Click("Yes").Click("Stage 5").Click("Back");
        Assert.True(game.Shows("B"));

        game.Relaunch().WaitFor("Continue").Click("Continue").WaitFor("Garage").Click("Garage").WaitFor("Modify").Click("Modify");
        Assert.Equal(["Stage 5"], game.Click("Performance").Click("Turbo").Marked());
        game.Click("Back").Click("Back").Click("Back").Click("Back");
        // A stock run of 40 metres would ask for 42 to 80 here.
        Assert.InRange(Sprint(game, car => Assert.Equal((9, 4), LooksTests.Worn(car))) / stockRun, 1.05f, 2);
    }

    /// <summary>From the main page to a race and back. Returns the metres covered in the first four seconds at full throttle.</summary>
    private static float Sprint(Playthrough game, Action<SceneObject>? inspect = null)
    {
        game.WaitFor("Free game").Click("Free game").Wait(1.5f).Pick("Track1").Click("Race").WaitFor("Confirm").StartRace();
        inspect?.Invoke(game.Car);
        var start = game.Car.Position;
        float metres = Vector3.Distance(start, game.Hold(Key.W).Wait(4).Release(Key.W).Car.Position);
        game.Press(Key.Escape).Click("Main menu").WaitFor("Garage");
        return metres;
    }
}
