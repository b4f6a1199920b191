/*
 * Checks what happens between the pre-race panel and the first metres: which car is loaded, how
 * laps, aids and set-up are chosen, and how the countdown holds the car. The tests begin with
 * BeforeRace, which leaves the panel open, and StartRace takes the game from there into the race.
 * Choices are compared in up to three places, the panel's texts, the preferences and the car's own
 * components, since they have to agree.
 */
using Slipline.Game.Catalogue;
using Slipline.Game.Race;
using Slipline.Game.Vehicle;

namespace Slipline.Tests.Playthroughs;

public sealed class RaceStartTests
{
    /// <summary>
    /// Numbers outside the table still have to give a car: 0 loads car 42 and 43 loads car 1.
    /// </summary>
    [Theory]
    [InlineData(30, 30)]
    [InlineData(0, 42)]
    [InlineData(43, 1)]
    public void EveryStoredNumberLoadsOneCarWhichWakesAtConfirm(int stored, int loaded)
    {
        using var game = Playthrough.BeforeRace(track: 9, save: save => save.Write(Keys.SelectedCar, new(stored)));
        var cars = game.Scene.Find("/carload(3)").Children;
        Assert.DoesNotContain(cars, car => car.IsActive);
        game.Click("Confirm");
        // Single also fails if no car or more than one is awake.
        Assert.Equal(CarTable.Of(new CarNumber(loaded)).ObjectName, cars.Single(car => car.IsActive).Name);
    }

    [Fact]
    public void TheLapChoiceWrapsBothWays()
    {
        using var game = Playthrough.BeforeRace(track: 9);
        Key[] presses = [Key.A, Key.D, Key.D, Key.D, Key.D];
        // The query presses a key and reads the choice at once, one after another. A steps back
        // past the first choice to 10, and the next D wraps round to 2.
        Assert.Equal([10, 2, 3, 5, 7], presses.Select(key => game.Press(key).Preferences.Read(Keys.Laps)));
        Assert.True(game.Shows("7 Laps"));
        Assert.Contains("LAP1/7", game.StartRace().Reading());
    }

    [Fact]
    public void ThePanelsTargetsReadAsTheTrackCardWritesThem()
    {
        using var game = Playthrough.BeforeRace(track: 4, car: 26, carClass: CarClass.B);
        Assert.Contains("01:20.0001:24.0001:28.00", game.Reading());
    }

    [Fact]
    public void ATunableCarGetsThePanelsChoicesAndKeepsItsSetUp()
    {
        using var game = Playthrough.BeforeRace(track: 9, car: 3)
            .Click("Aids").Click("ABS switch").Click("TCS switch")
            .Click("Set-up").Slide("Steering angle", 40).Slide("Differential lock", 65).StartRace();
        var controller = game.Car.Get<CarController>();
        // One click on each switch turns ABS off but traction control on, so the two start in
        // opposite states.
        Assert.Equal((false, true, 40f), (controller.absControl, controller.tractionControl, controller.wheels[0].maxSteeringAngle));

        game.Press(Key.Escape).Click("Restart").Click("Set-up");
        Assert.Contains("Steering angle40Differential lock%65", game.Reading());
    }

    /// <summary>
    /// A null lock marks a car whose panel must not offer the setting. The stored 43 must show and
    /// apply the values of car 1, the car that is really loaded.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 30, 35f)]
    [InlineData(4, 4, 31, 35f)]
    [InlineData(7, 7, 31, 35f)]
    [InlineData(43, 1, 32, 35f)]
    [InlineData(26, 26, 32, null)]
    public void ThePanelShowsTheSetUpThatTheCarGets(int stored, int loaded, float steering, float? differentialLock)
    {
        using var game = Playthrough.BeforeRace(track: 9, loaded, save: save => save.Write(Keys.SelectedCar, new(stored))).Click("Set-up");
        string shown = $"Steering angle{steering}" + (differentialLock is { } locking ? $"Differential lock%{locking}" : "");
        Assert.Contains(shown, game.Reading());
        // The text check above would still pass if a lock row followed the steering angle, so its
        // absence is checked separately.
        Assert.Equal(differentialLock is not null, game.Shows("Differential lock"));

        game.StartRace();
        Assert.Equal(steering, game.Car.Get<CarController>().wheels[0].maxSteeringAngle);
        if (differentialLock is { } applied)
            Assert.Equal(applied, game.Car.Get<Drivetrain>().differentialLockCoefficient);
    }

    [Fact]
    public void TheOtherCarsShareAidsThatEveryRaceResets()
    {
        using var game = Playthrough.BeforeRace(track: 9, car: 26).Click("Set-up").Slide("Steering angle", 45);
        Assert.False(game.Shows("Differential lock"));
        Assert.Equal(45, game.StartRace().Preferences.Read(new FloatKey("steerangle11>")));
        // Car 26 falls back to 32 on a restart, whereas car 3 in the test above keeps its 40.
        Assert.Equal(32, game.Press(Key.Escape).Click("Restart").Preferences.Read(new FloatKey("steerangle11>")));
    }

    [Fact]
    public void TheCountdownHoldsTheCarForSixSecondsOfGameTime()
    {
        // The throttle is held from the start, so the zero speed checked later shows that the
        // countdown holds the car.
        using var game = Playthrough.BeforeRace(track: 9).Press(Key.Enter).Hold(Key.W);
        Assert.Equal("3", game.Wait(1.9f).Texts.First());
        // Ten paused seconds must not count. The digits are read about 1.9, 3.9 and 5.9 seconds
        // into the countdown, just before each would change.
        game.Press(Key.Escape).Wait(10).Click("Resume");
        Assert.Equal("2", game.Wait(2).Texts.First());
        Assert.Equal("1", game.Wait(2).Texts.First());
        Assert.Equal((default, 0), (game.LapClock(), game.Car.Get<Body>().Kmh));

        Assert.True(game.Wait(1).Shows("GO!"));
        Assert.True(game.Car.Get<Body>().Kmh > 5);
        Assert.False(game.Wait(0.5f).Shows("GO!"));
    }
}
