namespace Slipline.Platform;

/// <summary>
/// What the player is to be told about the save: what the launch found wrong with it, and why progress is not being kept, if it is
/// not. The files report here from the thread that saves them; the screens read it every frame without waiting.
/// </summary>
public sealed class SaveHealth
{
    private readonly Lock gate = new();

    // By file name: why its last save did not get through.
    private readonly Dictionary<string, string> failing = new(StringComparer.Ordinal);
    private readonly List<string> found = [];
    private volatile string? notSaving;
    private volatile string? foundAtLaunch;

    /// <summary>"Progress is not being saved: …" while any file cannot be saved, else null.</summary>
    public string? NotSaving => notSaving;

    /// <summary>What was wrong with the files as the game found them, a line for each, until the player has seen it.</summary>
    public string? FoundAtLaunch => foundAtLaunch;

    public void FoundAtLaunchSeen()
    {
        lock (gate)
        {
            found.Clear();
            foundAtLaunch = null;
        }
    }

    public void Found(string line)
    {
        lock (gate)
        {
            found.Add(line);
            foundAtLaunch = string.Join('\n', found);
        }
    }

    public void Failed(string file, string reason)
    {
        lock (gate)
        {
            failing[file] = reason;
            Refresh();
        }
    }

    public void Saved(string file)
    {
        lock (gate)
        {
            if (failing.Remove(file))
                Refresh();
        }
    }

    private void Refresh() =>
        notSaving = failing.Count == 0 ? null : $"Progress is not being saved: {failing.Values.Min(StringComparer.Ordinal)}";
}
