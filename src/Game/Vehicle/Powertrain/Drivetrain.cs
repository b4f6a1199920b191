using Slipline.Game.Catalogue;

namespace Slipline.Game.Vehicle;

/// <summary>The engine, the gearbox and the differential: turns the throttle into torque at the driven wheels.</summary>
public sealed partial class Drivetrain : Component
{
    public const float RpmPerRadian = 60 / MathF.Tau;

    /// <summary>What a less powered wheel gets of a powered wheel's torque.</summary>
    public const float LesserShare = 0.25f;

    private const float BoostDivisor = 2.75f;
    private const float ReversePower = 250_000, ReverseTorque = 250;

    /// <summary>How far full throttle lifts the idle speed in first gear, as a slipping clutch would.</summary>
    private const float LaunchRpm = 850;

    /// <summary>The share of the torque lost with each rpm past the limit.</summary>
    private const float LimiterFade = 0.006f;

    private const float NeutralRocking = 2.5f;

    /// <summary>Below this speed, in km/h, no slide counts as a drift.</summary>
    public const int LowestDriftKmh = 36;

    // The engine and turbo extras count once more, divided by one of these, which goes by car number: the front-drive cars 4 and 7
    // and the all-wheel-drive cars 3 and 5 have their own, car 11 its own, and the rest, all-wheel-drive car 10 among them, the first.
    private const float modifiyeperformansdusurme = 1.92f, modifiyeperformansdusurmefr = 3.3f, modifiyeperformansdusurmeawd = 3.2f;
    private const float LastCarsDivisor = 3.8f;

    private Body cachedRigidBody = null!;
    private SoundController? cachedSoundController;
    private float oldhp, oldtorque, engineAngularVelo;

    public required Wheel[] poweredWheels { get; init; }

    public Wheel[] lesspoweredWheels { get; init; } = [];

    public float minRPM { get; init; } = 800;

    public float maxRPM { get; init; } = 6400;

    /// <summary>In N·m, at <see cref="torqueRPM"/>.</summary>
    public float maxTorque { get; set; } = 664;

    public float torqueRPM { get; init; } = 4000;

    /// <summary>In watts, at <see cref="powerRPM"/>.</summary>
    public float maxPower { get; set; } = 317_000;

    public float powerRPM { get; init; } = 5000;

    /// <summary>In kg·m².</summary>
    public float engineInertia { get; init; } = 0.3f;

    /// <summary>In N·m.</summary>
    public float engineBaseFriction { get; init; } = 25;

    /// <summary>In N·m for each rpm.</summary>
    public float engineRPMFriction { get; init; } = 0.02f;

    /// <summary>The crankshaft's axis in the body's space.</summary>
    public Vector3 engineOrientation { get; init; } = Vector3.UnitX;

    /// <summary>N·m for each rad/s that a driven wheel differs from the mean: 0 is an open differential.</summary>
    public float differentialLockCoefficient { get; set; }

    /// <summary>1 disconnects the engine.</summary>
    public float clutch { get; init; }

    public float throttle { get; set; }

    /// <summary>Negative while braking.</summary>
    public float throttleInput { get; set; }

    public float rpm { get; set; }

    /// <summary>Of the driven wheels; positive when they spin faster than the road, in reverse too.</summary>
    public float slipRatio { get; private set; }

    protected override int Order => RigOrder.Drivetrain;

    /// <summary>The torque at full throttle and the present <see cref="rpm"/>: two parabolas that meet at the peak.</summary>
    public float CalcEngineTorque()
    {
        float torqueAtPeakPower = maxPower / (powerRPM / RpmPerRadian);
        float torque = rpm < torqueRPM
            ? maxTorque * (1 - Sqr(rpm / torqueRPM - 1))
            : maxTorque - (maxTorque - torqueAtPeakPower) * Sqr((rpm - torqueRPM) / (powerRPM - torqueRPM));
        return Math.Max(0, torque) * Maths.Saturate(1 - LimiterFade * (rpm - maxRPM));
    }

    protected override void Activated()
    {
        (cachedRigidBody, cachedSoundController) = (Owner.Get<Body>(), Owner.TryGet<SoundController>());
        Preferences.Write(Keys.PausePressed, false);
        Preferences.Write(Keys.HandbrakePulled, false);
        display = new GearDisplay(Scene);
        requiredengineheat = HeatForFlames(CarClasses.OfRating(Preferences.Read(Keys.Rating, fallback: 20)));
        AddExtras();
        (oldhp, oldtorque) = (maxPower, maxTorque);
    }

    protected override void PhysicsStep()
    {
        float ratio = gearRatios[gear] * finalDriveRatio;
        float friction = engineBaseFriction + rpm * engineRPMFriction;
        float torque = (CalcEngineTorque() + MathF.Abs(friction)) * throttle;
        slipRatio = 0;
        if (ratio == 0 || clutch == 1)
            RevFreely(torque, friction);
        else
            Drive(ratio, torque, friction);

        float idle = minRPM + (gear == First ? throttle * LaunchRpm : 0);
        rpm = Math.Max(Math.Min(engineAngularVelo * RpmPerRadian, maxRPM + minRPM), idle);
    }

    protected override void AfterFrame()
    {
        display.ShowGear(gear);
        (maxPower, maxTorque) = gear == Reverse ? (ReversePower, ReverseTorque) : (oldhp, oldtorque);
        WorkGearbox();
        WarmUp();
        display.ShowState(this, cachedRigidBody.Kmh);
        Preferences.Write(Keys.IsAtDriftSpeed, cachedRigidBody.Kmh >= LowestDriftKmh);
    }

    private static float Sqr(float x) => x * x;

    private void AddExtras()
    {
        maxPower += Preferences.Read(Keys.BoostPower) / BoostDivisor;
        maxTorque += Preferences.Read(Keys.BoostTorque) / BoostDivisor;
        if (Preferences.Read(Keys.SelectedCar) is not { IsTunable: true } car)
            return;
        var extras = TuningExtras.Of(car, Preferences);
        float divisor = car.Value switch
        {
            3 or 5 => modifiyeperformansdusurmeawd,
            4 or 7 => modifiyeperformansdusurmefr,
            11 => LastCarsDivisor,
            _ => modifiyeperformansdusurme,
        };
        maxPower += extras.Power / divisor;
        maxTorque += extras.Torque / divisor;
    }

    private void RevFreely(float torque, float friction)
    {
        engineAngularVelo = Math.Max(0, engineAngularVelo + (torque - friction) / engineInertia * Clock.FrameTime);
        cachedRigidBody.Twist(Owner.DirectionToWorld(-engineOrientation * torque * NeutralRocking));
        Release(poweredWheels);
        Release(lesspoweredWheels);

        static void Release(Wheel[] wheels)
        {
            foreach (var wheel in wheels)
                wheel.driveTorque = wheel.driveFrictionTorque = wheel.drivetrainInertia = 0;
        }
    }

    private void Drive(float ratio, float torque, float friction)
    {
        int count = poweredWheels.Length;
        float meanSpin = 0;
        foreach (var wheel in poweredWheels)
            meanSpin += wheel.angularVelocity / count;
        Feed(poweredWheels, share: 1);
        Feed(lesspoweredWheels, LesserShare);
        engineAngularVelo = ratio * meanSpin;

        void Feed(Wheel[] wheels, float share)
        {
            foreach (var wheel in wheels)
            {
                float locking = (meanSpin - wheel.angularVelocity) * differentialLockCoefficient * share;
                wheel.drivetrainInertia = engineInertia * Sqr(ratio) / count;
                wheel.driveTorque = (ratio * torque / count + locking) * share;
                wheel.driveFrictionTorque = MathF.Abs(ratio) * friction / count * share;
                slipRatio += wheel.slipRatio / count * MathF.Sign(ratio);
            }
        }
    }
}
