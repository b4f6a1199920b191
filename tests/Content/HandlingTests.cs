/*
 * Drives cars on the proving ground and holds their behaviour to numeric ranges. Tests either ask
 * PadTrials for a finished figure or build a game and let a driver act on it frame by frame. Watch
 * steps such a driver and collects what its cockpit shows, and the assertions then read peaks or
 * the final frames. Masher supplies repeatable random input, and Upgrade fills a save before the
 * game starts. Angles are compared in radians, which is why limits are written as a number times
 * Degree.
 */
using Slipline.Game.Catalogue;
using Slipline.Game.Garage;
using Slipline.Tests.Vehicle;

namespace Slipline.Tests.Content;

/// <summary>How the cars drive on flat ground.</summary>
public class HandlingTests
{
    private const float Degree = Maths.Radians;

    [Fact]
    public void EveryCarsFiguresAreInRangeAndRiseWithItsClass()
    {
        var figures = CarTable.Rows.Select(car => (
            Car: car,
            Sprint: PadTrials.SecondsTo100(car.Number),
            Top: PadTrials.TopKmh(car.Number),
            Stop: PadTrials.MetresToStop(car.Number))).ToList();
        Assert.All(figures, each => Assert.True(each is { Sprint: > 2.5f and < 8, Top: > 180 and < 350, Stop: > 28 and < 55 }));

        var classes = figures.GroupBy(each => each.Car.StockClass).OrderBy(group => group.Key).ToList();
        // The groups already stand in class order, so sorting them by average must change nothing.
        // Only averages count: a single car may beat one from a higher class.
        Assert.Equal(classes, classes.OrderByDescending(group => group.Average(each => each.Sprint)));
        Assert.Equal(classes, classes.OrderBy(group => group.Average(each => each.Top)));
    }

    [Fact]
    public void EveryCarThatCanDriftHoldsOneForTenSeconds() => Assert.All(CarTable.Rows.Where(car => car.CanDrift), car =>
    {
        var (seconds, kmh) = PadTrials.DriftHold(car.Number);
        // The 100 km/h ceiling binds class A alone; for other classes the speed is only reported.
        Assert.True(seconds >= 10 && (car.StockClass != CarClass.A || kmh < 100), $"{seconds} s at up to {kmh} km/h");
    });

    [Fact]
    public void AtRestEveryCarSitsOnItsWheelsWithoutCreepOrShiver() => Assert.All(CarNumber.All, car =>
    {
        using var game = ProvingGround.With(car).Wait(1);
        // One second passes first so the suspension can settle. Speed and spin are added, so
        // neither can hide behind the other over the 120 frames.
        Assert.InRange(game.Record(120, () => game.Body.Speed + game.Body.Spin.Length()).Max(), 0, 0.001f);
        Assert.InRange(game.Body.Owner.Position.Length(), 0, 0.002f);
        // The ground is at height zero, so a wheel centre one radius up means the tyre just
        // touches it.
        Assert.All(game.Controller.wheels, wheel => Assert.Equal(wheel.radius, wheel.model!.Position.Y, 0.002f));
    });

    [Fact]
    public void NoGearboxHunts() => Assert.All(CarNumber.All, car =>
    {
        using var game = ProvingGround.With(car).Hold(Key.W);
        int[] up = game.Record(1500, () => game.Drivetrain.gear);
        int[] down = game.Release(Key.W).Hold(Key.S).Record(600, () => game.Drivetrain.gear);
        // A sequence equals its sorted self only if it never steps back: gears 1, 2, 1 would sort
        // to 1, 1, 2 and fail. Braking continues in the same game, so the downshifts start from
        // the gear reached under power.
        Assert.Equal(up.Order(), up);
        Assert.Equal(down.OrderDescending(), down);
    });

    [Theory]
    [InlineData(19)]
    [InlineData(10)]
    [InlineData(42)]
    [InlineData(39)]
    public void ASlowReactingDriverSwingsADriftOverAndEndsItWithoutASpin(int car)
    {
        using var game = ProvingGround.With(new(car));
        PadTrials.ReachKmh(game, 70);
        var skidpad = new SkidpadDriver(game);
        // The slow driver wraps the skidpad driver and both live through the two passes. Changing
        // Way therefore makes the second pass start from the first one's drift and swing it over,
        // rather than from a straight run.
        var driver = new SlowDriver(game, skidpad);
        foreach (int way in new[] { -1, 1 })
        {
            skidpad.Way = way;
            var seen = Watch(driver, seconds: 6);
            Assert.InRange(seen.Max(each => MathF.Abs(each.Slide)), 0, 75 * Degree);
            // Of the last 120 frames at least 101 must be a drift towards the requested side,
            // which leaves room for 19 frames of lapse.
            Assert.True(seen[^120..].Count(each => each.IsDrifting && way * each.Slide > 10 * Degree) > 100);
        }

        // Steers against the slide while it exceeds 15 degrees and straightens the wheels below
        // that, so the car has to finish the recovery itself.
        var catcher = new ScriptedDriver(game, now => new(MathF.Abs(now.Slide) > 15 * Degree ? -MathF.Sign(now.Slide) : 0));
        var exit = Watch(new SlowDriver(game, catcher), seconds: 3);
        // The last drift had a positive slide, so the minimum shows how far the car swings past
        // straight. It may overshoot by 20 degrees but not snap into a spin the other way.
        Assert.InRange(exit.Min(each => each.Slide), -20 * Degree, 0.1f);
        Assert.InRange(exit[^1].Slide, -3 * Degree, 3 * Degree);
    }

    [Theory]
    [InlineData(26, Aid.Off)]
    [InlineData(42, Aid.On)]
    public void ABeginnersCarForgivesFullThrottleAndRandomTaps(int car, Aid tractionControl)
    {
        using var game = ProvingGround.With(new(car), save => save.Write(Keys.SharedTractionControl, tractionControl));
        var seen = Watch(Masher(game, random => new(random.Next(-1, 2), Throttle: true)), seconds: 60);
        Assert.InRange(seen.Max(each => MathF.Abs(each.Slide)), 0, 30 * Degree);
    }

    [Theory]
    [InlineData(26)]
    [InlineData(16)]
    [InlineData(37)]
    public void AtTopSpeedATapChangesCourseALittleAndTheCarSettles(int car)
    {
        using var game = ProvingGround.With(new(car)).Hold(Key.W).Wait(30).Hold(Key.D).Wait(0.2f).Release(Key.D).Wait(2);
        var now = new Cockpit(game).Look();
        // The car sets off along Z, so the angle from that axis is the whole change of course. The
        // lower bound proves that the tap did something.
        Assert.InRange(Glimpse.Turn(Vector3.UnitZ, now.Course), 0.3f * Degree, 4 * Degree);
        Assert.InRange(now.YawRate, -0.01f, 0.01f);
    }

    [Theory]
    [InlineData(26)]
    [InlineData(42)]
    [InlineData(35)]
    public void UnderFullBrakesACarStillTurnsAndDoesNotSpin(int car)
    {
        using var game = ProvingGround.With(new(car));
        PadTrials.ReachKmh(game, 150);
        var seen = Watch(new ScriptedDriver(game, _ => new(Steer: 1, Brake: true)), seconds: 2);
        // The turn is read at the final frame, but the slide below at its peak, so a spin that
        // recovers in time still fails.
        Assert.InRange(Glimpse.Turn(Vector3.UnitZ, seen[^1].Course), 15 * Degree, 90 * Degree);
        Assert.InRange(seen.Max(each => MathF.Abs(each.Slide)), 0, 20 * Degree);
    }

    [Fact]
    public void FullUpgradesMakeEveryTunableCarQuicker() => Assert.All(CarNumber.Tunable, car =>
    {
        Assert.True(PadTrials.SecondsTo100(car, save => Upgrade(car, save)) < 0.9f * PadTrials.SecondsTo100(car));
        Assert.True(PadTrials.TopKmh(car, save => Upgrade(car, save)) > PadTrials.TopKmh(car) + 3);
    });

    [Fact]
    public void NoTuningRollsACarOverOrBlowsItUpWhateverIsPressed() => Assert.All(Enumerable.Range(0, 33), seed =>
    {
        // The seed picks both the car and the random settings, so a failing case can be repeated
        // by its number. Counting from 1 and wrapping at TunableCount keeps the number within the
        // tunable cars.
        var (car, chance) = (new CarNumber(1 + seed % CarNumber.TunableCount), new Random(seed));
        using var game = ProvingGround.With(car, save =>
        {
            if (seed % 2 == 0)
                Upgrade(car, save);

            // Far outside every slider's range: they come to the ends of what a car accepts.
            foreach (var key in new[]
            {
                Keys.FrontRideHeight, Keys.RearRideHeight, Keys.FrontStiffness, Keys.RearStiffness, Keys.FrontAntiRoll, Keys.RearAntiRoll,
                Keys.FinalDrive, Keys.SteeringAngle, Keys.DifferentialLock,
            })
            {
                // Each setting becomes either 0 or a million, which mixes low and high extremes
                // within one car.
                save.Write(key[car], chance.Next(2) * 1e6f);
            }
        });
        var driver = Masher(game, random => new(random.Next(-1, 2), random.Next(5) > 0, random.Next(12) == 0, random.Next(10) == 0));
        // 150 moments of 0.2 s make 30 seconds of driving, with the body checked after each so
        // that a brief upset is noticed too.
        for (int moment = 0; moment < 150; moment++)
        {
            var body = driver.Drive(0.2f).Body;
            // An up vector with Y above 0.97 leans by less than about 14 degrees.
            Assert.True(body.Owner.Up.Y > 0.97f && MathF.Abs(body.Owner.Position.Y) < 0.25f && body.Kmh < 400);
        }
    });

    private static void Upgrade(CarNumber car, Preferences save)
    {
        var (engine, turbo) = (StageTables.Engine[car, 5], StageTables.Turbo[car, 5]);
        save.Write(Keys.EnginePower[car], engine.Power);
        save.Write(Keys.EngineTorque[car], engine.Torque);
        save.Write(Keys.TurboPower[car], turbo.Power);
        save.Write(Keys.TurboTorque[car], turbo.Torque);
        save.Write(Keys.WeightReduction[car], StageTables.Weight[car, 5]);
        save.Write(Keys.FrontGrip[car], StageTables.FrontGrip[car, 5]);
        save.Write(Keys.RearGrip[car], StageTables.RearGrip[car, 5]);
    }

    /// <summary>Holds random keys, each choice for a third of a second on average.</summary>
    private static ScriptedDriver Masher(Playthrough game, Func<Random, Inputs> choose)
    {
        // The fixed seed makes a run repeatable. Nothing is held until the first one-in-five draw
        // succeeds, after which a choice stays until the next success.
        var (random, held) = (new Random(1), default(Inputs));
        return new(game, _ => held = random.Next(5) == 0 ? choose(random) : held);
    }

    /// <summary>
    /// The spread into an array runs the whole drive before returning. Left lazy, the query would
    /// step the driver again whenever an assertion read it.
    /// </summary>
    private static Glimpse[] Watch(Driver driver, int seconds) => [.. Enumerable.Range(0, seconds * Clock.FramesPerSecond).Select(_ =>
    {
        driver.Step();
        return driver.Cockpit.Look();
    })];
}
