/*
 * Keeps integers and floats in two separate dictionaries, so one name can hold a value in each.
 * Flags and codes are converted to integers and share the integer names. Writes end in Store,
 * which raises Revision only on a change; Autosave compares that number with its last snapshot's
 * to decide whether to save.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Slipline.Platform;

/// <summary>Everything the game remembers: integers and floats under string keys, in memory.</summary>
public sealed class Preferences(SaveData saved)
{
    /// <summary>
    /// Copied, so that writes never reach the SaveData passed in, which may be the shared Empty.
    /// </summary>
    private readonly Dictionary<string, int> ints = new(saved.Ints, StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(saved.Floats, StringComparer.Ordinal);

    public Preferences() : this(SaveData.Empty) { }

    /// <summary>Rises with every write that changes something.</summary>
    public long Revision { get; private set; }

    /// <summary>
    /// The live dictionary, not a copy: no key may be added while PreferencesJson.Write enumerates
    /// it.
    /// </summary>
    internal Dictionary<string, int> Ints => ints;

    internal Dictionary<string, float> Floats => floats;

    public int Read(IntKey key, int fallback = 0) => ints.TryGetValue(key.Name, out int value) ? value : fallback;

    public float Read(FloatKey key, float fallback = 0) => floats.TryGetValue(key.Name, out float value) ? value : fallback;

    /// <summary>
    /// The fallback counts only for an absent key: a stored 2 reads as false even if the fallback
    /// is true.
    /// </summary>
    public bool Read(FlagKey key, bool fallback = false) => Read(key.Number, fallback ? 1 : 0) == 1;

    /// <summary>
    /// BitCast throws unless T is exactly four bytes, so an enum over byte cannot be used.
    /// </summary>
    public T Read<T>(CodeKey<T> key, T fallback = default) where T : unmanaged =>
        ints.TryGetValue(key.Name, out int value) ? Unsafe.BitCast<int, T>(value) : fallback;

    public bool Has(IntKey key) => ints.ContainsKey(key.Name);

    public bool Has(FloatKey key) => floats.ContainsKey(key.Name);

    public void Write(IntKey key, int value) => Store(ints, key.Name, value);

    public void Write(FloatKey key, float value)
    {
        // PreferencesJson rejects a whole save that holds a non-finite float.
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, $"{key.Name} must be finite.");
        Store(floats, key.Name, value);
    }

    public void Write(FlagKey key, bool value) => Write(key.Number, value ? 1 : 0);

    public void Write<T>(CodeKey<T> key, T value) where T : unmanaged => Write(key.Number, Unsafe.BitCast<T, int>(value));

    /// <summary>A copy that later writes leave alone.</summary>
    public SaveData Snapshot() => new(new Dictionary<string, int>(ints), new Dictionary<string, float>(floats));

    private void Store<T>(Dictionary<string, T> values, string name, T value) where T : struct, IEquatable<T>
    {
        // A missing key is added at once with a default value, so existed must be checked too: a
        // first write of 0 still counts as a change and raises Revision.
        ref T stored = ref CollectionsMarshal.GetValueRefOrAddDefault(values, name, out bool existed);
        if (existed && stored.Equals(value))
            return;
        stored = value;
        Revision++;
    }
}

/// <summary>The preferences at one moment, as they are saved.</summary>
public sealed record SaveData(IReadOnlyDictionary<string, int> Ints, IReadOnlyDictionary<string, float> Floats)
{
    public static readonly SaveData Empty = new(new Dictionary<string, int>(), new Dictionary<string, float>());
}
