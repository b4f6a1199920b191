namespace Slipline.Game.Core;

// The running race, its targets and its records.
public static partial class Keys
{
    public static readonly FlagKey RaceStarted = new("startcount");
    public static readonly IntKey Laps = new("laptour");
    public static readonly IntKey DriftPoints = new("Driftpoints");
    public static readonly PerTrack<IntKey> BestDrift = new(track => new($"bestdrift{track}"));

    // The best lap of the last finished time attack.
    public static readonly IntKey ResultMinute = new("skorminute");
    public static readonly IntKey ResultSecond = new("skorsecond");
    public static readonly FloatKey ResultCentiseconds = new("skormilli");
}
