namespace Slipline.Game.Services;

/// <summary>Reports the player's result to the selected track's leaderboard: on its first frame, and again when asked to show it.</summary>
public sealed class denemedeneme : Component
{
    // The best lap of the last finished time attack as it stood at activation, and where it was driven.
    private LapTime lap;
    private TrackNumber lapTrack;

    public required ILeaderboardClient Client { get; init; }

    public required IReadOnlyList<Leaderboard> Boards { get; init; }

    /// <summary>The lap in milliseconds.</summary>
    private float toplamsüre => lap.Centiseconds * 10 + (lap.Minute * 60_000 + lap.Second * 1000);

    /// <summary>Reports, and opens the board.</summary>
    public void SkorDenemesi()
    {
        if (Leaderboard.Selected(Boards, Preferences) is not { } board)
            return;
        Report(board);
        Client.Show(board.Identifier);
    }

    protected override void Activated() => (lap, lapTrack) = (Preferences.Read(Keys.ResultLap), Preferences.Read(Keys.ResultTrack));

    protected override void FirstFrame()
    {
        Client.Activate();
        Client.SignIn();
        if (Leaderboard.Selected(Boards, Preferences) is { } board)
            Report(board);
    }

    private void Report(Leaderboard board)
    {
        long score = board.Kind == RaceKind.Drift ? Preferences.Read(Keys.BestDrift[board.Track])
            : board.Track == lapTrack && !lap.IsNone ? (long)toplamsüre
            : 0;
        if (score > 0)
            Client.Report(score, board.Identifier);
    }
}
