/*
 * Keeps each file in a dictionary by name: the first opening creates it and later ones get the
 * same object. Saved bytes therefore last as long as the machine, and a game relaunched on the
 * same instance can open them again. The settable properties let a caller stage conditions, and
 * the log lines stay readable afterwards.
 */
using Slipline.Content.Theme;

namespace Slipline.Lab;

/// <summary>A computer whose save folder is memory and whose network can be unplugged.</summary>
public sealed class MemoryMachine : IMachine
{
    /// <summary>The real asset pack, read once.</summary>
    public static readonly AssetPack Assets = AssetPack.Open(AppContext.BaseDirectory);

    private readonly Dictionary<string, MemoryFile> files = [];

    public bool IsOnline { get; set; } = true;

    public string DataPath { get; set; } = Assets.DataPath;

    public PermissionAnswer Permission { get; set; } = PermissionAnswer.Granted;

    public List<string> Logged { get; } = [];

    public SaveHealth SaveHealth { get; } = new();

    public ISavedFile OpenFile(string name) => files.TryGetValue(name, out var file) ? file : files[name] = new MemoryFile();

    public PermissionAnswer RequestPermission(string permission) => Permission;

    public void Log(string line) => Logged.Add(line);

    private sealed class MemoryFile : ISavedFile
    {
        private byte[]? saved;

        /// <summary>
        /// Until the first save this returns null without calling the parser.
        /// </summary>
        public T? Load<T>(Func<byte[], T?> parse, Func<byte[], T?>? salvage = null) where T : class =>
            saved is null ? null : parse(saved);

        public bool Save(ReadOnlySpan<byte> content)
        {
            // The span is valid only during the call, so its bytes are copied.
            saved = content.ToArray();
            return true;
        }
    }
}
