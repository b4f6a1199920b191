namespace Slipline.Game.Vehicle;

/// <summary>Shows the speed of the body on its object, in whole km/h.</summary>
public sealed class ledspeedometer : Component
{
    public required Label hızkphText { get; init; }

    protected override void AfterFrame() => hızkphText.Show(Owner.Get<Body>().Kmh);
}
