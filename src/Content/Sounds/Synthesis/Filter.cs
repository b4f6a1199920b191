/*
 * Makes tone-shaping effects out of one recursive filter. A factory creates a Filter and returns
 * one of its Pass methods as the delegate, so the delegate carries the filter's memory from sample
 * to sample. Use a new effect for each sound, or the last one rings on into the next. Run does the
 * arithmetic for all the outputs, and the swept kinds call Tune as they go.
 */
namespace Slipline.Content.Sounds;

/// <summary>Takes a sound one sample at a time and gives it back changed.</summary>
internal delegate float Effect(float sample);

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal sealed class Filter
{
    private const float Flat = 0.707f;

    private readonly float damping;
    /// <summary>
    /// Tune sets the first two from the frequency; Run rewrites the last two with every sample.
    /// </summary>
    private float step, scale, bandState, lowState;

    private Filter(float hertz, float sharpness)
    {
        // Must come before Tune, which reads it.
        damping = 1 / sharpness;
        Tune(hertz);
    }

    public static Effect Low(float hertz, float sharpness = Flat) => new Filter(hertz, sharpness).PassLow;

    public static Effect High(float hertz, float sharpness = Flat) => new Filter(hertz, sharpness).PassHigh;

    public static Effect Band(float hertz, float sharpness) => new Filter(hertz, sharpness).PassBand;

    /// <summary>Multiplies a band by <paramref name="gain"/> and leaves the rest.</summary>
    public static Effect Bell(float hertz, float sharpness, float gain)
    {
        // The band has a gain of 1 at its centre, so a gain of 3 adds it twice and triples that
        // frequency, while 1 changes nothing.
        var band = Band(hertz, sharpness);
        return sample => sample + (gain - 1) * band(sample);
    }

    /// <summary>A low-pass whose frequency follows a function of the seconds since its first sample.</summary>
    public static Effect SweptLow(Func<float, float> hertzAt, float sharpness = Flat)
    {
        var filter = new Filter(hertzAt(0), sharpness);
        return filter.Swept(hertzAt, filter.PassLow);
    }

    public static Effect SweptBand(Func<float, float> hertzAt, float sharpness)
    {
        var filter = new Filter(hertzAt(0), sharpness);
        return filter.Swept(hertzAt, filter.PassBand);
    }

    private Effect Swept(Func<float, float> hertzAt, Effect pass)
    {
        // Tuning costs a tangent, so it is done on every eighth sample. Samples 1 to 7 use the
        // constructor's tuning at time 0.
        const int SamplesPerTuning = 8;
        int count = 0;
        return sample =>
        {
            if (++count % SamplesPerTuning == 0)
                Tune(hertzAt(count * Signal.SampleTime));
            return pass(sample);
        };
    }

    private void Tune(float hertz)
    {
        // The tangent grows without limit towards half the sample rate, so the frequency is held
        // to 0.45 of it.
        step = MathF.Tan(MathF.PI * MathF.Min(hertz * Signal.SampleTime, 0.45f));
        scale = 1 / (1 + step * (step + damping));
    }

    private float PassLow(float sample) => Run(sample).Low;

    /// <summary>
    /// At the centre the raw band is as loud as the sharpness; damping, its inverse, brings that
    /// back to 1.
    /// </summary>
    private float PassBand(float sample) => Run(sample).Band * damping;

    private float PassHigh(float sample) => Run(sample).High;

    private (float Low, float Band, float High) Run(float sample)
    {
        // Solved so that high + damping * band + low equals the sample, with no delay inside the
        // loop.
        float high = (sample - (damping + step) * bandState - lowState) * scale;
        float band = step * high + bandState;
        float low = step * band + lowState;
        (bandState, lowState) = (step * high + band, step * band + low);
        return (low, band, high);
    }
}
