using Slipline.Game.Services;

namespace Slipline.Game.Race;

/// <summary>The end screen: offers a bonus for watching an advert, and leads back to the main menu.</summary>
public sealed class endcanvass : Component
{
    /// <summary>Seconds from the wake until the bonus is named.</summary>
    private const float OfferDelay = 0.1f;

    private static readonly Reward BonusReward = new(Keys.MoneyRewardDue, Delay: 0.5f);

    private bool isTutorial;
    private bool awaitsAnswer;

    public required SceneObject endresultspanel { get; init; }
    public required SceneObject Youearnedthis { get; init; }
    public required SceneObject connectionerror { get; init; }
    public required SceneObject LoadingScreen { get; init; }

    /// <summary>The results' row of medal money.</summary>
    public required SceneObject qualifyparası { get; init; }

    /// <summary>The results' cup.</summary>
    public required SceneObject qualifff { get; init; }

    public required SceneObject BonusButton { get; init; }

    /// <summary>Takes the button's place once the bonus has been paid.</summary>
    public required SceneObject Bonusinnstead { get; init; }

    /// <summary>Every text that names the bonus.</summary>
    public required IReadOnlyList<Label> Bonustext { get; init; }

    public required Label totalmonettext { get; init; }
    public required Label totalmonettexttimeattack { get; init; }

    /// <summary>The way to the title, which the tutorial race keeps shut: only Continue records that it was played.</summary>
    public required SceneObject TitleButton { get; init; }

    /// <summary>The money won in the race.</summary>
    private int yarıstankazanılan => Preferences.Read(Keys.RaceTotal);

    private int BonusDollar => RaceMoney.AdvertBonus(yarıstankazanılan);

    public void WatchAndGetBonus()
    {
        if (awaitsAnswer)
            return;
        awaitsAnswer = true;
        if (Preferences.Read(Keys.MayRequestAdvert, fallback: true))
            AdManager.instance(Engine)?.Show_Rewarded_Video();
        BonusReward.Collect(this, PayBonus, fail: () => ShowAnswer(connectionerror));
    }

    public void OK()
    {
        ShowPanel(endresultspanel);
        Bonusinnstead.Show();
    }

    public void retry()
    {
        WatchAndGetBonus();
        connectionerror.Hide();
    }

    public void Cancel()
    {
        ShowPanel(endresultspanel);
        BonusButton.Show();
    }

    public void Continuexx()
    {
        if (isTutorial)
        {
            Preferences.Write(Keys.TutorialRaceContinued, true);
            Preferences.Write(Keys.TutorialRaceRequested, false);
            Preferences.Write(Keys.TutorialRaceOver, true);
        }
        ENDRACE.Leave(LoadingScreen, SceneNumber.MainMenu);
    }

    protected override void Activated()
    {
        isTutorial = Preferences.IsTutorialRace();
        TitleButton.IsShown = !isTutorial;

        // Only a free game that comes before the tutorial race loses its medal rows.
        qualifyparası.IsShown = qualifff.IsShown = Preferences.Read(Keys.TutorialRaceOver) || !Preferences.IsFreeGame();
        After(OfferDelay, () =>
        {
            foreach (var label in Bonustext)
                label.Text = $"+{BonusDollar.Digits()}$";
        });
    }

    private void PayBonus()
    {
        Preferences.Earn(Keys.Money, BonusDollar);
        totalmonettext.ShowMoney(yarıstankazanılan + BonusDollar);
        totalmonettexttimeattack.ShowMoney(yarıstankazanılan + BonusDollar);
        ShowAnswer(Youearnedthis);
    }

    private void ShowAnswer(SceneObject panel)
    {
        awaitsAnswer = false;
        BonusButton.Hide();
        ShowPanel(panel);
    }

    private void ShowPanel(SceneObject panel)
    {
        endresultspanel.IsShown = panel == endresultspanel;
        Youearnedthis.IsShown = panel == Youearnedthis;
        connectionerror.IsShown = panel == connectionerror;
    }
}

/// <summary>The end screen's second way on, to the entry scene.</summary>
public sealed class ENDRACE : Component
{
    public required SceneObject LoadingScreen { get; init; }

    public void Continue() => Leave(LoadingScreen, SceneNumber.Entry);

    internal static void Leave(SceneObject loadingScreen, int scene)
    {
        var engine = loadingScreen.Scene!.Engine;
        engine.Machine.Log("TIKLANDIIIII");
        loadingScreen.Show();
        engine.LoadScene(scene);
    }
}
