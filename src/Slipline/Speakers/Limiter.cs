namespace Slipline.Desktop;

/// <summary>Keeps the mix below full scale: it turns a loud passage down, and rounds off the peak that it was too slow for.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.8f;
    private const float Headroom = 0.19f;
    private const float Attack = 1 / (0.001f * Clip.SampleRate);
    private const float Release = 1 / (0.2f * Clip.SampleRate);

    private float peak = Threshold;
    private float gain = 1;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            peak = MathF.Max(peak + (Threshold - peak) * Release, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            gain += (Threshold / peak - gain) * Attack;
            frame = new(RoundOff(frame.X * gain), RoundOff(frame.Y * gain));
        }
    }

    private static float RoundOff(float sample)
    {
        float excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
