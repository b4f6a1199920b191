using System.Runtime.InteropServices;

namespace Slipline.Desktop.Rendering;

/// <summary>Makes things on the graphics card when they are first asked for, and frees them.</summary>
internal sealed class Cache<TKey, TValue>(Func<TKey, TValue> make) : IDisposable where TKey : notnull where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, bool IsUsed)> entries = [];

    public TValue this[TKey key]
    {
        get
        {
            var value = entries.TryGetValue(key, out var entry) ? entry.Value : make(key);
            if (!entry.IsUsed)
                entries[key] = (value, true);
            return value;
        }
    }

    /// <summary>Frees what has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, (value, isUsed)) in entries)
        {
            if (isUsed)
            {
                CollectionsMarshal.GetValueRefOrNullRef(entries, key).IsUsed = false;
                continue;
            }
            value.Dispose();
            entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var (value, _) in entries.Values)
            value.Dispose();
        entries.Clear();
    }
}
