namespace Slipline.Platform;

public readonly record struct IntKey(string Name);

public readonly record struct FloatKey(string Name);

/// <summary>An integer key that is set when it holds 1.</summary>
public readonly record struct FlagKey(string Name)
{
    /// <summary>The same key, for a reader that tells other values from 0.</summary>
    public IntKey Number => new(Name);
}

/// <summary>An integer key that holds a code: an enum, or a struct around one <see cref="int"/>. Any stored value can come back.</summary>
public readonly record struct CodeKey<T>(string Name) where T : unmanaged
{
    public IntKey Number => new(Name);
}
