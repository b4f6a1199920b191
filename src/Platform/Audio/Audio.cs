namespace Slipline.Platform;

/// <summary>What there is to hear right now.</summary>
public sealed class Audio
{
    /// <summary>0 to 1, over everything.</summary>
    public float ListenerVolume { get; set; } = 1;
}
