namespace Slipline.Game.Services;

/// <summary>Asks for adverts by the clock, for as long as its object lives. All times are seconds of game time.</summary>
public sealed class AnaMenuDontDestroylu : Component
{
    private const float FirstMenuWait = 190, LaterMenuWait = 320, BannerLead = 2, MenuLoopRest = 2.4f;
    private const float FirstRaceWait = 135, LaterRaceWait = 600;
    private const float OneOffWait = 1000;

    // The next wait of the menu loop, and of the before-race counter.
    private float anamenubeklemesuresi = FirstMenuWait, beforeraceadtime = FirstRaceWait;

    private bool MayRequest => Preferences.Read(Keys.MayRequestAdvert, fallback: true);

    protected override void Activated()
    {
        Begin(AcılıstansonraanamenudeBanner());
        Begin(beforelapselectionADVERTSCounter());
        Preferences.Write(Keys.AdvertDueBeforeRace, false);
        Preferences.Write(Keys.InterstitialShown, false);
        Begin(yirmidkreklamgirmedimi());
        Preferences.Write(Keys.BoostRewardDue, false);
    }

    /// <summary>A banner now and then, while the main menu shows.</summary>
    private Routine AcılıstansonraanamenudeBanner()
    {
        while (true)
        {
            yield return Wait.Seconds(anamenubeklemesuresi);
            anamenubeklemesuresi = LaterMenuWait;
            if (Preferences.Read(Keys.HasLeftMainMenu.Number) == 0)
            {
                yield return Wait.Seconds(BannerLead);
                if (MayRequest)
                    AdManager.instance(Engine)?.Show_BannerAd();
            }
            yield return Wait.Seconds(MenuLoopRest);
        }
    }

    private Routine beforelapselectionADVERTSCounter()
    {
        while (true)
        {
            yield return Wait.Seconds(beforeraceadtime);
            beforeraceadtime = LaterRaceWait;
            Preferences.Write(Keys.AdvertDueBeforeRace, true);
        }
    }

    /// <summary>An interstitial, if there has been none in all this time.</summary>
    private Routine yirmidkreklamgirmedimi()
    {
        yield return Wait.Seconds(OneOffWait);
        if (!Preferences.Read(Keys.InterstitialShown) && MayRequest)
            AdManager.instance(Engine)?.ShowVideo();
    }
}

/// <summary>Asks for one interstitial, a little while after it starts.</summary>
public sealed class AdCaller : Component
{
    private const float Delay = 15;

    protected override void FirstFrame() => After(Delay, () => AdManager.instance(Engine)?.ShowVideo());
}
