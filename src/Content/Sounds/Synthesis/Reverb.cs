namespace Slipline.Content.Sounds;

/// <summary>A hall: eight delay lines, each feeding all of them.</summary>
/// <param name="ringSeconds">How long a sound takes to fall by 60 dB.</param>
internal sealed class Reverb(float ringSeconds)
{
    private const float DullAbove = 6500;

    // Seconds, with no common measure, so that the echoes never line up.
    private static readonly float[] Paths = [0.0297f, 0.0371f, 0.0437f, 0.0533f, 0.0617f, 0.0719f, 0.0839f, 0.0971f];

    private readonly DelayLine[] lines = [.. Paths.Select(path => new DelayLine(path, DullAbove))];
    private readonly float[] losses = [.. Paths.Select(path => Signal.Gain(-60 * path / ringSeconds))];
    private readonly Effect[] entrance = [Filter.High(220), Scatter(0.0047f), Scatter(0.0083f), Scatter(0.0127f)];

    /// <summary>Takes one sample and gives the hall's answer, left and right.</summary>
    public Vector2 Answer(float sample)
    {
        foreach (var effect in entrance)
            sample = effect(sample);

        var heard = Vector2.Zero;
        float sum = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            float output = lines[i].Output;
            sum += output * losses[i];
            heard[i % 2] += i % 4 < 2 ? output : -output;
        }
        for (int i = 0; i < lines.Length; i++)
            lines[i].Push(sample + lines[i].Output * losses[i] - sum * 2 / lines.Length);
        return heard / 4;
    }

    /// <summary>An all-pass, which smears a click into a run of smaller ones.</summary>
    private static Effect Scatter(float seconds)
    {
        const float Feedback = 0.65f;
        var line = new DelayLine(seconds, dullAbove: Clip.SampleRate);
        return sample =>
        {
            float delayed = line.Output, fed = sample + Feedback * delayed;
            line.Push(fed);
            return delayed - Feedback * fed;
        };
    }
}
