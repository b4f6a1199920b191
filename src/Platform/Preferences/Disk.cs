using Microsoft.Win32.SafeHandles;

namespace Slipline.Platform;

/// <summary>
/// The file operations that the save is made of, one call each, so that a test can stop the save between any two of them as a
/// crash or a failing disk would.
/// </summary>
public interface IDisk
{
    /// <summary>The whole content, or null if there is no such file.</summary>
    byte[]? Read(string path);

    bool Exists(string path);

    /// <summary>An empty file for writing, replacing any file of that name.</summary>
    SafeFileHandle Create(string path);

    void Write(SafeFileHandle file, ReadOnlySpan<byte> content);

    /// <summary>Returns once the content is on the disk itself.</summary>
    void Flush(SafeFileHandle file);

    /// <summary>Renames a file or folder, replacing a file of the new name at once.</summary>
    void Move(string from, string to);

    void Copy(string from, string to);

    void Delete(string path);
}

/// <summary>The computer's own file system.</summary>
public sealed class FileDisk : IDisk
{
    public static readonly FileDisk Instance = new();

    private FileDisk() { }

    public byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public bool Exists(string path) => Path.Exists(path);

    public SafeFileHandle Create(string path) => File.OpenHandle(path, FileMode.Create, FileAccess.Write);

    public void Write(SafeFileHandle file, ReadOnlySpan<byte> content) => RandomAccess.Write(file, content, fileOffset: 0);

    public void Flush(SafeFileHandle file) => RandomAccess.FlushToDisk(file);

    public void Move(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public void Copy(string from, string to) => File.Copy(from, to);

    public void Delete(string path) => File.Delete(path);
}
