namespace Slipline.Game.Core;

/// <summary>One of something for each medal: targets, their keys, their labels.</summary>
public readonly record struct Podium<T>(T Gold, T Silver, T Bronze)
{
    public T this[Medal medal] => medal switch
    {
        Medal.Gold => Gold,
        Medal.Silver => Silver,
        Medal.Bronze => Bronze,
        _ => throw new ArgumentOutOfRangeException(nameof(medal)),
    };
}

public static class Podium
{
    // An array, not a constant span: unoptimised code builds a constant span anew at every use, on the heap.
    private static readonly Medal[] medals = [Medal.Gold, Medal.Silver, Medal.Bronze];

    /// <summary>The best first.</summary>
    public static ReadOnlySpan<Medal> Medals => medals;

    public static Podium<T> Of<T>(Func<Medal, T> make) => new(make(Medal.Gold), make(Medal.Silver), make(Medal.Bronze));
}
