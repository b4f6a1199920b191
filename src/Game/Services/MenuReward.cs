namespace Slipline.Game.Services;

/// <summary>The main menu's offer of money for an advert. Its two panels lie below its object, and outlive scenes with it.</summary>
public sealed class AnaMenuRewarded : PersistentService<AnaMenuRewarded>
{
    public const int Amount = 500;

    private static readonly Reward Reward = new(Keys.MoneyRewardDue, Delay: 0.55f);

    private bool awaitsAnswer;

    public required SceneObject connectionerror { get; init; }

    public required SceneObject youearnedthis { get; init; }

    public static AnaMenuRewarded? instancemainrew(Engine engine) => KeptBy(engine);

    public void WatchRewaarded()
    {
        // A second advert before the first is paid would raise the same flag, and end in a false connection error.
        if (awaitsAnswer)
            return;
        awaitsAnswer = true;
        Reward.WatchAndCollect(this, Pay, fail: () => Open(connectionerror));
    }

    /// <summary>Switches the main menu's own pages on or off; in any other scene there are none.</summary>
    internal static void ShowMenu(Scene scene, bool shown) => scene.TryFind("Canvas")?.TryGet<Canvas>()?.IsOn = shown;

    protected override void Activated() => KeepFirstCopy();

    private void Pay()
    {
        Preferences.Earn(Keys.Money, Amount);
        connectionerror.Hide();
        Open(youearnedthis);
    }

    private void Open(SceneObject panel)
    {
        awaitsAnswer = false;
        panel.Show();
        ShowMenu(Scene, false);
    }
}

/// <summary>The button of the main menu's reward panel.</summary>
public sealed class AnaMenuYouEarnedThis : Component
{
    public required SceneObject youeanedthis { get; init; }

    public void OK()
    {
        AnaMenuRewarded.ShowMenu(Scene, true);
        youeanedthis.Hide();
    }
}

/// <summary>The buttons of the main menu's connection-error panel.</summary>
public sealed class MainMenuRewardedCOnnectinErrro : Component
{
    public required SceneObject connnectionerrorpanel { get; init; }

    public void retry()
    {
        AnaMenuRewarded.instancemainrew(Engine)?.WatchRewaarded();
        Cancel();
    }

    public void Cancel()
    {
        AnaMenuRewarded.ShowMenu(Scene, true);
        connnectionerrorpanel.Hide();
    }
}
