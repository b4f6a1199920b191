namespace Slipline.Game.Vehicle.Spare;

/// <summary>Applies one chassis setup that belongs to no car in particular. No car of the game carries it.</summary>
public sealed class modifysusandwheel(RigParts rig) : Component
{
    protected override int Order => RigOrder.Tuning;

    protected override void FirstFrame()
    {
        AxleSetup.Read(Preferences, Keys.UnnumberedFrontAxle).ApplyTo(rig.frontwheels, rig.front);
        AxleSetup.Read(Preferences, Keys.UnnumberedRearAxle).ApplyTo(rig.rearwheels, rig.rear);
    }
}
