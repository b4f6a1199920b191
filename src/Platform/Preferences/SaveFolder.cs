namespace Slipline.Platform;

/// <summary>The folder that holds one player's files, held by one copy of the game at a time.</summary>
public sealed class SaveFolder : IDisposable
{
    // What opening a locked file fails with on Linux, macOS and Windows.
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly string path;
    private readonly Action<string> report;
    private readonly IDisposable? claim;

    private SaveFolder(string path, Action<string> report, IDisposable? claim) =>
        (this.path, this.report, this.claim) = (path, report, claim);

    /// <summary>The game's folder among the user's data, by the system's convention.</summary>
    public static string DefaultPath =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Slipline");

    public bool CanBeWritten
    {
        get
        {
            try
            {
                File.OpenHandle(Path.Combine(path, ".probe"), FileMode.Create, FileAccess.Write, options: FileOptions.DeleteOnClose)
                    .Dispose();
                return true;
            }
            catch (Exception fault) when (IsDiskFault(fault))
            {
                return false;
            }
        }
    }

    /// <summary>
    /// Claims the folder, or returns null if another copy of the game has it. A folder that cannot be written still opens.
    /// </summary>
    public static SaveFolder? TryClaim(string path, Action<string> report)
    {
        try
        {
            Directory.CreateDirectory(path);
            return new(path, report, File.OpenHandle(Path.Combine(path, ".lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return LockedCodes.Contains(fault.HResult) ? null : new(path, report, claim: null);
        }
    }

    public ISavedFile OpenFile(string name) => new SavedFile(Path.Combine(path, name), report);

    public void Dispose() => claim?.Dispose();

    internal static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
