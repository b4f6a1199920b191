namespace Slipline.Content.Cars.Rig;

/// <summary>How a tyre's force grows with its slip, at the load that it carries at rest. Slip is a ratio, or an angle in radians.</summary>
/// <param name="Friction">The peak force over the load.</param>
/// <param name="Stiffness">The slope at no slip, in loads per unit of slip.</param>
/// <param name="Peak">The slip of the peak force.</param>
/// <param name="Falloff">Just over 1 holds the force beyond the peak; more lets it drop.</param>
public readonly record struct TyreCurve(float Friction, float Stiffness, float Peak, float Falloff)
{
    /// <summary>The share of its friction that a tyre loses under twice its resting load.</summary>
    private const float LoadSensitivity = 0.1f;

    /// <summary>The curve with its friction and stiffness multiplied.</summary>
    public TyreCurve Times(float factor) => this with { Friction = Friction * factor, Stiffness = Stiffness * factor };

    /// <summary>A wheel's lateral coefficients, for a resting load in newtons.</summary>
    public float[] Lateral(float load)
    {
        // The cornering stiffness tops out at twice the resting load, and has 0.8 of that at rest.
        float topStiffness = Stiffness * load * Maths.Radians / 0.8f, loadOfTop = 2 * load / 1000;
        return [Falloff, FrictionSlope(load), FrictionUnloaded, topStiffness, loadOfTop, 0, 0, Curvature, 0, 0, 0, 0, 0, 0, 0];
    }

    /// <summary>A wheel's longitudinal coefficients, for a resting load in newtons.</summary>
    public float[] Longitudinal(float load) =>
        [Falloff, FrictionSlope(load), FrictionUnloaded, 0, Stiffness * 10, 0, 0, 0, Curvature, 0, 0];

    private float FrictionUnloaded => 1000 * Friction * (1 + LoadSensitivity);

    /// <summary>The magic formula's E, solved for a peak at <see cref="Peak"/>.</summary>
    private float Curvature
    {
        get
        {
            float x = Stiffness / (Falloff * Friction) * Peak;
            return (x - MathF.Tan(MathF.PI / 2 / Falloff)) / (x - MathF.Atan(x));
        }
    }

    private float FrictionSlope(float load) => -1000 * Friction * LoadSensitivity / (load / 1000);
}
