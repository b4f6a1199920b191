/*
 * Drives laps and drifts with automatic drivers and holds the results against QualifyTargets, so
 * that the medals stay within reach of the cars. RaceTrials gives a best lap or a drift score for
 * a track and a car, while tests that need the scene itself steer a Playthrough. Targets depend on
 * track and class, so each result is compared with the pair it was driven for.
 */
using Slipline.Game.Race;

namespace Slipline.Tests.Playthroughs;

/// <summary>The circuits' lengths and the cars' pace against the medal targets. The Lab's commands cover every case.</summary>
public class TargetTests
{
    public static TheoryData<int> Tracks => [.. TrackNumber.All.Select(track => track.Value)];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void AStockCarBeatsGoldCleanlyByNoMoreThanAQuarter(int track)
    {
        // The remainder spreads the classes over the tracks: track 1 takes A + 1, track 2 takes A
        // + 2 and track 3 takes A.
        var carClass = CarClass.A + track % 3;
        var (seconds, isClean) = RaceTrials.BestLap(new(track), RaceTrials.CarOf(carClass));
        float gold = QualifyTargets.Times(new(track), carClass).Gold.TotalSeconds;
        // For a gold time of 60 seconds the lap must take between 45 and 60.
        Assert.InRange(seconds, 0.75f * gold, gold);
        Assert.True(isClean);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void WithAPersonsReactionsTheStarterCarStillWinsAMedal(int track)
    {
        using var game = Playthrough.InRace(track);
        var finish = game.Scene.Root.All<LapComplete>().Single();
        new SlowDriver(game, new TestDriver(game, TestDriver.Relaxed)).DriveUntil(() => finish.lapcount == 1);
        Assert.NotEqual(Medal.None, QualifyTargets.Times(new(track), CarClass.A).MedalFor(finish.Best));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(9)]
    public void APlayerWhoSeesOnlyThePictureAndMisjudgesItWinsAMedalInTheStarterCar(int track)
    {
        var (seconds, _) = RaceTrials.BestLap(new(track), new CarNumber(26), byPerson: true);
        Assert.InRange(seconds, 0, QualifyTargets.Times(new(track), CarClass.A).Bronze.TotalSeconds);
    }

    [Fact]
    public void APlayerWhoSeesOnlyThePictureAndMisjudgesItHoldsDriftsLongEnoughForAMedal()
    {
        int points = RaceTrials.DriftPoints(new(6), RaceTrials.CarOf(CarClass.C), byPerson: true);
        Assert.NotEqual(Medal.None, QualifyTargets.Scores(new(6), CarClass.C).MedalFor(points));
    }

    [Theory]
    [InlineData(4, CarClass.A, Medal.Gold)]
    [InlineData(3, CarClass.B, Medal.Gold)]
    [InlineData(11, CarClass.C, Medal.Bronze)]
    public void AStockCarWinsADriftMedal(int track, CarClass carClass, Medal atLeast)
    {
        int points = RaceTrials.DriftPoints(new(track), RaceTrials.CarOf(carClass));
        // Better medals have lower values, so the range from Gold to atLeast accepts the named
        // medal or a better one.
        Assert.InRange(QualifyTargets.Scores(new(track), carClass).MedalFor(points), Medal.Gold, atLeast);
    }

    [Fact]
    public void ACarThatHasHitABarrierAtSpeedStaysOnItsWheelsAndCanBackOut()
    {
        using var game = Playthrough.InRace(track: 5, car: 39);
        // Both keys stay down for the 600 frames below. An upward Y above 0.95 allows a lean of
        // about 18 degrees.
        game.Hold(Key.W).WaitUntil(() => game.Car.Get<Body>().Kmh > 130).Hold(Key.A);
        for (int frame = 0; frame < 600; frame++)
            Assert.True(game.RunFrames().Car.Up.Y > 0.95f);

        var driver = new TestDriver(game);
        driver.DriveUntil(() => driver.Distance > 900 && game.Car.Get<Body>().Kmh > 100, within: 50);
    }
}
