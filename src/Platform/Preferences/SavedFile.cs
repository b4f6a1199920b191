namespace Slipline.Platform;

/// <summary>A file that is only ever replaced whole, and whose faults never stop the game.</summary>
public interface ISavedFile
{
    /// <summary>
    /// The last good content, or null. <paramref name="parse"/> returns null for content that is damaged; where no copy is good,
    /// <paramref name="salvage"/> may keep what can be kept of a damaged one.
    /// </summary>
    T? Load<T>(Func<byte[], T?> parse, Func<byte[], T?>? salvage = null) where T : class;

    /// <summary>Returns whether the content is now safe.</summary>
    bool Save(ReadOnlySpan<byte> content);
}

/// <summary>
/// A saved file on disk, with a spare copy beside it. A save replaces the file and then the spare, each through a draft that is
/// on the disk before it takes the old one's name, so that at every moment one of the two is a whole good copy; a launch goes on
/// from whichever is. Each fault is reported in one line, and told to <see cref="SaveHealth"/> for the screen.
/// </summary>
public sealed class SavedFile(string path, IDisk disk, SaveHealth health, Action<string> report) : ISavedFile
{
    private readonly string sparePath = path + ".spare";
    private readonly string name = Path.GetFileName(path);

    /// <summary>Set where a file that cannot be read may hold more than the game has: no save may replace it.</summary>
    private string? leftAlone;

    /// <summary>What the launch found damaged and could not yet keep under another name, which comes before any save.</summary>
    private Action? settingAside;

    private bool lastSaveFailed;

    public T? Load<T>(Func<byte[], T?> parse, Func<byte[], T?>? salvage = null) where T : class
    {
        var main = Read(path);
        if (main.Content is { } content && parse(content) is { } good)
            return good;
        var spare = Read(sparePath);
        if (main.IsMissing && spare.IsMissing)
            return null;

        var fromSpare = spare.Content is { } copy ? parse(copy) : null;
        var kept = fromSpare ?? Salvage(main, salvage) ?? Salvage(spare, salvage);
        string outcome = fromSpare is not null ? "the game goes on from its last good copy"
            : kept is not null ? "values that the game cannot have written are back at their defaults"
            : "the game starts afresh";

        // What cannot be read may be newer than anything that can: unless a good copy was read, it stays as it is, unsaved over.
        if (fromSpare is null && (main.IsUnreadable || spare.IsUnreadable))
        {
            leftAlone = $"{name} cannot be read";
            health.Failed(name, leftAlone);
            Tell($"{Found(main, null)}{FoundSpare(spare, null)}: {outcome}, and nothing is saved over it.");
            return kept;
        }
        // Copied, not moved, where it can be read: were the game killed now, the file would still be found and kept.
        string SetBothAside() =>
            Found(main, main.IsMissing ? null : SetAside(path, move: main.IsUnreadable)) +
            FoundSpare(spare, fromSpare is null && spare.Content is not null ? SetAside(sparePath, move: false) : null);
        try
        {
            Tell($"{SetBothAside()}: {outcome}.");
        }
        catch (Exception fault) when (SaveFolder.IsDiskFault(fault))
        {
            // Saving waits until they are kept, which a disk that frees up or becomes writable allows.
            settingAside = () => SetBothAside();
            health.Failed(name, SaveFolder.Describe(fault));
            Tell($"{Found(main, null)}{FoundSpare(spare, null)} and cannot be set aside yet: {outcome}, without saving.", fault);
            return kept;
        }
        Restore(fromSpare is null ? null : spare.Content, startsAfresh: kept is null && main.Content is not null);
        return kept;
    }

    public bool Save(ReadOnlySpan<byte> content)
    {
        if (leftAlone is not null)
            return false;
        try
        {
            settingAside?.Invoke();
            settingAside = null;
            Replace(path, content);
            Replace(sparePath, content);
            lastSaveFailed = false;
            health.Saved(name);
        }
        catch (Exception fault) when (SaveFolder.IsDiskFault(fault))
        {
            if (!lastSaveFailed)
                report($"Cannot save {path}; playing on: {fault.Message}");
            lastSaveFailed = true;
            health.Failed(name, SaveFolder.Describe(fault));
        }
        return !lastSaveFailed;
    }

    /// <summary>Puts the good copy back in the file's place, or clears the place for a fresh start.</summary>
    private void Restore(byte[]? goodCopy, bool startsAfresh)
    {
        try
        {
            if (goodCopy is not null)
                Replace(path, goodCopy);
            else if (startsAfresh)
                disk.Delete(path);
        }
        catch (Exception fault) when (SaveFolder.IsDiskFault(fault))
        {
            // Nothing is lost: the next save writes the file before it touches the spare.
            report($"Cannot restore {path} yet: {fault.Message}");
            health.Failed(name, SaveFolder.Describe(fault));
        }
    }

    private void Replace(string target, ReadOnlySpan<byte> content)
    {
        string draft = target + ".new";
        try
        {
            using (var file = disk.Create(draft))
            {
                disk.Write(file, content);
                disk.Flush(file);
            }
            disk.Move(draft, target);
        }
        catch (Exception fault) when (SaveFolder.IsDiskFault(fault))
        {
            // A draft cut short would hold on to the room that a full disk lacks.
            try
            {
                disk.Delete(draft);
            }
            catch (Exception cleanup) when (SaveFolder.IsDiskFault(cleanup))
            {
                // It is written over by the next try.
            }
            throw;
        }
    }

    /// <summary>Keeps a file under a name of its own. Returns that name.</summary>
    private string SetAside(string file, bool move)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number.Digits()}").First(each => !disk.Exists(each));
        if (move)
            disk.Move(file, aside);
        else
            disk.Copy(file, aside);
        return Path.GetFileName(aside);
    }

    private string Found(Reading main, string? aside) => main switch
    {
        { IsMissing: true } => $"{name} was missing",
        { IsUnreadable: true } => aside is null ? $"{name} cannot be read" : $"{name} could not be read and is kept as {aside}",
        _ => aside is null ? $"{name} is damaged" : $"{name} was damaged and is kept as {aside}",
    };

    private static string FoundSpare(Reading spare, string? aside) => spare switch
    {
        { IsUnreadable: true } => ", and its spare copy cannot be read",
        { Content: not null } when aside is not null => $", and its spare copy was damaged and is kept as {aside}",
        _ => "",
    };

    private void Tell(string line, Exception? fault = null)
    {
        report(fault is null ? line : $"{line} ({fault.Message})");
        health.Found(line);
    }

    private static T? Salvage<T>(Reading reading, Func<byte[], T?>? salvage) where T : class =>
        reading.Content is { } content ? salvage?.Invoke(content) : null;

    private Reading Read(string file)
    {
        try
        {
            return new(disk.Read(file), null);
        }
        catch (Exception fault) when (SaveFolder.IsDiskFault(fault))
        {
            return new(null, fault);
        }
    }

    /// <summary>A copy as the disk gave it: its content, or why it cannot be read, or neither where there is none.</summary>
    private readonly record struct Reading(byte[]? Content, Exception? Fault)
    {
        public bool IsMissing => Content is null && Fault is null;

        public bool IsUnreadable => Fault is not null;
    }
}
