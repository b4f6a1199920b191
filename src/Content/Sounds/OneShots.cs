using static Slipline.Content.Sounds.Signal;

namespace Slipline.Content.Sounds;

/// <summary>The sounds that play once.</summary>
internal static class OneShots
{
    /// <summary>The lever's click, the dogs' clack, and the knock of the driveline taking up the load.</summary>
    public static float[] Shift(int frames, bool up)
    {
        var random = new Random(up ? 1 : 2);
        float tone = up ? 1 : 0.82f, engaged = up ? 0.055f : 0.08f;
        return Clack(frames, 2100 * tone, random).AtPeak(-9)
            .Plus(Clack(frames, 1150 * tone, random), 0.8f, engaged)
            .Plus(Tone.Thump(frames, 170 * tone, 68 * tone, lifetime: 0.04f), 0.9f, engaged)
            .Plus(Burst(frames, Filter.Band(4200, 1), lifetime: 0.035f, random), 0.13f, at: 0.01f)
            .Finished(peak: -4);
    }

    /// <summary>Boost escaping: a hiss that falls in pitch and breaks into a flutter.</summary>
    public static float[] BlowOff(int frames)
    {
        var random = new Random(3);
        float[] Jet(float hertz, float sharpness) =>
            Hiss(frames, random).Through(Filter.SweptBand(t => hertz * (0.55f + 0.45f * Decay(t, 0.22f)), sharpness)).AtLevel(0);

        float[] flutter = Tone.Of(frames, Tone.Sine, t => 27 - 16 * t).Shaped(t => Maths.Ease(0.05f, 0.22f, t));
        return Jet(4600, 1.3f).Plus(Jet(3000, 14), 0.7f).Plus(Jet(1400, 2.5f), 0.45f).Through(Filter.Low(9000))
            .Swelling(flutter, 0.85f).Shaped(t => Strike(t, 0.012f, 0.15f))
            .Finished(peak: -11);
    }

    /// <summary>Fuel going off in the exhaust: one bang, and the more <paramref name="pops"/> after it, the more of a crackle.</summary>
    public static float[] Backfire(int frames, int pops)
    {
        var random = new Random(pops);
        float[] Bang() => Burst(frames, Filter.Low(random.Between(2200, 4200)), lifetime: 0.014f, random)
            .Plus(Tone.Thump(frames, random.Between(190, 260), 62, lifetime: 0.035f), 0.8f);

        float[] sound = Bang();
        for (int pop = 1; pop <= pops; pop++)
            sound.Plus(Bang(), random.Between(0.25f, 0.55f), at: pop * 0.07f + random.Between(0, 0.03f));
        return sound.Through(DelayLine.Pipe(1.8f, reflection: 0.55f, dullAbove: 2000)).Driven(2).InRoom(0.5f, 0.3f).Finished(peak: -4);
    }

    /// <summary>A car hitting something: the thud, the panel booming and crumpling, and small parts rattling after it.</summary>
    public static float[] Impact(int frames)
    {
        var random = new Random(4);
        float[] sound = Tone.Thump(frames, 130, 46, lifetime: 0.09f)
            .Plus(Tone.Ring(frames, 0.09f, 163, 241, 377, 523, 731, 1013, 1447), 0.2f)
            .Plus(Burst(frames, Filter.Low(1100), lifetime: 0.07f, random), 1.1f);
        for (int crease = 0; crease < 16; crease++)
        {
            float at = 0.4f * MathF.Pow(random.NextSingle(), 2.2f);
            sound.Plus(Clack(FramesIn(0.1f), random.Between(600, 3400), random), 0.55f * Decay(at, 0.13f), at);
        }
        return sound.Driven(1.3f).InRoom(0.6f, 0.2f).Finished(peak: -4);
    }

    /// <summary>A till: the drawer, two strokes of the bell a fourth apart, and coins settling.</summary>
    public static float[] Money(int frames)
    {
        var random = new Random(5);
        float[] Bell(float hertz) => Tone.Ring(frames, 0.22f, hertz, hertz * 1.004f, hertz * 2.76f, hertz * 5.4f);

        float[] sound = Clack(frames, 900, random).Plus(Bell(1760), 0.3f, at: 0.04f).Plus(Bell(2349), 0.42f, at: 0.13f);
        for (int coin = 0; coin < 7; coin++)
        {
            float hertz = random.Between(4200, 6400), at = 0.12f + coin * 0.045f + random.Between(0, 0.03f);
            sound.Plus(Tone.Ring(FramesIn(0.3f), 0.03f, hertz, hertz * 1.52f, hertz * 2.1f), 0.16f * Decay(at, 0.4f), at);
        }
        return sound.InRoom(0.7f, 0.25f).Finished(peak: -8);
    }

    /// <summary>Gas let out of a bottle.</summary>
    public static float[] Nitrous(int frames) => Hiss(frames, new Random(6))
        .Through(Filter.SweptBand(t => 2200 + 3000 * Decay(t, 0.3f), 0.8f)).Shaped(t => Strike(t, 0.02f, 0.4f)).Finished(peak: -10);

    private static float[] Burst(int frames, Effect filter, float lifetime, Random random) =>
        Hiss(frames, random).Through(filter).Shaped(t => Strike(t, 0.0005f, lifetime)).AtPeak(0);

    private static float[] Clack(int frames, float hertz, Random random) =>
        Burst(frames, Filter.Band(hertz, 1.2f), lifetime: 0.007f, random)
            .Plus(Tone.Ring(frames, 0.012f, hertz, hertz * 1.47f, hertz * 2.31f), 0.3f).AtPeak(0);

    private static float[] InRoom(this float[] sound, float ringSeconds, float wet)
    {
        var room = new Reverb(ringSeconds);
        return sound.Through(sample => sample + wet * room.Answer(sample).X);
    }

    private static float[] Finished(this float[] sound, float peak) => sound.Through(Filter.High(30)).FadedOut(0.1f).AtPeak(peak);
}
