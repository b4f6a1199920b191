namespace Slipline.Desktop;

/// <summary>One playing of one clip. Its pitch and its gains glide to their targets, so that no change is heard as a click.</summary>
internal sealed class Voice(Clip clip)
{
    // The share of the remaining way that one sample covers. Pitch takes longer, to smooth over the steps from picture to picture.
    private const float GainGlide = 1 / (0.015f * Clip.SampleRate);
    private const float PitchGlide = 1 / (0.03f * Clip.SampleRate);
    private const float Inaudible = 1e-4f;

    private double position;
    private float pitch;
    private Vector2 gain;
    private bool hasBegun;
    private bool isReleased;

    public Clip Clip => clip;

    public bool Loops { get; set; }

    public float TargetPitch { get; set; }

    /// <summary>Left and right.</summary>
    public Vector2 TargetGain { get; set; }

    public bool IsOver => position >= clip.Frames || isReleased && IsSilent;

    private bool IsSilent => MathF.Max(gain.X + gain.Y, TargetGain.X + TargetGain.Y) < Inaudible;

    /// <summary>Fades the voice out for good.</summary>
    public void Release() => (isReleased, TargetGain) = (true, Vector2.Zero);

    public void AddTo(Span<Vector2> mix)
    {
        var samples = clip.Ready;
        if (!HasEnough(samples.Length / clip.Channels, mix.Length))
        {
            gain = Vector2.Zero;
            return;
        }

        // A loop fades in; a single sound keeps its attack.
        if (!hasBegun)
            (hasBegun, pitch, gain) = (true, TargetPitch, Loops ? Vector2.Zero : TargetGain);
        if (IsSilent)
        {
            (pitch, gain) = (TargetPitch, Vector2.Zero);
            Advance(pitch * mix.Length);
            return;
        }

        for (int i = 0; i < mix.Length && position < clip.Frames; i++)
        {
            gain += (TargetGain - gain) * GainGlide;
            pitch += (TargetPitch - pitch) * PitchGlide;
            mix[i] += Interpolate(samples) * gain;
            Advance(pitch);
        }
    }

    private bool HasEnough(int readyFrames, int wanted) =>
        readyFrames == clip.Frames || position + wanted * MathF.Max(pitch, TargetPitch) < readyFrames;

    private void Advance(float frames)
    {
        position += frames;
        if (Loops && position >= clip.Frames)
            position %= clip.Frames;
    }

    /// <summary>A cubic spline through the four frames around the position.</summary>
    private Vector2 Interpolate(ReadOnlySpan<short> samples)
    {
        int at = (int)position;
        float t = (float)(position - at);
        Vector2 a = Frame(samples, at - 1), b = Frame(samples, at), c = Frame(samples, at + 1), d = Frame(samples, at + 2);
        return (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / short.MaxValue;
    }

    private Vector2 Frame(ReadOnlySpan<short> samples, int frame)
    {
        if (Loops && (uint)frame >= clip.Frames)
            frame = (frame + clip.Frames) % clip.Frames;
        int first = frame * clip.Channels;
        return (uint)first < samples.Length ? new(samples[first], samples[first + clip.Channels - 1]) : Vector2.Zero;
    }
}
