using static Slipline.Content.Sounds.Signal;

namespace Slipline.Content.Sounds;

/// <summary>The pitched instruments. Each note peaks at full scale.</summary>
internal static class Synths
{
    /// <summary>A plucked sawtooth over a sine.</summary>
    public static readonly Instrument Bass = (hertz, seconds, _) =>
    {
        int frames = FramesIn(seconds);
        return Tone.Of(frames, Tone.Saw, _ => hertz).Through(Filter.SweptLow(t => 330 + 1700 * Decay(t, 0.06f), 1.3f))
            .Plus(Tone.Of(frames, Tone.Sine, _ => hertz), -0.5f).Driven(1.1f).Through(Filter.High(28))
            .Shaped(t => Strike(t, 0.003f, 1.2f)).FadedOut(0.025f).AtPeak(0);
    };

    public static readonly Instrument Pad = (hertz, seconds, random) =>
        Choir(seconds + 0.5f, _ => hertz, voices: 3, spread: 0.006f, random).Through(Filter.Low(1900), Filter.High(160))
            .Shaped(t => Maths.Ease(0, 0.3f, t)).FadedOut(0.6f).AtPeak(0);

    /// <summary>A bright, short chord voice.</summary>
    public static readonly Instrument Stab = (hertz, seconds, random) =>
        Choir(seconds + 0.06f, _ => hertz, voices: 3, spread: 0.009f, random)
            .Through(Filter.SweptLow(t => 1500 + 5500 * Decay(t, 0.08f)), Filter.High(200))
            .Shaped(t => Strike(t, 0.003f, 0.3f)).FadedOut(0.07f).AtPeak(0);

    public static readonly Instrument Pluck = (hertz, _, _) => Tone.Of(FramesIn(0.35f), Tone.Square, _ => hertz)
        .Through(Filter.SweptLow(t => hertz + 4200 * Decay(t, 0.04f), 1.5f)).Shaped(t => Strike(t, 0.002f, 0.08f)).FadedOut(0.05f).AtPeak(0);

    /// <summary>An electric piano: a sine bent by another, less and less as the note dies.</summary>
    public static readonly Instrument Keys = (hertz, seconds, random) =>
    {
        float turn = MathF.Tau * hertz * random.Between(0.9985f, 1.0015f);
        float Bend(float t) => (0.5f + 1.4f * Decay(t, 0.25f)) * MathF.Sin(turn * t) + 0.25f * Decay(t, 0.03f) * MathF.Sin(7 * turn * t);
        return Of(FramesIn(seconds + 0.15f), t => MathF.Sin(turn * t + Bend(t)) * Strike(t, 0.003f, 0.9f)).FadedOut(0.18f).AtPeak(0);
    };

    public static readonly Instrument Chime = (hertz, seconds, _) =>
        Tone.Ring(FramesIn(seconds + 0.5f), 0.6f, hertz, hertz * 1.003f, hertz * 2, hertz * 4.01f)
            .Through(Filter.Low(3500)).FadedOut(0.5f).AtPeak(0);

    /// <summary>A round solo voice.</summary>
    public static readonly Instrument SoftLead = (hertz, seconds, random) =>
        Choir(seconds + 0.08f, t => Sung(hertz, t), voices: 2, spread: 0.003f, random)
            .Plus(Tone.Of(FramesIn(seconds + 0.08f), Tone.Square, t => Sung(hertz / 2, t)), 0.35f)
            .Through(Filter.SweptLow(t => 2000 + 1800 * Decay(t, 0.2f), 0.9f))
            .Shaped(t => Strike(t, 0.015f, 2)).FadedOut(0.11f).AtPeak(0);

    /// <summary>A wall of sawteeth, doubled an octave down.</summary>
    public static readonly Instrument BigLead = (hertz, seconds, random) =>
        Choir(seconds + 0.03f, t => Sung(hertz, t), voices: 5, spread: 0.008f, random)
            .Plus(Choir(seconds + 0.03f, t => Sung(hertz / 2, t), voices: 2, spread: 0.004f, random), 0.8f)
            .Through(Filter.SweptLow(t => 4200 + 4000 * Decay(t, 0.1f)), Filter.High(220))
            .Shaped(t => Strike(t, 0.004f, 1.5f)).FadedOut(0.06f).AtLevel(-8).Driven(1);

    /// <summary>Sawteeth tuned evenly across ± <paramref name="spread"/>, a fraction of the frequency.</summary>
    private static float[] Choir(float seconds, Func<float, float> hertzAt, int voices, float spread, Random random)
    {
        float[] sound = new float[FramesIn(seconds)];
        for (int voice = 0; voice < voices; voice++)
        {
            float tuning = 1 + spread * (2f * voice / (voices - 1) - 1 + random.Between(-0.2f, 0.2f));
            sound.Plus(Tone.Of(sound.Length, Tone.Saw, t => hertzAt(t) * tuning, random.NextSingle()));
        }
        return sound;
    }

    /// <summary>A pitch that slides up into the note and takes on vibrato when it is held.</summary>
    private static float Sung(float hertz, float t) =>
        hertz * (1 - 0.02f * Decay(t, 0.015f) + 0.007f * Maths.Ease(0.18f, 0.5f, t) * MathF.Sin(MathF.Tau * 5.5f * t));
}
