/*
 * Reads the build's identifiers from the metadata attributes of this assembly. Setting finds one
 * value by its key, and the leaderboards are put together once from one key per track.
 */
using System.Reflection;
using Slipline.Game.Services;

namespace Slipline.Content.Services;

/// <summary>The identifiers that Services.props gives this build.</summary>
public static class BuildSettings
{
    public static string GameIdentifier => Setting("store_id");

    /// <summary>
    /// Throws unless the value is true or false, in any case.
    /// </summary>
    public static bool AdvertTestMode => bool.Parse(Setting("advert_test_mode"));

    public static IReadOnlyList<Leaderboard> Leaderboards { get; } =
    [
        .. Boards("leaderboard_best_time_track", RaceKind.TimeAttack, Leaderboard.TimeTracks),
        .. Boards("leaderboard_best_drift_points_track", RaceKind.Drift, Leaderboard.DriftTracks),
    ];

    private static IEnumerable<Leaderboard> Boards(string stem, RaceKind kind, int tracks) =>
        TrackNumber.All.Take(tracks).Select(track => new Leaderboard(Setting(stem + track), kind, track));

    /// <summary>
    /// Throws when the key is missing or present twice.
    /// </summary>
    private static string Setting(string name) =>
        typeof(BuildSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(setting => setting.Key == name).Value!;
}
