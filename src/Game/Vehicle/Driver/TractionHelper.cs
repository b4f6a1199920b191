namespace Slipline.Game.Vehicle;

/// <summary>Takes grip from the front tyres while the driver counter-steers a turning car, so that it does not snap round.</summary>
public sealed class TractionHelper : Component
{
    private float oldGrip;

    public required Body cachedRigidbody { get; init; }

    public required Wheel[] front { get; init; }

    /// <summary>The share of grip taken for each rad/s of yaw.</summary>
    public float compensationFactor { get; init; } = 0.1f;

    /// <summary>The slide angle in radians: positive when the nose points to the right of where the car is going.</summary>
    public float angle { get; private set; }

    protected override int Order => RigOrder.TractionHelper;

    protected override void FirstFrame() => oldGrip = front[0].grip;

    protected override void AfterFrame()
    {
        var travel = (cachedRigidbody.Owner.DirectionToLocal(cachedRigidbody.Velocity) with { Y = 0 }).Direction();
        angle = -MathF.Asin(Math.Clamp(travel.X, -1, 1));
        float eased = oldGrip * (1 - Maths.Saturate(compensationFactor * MathF.Abs(cachedRigidbody.Spin.Y)));
        foreach (var wheel in front)
            wheel.grip = angle * wheel.steering < 0 ? eased : oldGrip;
    }
}
