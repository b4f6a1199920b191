namespace Slipline.Game.Core;

// The running race, its targets and its records.
public static partial class Keys
{
    public static readonly FlagKey RaceStarted = new("startcount");
    public static readonly IntKey Laps = new("laptour");
    public static readonly CodeKey<CameraMode> CameraMode = new("selectedcam");
    public static readonly FlagKey CameraSelectorHasWoken = new("camerachangejustonnce");

    // Left for one another from frame to frame.
    public static readonly FloatKey OffRoadPenalty = new("offroadpenalty");
    public static readonly FlagKey RaceIsUnclean = new("cleanlap");
    public static readonly FlagKey DriftCancelledOffRoad = new("DriftCancel");
    public static readonly FlagKey DriftCancelledByImpact = new("DriftCancelimpact");
    public static readonly FlagKey RequiredLapsDone = new("mecburidriftturu");
    public static readonly IntKey DriftPoints = new("Driftpoints");

    // The targets of the qualify page that was shown last, and the cups that it showed.
    public static readonly Podium<TargetTimeKey> TimeTargets =
        Podium.Of(medal => new TargetTimeKey(new($"{Metal(medal)}qualifyminute"), new($"{Metal(medal)}qualifysecond")));
    public static readonly Podium<IntKey> DriftTargets = Podium.Of(medal => new IntKey($"{Metal(medal)}qualifydrift"));
    public static readonly CodeKey<Medal> ShownTimeCup = new("WonnedCupx");
    public static readonly CodeKey<Medal> ShownDriftCup = new("WonnedCupxdrift");

    // The last finished race.
    public static readonly IntKey ResultMinute = new("skorminute");
    public static readonly IntKey ResultSecond = new("skorsecond");
    public static readonly FloatKey ResultCentiseconds = new("skormilli");
    public static readonly LapTimeKey ResultLap = new(ResultMinute, ResultSecond, ResultCentiseconds);
    public static readonly CodeKey<Medal> ResultMedal = new("WonnedCup");
    public static readonly IntKey RaceTotal = new("TotalMoneyCForBonusAd");

    public static readonly PerTrack<IntKey> BestDrift = new(track => new($"bestdrift{track}"));

    private const int LastTrackWithClassRecords = 10;
    private static readonly PerTrack<LapTimeKey>[] BestLaps = [LapRecords(""), LapRecords("2"), LapRecords("3")];

    /// <summary>The record of a track and class. On the later tracks all classes share one.</summary>
    public static LapTimeKey BestLap(TrackNumber track, CarClass carClass) =>
        BestLaps[track.Value <= LastTrackWithClassRecords ? carClass - CarClass.A : 0][track];

    private static PerTrack<LapTimeKey> LapRecords(string prefix) => new(track =>
        new(new($"{prefix}bestlapminute{track}"), new($"{prefix}bestlapsecond{track}"), new($"{prefix}bestlapmillisecond{track}")));

    private static string Metal(Medal medal) => medal.ToString().ToLowerInvariant();
}
