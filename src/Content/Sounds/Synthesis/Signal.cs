namespace Slipline.Content.Sounds;

/// <summary>Makes and changes mono sounds. A change is made in place and returns the same array, so that changes chain.</summary>
internal static class Signal
{
    public const float SampleTime = 1f / Clip.SampleRate;

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * Clip.SampleRate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>1 at the start, and about a third after each further <paramref name="lifetime"/>.</summary>
    public static float Decay(float seconds, float lifetime) => MathF.Exp(-MathF.Min(seconds / lifetime, 30));

    /// <summary>A quick rise from 0, then a <see cref="Decay"/>.</summary>
    public static float Strike(float seconds, float rise, float lifetime) => Maths.Ease(0, rise, seconds) * Decay(seconds, lifetime);

    /// <summary>The value of a function of seconds at every sample.</summary>
    public static float[] Of(int frames, Func<float, float> valueAt)
    {
        float[] sound = new float[frames];
        for (int i = 0; i < frames; i++)
            sound[i] = valueAt(i * SampleTime);
        return sound;
    }

    public static float[] Hiss(int frames, Random random) => Of(frames, _ => random.Between(-1, 1));

    /// <summary>A curve that strays about 1 either side of 0, up to so many times a second, and ends where it began.</summary>
    public static float[] Wander(int frames, float hertz, Random random) =>
        Hiss(frames, random).Around(Filter.Low(hertz), Filter.High(hertz / 4)).AtLevel(0);

    public static float[] Through(this float[] sound, params ReadOnlySpan<Effect> effects)
    {
        foreach (var effect in effects)
        {
            for (int i = 0; i < sound.Length; i++)
                sound[i] = effect(sound[i]);
        }
        return sound;
    }

    /// <summary><see cref="Through"/> for a loop: each effect hears one round first, so that the end rings on into the start.</summary>
    public static float[] Around(this float[] loop, params ReadOnlySpan<Effect> effects)
    {
        foreach (var effect in effects)
        {
            foreach (float sample in loop)
                effect(sample);
            loop.Through(effect);
        }
        return loop;
    }

    public static float[] Shaped(this float[] sound, Func<float, float> gainAt)
    {
        for (int i = 0; i < sound.Length; i++)
            sound[i] *= gainAt(i * SampleTime);
        return sound;
    }

    /// <summary>Lets the loudness follow a curve: at depth 0.5, a curve value of 1 makes it half as loud again.</summary>
    public static float[] Swelling(this float[] sound, float[] curve, float depth)
    {
        for (int i = 0; i < sound.Length; i++)
            sound[i] *= MathF.Max(0, 1 + depth * curve[i]);
        return sound;
    }

    /// <summary>Mixes another sound in, beginning some seconds in. What does not fit is lost.</summary>
    public static float[] Plus(this float[] sound, float[] other, float gain = 1, float at = 0)
    {
        int start = FramesIn(at);
        for (int i = 0; i < other.Length && start + i < sound.Length; i++)
            sound[start + i] += other[i] * gain;
        return sound;
    }

    /// <summary>Rounds the peaks off, as an overdriven amplifier does.</summary>
    public static float[] Driven(this float[] sound, float drive) => sound.Through(sample => MathF.Tanh(sample * drive));

    /// <summary>Scales to a mean power, in decibels from full scale.</summary>
    public static float[] AtLevel(this float[] sound, float decibels)
    {
        double energy = 0;
        foreach (float sample in sound)
            energy += sample * sample;
        return sound.Scaled(Gain(decibels) / (float)Math.Sqrt(energy / sound.Length));
    }

    /// <summary>Scales the highest peak to so many decibels from full scale.</summary>
    public static float[] AtPeak(this float[] sound, float decibels)
    {
        float peak = 0;
        foreach (float sample in sound)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return sound.Scaled(Gain(decibels) / peak);
    }

    /// <summary>Brings the last seconds smoothly to silence.</summary>
    public static float[] FadedOut(this float[] sound, float seconds)
    {
        float end = (sound.Length - 1) * SampleTime;
        return sound.Shaped(t => Maths.Ease(end, end - seconds, t));
    }

    private static float[] Scaled(this float[] sound, float gain)
    {
        foreach (ref float sample in sound.AsSpan())
            sample *= gain;
        return sound;
    }
}
