using System.Buffers;

namespace Slipline.Platform;

/// <summary>
/// Loads the preferences and keeps them saved. The snapshot is taken between frames; the disk is written on another thread.
/// </summary>
public sealed class Autosave : IDisposable
{
    public const string FileName = "preferences.json";

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.7);

    private readonly ISavedFile file;
    private readonly TimeProvider time;
    private readonly ArrayBufferWriter<byte> snapshot = new();
    private Task<bool> writing = Task.FromResult(true);
    private long snapshotRevision;
    private long? snapshotTime;

    /// <param name="possible">Tells the values that the game can have written: any other marks the file as damaged.</param>
    public Autosave(ISavedFile file, TimeProvider time, PossibleValue? possible = null)
    {
        (this.file, this.time) = (file, time);
        possible ??= (_, _) => true;
        Preferences = new Preferences(
            file.Load(content => PreferencesJson.Parse(content, possible), content => PreferencesJson.Salvage(content, possible))
            ?? SaveData.Empty);
    }

    public Preferences Preferences { get; }

    private bool IsSaved => Preferences.Revision == snapshotRevision && writing.Result;

    /// <summary>Call between frames: saves what has changed, unless a save was made a moment ago.</summary>
    public void Update()
    {
        if (writing.IsCompleted && (snapshotTime is not { } then || time.GetElapsedTime(then) >= Interval))
            SaveNow();
    }

    /// <summary>Call between frames: starts saving what has changed.</summary>
    public void SaveNow()
    {
        writing.Wait();
        if (IsSaved)
            return;
        snapshot.ResetWrittenCount();
        PreferencesJson.Write(Preferences, snapshot);
        (snapshotRevision, snapshotTime) = (Preferences.Revision, time.GetTimestamp());
        writing = Task.Run(() => file.Save(snapshot.WrittenSpan));
    }

    /// <summary>Saves, and waits until that is done.</summary>
    public void Dispose()
    {
        SaveNow();
        writing.Wait();
    }
}
