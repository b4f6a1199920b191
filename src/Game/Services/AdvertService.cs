namespace Slipline.Game.Services;

/// <summary>The game's one way to the advert client. Only adverts that the player asks for are ever shown.</summary>
public sealed class AdManager : PersistentService<AdManager>
{
    public const string video_ad = "video";
    public const string rewarded_video_ad = "rewardedVideo";
    public const string banner_ad = "BannerVid";

    public required IAdvertClient Client { get; init; }

    /// <summary>The game's identifier with the client.</summary>
    public required string store_id { get; init; }

    public bool TestMode { get; init; }

    /// <summary>The live service; null until the entry scene has run, when a request is simply dropped.</summary>
    public static AdManager? instance(Engine engine) => KeptBy(engine);

    /// <summary>An interstitial request: accepted, and never shown.</summary>
    public void ShowVideo() { }

    /// <summary>A full-screen banner request: accepted, and never shown.</summary>
    public void Show_BannerAd() { }

    /// <summary>Shows a rewarded advert if one is ready, and marks both kinds of reward as due.</summary>
    public void Show_Rewarded_Video()
    {
        if (!Client.IsReady(rewarded_video_ad) || Client.ContentOf(rewarded_video_ad) is not IAdvert advert)
            return;
        advert.Show();
        Preferences.Write(Keys.BoostRewardDue, true);
        Preferences.Write(Keys.MoneyRewardDue, true);
    }

    protected override void Activated()
    {
        Preferences.Write(Keys.MayRequestAdvert, true);
        KeepFirstCopy();
    }

    protected override void FirstFrame()
    {
        if (instance(Engine) == this)
            Client.Initialise(store_id, TestMode);
    }
}
