namespace Slipline.Content.Sounds;

/// <summary>Gives a sound back later and duller, as a pipe or a wall does.</summary>
/// <param name="seconds">The time that the sound takes.</param>
/// <param name="dullAbove">Hertz.</param>
internal sealed class DelayLine(float seconds, float dullAbove)
{
    private readonly float[] samples = new float[Signal.FramesIn(seconds)];
    private readonly float follow = 1 - MathF.Exp(-MathF.Tau * dullAbove * Signal.SampleTime);
    private int oldest;

    public float Output { get; private set; }

    /// <summary>A tube that is open at its far end, from which each wave comes back upside down.</summary>
    public static Effect Pipe(float metres, float reflection, float dullAbove)
    {
        const float SoundSpeedInHotGas = 480;
        var line = new DelayLine(2 * metres / SoundSpeedInHotGas, dullAbove);
        return sample =>
        {
            float wave = sample - reflection * line.Output;
            line.Push(wave);
            return wave;
        };
    }

    public void Push(float sample)
    {
        samples[oldest] = sample;
        oldest = oldest + 1 == samples.Length ? 0 : oldest + 1;
        Output += (samples[oldest] - Output) * follow;
    }
}
