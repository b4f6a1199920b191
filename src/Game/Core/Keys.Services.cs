namespace Slipline.Game.Core;

// Adverts and their rewards.
public static partial class Keys
{
    public static readonly FlagKey MayRequestAdvert = new("Reklamdelayer");
    public static readonly FlagKey AdvertDueBeforeRace = new("beforeracead");
    public static readonly FlagKey MoneyRewardDue = new("rewardedizlendimainmenu");
    public static readonly FlagKey BoostRewardDue = new("rewardedizlendiethaanol");
    public static readonly FlagKey HasLeftMainMenu = new("AnaMenudeyiz");
}
