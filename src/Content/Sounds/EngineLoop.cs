namespace Slipline.Content.Sounds;

/// <summary>An engine at a steady speed: every firing sends a pulse of gas down the exhaust. No two seeds sound alike.</summary>
internal sealed class EngineLoop(EngineVoice voice, int frames, int seed)
{
    private const float Decibels = -17;

    // In shares of the four-stroke cycle: the crankshaft never turns quite evenly.
    private const float CrankWander = 0.008f;
    private const float PulseLength = 0.4f;

    private readonly Random random = new(seed);
    private readonly int cycles = (int)MathF.Round(frames * Signal.SampleTime * voice.Rpm / 120);

    // A pulse rises as the valve opens and dies as the cylinder empties. Many small cylinders do so faster than a few large ones.
    private readonly float pulseRise = 0.02f / MathF.Sqrt(voice.Banks.Length) * (1.2f - 0.6f * voice.Rasp);
    private readonly float pulseLifetime = 0.09f / MathF.Sqrt(voice.Banks.Length);

    public float[] Synthesise()
    {
        var (left, right) = Fire();
        float[] flow = left.ToArray().Plus(right).Around(Filter.High(20)).AtLevel(0);

        // The far pipe is longer and quieter: it is the difference between the banks that makes a V8 burble.
        return Exhaust(left, voice.Pipe).Plus(Exhaust(right, voice.Pipe * 1.17f), 0.62f)
            .Around(Filter.High(45), Filter.Bell(voice.Boom, 1.1f, 1.8f), Filter.Bell(voice.Bark, 1.6f, 2.2f))
            .Around(Filter.Bell(voice.Bark * 2.6f, 1.2f, 1 + voice.Rasp)).AtLevel(0)
            .Plus(Rush(flow, voice.Bark, sharpness: 2.5f), 0.15f)
            .Plus(Rush(flow, voice.Bark * 3.1f, sharpness: 0.9f), 0.09f * voice.Rasp)
            .Driven(0.45f + 0.25f * voice.Rasp)
            .Around(Filter.High(35), Filter.Low(3200 + 3500 * voice.Rasp))
            .AtLevel(Decibels);
    }

    /// <summary>The pressure at the head of each exhaust pipe.</summary>
    private (float[] Left, float[] Right) Fire()
    {
        var (left, right) = (new float[frames], new float[frames]);
        int count = voice.Banks.Length;
        float[] crank = Signal.Wander(frames, hertz: 5, random);
        for (int cylinder = 0; cylinder < count; cylinder++)
        {
            // Each cylinder has its own strength and its own length of header, the same in every cycle.
            bool isRight = voice.Banks[cylinder] == 'R';
            float strength = 1 + Stray(0.85f);
            float turn = (cylinder + (isRight ? voice.Lag : 0) + Stray(0.3f)) / count;
            for (int cycle = 0; cycle < cycles; cycle++)
            {
                float time = 1 + cycle + turn + CrankWander * crank[cycle * frames / cycles] + Stray(0.006f);
                AddPulse(isRight ? right : left, time, strength * (1 + Stray(0.9f)));
            }
        }
        return (left, right);
    }

    private void AddPulse(float[] pressure, float time, float strength)
    {
        float framesPerCycle = frames / (float)cycles, start = time * framesPerCycle;
        for (int i = (int)start + 1; i < start + PulseLength * framesPerCycle; i++)
        {
            float turbulence = 1 + 0.35f * voice.Rasp * random.Between(-1, 1);
            pressure[i % frames] += strength * turbulence * Signal.Strike((i - start) / framesPerCycle, pulseRise, pulseLifetime);
        }
    }

    private float[] Exhaust(float[] pressure, float metres) => pressure.Around(
        DelayLine.Pipe(metres * random.Between(0.93f, 1.07f), reflection: 0.45f, dullAbove: 2500),
        DelayLine.Pipe(metres * random.Between(0.2f, 0.26f), reflection: 0.35f, dullAbove: 4000));

    /// <summary>Air that is torn through a valve, in gusts that keep time with the firings.</summary>
    private float[] Rush(float[] flow, float hertz, float sharpness) =>
        Signal.Hiss(frames, random).Swelling(flow, depth: 1.4f).Around(Filter.Band(hertz, sharpness)).AtLevel(0);

    private float Stray(float share) => share * voice.Roughness * random.Between(-1, 1);
}
