namespace Slipline.Game.Vehicle;

/// <summary>Copies the pre-race panel's choices into a car as it wakes: the steering angle, ABS and traction control.</summary>
public abstract class AidApplier(CarNumber car, RigParts rig, float stockSteeringAngle, Aid stockTractionControl) : Component
{
    private const float LeastSteeringAngle = 10, MostSteeringAngle = 60;

    protected CarNumber Car => car;

    protected RigParts Rig => rig;

    protected override int Order => RigOrder.Tuning;

    protected override void Activated()
    {
        float angle = Math.Clamp(Preferences.Read(Keys.SteeringAngle[car], stockSteeringAngle), LeastSteeringAngle, MostSteeringAngle);
        foreach (var wheel in rig.frontwheels)
            wheel.maxSteeringAngle = angle;
        rig.carcntrl.absControl = Preferences.Read(Keys.Abs[car], Aid.On) == Aid.On;
        rig.carcntrl.tractionControl = Preferences.Read(Keys.TractionControl[car], stockTractionControl) == Aid.On;
    }
}

/// <summary>The applier of cars 12 to 42, which share their keys and have no other tuning.</summary>
public sealed class othercarstcsandabs(RigParts rig) : AidApplier(new(CarNumber.Count), rig, stockSteeringAngle: 35, Aid.Off);
