/*
 * Switches between menu panels by hiding one set of objects and then showing another, all through
 * Replace. Opening the credits also begins a routine that closes them after a wait and, when
 * creditsAd allows, one that asks for a video and holds back further requests for a while.
 */
using Slipline.Game.Services;

namespace Slipline.Game.Frontend;

/// <summary>Opens and closes the extras, the credits and the tips.</summary>
public sealed class CreditsScript : Component
{
    private const float CreditsSeconds = 35;
    private const float AdvertPauseSeconds = 10;

    /// <summary>An interstitial may be requested.</summary>
    private bool creditsAd = true;

    /// <summary>The main page, from which the extras open.</summary>
    public required SceneObject ilkkısım { get; init; }

    /// <summary>The balances.</summary>
    public required SceneObject coins { get; init; }

    public required SceneObject extrapanel { get; init; }
    public required SceneObject creditspaanel { get; init; }
    public required SceneObject tipspanel { get; init; }

    public void Extras() => Replace([ilkkısım, coins], extrapanel);

    public void Closeextras() => Replace([extrapanel], coins, ilkkısım);

    public void Creditsopen()
    {
        Replace([ilkkısım, extrapanel, coins], creditspaanel);
        Begin(closeaftershow());
        if (creditsAd)
            Begin(creditsAdShower());
    }

    /// <summary>
    /// The balances stay hidden here and come back only through Closeextras.
    /// </summary>
    public void Closecredits() => Replace([creditspaanel, coins], extrapanel);

    public void Tipsopen() => Replace([extrapanel], tipspanel);

    public void TipsClose() => Replace([tipspanel], extrapanel);

    private static void Replace(IReadOnlyList<SceneObject> hidden, params IReadOnlyList<SceneObject> shown)
    {
        // Hiding comes first, so an object named in both lists would end up shown.
        hidden.ShowAll(false);
        shown.ShowAll(true);
    }

    private Routine closeaftershow()
    {
        yield return Wait.Seconds(CreditsSeconds);
        // The player may have closed the credits during the wait, and closing them again would
        // bring extrapanel up over another page.
        if (creditspaanel.IsShown)
            Closecredits();
    }

    private Routine creditsAdShower()
    {
        AdManager.instance(Engine)?.ShowVideo();
        // The pause starts even when there is no ad manager and nothing was requested.
        creditsAd = false;
        yield return Wait.Seconds(AdvertPauseSeconds);
        creditsAd = true;
    }
}
