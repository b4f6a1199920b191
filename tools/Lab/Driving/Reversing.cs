namespace Slipline.Lab;

/// <summary>Backs a driver away from whatever has stopped its car.</summary>
internal sealed class Reversing
{
    // In decisions.
    private const int Patience = 30, Backing = 30;

    private int stood, backed;
    private bool hasPressedSelector;

    /// <summary>The keys to hold, or nothing if the car can simply drive on.</summary>
    /// <param name="turnToRoad">From the nose to where the car should go, in radians.</param>
    public Inputs? Decide(in Glimpse car, float turnToRoad)
    {
        stood = car.Speed < 1 && !car.IsInReverse ? stood + 1 : 0;
        backed = car.IsInReverse ? backed + 1 : 0;
        if (car.IsInReverse && backed <= Backing)
            return new(-MathF.Sign(turnToRoad), Throttle: true);
        if (!car.IsInReverse && stood <= Patience)
            return null;

        // The selector takes taps, and only at a low speed.
        hasPressedSelector = !hasPressedSelector && car.Speed < 2;
        stood = hasPressedSelector ? 0 : stood;
        return new(Brake: car.IsInReverse, Selector: hasPressedSelector);
    }
}
