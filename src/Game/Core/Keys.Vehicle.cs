/*
 * Names the stored setup of each car and the signals that a driving car leaves in the preferences.
 * The per-car families build their whole array of keys while the class is initialised, and some
 * read earlier families as they do so: the axles gather the tuning keys, and the shared aids pick
 * one entry from the aid families. Initialisers run in textual order, so a family has to stand
 * above whatever indexes it.
 */
namespace Slipline.Game.Core;

// What a car is set up with, and what it reports while it drives.
public static partial class Keys
{
    // Tuning, for the tunable cars.
    public static readonly PerCar<FloatKey> FrontGrip = new(car => new($"selectedtiremode{car}"));
    /// <summary>
    /// Only the trailing r keeps this apart from the front grip; the other rear families have the
    /// word rear in their spelling.
    /// </summary>
    public static readonly PerCar<FloatKey> RearGrip = new(car => new($"selectedtiremode{car}r"));
    public static readonly PerCar<FloatKey> FrontRideHeight = new(car => new($"SuspensionHeight{car}"));
    public static readonly PerCar<FloatKey> RearRideHeight = new(car => new($"rearSuspensionHeight{car}"));
    public static readonly PerCar<FloatKey> FrontStiffness = new(car => new($"SuspensionStifness{car}"));
    public static readonly PerCar<FloatKey> RearStiffness = new(car => new($"rearSuspensionStifness{car}"));
    public static readonly PerCar<FloatKey> FrontAntiRoll = new(car => new($"antirollstiff{car}"));
    public static readonly PerCar<FloatKey> RearAntiRoll = new(car => new($"antirollstiffrear{car}"));
    public static readonly PerCar<FloatKey> FinalDrive = new(car => new($"FinalDriveRatio{car}"));
    public static readonly PerCar<FloatKey> ShiftTime = new(car => new($"ShiftTimes{car}"));
    public static readonly PerCar<IntKey> WeightReduction = new(car => new($"WeightReduction{car}"));
    public static readonly PerCar<IntKey> EnginePower = new(car => new($"Extrahorsepower{car}"));
    public static readonly PerCar<IntKey> EngineTorque = new(car => new($"Extratorque{car}"));
    /// <summary>
    /// The t before the car separates the turbo's gains from the engine's, so the two are stored
    /// side by side and neither overwrites the other.
    /// </summary>
    public static readonly PerCar<IntKey> TurboPower = new(car => new($"Extrahorsepowert{car}"));
    public static readonly PerCar<IntKey> TurboTorque = new(car => new($"Extratorquet{car}"));

    // The same keys, axle by axle.
    public static readonly PerCar<Axle> FrontAxle =
        new(car => new(FrontGrip[car], FrontRideHeight[car], FrontStiffness[car], FrontAntiRoll[car]));

    /// <summary>
    /// Indexes the four rear families while it is being built. Moving one of them below this line
    /// would make it index null and fail the initialisation of Keys.
    /// </summary>
    public static readonly PerCar<Axle> RearAxle =
        new(car => new(RearGrip[car], RearRideHeight[car], RearStiffness[car], RearAntiRoll[car]));

    // A chassis setup that belongs to no car in particular.
    public static readonly Axle UnnumberedFrontAxle =
        new(new("selectedtiremode"), new("SuspensionHeight"), new("SuspensionStifness"), new("antirollstiff"));
    public static readonly Axle UnnumberedRearAxle =
        new(new("selectedtiremoderear"), new("rearSuspensionHeight"), new("rearSuspensionStifness"), new("antirollstiffrear"));

    // The pre-race panel's choices. The cars that cannot be tuned share one set.
    public static readonly PerCar<FloatKey> DifferentialLock = new(car => new($"difflock{car}"));
    /// <summary>
    /// Unlike the differential lock, which is keyed by the car itself, this and the two aids below
    /// go through AidSuffix, so several cars can end up with one key.
    /// </summary>
    public static readonly PerCar<FloatKey> SteeringAngle = new(car => new($"steerangle{AidSuffix(car)}"));
    public static readonly PerCar<CodeKey<Aid>> Abs = new(car => new($"abstogle{AidSuffix(car)}"));
    public static readonly PerCar<CodeKey<Aid>> TractionControl = new(car => new($"tcstogle{AidSuffix(car)}"));
    /// <summary>
    /// Takes the entry of the highest car number, which is the shared key as long as that car isn't
    /// tunable.
    /// </summary>
    public static readonly FloatKey SharedSteeringAngle = SteeringAngle[new(CarNumber.Count)];
    public static readonly CodeKey<Aid> SharedAbs = Abs[new(CarNumber.Count)];
    public static readonly CodeKey<Aid> SharedTractionControl = TractionControl[new(CarNumber.Count)];
    public static readonly IntKey BoostPower = new("WannaMoreBoostAdHp");
    public static readonly IntKey BoostTorque = new("WannaMoreBoostAdNm");

    // Left for one another from frame to frame.
    public static readonly FlagKey IsSliding = new("DriftMi");
    public static readonly FlagKey IsAtDriftSpeed = new("DriftMispeedeffect");
    public static readonly FlagKey LowSmoke = new("lowdriftopen");
    public static readonly FlagKey HighSmoke = new("highdriftopen");
    public static readonly FlagKey HandbrakePulled = new("handbrakepulled");
    public static readonly FlagKey AutomaticSelected = new("autogearackapa");
    public static readonly FlagKey DragActs = new("PauseAerokapa");
    public static readonly FlagKey PausePressed = new("pausepressedrespawn");
    public static readonly CodeKey<Surface> Surface = new("offroadx");

    /// <summary>
    /// Two cars that cannot be tuned both get steerangle11&gt; for the steering angle, so a choice
    /// made in one holds for the other. The literal is part of the save format, and changing it
    /// would lose the stored choices.
    /// </summary>
    private static string AidSuffix(CarNumber car) => car.IsTunable ? car.ToString() : "11>";

    /// <summary>
    /// Holds keys, not values, so reading through an axle gives the same stored number as the
    /// family it came from. All four have the same type, so the compiler won't notice arguments in
    /// the wrong order.
    /// </summary>
    public sealed record Axle(FloatKey Grip, FloatKey RideHeight, FloatKey Stiffness, FloatKey AntiRoll);
}
