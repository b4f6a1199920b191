namespace Slipline.Game.Vehicle;

/// <summary>Applies one chassis setup that belongs to no car in particular. No car of the game carries it.</summary>
public sealed class modifysusandwheel(RigParts rig) : Component
{
    protected override int Order => RigOrder.Tuning;

    protected override void FirstFrame()
    {
        Read(Keys.UnnumberedFrontAxle).ApplyTo(rig.frontwheels, rig.front);
        Read(Keys.UnnumberedRearAxle).ApplyTo(rig.rearwheels, rig.rear);
    }

    private AxleSetup Read(Keys.Axle keys) =>
        new(Preferences.Read(keys.Grip), Preferences.Read(keys.RideHeight), Preferences.Read(keys.Stiffness), Preferences.Read(keys.AntiRoll));
}
