namespace Slipline.Content.Sounds;

/// <summary>Pitched sounds. A frequency that is a function takes the seconds since the start.</summary>
internal static class Tone
{
    /// <summary>One period of a wave, from the phase 0 to 1 and the phase that one sample covers.</summary>
    public delegate float Wave(float phase, float step);

    public static float Sine(float phase, float step) => MathF.Sin(MathF.Tau * phase);

    /// <summary>A sawtooth whose jump is spread over two samples, which keeps it from aliasing.</summary>
    public static float Saw(float phase, float step)
    {
        float after = MathF.Max(0, 1 - phase / step), before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    public static float Square(float phase, float step) => Saw(phase, step) - Saw((phase + 0.5f) % 1, step);

    public static float[] Of(int frames, Wave wave, Func<float, float> hertzAt) => new float[frames].PlusTone(wave, hertzAt);

    /// <summary>Mixes a wave into a sound, starting at a phase of 0 to 1.</summary>
    public static float[] PlusTone(this float[] sound, Wave wave, Func<float, float> hertzAt, float gain = 1, float phase = 0)
    {
        const int SamplesPerTuning = 16;
        float step = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
                step = hertzAt(i * Signal.SampleTime) * Signal.SampleTime;
            sound[i] += wave(phase, step) * gain;
            phase += step;
            phase -= MathF.Floor(phase);
        }
        return sound;
    }

    /// <summary>A sine that falls from one frequency to another as it dies away: a drum, or a heavy knock.</summary>
    public static float[] Thump(int frames, float from, float to, float lifetime) =>
        Of(frames, Sine, t => to + (from - to) * Signal.Decay(t, lifetime / 4)).Shaped(t => Signal.Strike(t, 0.001f, lifetime));

    /// <summary>Struck metal: partials at the given frequencies, of which the higher are weaker and die sooner.</summary>
    public static float[] Ring(int frames, float lifetime, params float[] partials) => Signal.Of(frames, t =>
    {
        float sum = 0;
        foreach (float hertz in partials)
        {
            float share = MathF.Sqrt(partials[0] / hertz);
            sum += share * MathF.Sin(MathF.Tau * hertz * t) * Signal.Strike(t, 0.0005f, lifetime * share);
        }
        return sum;
    });

    /// <summary>A loop of harmonics whose pitch strays by <paramref name="depth"/> (a fraction) times a curve.</summary>
    public static float[] Wavering(float hertz, float[] curve, float depth, params ReadOnlySpan<float> harmonics)
    {
        // Stretched a little to a whole number of periods, so that the loop closes.
        double length = curve.Sum(value => 1.0 + depth * value);
        double step = Math.Round(hertz * length * Signal.SampleTime) / length, phase = 0;
        float[] loop = new float[curve.Length];
        for (int i = 0; i < loop.Length; i++)
        {
            for (int h = 0; h < harmonics.Length; h++)
                loop[i] += harmonics[h] * MathF.Sin(MathF.Tau * (h + 1) * (float)phase);
            phase = (phase + step * (1.0 + depth * curve[i])) % 1;
        }
        return loop;
    }
}
