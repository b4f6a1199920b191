namespace Slipline.Game.Vehicle;

/// <summary>Air drag, which grows with the square of the speed.</summary>
public sealed class AerodynamicResistance : Component
{
    private Body cachedRigidbody = null!;

    /// <summary>Along the body's right, up and forward axes: half the newtons at 1 m/s.</summary>
    public Vector3 coefficients { get; init; } = new(3, 4, 0.5f);

    protected override void Activated()
    {
        cachedRigidbody = Owner.Get<Body>();
        Preferences.Write(Keys.DragActs, true);
    }

    protected override void Frame()
    {
        if (!Preferences.Read(Keys.DragActs, fallback: true))
            return;
        var velocity = Owner.DirectionToLocal(cachedRigidbody.Velocity);
        cachedRigidbody.Push(Owner.DirectionToWorld(-2 * coefficients * velocity * Vector3.Abs(velocity)));
    }
}
