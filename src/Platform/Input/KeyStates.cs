namespace Slipline.Platform;

/// <summary>Which keys are down in this frame, and which have just changed.</summary>
public class KeyStates
{
    private ulong held;
    private ulong heldBefore;

    public bool Held(Key key) => (held & Bit(key)) != 0;

    /// <summary>Went down in this frame.</summary>
    public bool Pressed(Key key) => (held & ~heldBefore & Bit(key)) != 0;

    /// <summary>Came up in this frame.</summary>
    public bool Released(Key key) => (heldBefore & ~held & Bit(key)) != 0;

    public bool AnyHeld(ReadOnlySpan<Key> keys) => (held & Bits(keys)) != 0;

    public bool AnyPressed(ReadOnlySpan<Key> keys) => (held & ~heldBefore & Bits(keys)) != 0;

    internal bool AnyKeyPressed => (held & ~heldBefore) != 0;

    internal void Advance() => (heldBefore, held) = (held, 0);

    internal void Hold(Key key) => held |= Bit(key);

    private protected bool WasHeld(Key key) => (heldBefore & Bit(key)) != 0;

    private static ulong Bit(Key key) => 1UL << (int)key;

    private static ulong Bits(ReadOnlySpan<Key> keys)
    {
        ulong bits = 0;
        foreach (var key in keys)
            bits |= Bit(key);
        return bits;
    }
}

/// <summary>The keys and the steering axis that the on-screen controls report.</summary>
public sealed class VirtualControls : KeyStates
{
    /// <summary>The axis "Horizontal": -1 left to 1 right.</summary>
    public float Horizontal { get => Math.Clamp(field, -1, 1); internal set; }
}
