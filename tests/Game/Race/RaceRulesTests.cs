/*
 * Tests the plain rules of a race without playing one: lap time arithmetic and text, medal
 * targets, prize money and drift combos. The rules are called directly with numbers and compared
 * with results worked out by hand, apart from a few that are checked over a whole range of inputs.
 * Only the payment test needs a Preferences object, because it adds to a stored balance.
 */
using Slipline.Game.Race;

namespace Slipline.Tests.Race;

public sealed class RaceRulesTests
{
    /// <summary>
    /// The length of a frame in centiseconds, the unit of the third part of a LapTime.
    /// </summary>
    private const float Frame = Clock.Step * 100;

    [Fact]
    public void AClockCarriesItsRemaindersAndNeverDrifts()
    {
        // Adds up 101 minutes frame by frame and expects exact equality, so even a tiny rounding
        // error per frame would fail.
        var time = default(LapTime);
        for (int frame = 0; frame < 101 * 60 * Clock.FramesPerSecond; frame++)
            time = time.Plus(Frame);
        Assert.Equal(new LapTime(101, 0), time);
        // 59.99 seconds plus 150 centiseconds make 61.49 seconds, so both the second and the
        // minute have to carry.
        Assert.Equal(new LapTime(1, 1, 49), new LapTime(0, 59, 99).Plus(150));
        // Until gives the time left, here a quarter of a second. Once the limit has passed it
        // gives zero, not a negative time.
        Assert.Equal((new LapTime(0, 0, 25), default), (new LapTime(5, 59, 75).Until(new(6, 0)), new LapTime(6, 0, 3).Until(new(6, 0))));
    }

    /// <summary>
    /// Fractions are cut off and not rounded, so 96.6 reads 96 and 99.5 stays 99 instead of
    /// spilling into the next second. Minutes are padded to two digits but may grow to three.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 96.6f, "00:06:96")]
    [InlineData(1, 7, 5, "01:07:05")]
    [InlineData(1, 43, 8.99f, "01:43:08")]
    [InlineData(12, 0, 0, "12:00:00")]
    [InlineData(100, 59, 99.5f, "100:59:99")]
    public void ALapTimeReadsTheSameOnTheClockOnTheBoardAndInText(int minute, int second, float centiseconds, string text)
    {
        var time = new LapTime(minute, second, centiseconds);
        var clock = new ClockBoxes(new Label(), new Label(), new Label());
        clock.Show(time);
        // One centisecond is 10 milliseconds, so 6 seconds and 96.6 become 6966, which must read
        // 00:06:96 like the other two forms.
        long milliseconds = (minute * 60 + second) * 1000L + (long)(centiseconds * 10);

        Assert.Equal(text, time.Text);
        Assert.Equal(text, clock.MinuteBox.Text + clock.SecondBox.Text + clock.MilliBox.Text);
        Assert.Equal(text, LapTime.FromMilliseconds(milliseconds).Text);
    }

    [Fact]
    public void OnlyAStrictlyFasterTimeBeatsABest()
    {
        var best = new LapTime(1, 0, 50);
        Assert.True(new LapTime(0, 59, 99).Beats(best));
        Assert.True(new LapTime(1, 0, 49).Beats(best));
        Assert.False(best.Beats(best));
        Assert.False(new LapTime(1, 1, 0).Beats(best));
        // A best of 0:00.80 is beaten by a slower 1:00.50, so a stored time that short does not
        // stand as a record.
        Assert.True(best.Beats(new LapTime(0, 0, 80)));
    }

    /// <summary>
    /// A lap equal to its target misses it: on track 1 in class A, 1:34.99 earns gold and 1:35.00
    /// only silver.
    /// </summary>
    [Theory]
    [InlineData(1, CarClass.A, 1, 34, 99, Medal.Gold)]
    [InlineData(1, CarClass.A, 1, 35, 0, Medal.Silver)]
    [InlineData(1, CarClass.A, 1, 41, 50, Medal.Bronze)]
    [InlineData(1, CarClass.A, 1, 48, 0, Medal.None)]
    [InlineData(9, CarClass.B, 0, 33, 80, Medal.Gold)]
    [InlineData(3, CarClass.B, 1, 0, 50, Medal.Bronze)]
    [InlineData(18, CarClass.A, 2, 39, 99, Medal.Silver)]
    public void ALapMustBeBelowItsTarget(int track, CarClass carClass, int minute, int second, float centiseconds, Medal medal) =>
        Assert.Equal(medal, QualifyTargets.Times(new(track), carClass).MedalFor(new(minute, second, centiseconds)));

    /// <summary>
    /// The targets are 4500, 3000 and 1500. One point above the first gives gold, and meeting the
    /// last exactly gives nothing.
    /// </summary>
    [Theory]
    [InlineData(4501, Medal.Gold)]
    [InlineData(4500, Medal.Silver)]
    [InlineData(3000, Medal.Bronze)]
    [InlineData(1500, Medal.None)]
    public void AScoreEqualToATargetEarnsTheNextMedalDown(int score, Medal medal) =>
        Assert.Equal(medal, QualifyTargets.Scores(new(1), CarClass.A).MedalFor(score));

    [Fact]
    public void LapRacesPay()
    {
        var career = RaceMoney.ForCareer(new(9), [Medal.Gold, Medal.Bronze, Medal.Gold], isClean: true, isTutorial: false);
        var tutorial = RaceMoney.ForCareer(new(5), [Medal.None], isClean: true, isTutorial: true);
        var free = RaceMoney.ForFreeGame(new(7), laps: 2, isClean: true);
        // The total is twice the sum of the three parts: 855 + 195 + 400 = 1450, doubled 2900.
        Assert.Equal((new LapPurse(855, 195, 400), 2900), (career, career.Total));
        Assert.Equal((new LapPurse(2910, 180, 0), 6180), (tutorial, tutorial.Total));
        Assert.Equal((new LapPurse(2634, 185, 0), 5638), (free, free.Total));
        // Without a clean race the second part is 0, while the medal still pays.
        Assert.Equal(new LapPurse(450, 0, 115), RaceMoney.ForCareer(new(12), [Medal.Silver], isClean: false, isTutorial: false));
    }

    /// <summary>
    /// A negative balance is kept and added to, so -500 and 200 give -300. At the top the sum stops
    /// at int.MaxValue, where plain addition would turn negative.
    /// </summary>
    [Theory]
    [InlineData(1_000, 2_900, 3_900)]
    [InlineData(-500, 200, -300)]
    [InlineData(int.MaxValue - 1_000, 2_900, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    public void WinningsAddToTheBalanceWhichNeverWrapsRound(int balance, int total, int expected)
    {
        var save = new Preferences();
        save.Write(Keys.Money, balance);
        RaceMoney.Pay(save, total);
        // RaceTotal records the full winnings, even when the balance could not take all of them.
        Assert.Equal((expected, total), (save.Read(Keys.Money), save.Read(Keys.RaceTotal)));
    }

    [Fact]
    public void DriftRacesPay()
    {
        // Points pay a fifth of the score: 12345 / 5 = 2469. Adding 300, 800 and 300 gives 3869,
        // doubled 7738.
        Assert.Equal(new DriftPurse(2469, 300, 800, 300, 7738),
            RaceMoney.ForDrift(12345, droveRequiredLaps: true, Medal.Gold, isClean: true));
        // 519 / 5 is cut to 103. Missed laps leave 3 * (103 / 4) = 75, so the row shows the
        // difference, -28, and the total is 2 * 75 = 150.
        Assert.Equal(new DriftPurse(103, -28, 0, 0, 150), RaceMoney.ForDrift(519, droveRequiredLaps: false, Medal.None, isClean: false));
        Assert.Equal(new DriftPurse(31, -10, 350, 300, 1342), RaceMoney.ForDrift(155, droveRequiredLaps: false, Medal.Bronze, isClean: true));
    }

    /// <summary>
    /// Covering 2,000 consecutive scores reaches the remainders of both whole-number divisions,
    /// where rows and total could come apart by one.
    /// </summary>
    [Fact]
    public void MissedLapsKeepThreeQuartersAndTheRowsAddUpToTheTotal() => Assert.All(
        from points in Enumerable.Range(0, 2_000)
        from droveLaps in new[] { false, true }
        select (droveLaps, purse: RaceMoney.ForDrift(points, droveLaps, Medal.Silver, isClean: points % 2 == 0)),
        race =>
        {
            var purse = race.purse;
            Assert.Equal(RaceMoney.multipler * (purse.Points + purse.RequiredLaps + purse.Medal + purse.Clean), purse.Total);
            // The quarter is cut before it is multiplied, so 31 keeps 3 * 7 = 21. Multiplying
            // first would give 23.
            Assert.Equal(race.droveLaps ? purse.Points + 300 : 3 * (purse.Points / 4), purse.Points + purse.RequiredLaps);
        });

    /// <summary>
    /// The division is in whole numbers, so a total of 2,900 gives 29,000 / 21 = 1380.
    /// </summary>
    [Fact]
    public void TheAdvertBonusIsTenTwentyFirstsOfAnyTotal() =>
        Assert.All(Enumerable.Range(0, 200_001), total => Assert.Equal(total * 10 / 21, RaceMoney.AdvertBonus(total)));

    /// <summary>
    /// Each row names a pause that the combo survives and a slightly longer one that ends it. From
    /// 15 seconds on the pause grows no further, though the multiplier still rises to 5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2.4f, 2.6f)]
    [InlineData(9, 2, 3.7f, 3.9f)]
    [InlineData(15, 3, 4.1f, 4.4f)]
    [InlineData(22, 4, 4.1f, 4.4f)]
    [InlineData(60, 5, 4.1f, 4.4f)]
    public void ALongerDriftMultipliesMoreAndSurvivesALongerPause(int seconds, int multiplier, float survived, float fatal)
    {
        var combo = new DriftCombo();
        Repeat(seconds, () => combo.Score(Frame));
        int total = combo.driftpoint;

        Repeat(survived, () => combo.Idle(Frame));
        Assert.Equal((multiplier, total), (combo.currentdriftadd, combo.currentdriftpoint));
        // Idle time adds up across calls, so only the difference is run here. The combo then falls
        // back to 1 and 0, but the points in driftpoint stay.
        Repeat(fatal - survived, () => combo.Idle(Frame));
        Assert.Equal((1, 0, total), (combo.currentdriftadd, combo.currentdriftpoint, combo.driftpoint));
    }

    private static void Repeat(float seconds, Action frame)
    {
        // A fraction of a frame counts as a whole one, because the loop runs while i is below the
        // product.
        for (int i = 0; i < seconds * Clock.FramesPerSecond; i++)
            frame();
    }
}
