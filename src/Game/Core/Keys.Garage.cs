namespace Slipline.Game.Core;

/// <summary>The list of six stage buttons that was opened last.</summary>
public enum StageCategory { Engine = 1, Turbo = 2, Weight = 3, Tyres = 4 }

public enum TyreSide { Front = 1, Rear = 2 }

public enum LooksPage { Rims = 1, Spoilers = 2 }

// The tuning menu and the upgrade shop.
public static partial class Keys
{
    // The page that was opened last, for the markers.
    public static readonly CodeKey<StageCategory> StageCategory = new("engineorturbo");
    public static readonly CodeKey<TyreSide> TyreSide = new("rearorfronttire");
    public static readonly CodeKey<LooksPage> LooksPage = new("rimorspoiler");

    // The button last pressed in each list; 1 is stock.
    public static readonly PerCar<IntKey> FrontTyreButton = StageButton("l");
    public static readonly PerCar<IntKey> RearTyreButton = StageButton("h");
    public static readonly PerCar<IntKey> WeightButton = StageButton("w");
    public static readonly PerCar<IntKey> EngineButton = StageButton("");
    public static readonly PerCar<IntKey> TurboButton = StageButton("t");
    public static readonly PerCar<IntKey> TransmissionButton = StageButton("g");

    public static readonly PerCar<IntKey> RimStyle = new(car => new($"selectedrim{car}"));
    public static readonly PerCar<IntKey> Spoiler = new(car => new($"selectedspoiler{car}"));
    public static readonly PerCar<IntKey> MarkedSpoiler = new(car => new($"selectedSPoiler{car}"));
    public static readonly IntKey SpoilerOfNoCar = new("selectedspoiler");

    /// <summary>Whether an item of the shop, counted from 1 within the family that has this prefix, has been bought.</summary>
    public static PerCar<FlagKey> PartOwned(string prefix, int item) => new(car => new($"{prefix}Rim{item.Digits()}Active{car}"));

    private static PerCar<IntKey> StageButton(string prefix) => new(car => new($"{prefix}selectedenginem{car}"));

    /// <summary>The single-car tuning menu's own set, which no race reads.</summary>
    public static class SingleCar
    {
        public static readonly FloatKey FrontGrip = new("selectedtiremodecar1");
        public static readonly FloatKey RearGrip = new("selectedtiremoderearcar1");
        public static readonly IntKey WeightReduction = new("WeightReductioncar1");
        public static readonly IntKey EnginePower = new("Extrahorsepowercar1");
        public static readonly IntKey EngineTorque = new("Extratorquecar1");
        public static readonly IntKey TurboPower = new("Extrahorsepowertcar1");
        public static readonly IntKey TurboTorque = new("Extratorquetcar1");
        public static readonly FloatKey FrontRideHeight = new("SuspensionHeightcar1");
        public static readonly FloatKey RearRideHeight = new("rearSuspensionHeightcar1");
        public static readonly FloatKey ShiftTime = new("ShiftTimescar1");
        public static readonly FloatKey FrontStiffness = new("SuspensionStifnesscar1");
        public static readonly FloatKey RearStiffness = new("rearSuspensionStifnesscar1");
        public static readonly FloatKey FrontAntiRoll = new("antirollstiffcar1");
        public static readonly FloatKey RearAntiRoll = new("antirollstiffrearcar1");
        public static readonly FloatKey FinalDrive = new("FinalDriveRatiocar1");
    }
}
