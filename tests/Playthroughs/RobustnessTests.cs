/*
 * Checks that the game survives odd surroundings: other locales, saves with values out of range,
 * and the faults that the Watchdog must report. The locale test plays the same presses twice
 * through PlayIn and compares the texts and saved values. EnterRace is shared by the tests that go
 * from the menu into a free race, and expects "Free game" to be on screen.
 */
using System.Globalization;

namespace Slipline.Tests.Playthroughs;

public class RobustnessTests
{
    /// <summary>
    /// Turkish has its own upper and lower case for the letter i, and German writes a decimal
    /// comma, so both can upset key names and numbers that depend on the culture.
    /// </summary>
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void TheSamePressesShowAndSaveTheSameInAnyLocale(string locale) =>
        Assert.Equal(PlayIn(CultureInfo.InvariantCulture), PlayIn(new CultureInfo(locale)));

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(99)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void ASaveWithValuesOutOfRangeStartsAndCanBeRaced(int odd)
    {
        var car = new CarNumber(6);
        using var game = Playthrough.InMainMenu(car: car.Value, save: save =>
        {
            IntKey[] codes =
            [
                Keys.SelectedTrack.Number, Keys.SelectedCar.Number, Keys.ShownPosition.Number, Keys.RaceKind.Number, Keys.RaceClass.Number,
                Keys.ControlScheme.Number, Keys.CameraMode.Number, Keys.QualityChoice, Keys.Resolution.Number, Keys.Laps,
                Keys.RimStyle[car], Keys.Spoiler[car], Keys.EngineButton[car],
            ];
            Array.ForEach(codes, key => save.Write(key, odd));
            foreach (var setting in new[] { Keys.FrontRideHeight, Keys.RearRideHeight, Keys.RearGrip, Keys.FinalDrive, Keys.SteeringAngle })
                save.Write(setting[car], odd);
        });

        // The relaunch makes the game start up from the odd values, and not merely meet them while
        // running.
        EnterRace(game.Relaunch().WaitFor("Continue").Click("Continue").WaitFor("Free game"));
        var start = game.Car.Position;
        game.Hold(Key.W).Wait(4);
        new Watchdog(game).Check();
        // The lower bound shows that the car can still be driven, the upper one that the odd
        // tuning has not flung it away.
        Assert.InRange(Vector3.Distance(start, game.Car.Position), 10, 150);
    }

    [Fact]
    public void TheWatchdogNoticesWhatItIsThereFor()
    {
        (string Problem, Action<Playthrough> Cause)[] faults =
        [
            ("negative", game => game.Preferences.Write(Keys.Money, -1)),
            ("is lost", game => game.Preferences.Write(Keys.CarOwned[new(23)], 0)),
            ("left the world", game => game.Car.Position -= 10 * Vector3.UnitY),
            ("not finite", game => game.Car.Get<Body>().Velocity = new(float.NaN)),
        ];
        // A fresh game for each fault keeps one from hiding another. The check before the cause
        // must pass, so the exception can only come from the fault just made.
        foreach (var (problem, cause) in faults)
        {
            // Car 23 is owned from the start, so that there is something to lose when its entry is
            // set to 0.
            using var game = Playthrough.InRace(1, car: 6, save: save => save.Write(Keys.CarOwned[new(23)], 1));
            var watchdog = new Watchdog(game);
            watchdog.Check();
            cause(game);
            Assert.Contains(problem, Assert.Throws<PlaythroughException>(watchdog.Check).Message, StringComparison.Ordinal);
        }

        using var stolen = Playthrough.InRace(1, car: 37);
        // Here the first check must throw already, with no fault added: driving car 37 on this
        // save is enough.
        Assert.Throws<PlaythroughException>(new Watchdog(stolen).Check);
    }

    private static void EnterRace(Playthrough game) =>
        game.Click("Free game").Wait(1.5f).Pick("Track1").Click("Race").WaitFor("Confirm").StartRace();

    /// <summary>Tunes a car and drives it, and returns every text on the way and the save at the end.</summary>
    private static List<string> PlayIn(CultureInfo culture)
    {
        var before = CultureInfo.CurrentCulture;
        // The culture is set before the game is created, so loading runs under it too. The finally
        // block puts the old one back even if a step throws, or later tests on this thread would
        // inherit it.
        CultureInfo.CurrentCulture = culture;
        try
        {
            using var game = Playthrough.InShowroom(money: 50_000, car: 6);
            string[] way = ["Modify", "Rims", "7500$", "Yes", "Back", "Performance", "Transmission", "r4", "Yes", "Final drive"];
            // ToList copies the texts after each click, before the next one changes the screen.
            List<string> seen = [.. way.SelectMany(control => game.Click(control).Texts.ToList())];
            // 3.75 has a fraction, so a decimal comma would show up in the texts.
            game.Slide("Final drive", 3.75f).Click("Back").Click("Back").Click("Back").Click("Back").Click("Select").WaitFor("Free game");
            seen.AddRange(game.Texts);
            EnterRace(game);
            seen.AddRange(game.Hold(Key.W).Wait(3).Press(Key.Escape).Texts);

            var saved = game.SavedAndReadBack();
            seen.AddRange(saved.Ints.Select(entry => entry.Key + entry.Value.Digits()));
            return [.. seen, .. saved.Floats.Select(entry => entry.Key + entry.Value.Digits())];
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
