namespace Slipline.Content.Cars;

/// <summary>Keeps each calliper on its wheel's hub: it steers and rides the suspension with the wheel, but does not spin.</summary>
internal sealed class BrakeCallipers : Component
{
    public required (SceneObject Wheel, SceneObject Calliper)[] Pairs { get; init; }

    /// <summary>After whatever moves the wheels.</summary>
    protected override int Order => int.MaxValue;

    protected override void AfterFrame()
    {
        foreach (var (wheel, calliper) in Pairs)
        {
            var axle = Owner.DirectionToLocal(wheel.Right);
            calliper.At(Owner.PointToLocal(wheel.Position), Maths.Facing(Vector3.Cross(axle, Vector3.UnitY)));
        }
    }
}
