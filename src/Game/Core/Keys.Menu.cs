namespace Slipline.Game.Core;

// The main menu, the showroom and the settings.
public static partial class Keys
{
    public static readonly CodeKey<ShowroomPosition> ShownPosition = new("carcounts");
    public static readonly CodeKey<ShowroomPosition> ChosenPosition = new("RealCarCount");
    public static readonly PerPosition<IntKey> CarOwned = new(position => new($"car{position}sold"));
    public static readonly FlagKey SaleControlsLive = new("carsoldthings");
    public static readonly CodeKey<ShowroomEntry> ShowroomEntry = new("modifydenoncegarage");
}
