namespace Slipline.Game.Frontend.Spare;

/// <summary>The settings of a colour ramp, for tools outside the game.</summary>
public sealed record RampAsset
{
    /// <summary>Colours at positions from 0 to 1.</summary>
    public IReadOnlyList<(float Position, Colour Colour)> gradient { get; init; } = [(0, Colour.White), (1, Colour.White)];

    public int size { get; init; } = 16;
    public bool up { get; init; }
    public bool overwriteExisting { get; init; } = true;
}
