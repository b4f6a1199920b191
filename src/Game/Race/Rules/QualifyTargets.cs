/*
 * Holds the medal targets and turns a track and a class into one podium of them. Times and Scores
 * look the figures up through Cell; the Store overloads write a podium to the preferences, one key
 * per medal, and StoredTimes and StoredScores read back whichever set was written last, without
 * consulting the tables. The MedalFor overloads test gold first and bronze last, so gold has to be
 * the hardest target in each row: the lowest time or the highest score.
 */
namespace Slipline.Game.Race;

/// <summary>The lap times and drift scores that win a medal, by track and class, and how they reach the race.</summary>
public static class QualifyTargets
{
    // A row for each track, the last for tracks 11 to 18; a column for each class. 135 is 1:35.
    private static readonly Podium<int>[,] MinutesAndSeconds =
    {
        { new(135, 141, 148), new(130, 135, 140), new(125, 130, 135) },
        { new(240, 247, 255), new(233, 238, 244), new(220, 225, 230) },
        { new(101, 104, 108), new(057, 100, 103), new(054, 058, 100) },
        { new(126, 130, 135), new(120, 124, 128), new(116, 119, 122) },
        { new(201, 208, 215), new(154, 158, 203), new(148, 152, 156) },
        { new(230, 237, 245), new(222, 227, 233), new(215, 219, 223) },
        { new(412, 418, 426), new(359, 406, 412), new(346, 353, 359) },
        { new(148, 151, 155), new(142, 146, 150), new(136, 140, 145) },
        { new(036, 038, 040), new(034, 036, 038), new(031, 033, 035) },
        { new(115, 120, 125), new(111, 116, 120), new(107, 111, 115) },
        { new(220, 240, 300), new(215, 225, 240), new(208, 215, 225) },
    };

    /// <summary>
    /// Rows and columns are laid out as for the times, but the figures fall from gold to bronze,
    /// because here the higher result wins.
    /// </summary>
    private static readonly Podium<int>[,] DriftScores =
    {
        { new(4500, 3000, 1500), new(7000, 4500, 2500), new(10000, 6000, 3500) },
        { new(6000, 4000, 2000), new(10000, 7000, 4000), new(12000, 9000, 6000) },
        { new(2500, 2000, 1000), new(4000, 2500, 1500), new(6000, 4000, 2000) },
        { new(3000, 2000, 1000), new(4500, 3000, 1500), new(7000, 4500, 2500) },
        { new(3000, 2000, 1000), new(4500, 3000, 1500), new(6500, 4500, 2500) },
        { new(10000, 7000, 4000), new(12000, 9000, 6000), new(17000, 13000, 9000) },
        { new(9000, 6000, 3000), new(6500, 4500, 2500), new(4500, 3000, 1500) },
        { new(4000, 2500, 1500), new(6000, 4000, 2000), new(8000, 5000, 3000) },
        { new(6000, 4000, 2000), new(8000, 5000, 3000), new(12000, 8000, 4000) },
        { new(3000, 2000, 1000), new(4500, 3000, 1500), new(7000, 4500, 2500) },
        { new(10000, 7000, 4000), new(12000, 9000, 6000), new(17000, 13000, 9000) },
    };

    public static Podium<LapTime> Times(TrackNumber track, CarClass carClass)
    {
        var (gold, silver, bronze) = Cell(MinutesAndSeconds, track, carClass);
        return new(Time(gold), Time(silver), Time(bronze));

        // Splits the packed figure by decimal digits: 135 / 100 gives 1 minute and 135 % 100 gives
        // 35 seconds. C# has no octal literals, so 057 is plain 57, or 0:57. The last two digits
        // have to stay below 60.
        static LapTime Time(int figure) => new(figure / 100, figure % 100);
    }

    public static Podium<int> Scores(TrackNumber track, CarClass carClass) => Cell(DriftScores, track, carClass);

    /// <summary>
    /// The result carries no track or class: it belongs to whichever choice was stored last.
    /// </summary>
    public static Podium<LapTime> StoredTimes(Preferences preferences) =>
        Podium.Of(medal => preferences.Read(Keys.TimeTargets[medal]));

    public static Podium<int> StoredScores(Preferences preferences) =>
        Podium.Of(medal => preferences.Read(Keys.DriftTargets[medal]));

    public static void Store(Preferences preferences, Podium<LapTime> times)
    {
        foreach (var medal in Podium.Medals)
            preferences.Write(Keys.TimeTargets[medal], times[medal]);
    }

    public static void Store(Preferences preferences, Podium<int> scores)
    {
        foreach (var medal in Podium.Medals)
            preferences.Write(Keys.DriftTargets[medal], scores[medal]);
    }

    /// <summary>The best medal whose target the lap is strictly below.</summary>
    public static Medal MedalFor(this Podium<LapTime> targets, LapTime lap) =>
        lap.IsFasterThan(targets.Gold) ? Medal.Gold
        : lap.IsFasterThan(targets.Silver) ? Medal.Silver
        : lap.IsFasterThan(targets.Bronze) ? Medal.Bronze
        : Medal.None;

    /// <summary>The best medal whose target the score is strictly above.</summary>
    public static Medal MedalFor(this Podium<int> targets, int score) =>
        score > targets.Gold ? Medal.Gold
        : score > targets.Silver ? Medal.Silver
        : score > targets.Bronze ? Medal.Bronze
        : Medal.None;

    /// <summary>
    /// Only the upper end of the track is clamped: the 11 rows end at index 10, so track 15 uses
    /// the same row as track 11. A negative index or a class outside the three columns throws, so
    /// callers check both for validity first.
    /// </summary>
    private static Podium<int> Cell(Podium<int>[,] table, TrackNumber track, CarClass carClass) =>
        table[Math.Min(track.Index, table.GetUpperBound(0)), carClass - CarClass.A];
}
