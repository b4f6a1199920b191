namespace Slipline.Platform;

/// <summary>What there is to hear right now.</summary>
public sealed class Audio
{
    private readonly List<SoundSource> sources = [];

    /// <summary>A source has played a clip once, on top of whatever else it plays.</summary>
    public event Action<SoundSource, Clip>? PlayedOnce;

    /// <summary>0 to 1, over everything.</summary>
    public float ListenerVolume { get; set; } = 1;

    /// <summary>The running sources, silent ones included.</summary>
    public IReadOnlyList<SoundSource> Sources => sources;

    internal void Register(SoundSource source)
    {
        if (source.IsRunning)
            sources.Add(source);
        else
            sources.Remove(source);
    }

    internal void PlayOnce(SoundSource source, Clip clip) => PlayedOnce?.Invoke(source, clip);
}
