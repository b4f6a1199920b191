using Slipline.Game.Vehicle;

namespace Slipline.Content.Cars.Rig;

/// <summary>The figures of one of a stock car's wheels. They all grow with the load that it carries at rest.</summary>
public readonly record struct Corner(Handling Car, bool IsFront)
{
    // Brake forces, in multiples of the tyre's grip at rest. ABS gives half of them on average,
    // which must leave the front tyres something to steer with.
    private const float FrontBrake = 1.65f, RearBrake = 1.35f;

    /// <summary>In resting loads: enough to lock a rear wheel against full throttle.</summary>
    private const float Handbrake = 4.8f;

    /// <summary>The wheel's inertia, as a share of the mass on it. Much less, and a step of 1/60 s makes its spin chatter.</summary>
    private const float SpinningMass = 0.082f;

    /// <summary>Off the road the rear tyres' grip drops to a fixed 0.76. From this one, that is a slide and not yet a spin.</summary>
    private const float UntunedGrip = 0.86f;

    /// <summary>The share of the car's weight on this wheel.</summary>
    public float Share => (IsFront ? Car.Character.FrontWeight : 1 - Car.Character.FrontWeight) / 2;

    public float Radius => Car.Size.WheelRadius;

    /// <summary>A tunable car's is the one that its tuning starts from; the others get dampers and bars to suit their weight.</summary>
    public AxleSetup Axle => !Car.Entry.Number.IsTunable
        ? new(UntunedGrip, Travel: 0.1f, Damping: 3.1f * Car.Entry.Weight, AntiRoll: 1.6f * Car.Entry.Weight)
        : IsFront ? StockTuning.Of(Car.Entry.Number).Front : StockTuning.Of(Car.Entry.Number).Rear;

    public float WheelInertia => SpinningMass * Share * Car.Entry.Weight * Radius * Radius;

    public float[] LateralCurve => Tyre.Lateral.Times(CurveScale).Lateral(Load);

    public float[] LongitudinalCurve => Tyre.Longitudinal.Times(CurveScale).Longitudinal(Load);

    public float BrakeTorque => (IsFront ? FrontBrake : RearBrake) * Tyre.Longitudinal.Friction * Car.Grip * Load * Radius;

    public float HandbrakeTorque => IsFront ? 0 : Handbrake * Car.Grip * Load * Radius;

    private Tyre Tyre => IsFront ? Car.Character.Front : Car.Character.Rear;

    /// <summary>Cancels the stock tyres' own grip factor, so that every car starts with its character's balance.</summary>
    private float CurveScale => Car.Grip / Axle.Grip;

    /// <summary>In newtons.</summary>
    private float Load => Share * Car.Entry.Weight * -PhysicsWorld.Gravity.Y;
}
