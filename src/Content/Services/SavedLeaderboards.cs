/*
 * Keeps the best scores of each board in memory and mirrors them to one JSON file. Activate opens
 * and loads the file and has to come first: until then, sign-in and reports answer false. Report
 * ranks a score and saves, and Show builds a panel from the current lists.
 */
using System.Text.Json;
using Slipline.Content.Scenes.Services;
using Slipline.Game.Services;

namespace Slipline.Content.Services;

/// <summary>The leaderboard client: the player's ten best scores on each board, kept in the save folder.</summary>
public sealed class SavedLeaderboards(Engine engine, IReadOnlyList<Leaderboard> boards) : ILeaderboardClient
{
    public const string FileName = "leaderboards.json";
    public const int Places = 10;

    /// <summary>
    /// Not written to the file, so no row is picked out until a score is reported in this run.
    /// </summary>
    private readonly Dictionary<string, long> latest = [];
    private Dictionary<string, long[]> scores = [];
    private ISavedFile? file;
    /// <summary>
    /// Stays false after a failed save, so that the next report tries again even if it changes no
    /// list.
    /// </summary>
    private bool isSaved = true;

    public void Activate()
    {
        file = engine.Machine.OpenFile(FileName);
        scores = file.Load(Parse) ?? [];
    }

    /// <summary>There is only the one player.</summary>
    public void SignIn(Action<bool>? done = null) => done?.Invoke(file is not null);

    /// <summary>The same score reported twice takes one place.</summary>
    public void Report(long score, string board, Action<bool>? done = null)
    {
        long[] before = scores.GetValueOrDefault(board, []);
        var all = before.Append(score).Distinct();
        // Drift ranks high to low, laps low to high. A drift score of 700 turns [900, 500] into
        // [900, 700, 500]; an eleventh that is worse than all ten drops off, and the unchanged
        // list needs no save.
        long[] after = [.. (Find(board).Kind == RaceKind.Drift ? all.OrderDescending() : all.Order()).Take(Places)];
        (scores[board], latest[board]) = (after, score);
        if (!isSaved || !after.SequenceEqual(before))
            isSaved = file?.Save(JsonSerializer.SerializeToUtf8Bytes(scores)) ?? false;
        done?.Invoke(isSaved);
    }

    public void Show(string board) =>
        engine.Scene.Add(LeaderboardPanel.Build(Find(board), scores.GetValueOrDefault(board, []), latest.GetValueOrDefault(board)));

    /// <summary>
    /// One bad board rejects the whole file, and the boards then start empty.
    /// </summary>
    private static Dictionary<string, long[]>? Parse(byte[] content)
    {
        try
        {
            var saved = JsonSerializer.Deserialize<Dictionary<string, long[]>>(content);
            return saved is not null && saved.Values.All(IsBoard) ? saved : null;
        }
        catch (JsonException)
        {
            return null;
        }

        static bool IsBoard(long[]? board) => board is { Length: <= Places } && board.All(score => score is > 0 and <= int.MaxValue);
    }

    /// <summary>
    /// Throws for an identifier that is not among the boards; in Report that happens before any
    /// list changes.
    /// </summary>
    private Leaderboard Find(string identifier) => boards.First(board => board.Identifier == identifier);
}
