namespace Slipline.Platform;

/// <summary>The folder that holds one player's files, held by one copy of the game at a time.</summary>
public sealed class SaveFolder : IDisposable
{
    // What opening a locked file fails with on Linux, macOS and Windows.
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    // No room left: on Linux, the user's quota on Linux, and on Windows.
    private static readonly int[] FullCodes = [28, 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    // A file system mounted read-only, on Linux and macOS.
    private static readonly int[] ReadOnlyCodes = [30];

    private readonly string path;
    private readonly Action<string> report;
    private readonly IDisposable? claim;

    private SaveFolder(string path, Action<string> report, IDisposable? claim) =>
        (this.path, this.report, this.claim) = (path, report, claim);

    /// <summary>The game's folder among the user's data, by the system's convention.</summary>
    public static string DefaultPath =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Slipline");

    /// <summary>What the player is told about the files of this folder.</summary>
    public SaveHealth Health { get; } = new();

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
    /// Why a path can never be a folder, or null if it is one or may become one. A folder that only cannot be written is one.
    /// </summary>
    public static string? WhyNotAFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            return null;
        }
        catch (PathTooLongException)
        {
            return "its name is too long for the file system";
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            string? inTheWay = AncestorsAndSelf(Path.GetFullPath(path)).FirstOrDefault(File.Exists);
            return inTheWay is null ? null : inTheWay == Path.GetFullPath(path) ? "it is a file" : $"{inTheWay} is a file";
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

    public ISavedFile OpenFile(string name) => new SavedFile(Path.Combine(path, name), FileDisk.Instance, Health, report);

    public void Dispose() => claim?.Dispose();

    internal static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>A disk fault as a player would put it.</summary>
    internal static string Describe(Exception fault) => fault switch
    {
        UnauthorizedAccessException => "the save folder is read-only",
        IOException when ReadOnlyCodes.Contains(fault.HResult) => "the save folder is read-only",
        IOException when FullCodes.Contains(fault.HResult) => "the disk is full",
        _ => "the save folder cannot be written to",
    };

    private static IEnumerable<string> AncestorsAndSelf(string path)
    {
        for (string? each = path; each is not null; each = Path.GetDirectoryName(each))
            yield return each;
    }
}
