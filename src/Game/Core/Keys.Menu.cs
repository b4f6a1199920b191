/*
 * Names the stored values through which the main menu, the showroom, the settings and the entry
 * scene hand state to one another. A key holds only a spelling and a type; components read and
 * write the value through Preferences. The showroom combines several of these flags to decide what
 * it shows, and some readers bring their own default for a value that was never stored.
 */
namespace Slipline.Game.Core;

// The main menu, the showroom and the settings.
public static partial class Keys
{
    public static readonly CodeKey<ShowroomPosition> ShownPosition = new("carcounts");
    /// <summary>
    /// RestoreChosenCar copies this over ShownPosition, which undoes whatever browsing left there.
    /// If the position isn't owned, the first one is stored here instead.
    /// </summary>
    public static readonly CodeKey<ShowroomPosition> ChosenPosition = new("RealCarCount");
    /// <summary>
    /// Any number but 0 means owned. Owns accepts the first position without reading its key.
    /// </summary>
    public static readonly PerPosition<IntKey> CarOwned = new(position => new($"car{position}sold"));
    public static readonly FlagKey SaleControlsLive = new("carsoldthings");
    public static readonly CodeKey<ShowroomEntry> ShowroomEntry = new("modifydenoncegarage");
    /// <summary>
    /// The showroom's checks read a missing value as true, so the player counts as outside until
    /// false is stored.
    /// </summary>
    public static readonly FlagKey ShowroomLeft = new("garagebackbuttonused");
    public static readonly FlagKey ReturnsToChosenCar = new("returnourcar");
    public static readonly FlagKey CarouselHasRun = new("RunJustOncecarcar");
    public static readonly FlagKey SaleDialogOpen = new("BuyingProcess");
    public static readonly FlagKey CarUnfitForRace = new("CarNotproper");

    // How the player came to be where they are.
    public static readonly FlagKey CameFromCareer = new("carrierselectedpr");
    public static readonly FlagKey CameFromFreeGame = new("carriermifreemi");
    public static readonly CodeKey<GameMode> PickerOpenedBy = new("CarrierorfreeToback");
    public static readonly CodeKey<ShowroomExit> ShowroomExit = new("carsaleswhichbackbtn");
    public static readonly FlagKey SelectLeadsToMainPage = new("garageadonusloadingsiz");
    public static readonly FlagKey TrackPagesSuspended = new("carriermenutıklandıbackgarage");
    /// <summary>
    /// Dealership logic compares this with TrackPages.InDrift to recognise a drift race, and a
    /// missing value counts as a match.
    /// </summary>
    public static readonly IntKey TrackPageCount = new("longpagetrack");
    public static readonly CodeKey<CarClass> WantedClass = new("WantedCarClass");

    // Settings.
    public static readonly CodeKey<ResolutionPreset> Resolution = new("selectedResoultion");
    public static readonly IntKey QualityChoice = new("selectedQuality");
    public static readonly FlagKey NativeSizeCaptured = new("RunJustOnceResolutionSSS");
    public static readonly FloatKey NativeWidth = new("ANAcozwidth");
    public static readonly FloatKey NativeHeight = new("ANAcozheight");

    // The entry scene.
    public static readonly FlagKey StartMoneyGranted = new("RunJustOnceMoneysett");
    public static readonly FlagKey AssetPackJustFound = new("tap2Continueacobb");
}
