namespace Slipline.Game.Core;

/// <summary>Every key of the preferences, spelled once. The spellings are the save format: they never change.</summary>
public static partial class Keys
{
    public static readonly IntKey Money = new("TotalCoins");
    public static readonly IntKey Gold = new("TotalGameGolds");

    // The car on show, which is the car that races.
    public static readonly CodeKey<CarNumber> SelectedCar = new("selectedcar");
    public static readonly IntKey Rating = new("CarperformancePoints");
    public static readonly FlagKey CarCanDrift = new("CarWD");

    // What the menu hands to the race.
    public static readonly CodeKey<TrackNumber> SelectedTrack = new("selectedtrack");
    public static readonly CodeKey<RaceKind> RaceKind = new("CarrierorDrift");
    public static readonly CodeKey<GameMode> GameMode = new("freeorcarrierpoint");
    public static readonly CodeKey<CarClass> RaceClass = new("hardnessmodetime");
    public static readonly CodeKey<ControlScheme> ControlScheme = new("controlsettings");

    // The way from the first launch to the end of the menu's walk-through.
    public static readonly FlagKey TutorialRaceRequested = new("TutorialYarisBasla");
    public static readonly FlagKey TutorialIntroOver = new("tutorialstartcountas");
    public static readonly FlagKey TutorialRaceOver = new("tutorialstartcount");
    public static readonly FlagKey TutorialRaceContinued = new("TutorialYarısOynandıContinue");
    public static readonly FlagKey HasFinishedARace = new("RunJustOncess");
    public static readonly FlagKey WalkThroughWatched = new("MainTUTWatched");
}
