/*
 * Picks the applier for a car and writes the car's setup into its rig. For chooses a factory by
 * index, and the small classes at the end only supply a car number. On activation the base class
 * sets steering and driving aids, then this class sets the axles, the extras and the drivetrain,
 * using the stock value where the save has none.
 */
using Slipline.Game.Catalogue;

namespace Slipline.Game.Vehicle;

/// <summary>Copies a tunable car's saved tuning into it as it wakes, before anything else on the car does.</summary>
public abstract class TuningApplier(CarNumber car, RigParts rig)
    : AidApplier(car, rig, StockTuning.Of(car).SteeringAngle, StockTuning.Of(car).TractionControl)
{
    // Like an axle's, these bounds only keep a damaged save drivable.
    private const int MostWeightReduction = 500;
    private const float LeastFinalDrive = 2, MostFinalDrive = 7, LeastShiftTime = 0.01f, MostDifferentialLock = 100;

    /// <summary>
    /// Indexed by the car's index, so the order matters. These are factories because each applier
    /// needs the rig of the car being built.
    /// </summary>
    private static readonly Func<RigParts, AidApplier>[] ByCar =
    [
        rig => new m5modifiye(rig), rig => new porschemodiff(rig), rig => new rs4modifiye(rig), rig => new typeRRmodifiye(rig),
        rig => new audiTTmodifiye(rig), rig => new m3e46modifiye(rig), rig => new MugenModifiye(rig), rig => new M3E92Modifiye(rig),
        rig => new MOFİYE500(rig), rig => new r32GTRModifiye(rig), rig => new SupraModifiye(rig),
    ];

    /// <summary>The applier that a car carries.</summary>
    public static AidApplier For(CarNumber car, RigParts rig) => car.IsTunable ? ByCar[car.Index](rig) : new othercarstcsandabs(rig);

    protected override void Activated()
    {
        // Sets the steering angle, ABS and traction control; without this call they would keep
        // whatever the rig came with.
        base.Activated();
        var stock = StockTuning.Of(Car);
        AxleSetup.Read(Preferences, Keys.FrontAxle[Car], stock.Front).ApplyTo(Rig.frontwheels, Rig.front);
        AxleSetup.Read(Preferences, Keys.RearAxle[Car], stock.Rear).ApplyTo(Rig.rearwheels, Rig.rear);

        var extras = TuningExtras.Of(Car, Preferences);
        // Mass, power and torque are changed relative to what the car already has, so running this
        // twice would stack them, while the other values are overwritten. The clamp stops a
        // negative reduction from adding mass.
        Owner.Get<Body>().Mass -= Math.Clamp(extras.WeightReduction, 0, MostWeightReduction);
        Rig.drive.maxPower += extras.Power;
        Rig.drive.maxTorque += extras.Torque;
        // A saved 9 becomes 7, and a missing value becomes the stock 4.3.
        Rig.drive.finalDriveRatio = Math.Clamp(Read(Keys.FinalDrive, StockTuning.FinalDrive), LeastFinalDrive, MostFinalDrive);
        Rig.drive.differentialLockCoefficient =
            Math.Clamp(Read(Keys.DifferentialLock, StockTuning.DifferentialLock), 0, MostDifferentialLock);
        // Only the lower end is bounded, so that a saved zero or negative time becomes 0.01 s.
        Rig.carcntrl.shiftSpeed = Math.Max(Read(Keys.ShiftTime, stock.ShiftTime), LeastShiftTime);
    }

    private float Read(PerCar<FloatKey> key, float stock) => Preferences.Read(key[Car], stock);
}

/// <summary>
/// The number passed here decides whose saved keys and stock row are used, whichever factory made
/// the object. It therefore has to agree with the class's place in ByCar.
/// </summary>
public sealed class m5modifiye(RigParts rig) : TuningApplier(new(1), rig);
public sealed class porschemodiff(RigParts rig) : TuningApplier(new(2), rig);
public sealed class rs4modifiye(RigParts rig) : TuningApplier(new(3), rig);
public sealed class typeRRmodifiye(RigParts rig) : TuningApplier(new(4), rig);
public sealed class audiTTmodifiye(RigParts rig) : TuningApplier(new(5), rig);
public sealed class m3e46modifiye(RigParts rig) : TuningApplier(new(6), rig);
public sealed class MugenModifiye(RigParts rig) : TuningApplier(new(7), rig);
public sealed class M3E92Modifiye(RigParts rig) : TuningApplier(new(8), rig);
public sealed class MOFİYE500(RigParts rig) : TuningApplier(new(9), rig);
public sealed class r32GTRModifiye(RigParts rig) : TuningApplier(new(10), rig);
public sealed class SupraModifiye(RigParts rig) : TuningApplier(new(11), rig);
