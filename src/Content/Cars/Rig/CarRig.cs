/*
 * Turns a car's handling figures into a scene object with what it needs to drive. Build makes a
 * rig and runs Assemble on it once; the rig only gathers the pieces, and the car object is what
 * the caller gets. The constructor's order matters, since the wheels need both the model and the
 * car object, and Assemble then hangs the rest on those wheels. The front and rear arrays are
 * shared by the anti-roll bars, drivetrain, controller, traction helper and smoke, so that they
 * all act on the same four wheels.
 */
using Slipline.Content.Sounds;
using Slipline.Game.Catalogue;
using Slipline.Game.Vehicle;

namespace Slipline.Content.Cars.Rig;

/// <summary>Puts together a car that drives: its body, wheels, drivetrain, controls, sounds and smoke around its model.</summary>
public sealed class CarRig
{
    // In metres. The hull sits higher than the model's sills, so that no landing or dip of ordinary driving scrapes it.
    private const float GroundClearance = 0.22f, HullHeight = 0.8f;

    /// <summary>
    /// The drag coefficients across and up the car. The one along it differs from car to car and
    /// comes from the handling, which fits it to the top speed.
    /// </summary>
    private const float SideDrag = 1.8f, LiftDrag = 4;

    private readonly Handling handling;
    private readonly CarModel model;
    private readonly SoundBank sounds;
    private readonly SceneObject car;
    private readonly Wheel[] front, rear;

    private CarRig(Engine engine, Handling handling)
    {
        (this.handling, sounds) = (handling, engine.Shared<SoundBank>());
        model = new CarModel(engine, handling.Entry.Number);
        // Changes nothing on a car that is not tunable.
        model.WearSavedLooks(handling.Entry.Number);
        car = new SceneObject(handling.Entry.ObjectName).With(model.Root);
        // The index picks both the hub position and the model's wheel: 0 and 1 are the front pair,
        // 2 and 3 the rear.
        front = [AddWheel(0, handling.Front), AddWheel(1, handling.Front)];
        rear = [AddWheel(2, handling.Rear), AddWheel(3, handling.Rear)];
    }

    private DriveLayout Layout => handling.Entry.Drive;

    private Character Character => handling.Character;

    /// <summary>
    /// On all-wheel drive this is the rear axle alone; the front one goes to the drivetrain
    /// separately, as its lesser-powered wheels.
    /// </summary>
    private Wheel[] Driven => Layout == DriveLayout.FWD ? front : rear;

    /// <summary>The car's object. Its origin is on the ground midway between the axles.</summary>
    public static SceneObject Build(Engine engine, CarNumber car) => Build(engine, Handling.Of(car));

    public static SceneObject Build(Engine engine, Handling handling) => new CarRig(engine, handling).Assemble();

    /// <summary>
    /// Meant to run once for each rig, as every call would add another body and set of components
    /// to the same car. The body comes first because the lean and the traction helper are handed
    /// it.
    /// </summary>
    private SceneObject Assemble()
    {
        var size = handling.Size;
        // The hull spans 0.22 m to 1.02 m above the ground, so its centre is at 0.62 m. Lengthwise
        // it is centred between nose and tail, which need not be the midpoint of the axles, where
        // the origin is.
        var hullCentre = new Vector3(0, GroundClearance + HullHeight / 2, (size.Nose + size.Tail) / 2);
        var body = car.Add(new Body(new(size.Width, HullHeight, size.Length), hullCentre) { Mass = handling.Entry.Weight });
        var parts = new RigParts(
            front, rear, AddBar(front, handling.Front), AddBar(rear, handling.Rear), car.Add(NewDrivetrain()), car.Add(NewController()));
        model.Root.Add(new BodyLean { Chassis = body });
        car.Adopt(model.Shadow);
        model.Driver.Show();
        return car
            .With(TuningApplier.For(handling.Entry.Number, parts))
            .With(new TractionHelper { cachedRigidbody = body, front = front, compensationFactor = Character.CounterSteerEase })
            .With(new AerodynamicResistance { coefficients = new(SideDrag, LiftDrag, handling.Drag) })
            .With(NewSoundController());
    }

    /// <summary>
    /// Hangs a wheel from a mount above its hub. Model and contact patch are placed relative to
    /// that mount; the patch is not a child of the model, so smoke and trails on it do not spin.
    /// </summary>
    private Wheel AddWheel(int index, Corner corner)
    {
        // At rest a spring is compressed by half, which puts the hub where the model has it.
        var hang = Vector3.UnitY * -corner.Axle.Travel / 2;
        // With 0.1 m of travel, hang is 0.05 m downwards: the mount sits 0.05 m above the hub, and
        // the wheel's model, 0.05 m below the mount, is back at the hub.
        var mount = car.AddChild("Suspension").At(handling.Size.Hub(index) - hang);
        return mount.Add(new Wheel
        {
            radius = corner.Radius,
            massFraction = corner.Share,
            inertia = corner.WheelInertia,
            grip = corner.Axle.Grip,
            suspensionTravel = corner.Axle.Travel,
            damping = corner.Axle.Damping,
            a = corner.LateralCurve,
            b = corner.LongitudinalCurve,
            brakeFrictionTorque = corner.BrakeTorque,
            handbrakeFrictionTorque = corner.HandbrakeTorque,
            maxSteeringAngle = 0, // The tuning gives the front wheels theirs.
            model = mount.Adopt(model.Wheels[index]).At(hang),
            ContactPatch = mount.AddChild("Contact patch").At(hang - Vector3.UnitY * corner.Radius),
        });
    }

    private AntiRollBar2 AddBar(Wheel[] axle, Corner corner) =>
        car.Add(new AntiRollBar2 { wheel1 = axle[0], wheel2 = axle[1], coefficient = corner.Axle.AntiRoll });

    private Drivetrain NewDrivetrain()
    {
        // Hidden at first, because an exhaust flame burns for as long as its object is shown.
        // There is one emitter for each exhaust tip.
        var flames = model.Root.Adopt(new SceneObject("Flames") { IsShown = false })
            .With(model.ExhaustTips.Select(tip => new SceneObject("Flame").At(tip).With(TyreEffects.ExhaustFlame())));
        // The gear ratios were already divided by the stock final drive in Handling, so the two
        // belong together: another final drive here would shift the speed of every gear.
        return new Drivetrain
        {
            poweredWheels = Driven,
            lesspoweredWheels = Layout == DriveLayout.AWD ? front : [],
            gearRatios = handling.GearRatios,
            finalDriveRatio = StockTuning.FinalDrive,
            differentialLockCoefficient = StockTuning.DifferentialLock,
            maxRPM = handling.RevLimit,
            maxPower = handling.Power,
            powerRPM = handling.PowerRpm,
            maxTorque = handling.Torque,
            torqueRPM = handling.TorqueRpm,

            // Light, and with little engine braking: lifting off must not unsettle the driven wheels.
            engineInertia = 0.16f,
            engineBaseFriction = 15,
            engineRPMFriction = 0.007f,
            engineOrientation = Vector3.UnitZ,
            flames = flames,
            flameyeri = AddExhaustSound(),
        };
    }

    /// <summary>
    /// The wheels go in as front pair, then rear pair. The centre of mass is a child object,
    /// measured from the car's origin: a front share of 0.58 puts it 0.08 of the wheelbase ahead of
    /// the middle.
    /// </summary>
    private CarController NewController() => new()
    {
        wheels = [.. front, .. rear],
        centerOfMass = car.AddChild("Centre of mass").At(handling.CentreOfMass),
        inertiaFactor = handling.InertiaFactor,

        // Also the period of the ABS pulse, which must be over before a wheel has had time to lock.
        throttleTime = 0.16f,
        throttleTimeTraction = 0.4f,
        throttleReleaseTime = 0.2f,
        steerTime = Character.Steering.Lock,
        veloSteerTime = Character.Steering.LockAtSpeed,
        steerReleaseTime = Character.Steering.Release,
        veloSteerReleaseTime = Character.Steering.ReleaseAtSpeed,
        steerCorrectionFactor = Character.Steering.Correction,
    };

    /// <summary>
    /// Both smoke levels rise from the driven wheels, but their trails are split: the low level
    /// takes the driven axle's and the high level the other's, so each wheel gets exactly one. The
    /// test for the front axle compares array references, which works because Driven returns the
    /// field itself.
    /// </summary>
    private SoundController NewSoundController() => new()
    {
        engine1 = sounds.EngineOf(handling.Entry.Number),
        wind = sounds.Wind,
        skid = sounds.Squeal,
        shiftUp = sounds.ShiftUp,
        shiftDown = sounds.ShiftDown,
        blowOffValve = sounds.BlowOff,
        transmission = [sounds.TransmissionOff, sounds.TransmissionOff, sounds.TransmissionOn],
        backfire = sounds.Backfires,
        backfireSource = AddExhaustSound(),
        smoker = SmokeOf(TyreEffects.LowSmoke, Driven, trailing: Driven),
        smokerother = SmokeOf(TyreEffects.HighSmoke, Driven, trailing: Driven == front ? rear : front),
    };

    /// <summary>
    /// Each call makes a new source, so the drivetrain and the sound controller have one each. The
    /// model needs at least one exhaust tip, and the bank at least one backfire.
    /// </summary>
    private SoundSource AddExhaustSound() =>
        car.AddChild("Exhaust Audio").At(model.ExhaustTips[0]).Add(new SoundSource { Clip = sounds.Backfires[0], IsPositional = true });

    /// <summary>
    /// The template is handed on uncalled, while the trails are added to the wheels right here.
    /// AddWheel gives every wheel its contact patch, hence the null-forgiving marks.
    /// </summary>
    private static SmokeLevel SmokeOf(Func<ParticleEmitter> template, Wheel[] smoking, Wheel[] trailing) => new(
        template,
        [.. smoking.Select(wheel => wheel.ContactPatch!)],
        [.. trailing.Select(wheel => wheel.ContactPatch!.Add(TyreEffects.Trail()))]);
}
