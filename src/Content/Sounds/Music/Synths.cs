using static Slipline.Content.Sounds.Signal;

namespace Slipline.Content.Sounds;

/// <summary>The pitched instruments. Each note peaks at about full scale.</summary>
internal static class Synths
{
    /// <summary>A plucked sawtooth over a sine.</summary>
    public static readonly Instrument Bass = new(Release: 0.02f, Recipe: (hertz, seconds, _) =>
        Tone.Of(FramesIn(seconds), Tone.Saw, _ => hertz).Through(Filter.SweptLow(t => 330 + 1700 * Decay(t, 0.06f), 1.3f))
            .PlusTone(Tone.Sine, _ => hertz, -0.5f).Driven(1.1f).Through(Filter.High(28))
            .Shaped(t => Strike(t, 0.004f, 1.2f)).AtPeak(0));

    public static readonly Instrument Pad = new(Release: 0.5f, Recipe: (hertz, seconds, random) =>
        new float[FramesIn(seconds)].PlusChoir(_ => hertz, voices: 4, spread: 0.006f, random)
            .Through(Filter.Low(1900), Filter.High(160)).Shaped(t => Maths.Ease(0, 0.3f, t)).AtPeak(0));

    /// <summary>A bright, short chord voice.</summary>
    public static readonly Instrument Stab = new(Release: 0.06f, Recipe: (hertz, seconds, random) =>
        new float[FramesIn(seconds)].PlusChoir(_ => hertz, voices: 4, spread: 0.009f, random)
            .Through(Filter.SweptLow(t => 1500 + 5500 * Decay(t, 0.08f)), Filter.High(200))
            .Shaped(t => Strike(t, 0.003f, 0.3f)).AtPeak(0));

    public static readonly Instrument Pluck = new((hertz, _, _) =>
        Tone.Of(FramesIn(0.35f), Tone.Square, _ => hertz).Through(Filter.SweptLow(t => hertz + 4200 * Decay(t, 0.04f), 1.5f))
            .Shaped(t => Strike(t, 0.002f, 0.08f)).FadedOut(0.05f).AtPeak(0));

    /// <summary>An electric piano: a sine bent by another, less and less as the note dies.</summary>
    public static readonly Instrument Keys = new(Release: 0.15f, Recipe: (hertz, seconds, _) => Of(FramesIn(seconds), t =>
    {
        float angle = MathF.Tau * hertz * t;
        float bend = (0.5f + 1.4f * Decay(t, 0.25f)) * MathF.Sin(angle) + 0.25f * Decay(t, 0.03f) * MathF.Sin(7 * angle);
        return MathF.Sin(angle + bend) * Strike(t, 0.003f, 0.9f);
    }));

    public static readonly Instrument Chime = new(Release: 0.4f, Recipe: (hertz, seconds, _) =>
        Tone.Ring(FramesIn(seconds), 0.6f, hertz, hertz * 1.002f, hertz * 2, hertz * 4.01f).Through(Filter.Low(3500)).AtPeak(0));

    /// <summary>A round solo voice.</summary>
    public static readonly Instrument SoftLead = new(Release: 0.08f, Recipe: (hertz, seconds, random) =>
        new float[FramesIn(seconds)].PlusChoir(t => Sung(hertz, t), voices: 2, spread: 0.004f, random)
            .PlusTone(Tone.Square, t => Sung(hertz / 2, t), 0.35f)
            .Through(Filter.SweptLow(t => 2000 + 1800 * Decay(t, 0.2f), 0.9f)).Shaped(t => Strike(t, 0.015f, 2)).AtLevel(-10));

    /// <summary>A wall of sawteeth, doubled an octave down.</summary>
    public static readonly Instrument BigLead = new(Release: 0.04f, Recipe: (hertz, seconds, random) =>
        new float[FramesIn(seconds)].PlusChoir(t => Sung(hertz, t), voices: 6, spread: 0.008f, random)
            .PlusTone(Tone.Saw, t => Sung(hertz / 2, t))
            .Through(Filter.SweptLow(t => 4200 + 4000 * Decay(t, 0.1f)), Filter.High(220))
            .Shaped(t => Strike(t, 0.004f, 1.5f)).AtLevel(-9));

    /// <summary>
    /// Mixes in sawteeth that are tuned across ± <paramref name="spread"/>, a fraction of the frequency. One more, in tune and
    /// louder, keeps the note from vanishing when the others cancel.
    /// </summary>
    private static float[] PlusChoir(this float[] sound, Func<float, float> hertzAt, int voices, float spread, Random random)
    {
        for (int voice = 0; voice < voices; voice++)
        {
            float tuning = 1 + spread * (2f * voice / (voices - 1) - 1 + random.Between(-0.2f, 0.2f));
            sound.PlusTone(Tone.Saw, t => hertzAt(t) * tuning, gain: 0.5f, random.NextSingle());
        }
        return sound.PlusTone(Tone.Saw, hertzAt, gain: 1.2f);
    }

    /// <summary>A pitch that slides up into the note and takes on vibrato when it is held.</summary>
    private static float Sung(float hertz, float t) =>
        hertz * (1 - 0.02f * Decay(t, 0.015f) + 0.007f * Maths.Ease(0.18f, 0.5f, t) * MathF.Sin(MathF.Tau * 5.5f * t));
}
