/*
 * Maps a picked object's name back to its track, race kind or class, with keys made by the same Of
 * methods that give the names.
 */
using System.Collections.Frozen;

namespace Slipline.Game.Frontend;

/// <summary>The object names by which the menu knows the signs that can be picked.</summary>
public static class SignNames
{
    internal static readonly FrozenDictionary<string, TrackNumber> Tracks = TrackNumber.All.ToFrozenDictionary(Of);
    internal static readonly FrozenDictionary<string, RaceKind> RaceKinds = Enum.GetValues<RaceKind>().ToFrozenDictionary(Of);
    internal static readonly FrozenDictionary<string, CarClass> Classes = Enum.GetValues<CarClass>().ToFrozenDictionary(Of);

    public static string Of(TrackNumber track) => $"Track{track}";

    /// <summary>
    /// Each kind needs a distinct name here, since RaceKinds is keyed by it.
    /// </summary>
    public static string Of(RaceKind kind) => kind == RaceKind.Drift ? "Drift" : "TimeTrial";

    public static string Of(CarClass carClass) => $"{carClass}Class";
}
