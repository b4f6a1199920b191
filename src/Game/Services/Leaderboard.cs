namespace Slipline.Game.Services;

/// <summary>The board of one kind of race on one track: lap times in milliseconds, or drift points.</summary>
public sealed record Leaderboard(string Identifier, RaceKind Kind, TrackNumber Track)
{
    public const int TimeTracks = 10;
    public const int DriftTracks = 8;

    private static readonly TrackNumber DefaultTrack = new(2);

    /// <summary>The board of the selected track and kind of race. Not every track has one.</summary>
    public static Leaderboard? Selected(IEnumerable<Leaderboard> boards, Preferences preferences)
    {
        var track = preferences.Read(Keys.SelectedTrack, DefaultTrack);
        var kind = preferences.Read(Keys.RaceKind) == RaceKind.Drift ? RaceKind.Drift : RaceKind.TimeAttack;
        return boards.FirstOrDefault(board => board.Kind == kind && board.Track == track);
    }
}
