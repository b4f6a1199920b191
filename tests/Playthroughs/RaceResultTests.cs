/*
 * Plays races to their end and checks what is left behind: the rows on the end screen, the money,
 * the medal and the records in the preferences. A test opens a Playthrough for a track and car,
 * often seeds the save first, and finishes the race with a driver, with JumpLap or by letting the
 * clock run out. A time attack lasts two laps unless the test asks for more, so two JumpLap calls
 * end it. Where rows and payout are both given, the payout is the sum of the rows, doubled.
 */
using Slipline.Game.Race;
using Slipline.Game.Race.Spare;

namespace Slipline.Tests.Playthroughs;

public sealed class RaceResultTests
{
    [Fact]
    public void ACleanTimeAttackKeepsItsRecordPaysAndBringsTheCarToRest()
    {
        using var game = Playthrough.InRace(track: 9, car: 8, carClass: CarClass.B);
        new TestDriver(game).DriveUntil(() => !game.Scene.Find("/Canvasx").IsShown, within: 120);

        var best = game.Preferences.Read(Keys.ResultLap);
        Assert.InRange(best.TotalSeconds, 25, 50);
        // The record is read under its raw stored name, so a change to how Keys builds names,
        // which would orphan existing saves, fails here.
        Assert.Equal(best.Second, game.Preferences.Read(new IntKey("2bestlapsecond9")));
        // The clock is drawn as three separate texts, so a lap of 35.42 seconds must read "00:",
        // "35:" and "42".
        Assert.Equal(["00:", $"{best.Second.Digits(2)}:", best.WholeCentiseconds.Digits(2)], game.TextsAfter("BEST LAP").Take(3));
        Assert.Matches(@"Laps570\$Medals\d+\$Clean race150\$", game.Reading());
        Assert.True(game.Shows($"{game.Money}$"));

        game.Wait(12);
        Assert.Equal((0, false), (game.Car.Get<Body>().Kmh, game.Preferences.Read(Keys.RaceIsUnclean)));
        Assert.Equal(SceneNumber.MainMenu, game.Click("Continue").Scene.Number);
    }

    /// <summary>
    /// The first two rows drive the same car after different career classes and must both land in
    /// C, so the class comes from the car. In the third row car 2, tuned to 60,000, must count as
    /// B.
    /// </summary>
    [Theory]
    [InlineData(37, 0, CarClass.A, CarClass.C)]
    [InlineData(37, 0, CarClass.B, CarClass.C)]
    [InlineData(2, 60_000, CarClass.A, CarClass.B)]
    public void AFreeGameKeepsItsRecordInTheClassOfTheCarDriven(int car, int tunedPower, CarClass lastCareerClass, CarClass driven)
    {
        var before = new LapTime(0, 50);
        using var game = Playthrough.InRace(track: 9, car, carClass: lastCareerClass, save: save =>
        {
            save.Write(Keys.GameMode, GameMode.Free);
            save.Write(Keys.EnginePower[new(car)], tunedPower);
            // Every class starts at 50 seconds, which the 35-second jump beats, so a record
            // written to the wrong class shows up as a difference.
            foreach (var carClass in Enum.GetValues<CarClass>())
                save.Write(Keys.BestLap(new(9), carClass), before);
        }).JumpLap(35);

        var best = game.Scene.Root.All<LapComplete>().Single().Best;
        Assert.Equal(
            Enum.GetValues<CarClass>().Select(carClass => carClass == driven ? best : before),
            Enum.GetValues<CarClass>().Select(carClass => game.Preferences.Read(Keys.BestLap(new(9), carClass))));
    }

    [Fact]
    public void EveryLapIsJudgedButOnlyAfterTheHalfWayPoint()
    {
        using var game = Playthrough.BeforeRace(track: 9, save: save => save.Write(Keys.BestLap(new(9), CarClass.A), new LapTime(0, 30)));
        // The car crosses the finish line without having been half way round, so the counter must
        // stay on lap 1.
        game.Click("More laps").StartRace().PutCar(0).PutCar(20);
        Assert.Contains("LAP1/3", game.Reading());

        // The second crossing in this chain skips the half-way point and must not count. Only the
        // laps of about 39 and 35 seconds do, which leads to lap 3 with a best of 35.
        game.JumpLap(39).PutCar(0).PutCar(20).JumpLap(35);
        Assert.Matches(@"LAP3/300:00:\d\dBEST00\.35\.\d\d", game.Reading());
        game.JumpLap(35);
        // The rows give 855 + 400 + 195 = 1450, and "Totalx2" followed by "2900$" is that sum
        // doubled. The stored 30 seconds must survive, as no lap here beats it.
        Assert.Contains("GOLDLaps855$Medals400$Clean race195$Totalx22900$", game.Reading());
        Assert.Equal((2900, Medal.Gold), (game.Money, game.Preferences.Read(Keys.ResultMedal)));
        Assert.Equal(new LapTime(0, 30), game.Preferences.Read(Keys.BestLap(new(9), CarClass.A)));
    }

    [Fact]
    public void OffTheRoadTheClockRunsDoubleAndTheRaceIsNoLongerClean()
    {
        using var game = Playthrough.InRace(track: 9, save: save => save.Write(Keys.GameMode, GameMode.Free));
        float before = game.PutCar(30, offset: game.Circuit().RoadEdge + 1.5f).LapClock().TotalSeconds;
        // Two seconds of play must add four to the lap time.
        Assert.Equal(before + 4, game.Wait(2).LapClock().TotalSeconds, tolerance: 0.001f);
        // The off-road timer itself runs at normal speed: two seconds of waiting, plus the two
        // frames that PutCar had already run there.
        Assert.Equal(["00:", "02:", "03"], game.TextsAfter("OFF ROAD").Take(3));
        Assert.Equal(Surface.OffRoad, game.Preferences.Read(Keys.Surface));
        Assert.False(game.PutCar(30).Shows("OFF ROAD"));

        game.JumpLap(5).JumpLap(5);
        // With no medal and no clean race bonus, only the 284 for the laps is left, which doubles
        // to 568.
        Assert.Contains("Laps284$Medals0$Clean race0$Totalx2568$", game.Reading());
        Assert.False(game.Preferences.Has(Keys.ResultMedal.Number));
    }

    [Fact]
    public void ACollisionBlocksDriftPointsBrieflyAndNeverInTheNextRace()
    {
        using var game = Playthrough.InRace(track: 9);
        // The car is moved away from the barrier first, so that no new contact can renew the
        // block. It must still hold after 0.4 seconds and be gone 0.1 seconds later.
        Crash().PutCar(30).Wait(0.4f);
        Assert.True(IsBlocked() && game.Car.Get<impactscript>().source.TimesStarted > 0);
        game.Wait(0.1f);
        Assert.False(IsBlocked());

        // Both flags live in the preferences, which outlast a race, so the restart has to clear
        // them. The crash comes right before it, while the block is still on.
        Crash().Press(Key.Escape).Click("Restart").StartRace();
        Assert.False(IsBlocked() || game.Preferences.Read(Keys.RaceIsUnclean));

        bool IsBlocked() => game.Preferences.Read(Keys.DriftCancelledByImpact);

        Playthrough Crash()
        {
            // PutCar stops the car and runs two frames, so the push of 15 to the right can only be
            // given afterwards. The assignment evaluates its left side first, so Right is read
            // once the car stands in its new place.
            game.PutCar(30, offset: game.Circuit().BarrierOffset - 2).Car.Get<Body>().Velocity = game.Car.Right * 15;
            return game.WaitUntil(IsBlocked, within: 1);
        }
    }

    /// <summary>
    /// In the first row 3001 points pay 3001 / 5 = 600, and 600 + 300 + 350 + 300 for the clean
    /// race is 1550, doubled to 3100. In the last, 207 - 54 + 0 + 300 = 453 gives 906. The stored
    /// 2000 gives way only to the 3001.
    /// </summary>
    [Theory]
    [InlineData(7, 1, 3001, "Points600$Required laps300$Medal350$", 3100, 3001)]
    [InlineData(9, 1, 1000, "Points200$Required laps-50$Medal0$", 900, 2000)]
    [InlineData(9, 0, 1000, "Points200$Required laps-50$Medal0$", 900, 2000)]
    [InlineData(9, 0, 1035, "Points207$Required laps-54$Medal0$", 906, 2000)]
    public void ADriftRaceLastsSixMinutesToTheFrameAndPaysOnce(int track, int laps, int points, string rows, int money, int record)
    {
        // The last race drove its laps. That must not count for this one.
        using var game = Playthrough.InRace(track, car: 30, RaceKind.Drift, save: save =>
        {
            save.Write(Keys.RequiredLapsDone, true);
            save.Write(Keys.BestDrift[new(track)], 2000);
        });
        var combo = game.Scene.FirstRunning<driftscript>()!.Combo;
        // Scoring straight into the combo runs no frames, so the race clock still stands at six
        // minutes when the start frame is noted.
        while (combo.driftpoint < points)
            combo.Score(centiseconds: 0);
        long start = game.Engine.Clock.FrameNumber;
        Assert.Contains("05:59:98", game.RunFrames().Reading());
        if (laps > 0)
            game.JumpLap(1);
        // One lap is enough on track 7 but not on track 9, where the lap row stays negative with
        // or without it.
        Assert.Equal(track == 7, game.Shows("laps done"));

        game.WaitUntil(() => game.Money > 0, within: 361);
        Assert.Equal(360 * Clock.FramesPerSecond, game.Engine.Clock.FrameNumber - start);
        Assert.Contains($"{rows}Clean race300$", game.Reading());
        Assert.Equal("/carload(3)/CivicTypeR EK9 /enddriftcam(5)", game.Scene.MainCamera!.Owner.Path);
        // Five more seconds on the end screen must not pay again.
        Assert.Equal((money, record), (game.Wait(5).Money, game.Preferences.Read(Keys.BestDrift[new(track)])));
    }

    [Theory]
    [InlineData(RaceKind.Drift, Key.Space)]
    [InlineData(RaceKind.TimeAttack, Key.Space)]
    [InlineData(RaceKind.TimeAttack, Key.Enter)]
    [InlineData(RaceKind.TimeAttack, Key.PadSouth)]
    public void AKeyHeldOrTappedAsTheRaceEndsLeavesTheEndScreenUntilAFreshPress(RaceKind kind, Key key)
    {
        using var game = Playthrough.InRace(track: 9, car: 30, kind).Hold(key);
        // A drift race ends when its six minutes are up, a time attack with its second lap. The
        // key is down throughout, so it is held at the moment the end screen appears.
        if (kind == RaceKind.Drift)
            game.WaitUntil(() => game.Money > 0, within: 361);
        else
            game.JumpLap(40).JumpLap(40);

        // Held through the end, tapped again and clicked as the screen swings in, then held down again past its first moments.
        game.Wait(0.1f).Release(key).RunFrames().Press(key).Click("Continue").Hold(key).Wait(1).Release(key);
        Assert.True(game.Wait(1).Shows("Continue"));
        Assert.Equal(SceneNumber.MainMenu, game.Press(key).RunFrames().Scene.Number);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(900_000, false)]
    public void ADrivenDriftRacePaysForItsPointsAndKeepsOnlyABetterScore(int record, bool isBeaten)
    {
        using var game = Playthrough.InRace(track: 9, car: 3, RaceKind.Drift, save: save => save.Write(new IntKey("bestdrift9"), record));
        new DriftDriver(game).DriveUntil(() => game.Money > 0, within: 361);

        int points = game.Preferences.Read(Keys.DriftPoints);
        // The digit after "Medal" may not be zero, so the driver has to earn a paid medal as well
        // as the required laps.
        Assert.Matches($@"{points} XP(GOLD|SILVER|BRONZE)Points{points / 5}\$Required laps300\$Medal[1-9]", game.Reading());
        Assert.Equal(isBeaten ? points : record, game.Preferences.Read(new IntKey("bestdrift9")));
        Assert.Equal(0, game.Wait(10).Car.Get<Body>().Kmh);
    }

    [Fact]
    public void TheBonusIsPaidOnceAndOnlyWithAConnection()
    {
        using var game = Playthrough.InRace(track: 9).JumpLap(50).JumpLap(50).Wait(Interface.SettlingSeconds);
        Assert.Equal((1440, true), (game.Money, game.Shows("+685$")));

        game.Machine.IsOnline = false;
        // Going offline must lead to the retry prompt both times, and cancelling must leave the
        // button usable. The second prompt stays open for the Retry click below.
        game.Click("Bonus").WaitFor("Retry").Click("Cancel").Click("Bonus").WaitFor("Retry");
        Assert.Equal(1440, game.Money);

        game.Machine.IsOnline = true;
        game.Click("Retry").WaitFor("OK").Click("OK");
        // 1440 + 685 = 2125, and a button that can no longer be clicked is what keeps the bonus
        // from being paid twice.
        Assert.Equal((2125, true, false), (game.Money, game.Shows("2125$"), game.CanClick("Bonus")));
        Assert.Equal(SceneNumber.Entry, game.Click("Title screen").Scene.Number);
    }

    [Fact]
    public void TheSparePaymentPaysEveryLapInEveryFrame()
    {
        // A single lap leaves the two-lap race running. The component is then added by hand and
        // handed the scene's only LapComplete, and three frames must bring 1000 + 3 * 550 = 2650.
        using var game = Playthrough.InRace(track: 9).JumpLap(5);
        game.Scene.Add("spare").Add(new LapCompleteMoney { lapcomplete = game.Scene.Root.All<LapComplete>().Single() });
        Assert.Equal(1000 + 3 * 550, game.RunFrames(3).Money);
    }
}
