using Slipline.Content.Sounds;
using Slipline.Game.Catalogue;
using Slipline.Game.Vehicle;

namespace Slipline.Content.Cars.Rig;

/// <summary>Puts together a car that drives: its body, wheels, drivetrain, controls, sounds and smoke around its model.</summary>
public sealed class CarRig
{
    private const float GroundClearance = 0.22f, HullHeight = 0.8f;

    private readonly Handling handling;
    private readonly CarModel model;
    private readonly SoundBank sounds;
    private readonly SceneObject car;
    private readonly Wheel[] front, rear;

    private CarRig(Engine engine, Handling handling)
    {
        (this.handling, sounds) = (handling, engine.Shared<SoundBank>());
        model = CarModel.Build(engine, handling.Entry.Number);
        model.WearSavedLooks(handling.Entry.Number);
        car = new SceneObject(handling.Entry.ObjectName).With(model.Root);
        (front, rear) = ([AddWheel(0), AddWheel(1)], [AddWheel(2), AddWheel(3)]);
    }

    private DriveLayout Layout => handling.Entry.Drive;

    private Wheel[] Driven => Layout == DriveLayout.FWD ? front : rear;

    /// <summary>The car's object. Its origin is on the ground midway between the axles.</summary>
    public static SceneObject Build(Engine engine, CarNumber car) => Build(engine, Handling.Of(car));

    public static SceneObject Build(Engine engine, Handling handling) => new CarRig(engine, handling).Assemble();

    private SceneObject Assemble()
    {
        var size = handling.Size;
        var body = car.Add(new Body(new(size.Width, HullHeight, size.Length), new(0, GroundClearance + HullHeight / 2, size.Nose - size.Length / 2))
        {
            Mass = handling.Entry.Weight,
        });
        var parts = new RigParts(front, rear, AddBar(front), AddBar(rear), car.Add(NewDrivetrain()), car.Add(NewController()));
        model.Root.Add(new BodyLean { Chassis = body });
        model.Driver.Show();
        return car
            .With(TuningApplier.For(handling.Entry.Number, parts))
            .With(new TractionHelper { cachedRigidbody = body, front = front, compensationFactor = handling.Character.CounterSteerEase })
            .With(new AerodynamicResistance { coefficients = new(handling.Character.SideDrag, 4, handling.Drag) })
            .With(NewSoundController());
    }

    private Wheel AddWheel(int index)
    {
        bool isFront = index < 2;
        var (axle, tyre) = (handling.Axle(isFront), isFront ? handling.Character.Front : handling.Character.Rear);
        float share = (isFront ? handling.FrontWeight : 1 - handling.FrontWeight) / 2;
        float weight = handling.Entry.Weight * -PhysicsWorld.Gravity.Y, radius = handling.Size.WheelRadius;

        // At rest a spring is compressed by half, which puts the hub where the model has it.
        var mount = car.AddChild($"Suspension {index}").At(handling.Size.Hub(index) + Vector3.UnitY * axle.Travel / 2);
        var hang = -Vector3.UnitY * axle.Travel / 2;
        return mount.Add(new Wheel
        {
            radius = radius,
            massFraction = share,
            inertia = weight * share * radius * radius / 120,
            grip = axle.Grip,
            suspensionTravel = axle.Travel,
            damping = axle.Damping,
            a = tyre.Lateral.Times(1 / axle.Grip).Lateral(weight * share),
            b = tyre.Longitudinal.Times(1 / axle.Grip).Longitudinal(weight * share),
            brakeFrictionTorque = weight * share * radius * (isFront ? 2.7f : 1.4f),
            handbrakeFrictionTorque = isFront ? 0 : weight * radius * 1.0f,
            maxSteeringAngle = 0,
            model = mount.Adopt(model.Wheels[index]).At(hang),
            ContactPatch = mount.AddChild("Contact patch").At(hang - Vector3.UnitY * radius),
        });
    }

    private AntiRollBar2 AddBar(Wheel[] axle) =>
        car.Add(new AntiRollBar2 { wheel1 = axle[0], wheel2 = axle[1], coefficient = handling.Axle(axle == front).AntiRoll });

    private Drivetrain NewDrivetrain()
    {
        var flames = model.Root.Adopt(new SceneObject("Flames") { IsShown = false })
            .With(model.ExhaustTips.Select(tip => new SceneObject("Flame").At(tip).With(TyreEffects.ExhaustFlame())));
        return new Drivetrain
        {
            poweredWheels = Driven,
            lesspoweredWheels = Layout == DriveLayout.AWD ? front : [],
            gearRatios = handling.GearRatios,
            finalDriveRatio = StockTuning.FinalDrive,
            differentialLockCoefficient = StockTuning.DifferentialLock,
            maxRPM = handling.RevLimit,
            maxPower = handling.Power / (Layout == DriveLayout.AWD ? 1.25f : 1),
            powerRPM = handling.PowerRpm,
            maxTorque = handling.Torque / (Layout == DriveLayout.AWD ? 1.25f : 1),
            torqueRPM = handling.TorqueRpm,
            engineInertia = 0.16f,
            engineBaseFriction = 15,
            engineRPMFriction = 0.007f,
            engineOrientation = Vector3.UnitZ,
            flames = flames,
            flameyeri = AddExhaustSound(),
        };
    }

    private CarController NewController() => new()
    {
        wheels = [.. front, .. rear],
        centerOfMass = car.AddChild("Centre of mass").At(new(0, handling.Character.Height, (handling.FrontWeight - 0.5f) * handling.Size.Wheelbase)),
        inertiaFactor = handling.Character.Inertia,
        throttleTime = 0.16f,
        throttleTimeTraction = 0.4f,
        throttleReleaseTime = 0.2f,
        steerTime = handling.Character.SteerTime,
        veloSteerTime = handling.Character.SteerGain,
        steerReleaseTime = handling.Character.Release,
        veloSteerReleaseTime = handling.Character.ReleaseGain,
        steerCorrectionFactor = handling.Character.Correction,
    };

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

    private SoundSource AddExhaustSound() =>
        car.AddChild("Exhaust Audio").At(model.ExhaustTips[0]).Add(new SoundSource { Clip = sounds.Backfires[0], IsPositional = true });

    private static SmokeLevel SmokeOf(Func<ParticleEmitter> template, Wheel[] smoking, Wheel[] trailing) => new(
        template, [.. smoking.Select(wheel => wheel.ContactPatch!)], [.. trailing.Select(wheel => wheel.ContactPatch!.Add(TyreEffects.Trail()))]);
}
