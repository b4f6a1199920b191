namespace Slipline.Game.Core;

// Adverts, their rewards and the leaderboards.
public static partial class Keys
{
    public static readonly FlagKey MayRequestAdvert = new("Reklamdelayer");
    public static readonly FlagKey AdvertDueBeforeRace = new("beforeracead");
    public static readonly FlagKey MoneyRewardDue = new("rewardedizlendimainmenu");
    public static readonly FlagKey BoostRewardDue = new("rewardedizlendiethaanol");
    public static readonly FlagKey HasLeftMainMenu = new("AnaMenudeyiz");
    public static readonly FlagKey InterstitialShown = new("reklamsayacı");

    /// <summary>The track on which the last finished time attack was driven.</summary>
    public static readonly CodeKey<TrackNumber> ResultTrack = new("skortrack");
}
