namespace Slipline.Platform;

/// <summary>Makes a clip's samples, -1 to 1 and interleaved, piece by piece. A piece may reuse the last one's array.</summary>
public delegate IEnumerable<float[]> ClipRecipe(int frames);

/// <summary>A sound of known length, synthesised in the background when speakers first want it, and never without them.</summary>
public sealed class Clip
{
    public const int SampleRate = 48_000;

    private readonly Lazy<Task> synthesis;
    private short[] samples = [];
    private volatile int readySamples;

    public Clip(string name, float seconds, int channels, ClipRecipe recipe)
    {
        (Name, Frames, Channels) = (name, (int)MathF.Round(seconds * SampleRate), channels);
        synthesis = new(() => Task.Factory.StartNew(() => Synthesise(recipe), TaskCreationOptions.LongRunning));
    }

    /// <summary>A mono clip that is made in one piece.</summary>
    public Clip(string name, float seconds, Func<int, float[]> recipe) : this(name, seconds, channels: 1, frames => [recipe(frames)]) { }

    public string Name { get; }

    /// <summary>Samples in each channel.</summary>
    public int Frames { get; }

    public int Channels { get; }

    public float Seconds => Frames / (float)SampleRate;

    /// <summary>The samples made so far, interleaved. A long clip can play while its end is still being made.</summary>
    public ReadOnlySpan<short> Ready
    {
        get
        {
            int count = readySamples;
            return samples.AsSpan(0, count);
        }
    }

    /// <summary>Starts the synthesis, unless it has been started before.</summary>
    public Task Prepare() => synthesis.Value;

    private void Synthesise(ClipRecipe recipe)
    {
        samples = new short[Frames * Channels];
        foreach (float[] piece in recipe(Frames))
        {
            int start = readySamples, count = Math.Min(piece.Length, samples.Length - start);
            for (int i = 0; i < count; i++)
                samples[start + i] = (short)MathF.Round(Math.Clamp(piece[i], -1, 1) * short.MaxValue);
            readySamples = start + count;
        }
    }
}
