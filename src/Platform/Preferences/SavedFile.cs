namespace Slipline.Platform;

/// <summary>A file that is only ever replaced whole, and whose faults never stop the game.</summary>
public interface ISavedFile
{
    /// <summary>The last good content, or null. <paramref name="parse"/> returns null for content that is damaged.</summary>
    T? Load<T>(Func<byte[], T?> parse) where T : class;

    /// <summary>Returns whether the content is now safe.</summary>
    bool Save(ReadOnlySpan<byte> content);
}

/// <summary>A saved file on disk, with a spare copy beside it. Each fault is reported in one line.</summary>
public sealed class SavedFile(string path, Action<string> report) : ISavedFile
{
    private readonly string sparePath = path + ".spare";
    private bool mustStayUntouched;
    private bool lastSaveFailed;

    public T? Load<T>(Func<byte[], T?> parse) where T : class
    {
        try
        {
            return File.Exists(path) ? parse(File.ReadAllBytes(path)) ?? Recover(parse) : null;
        }
        catch (Exception fault) when (SaveFolder.IsDiskFault(fault))
        {
            mustStayUntouched = true;
            report($"Cannot read {path}, so it is left alone and progress is not saved: {fault.Message}");
            return null;
        }
    }

    public bool Save(ReadOnlySpan<byte> content)
    {
        if (mustStayUntouched)
            return false;
        try
        {
            Replace(path, content);
            Replace(sparePath, content);
            lastSaveFailed = false;
        }
        catch (Exception fault) when (SaveFolder.IsDiskFault(fault))
        {
            if (!lastSaveFailed)
                report($"Cannot save {path}; playing on: {fault.Message}");
            lastSaveFailed = true;
        }
        return !lastSaveFailed;
    }

    private static void Replace(string target, ReadOnlySpan<byte> content)
    {
        string draft = target + ".new";
        using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, content, fileOffset: 0);
            RandomAccess.FlushToDisk(file);
        }
        File.Move(draft, target, overwrite: true);
    }

    private T? Recover<T>(Func<byte[], T?> parse) where T : class
    {
        byte[]? spare = File.Exists(sparePath) ? File.ReadAllBytes(sparePath) : null;
        var recovered = spare is null ? null : parse(spare);
        string outcome = recovered is null ? "starting afresh" : "going on from the last good copy";
        try
        {
            string aside =
                Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number.Digits()}").First(name => !Path.Exists(name));

            // Copied, not moved: were the game killed now, a missing file would read as a fresh start.
            File.Copy(path, aside);
            if (recovered is null)
                File.Delete(path);
            else
                Replace(path, spare);
            report($"{path} is damaged; kept as {Path.GetFileName(aside)}, {outcome}.");
        }
        catch (Exception fault) when (SaveFolder.IsDiskFault(fault))
        {
            mustStayUntouched = true;
            report($"{path} is damaged and cannot be kept aside; {outcome}, without saving: {fault.Message}");
        }
        return recovered;
    }
}
