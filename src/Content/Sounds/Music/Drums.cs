/*
 * Synthesises each drum from two sources, thumps and filtered hiss, with square waves added for
 * the cymbals. Rattle and Cymbal hold the shared recipes, and each field adds its own lengths,
 * frequencies and mix. Only the Riser uses the length of the note: its band climbs from 400 Hz
 * through about 1700 Hz halfway to 7200 Hz at the end. Levelling to peak comes last in every
 * chain, since mixing, driving and filtering all change the level.
 */
using static Slipline.Content.Sounds.Signal;

namespace Slipline.Content.Sounds;

/// <summary>The drum kit. Each drum peaks at full scale and takes no notice of pitch.</summary>
internal static class Drums
{
    /// <summary>
    /// The rattle is only a short click on top of the thump, mixed in at a quarter.
    /// </summary>
    public static readonly Instrument Kick = new((_, _, random) => Tone.Thump(FramesIn(0.32f), 190, 49, lifetime: 0.09f)
        .Plus(Rattle(0.02f, 3000, lifetime: 0.003f, random), 0.25f).Driven(1.7f).Through(Filter.High(28)).FadedOut(0.08f).AtPeak(0));

    /// <summary>
    /// The kick's recipe turned round: the hiss leads, and the thump gives it body at 0.7.
    /// </summary>
    public static readonly Instrument Snare = new((_, _, random) => Rattle(0.35f, 2600, lifetime: 0.07f, random)
        .Plus(Tone.Thump(FramesIn(0.3f), 300, 185, lifetime: 0.045f), 0.7f).Driven(1.6f).FadedOut(0.08f).AtPeak(0));

    /// <summary>Several hands, not quite together.</summary>
    public static readonly Instrument Clap = new((_, _, random) => new float[FramesIn(0.3f)]
        .Plus(Rattle(0.05f, 1300, lifetime: 0.005f, random), 0.8f)
        .Plus(Rattle(0.05f, 1500, lifetime: 0.005f, random), 0.8f, at: 0.01f)
        .Plus(Rattle(0.28f, 1400, lifetime: 0.05f, random), at: 0.021f).FadedOut(0.05f).AtPeak(0));

    /// <summary>
    /// Longer than the kick, and neither driven nor high-passed.
    /// </summary>
    public static readonly Instrument Tom = new((_, _, random) => Tone.Thump(FramesIn(0.5f), 200, 105, lifetime: 0.13f)
        .Plus(Rattle(0.06f, 1800, lifetime: 0.01f, random), 0.25f).FadedOut(0.1f).AtPeak(0));

    public static readonly Instrument ClosedHat = new((_, _, random) => Cymbal(lifetime: 0.018f, lowest: 7000, random));

    public static readonly Instrument OpenHat = new((_, _, random) => Cymbal(lifetime: 0.07f, lowest: 6200, random));

    public static readonly Instrument Crash = new((_, _, random) => Cymbal(lifetime: 0.55f, lowest: 3400, random));

    /// <summary>A rush that climbs for as long as it is held, leading into the next section.</summary>
    public static readonly Instrument Riser = new((_, seconds, random) => Hiss(FramesIn(seconds), random)
        .Through(Filter.SweptBand(t => 400 * MathF.Pow(18, t / seconds), 1.6f))
        .Shaped(t => t * t).FadedOut(0.02f).AtPeak(0));

    /// <summary>
    /// Brought to full scale before it is returned, so the factors in the callers' mixes are true
    /// proportions whatever the band lets through.
    /// </summary>
    private static float[] Rattle(float seconds, float hertz, float lifetime, Random random) =>
        Hiss(FramesIn(seconds), random).Through(Filter.Band(hertz, 0.6f)).Shaped(t => Strike(t, 0.0004f, lifetime)).AtPeak(0);

    /// <summary>Hiss, and square waves that are out of tune with one another.</summary>
    private static float[] Cymbal(float lifetime, float lowest, Random random)
    {
        // The length follows the lifetime: 0.09 s for the closed hat, 0.35 s for the open one and
        // 2.75 s for the crash. The final fade takes up the last fifth.
        float[] sound = Hiss(FramesIn(lifetime * 5), random);
        // No frequency is a multiple of another, so the waves do not settle into one note.
        // PlusTone adds to the array in place, and the random number differs for each wave and
        // each strike.
        foreach (float hertz in (float[])[317, 463, 587, 811, 1093])
            sound.PlusTone(Tone.Square, _ => hertz, 0.6f, random.NextSingle());
        return sound.Through(Filter.High(lowest), Filter.High(lowest / 2), Filter.Low(13_000))
            .Shaped(t => Strike(t, 0.0005f, lifetime)).FadedOut(lifetime).AtPeak(0);
    }
}
