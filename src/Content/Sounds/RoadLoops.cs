using static Slipline.Content.Sounds.Signal;

namespace Slipline.Content.Sounds;

/// <summary>The steady sounds of a moving car, other than its engine.</summary>
internal static class RoadLoops
{
    /// <summary>It swells with the throttle, not the speed, so it is a low roar that passes for the intake's breath as well.</summary>
    public static float[] Wind(int frames)
    {
        var random = new Random(1);
        float[] Gusts(float hertz, float sharpness, float rate) =>
            Hiss(frames, random).Around(Filter.Band(hertz, sharpness), Filter.Low(hertz * 4))
                .Swelling(Wander(frames, rate, random), 0.25f).AtLevel(0);

        return Gusts(110, 0.8f, rate: 9).Plus(Gusts(420, 0.9f, rate: 2), 0.7f).Plus(Gusts(1300, 0.8f, rate: 1.5f), 0.3f).AtLevel(-30);
    }

    /// <summary>Rubber that sticks and slips about a thousand times a second: three tyres, each at its own unsteady pitch.</summary>
    public static float[] Squeal(int frames)
    {
        var random = new Random(2);
        float[] Tyre(float hertz)
        {
            float[] pitch = Wander(frames, 3, random).Plus(Wander(frames, 35, random), 0.55f).Plus(Wander(frames, 300, random), 0.9f);
            return Tone.Wavering(hertz, pitch, depth: 0.024f, 1, 0.5f, 0.24f, 0.09f, 0.04f)
                .Swelling(Wander(frames, 4, random), 0.35f).Swelling(Wander(frames, 70, random), 0.25f).AtLevel(0);
        }

        float[] scrub = Hiss(frames, random).Around(Filter.Band(900, 0.6f), Filter.Low(4500)).Swelling(Wander(frames, 90, random), 0.4f);
        return Tyre(870).Plus(Tyre(1010), 0.6f).Plus(Tyre(690), 0.4f).Plus(scrub.AtLevel(0), 0.55f).AtLevel(-22);
    }

    /// <summary>Gear teeth under load.</summary>
    public static float[] WhineUnderLoad(int frames) => Whine(frames, hertz: 1650, chatter: 0.12f, new Random(3)).AtLevel(-27);

    /// <summary>Gear teeth on the overrun: lower, and loose.</summary>
    public static float[] WhineOnOverrun(int frames) => Whine(frames, hertz: 1120, chatter: 0.4f, new Random(4)).AtLevel(-25);

    private static float[] Whine(int frames, float hertz, float chatter, Random random)
    {
        const float Teeth = 23;
        float[] speed = Wander(frames, 7, random);
        float[] Mesh(float rate) => Tone.Wavering(rate, speed, depth: 0.003f, 1, 0.3f, 0.1f);

        return Mesh(hertz).Plus(Mesh(hertz * 0.63f), 0.5f)
            .Swelling(Mesh(hertz / Teeth), 0.3f).Swelling(Wander(frames, 40, random), chatter)
            .Plus(Hiss(frames, random).Around(Filter.Band(hertz, 3)).AtLevel(0), chatter);
    }
}
