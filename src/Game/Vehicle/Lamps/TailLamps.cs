namespace Slipline.Game.Vehicle;

/// <summary>Lights the tail's lenses under braking, and a lamp that reddens the road behind.</summary>
public abstract class TailLamps : Component
{
    public required LampGroup tail { get; init; }

    public required SceneObject tailpointlight { get; init; }

    protected override void FirstFrame() => Switch(false);

    protected virtual void Switch(bool lit)
    {
        tail.Switch(lit);
        tailpointlight.IsShown = lit;
    }
}

/// <summary>Follows the brake pedal, with a second, dimmer set of lenses.</summary>
public sealed class Backlightcar : TailLamps
{
    /// <summary>The dimmer lenses.</summary>
    public required LampGroup tail3 { get; init; }

    protected override void AfterFrame() => Switch(Controls.Virtual.Held(Key.S));

    protected override void Switch(bool lit)
    {
        base.Switch(lit);
        tail3.Switch(lit);
    }
}
