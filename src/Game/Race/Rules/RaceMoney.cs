namespace Slipline.Game.Race;

/// <summary>What a time attack pays, row by row.</summary>
public readonly record struct LapPurse(int Laps, int Clean, int Medals)
{
    public int Total => RaceMoney.multipler * (Laps + Clean + Medals);
}

/// <summary>What a drift race pays, row by row. <paramref name="RequiredLaps"/> is negative when they were missed.</summary>
public readonly record struct DriftPurse(int Points, int RequiredLaps, int Medal, int Clean, int Total);

/// <summary>The money that races pay.</summary>
public static class RaceMoney
{
    /// <summary>Every race's total is doubled.</summary>
    public const int multipler = 2;

    private const int tutorialextracash = 1600;
    private const int UsualLapPrize = 450;
    private const int FreeCleanRace = 75, FreeCleanLap = 55;
    private const int DriftPointsPerDollar = 5;
    private const int RequiredLapsBonus = 300;
    private const int CleanDriftBonus = 300;
    private const float AdvertBonusDivisor = 2.1f;

    private static readonly int[] LapPrizes = [960, 1550, 520, 800, 1310, 1400, 2635, 1050, 285, 710, 600];
    private static readonly Podium<int> LapMedalPrizes = new(160, 115, 80);
    private static readonly Podium<int> DriftMedalPrizes = new(800, 600, 350);

    public static int lapprize(TrackNumber track) =>
        track.IsValid && track.Index < LapPrizes.Length ? LapPrizes[track.Index] : UsualLapPrize;

    public static LapPurse ForFreeGame(TrackNumber track, int laps, bool isClean) =>
        new(Laps: laps * (lapprize(track) / 2), Clean: isClean ? FreeCleanRace + FreeCleanLap * laps : 0, Medals: 0);

    /// <summary>For a career race or the tutorial race, from the medal that each of its laps won.</summary>
    public static LapPurse ForCareer(TrackNumber track, IReadOnlyCollection<Medal> laps, bool isClean, bool isTutorial)
    {
        var (cleanRace, cleanLap) = track.Value switch { 3 => (85, 70), 7 => (135, 100), 9 => (60, 45), _ => (100, 80) };
        return new(
            Laps: (isTutorial ? tutorialextracash : 0) + laps.Count * lapprize(track),
            Clean: isClean ? cleanRace + cleanLap * laps.Count : 0,
            Medals: laps.Sum(medal => Prize(LapMedalPrizes, medal)));
    }

    public static DriftPurse ForDrift(int points, bool droveRequiredLaps, Medal medal, bool isClean)
    {
        int forPoints = points / DriftPointsPerDollar;

        // Missed laps keep three whole quarters, so the row shows what that really takes off, rounding included.
        int afterLaps = droveRequiredLaps ? forPoints + RequiredLapsBonus : 3 * (forPoints / 4);
        int forMedal = Prize(DriftMedalPrizes, medal);
        int forClean = isClean ? CleanDriftBonus : 0;
        int total = multipler * (afterLaps + forMedal + forClean);
        return new(forPoints, afterLaps - forPoints, forMedal, forClean, total);
    }

    /// <summary>What watching an advert adds to a race's total.</summary>
    public static int AdvertBonus(int total) => (int)(total / AdvertBonusDivisor);

    /// <summary>Adds a race's total to the balance, and leaves it for the end screen's bonus offer.</summary>
    public static void Pay(Preferences preferences, int total)
    {
        preferences.Write(Keys.RaceTotal, total);
        preferences.Earn(Keys.Money, total);
    }

    private static int Prize(Podium<int> prizes, Medal medal) => medal == Medal.None ? 0 : prizes[medal];
}
