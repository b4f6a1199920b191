namespace Slipline.Game.Vehicle;

// The tyre: Pacejka's 1989 curves, which take loads in kN, slip in percent and angles in degrees.
public sealed partial class Wheel
{
    private const float ReferenceLoad = 4000;
    private const float PeakSearchStep = 0.001f;

    /// <summary>Below this slip ratio a wheel that is not turning backwards counts as locked.</summary>
    private const float LockedSlip = -0.8f;

    /// <summary>The lateral curve's coefficients.</summary>
    public float[] a { get; init; } = [1, -60, 1688, 4140, 6.026f, 0, -0.3589f, 1, 0, -0.006111f, -0.03244f, 0, 0, 0, 0];

    /// <summary>The longitudinal curve's coefficients.</summary>
    public float[] b { get; init; } = [1, -60, 1588, 0, 229, 0, 0, 0, -10, 0, 0];

    /// <summary>The slip ratio at which the longitudinal curve stops rising.</summary>
    public float maxSlip { get; private set; }

    /// <summary>The slip angle, in radians, at which the lateral curve stops rising.</summary>
    public float maxAngle { get; private set; }

    public float CalcLongitudinalForce(float Fz, float slip)
    {
        float load = Kilonewtons(Fz, b), friction = b[1] * load + b[2];
        if (load <= 0)
            return 0;
        float stiffness = (b[3] * load + b[4]) * MathF.Exp(-b[5] * load) / (b[0] * friction);
        float curvature = b[6] * load * load + b[7] * load + b[8];
        return load * friction * MagicFormula(stiffness * (100 * slip + b[9] * load + b[10]), b[0], curvature);
    }

    public float CalcLateralForce(float Fz, float slipAngle)
    {
        float load = Kilonewtons(Fz, a), peak = load * (a[1] * load + a[2]);
        if (load <= 0)
            return 0;
        float stiffness = a[3] * MathF.Sin(2 * MathF.Atan(load / a[4])) / (a[0] * peak);
        float degrees = slipAngle * Maths.Degrees + a[9] * load + a[10];
        return peak * MagicFormula(stiffness * degrees, a[0], a[6] * load + a[7]) + a[12] * load + a[13];
    }

    public float CalcLongitudinalForceUnit(float Fz, float slip) => CalcLongitudinalForce(Fz, slip * maxSlip);

    public float CalcLateralForceUnit(float Fz, float slipAngle) => CalcLateralForce(Fz, slipAngle * maxAngle);

    /// <summary>The tyre's force in the steered wheel's frame. The two slips share one budget of grip.</summary>
    public Vector3 CombinedForce(float Fz, float slip, float slipAngle)
    {
        float unitSlip = slip / maxSlip, unitAngle = slipAngle / maxAngle;
        float total = MathF.Sqrt(unitSlip * unitSlip + unitAngle * unitAngle);
        if (total <= float.Epsilon)
            return Vector3.Zero;

        float lateral = unitAngle / total * CalcLateralForceUnit(Fz, total);
        float longitudinal = unitSlip / total * CalcLongitudinalForceUnit(Fz, total);
        return IsLocked(slip)
            ? -localVelo.Direction() * (MathF.Abs(lateral) + MathF.Abs(longitudinal))
            : new Vector3(lateral, -groundNormal.Z * longitudinal, groundNormal.Y * longitudinal);
    }

    // A wheel that turns backwards is spun, not locked, however low its slip: the curves brake it to the road's speed, as they
    // do a wheel spun forwards. The locked wheel's drag follows the hub, and at rest or rolling back that would drive the spin on.
    private bool IsLocked(float slip) => slip < LockedSlip && angularVelocity >= 0;

    public void InitSlipMaxima()
    {
        (maxSlip, maxAngle) = (PeakOf(CalcLongitudinalForce), PeakOf(CalcLateralForce));
        if (maxSlip == 0 || maxAngle == 0)
            throw new SceneException($"The tyre curves of {Owner.Path} give no force.");
    }

    private static float MagicFormula(float x, float shape, float curvature) =>
        MathF.Sin(shape * MathF.Atan(x - curvature * (x - MathF.Atan(x))));

    // The peak force is a parabola of the load. Past its top a hard landing would give less grip, and then a reversed force.
    private static float Kilonewtons(float newtons, float[] curve) =>
        Math.Min(newtons * 0.001f, curve[1] < 0 ? -curve[2] / (2 * curve[1]) : float.MaxValue);

    private static float PeakOf(Func<float, float, float> curve)
    {
        float slip = PeakSearchStep, highest = 0;
        for (; curve(ReferenceLoad, slip) is var force && force > highest; slip += PeakSearchStep)
            highest = force;
        return slip - PeakSearchStep;
    }
}
