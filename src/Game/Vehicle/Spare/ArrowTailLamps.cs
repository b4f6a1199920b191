namespace Slipline.Game.Vehicle.Spare;

/// <summary>Tail lamps that follow the keyboard's down arrow.</summary>
public sealed class backlightviper : TailLamps
{
    protected override void Frame() => Switch(Controls.Held(Key.Down));
}
