namespace Slipline.Lab;

/// <summary>
/// What a player's hands learn of a car by driving it: at each speed, how tight a line it takes for so much work on the steering
/// keys. It starts from a guess and learns from every look at how the car turned while the keys were worked a known amount.
/// </summary>
internal sealed class SteeringFeel
{
    /// <summary>Speeds are felt in bands of so many m/s.</summary>
    private const float Band = 5;

    private const int Bands = 16;

    /// <summary>In 1/m for a full hold: the first guess, before the car has taught it anything.</summary>
    private const float FirstGuess = 0.04f;

    /// <summary>Each lesson moves the feel this share of the way.</summary>
    private const float Learning = 0.2f;

    // A lesson counts only from this much work on the keys, in their own measure, and from this speed, in m/s.
    private const float LeastWork = 0.04f, LeastSpeed = 6;

    // In radians: beyond this slide the car's turn is not the steering's doing.
    private const float MostSlide = 0.08f;

    private readonly float[] answers = [.. Enumerable.Repeat(FirstGuess, Bands)];

    /// <summary>How much the keys are worked, to the right, in its own measure: harder efforts hold them longer and more often.</summary>
    public static float Work(float effort) => MathF.Sign(effort) * effort * effort * effort;

    /// <summary>The effort, from -1 to 1, that it expects to take a line this tight at this speed.</summary>
    public float EffortFor(float curvature, float speed)
    {
        float work = Math.Clamp(curvature / answers[BandOf(speed)], -1, 1);
        return MathF.Sign(work) * MathF.Cbrt(MathF.Abs(work));
    }

    /// <summary>Learns from how tight a line the car took while the keys were worked so much.</summary>
    public void Learn(float work, float curvature, float speed, float slide)
    {
        if (MathF.Abs(work) < LeastWork || speed < LeastSpeed || MathF.Abs(slide) > MostSlide || curvature * work <= 0)
            return;
        // A lesson at one speed says something of the speeds either side.
        int band = BandOf(speed);
        for (int near = Math.Max(0, band - 1); near <= Math.Min(Bands - 1, band + 1); near++)
        {
            float share = near == band ? Learning : Learning / 3;
            answers[near] = Math.Clamp(float.Lerp(answers[near], curvature / work, share), FirstGuess / 5, FirstGuess * 5);
        }
    }

    private static int BandOf(float speed) => Math.Clamp((int)(speed / Band), 0, Bands - 1);
}
