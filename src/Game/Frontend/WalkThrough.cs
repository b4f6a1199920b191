namespace Slipline.Game.Frontend;

/// <summary>
/// The main menu's walk-through, after the tutorial race or on request. It sends a player who has never raced to that race.
/// </summary>
public sealed class Anamenututorial : Component
{
    public const int PageCount = 13;

    private const float WelcomeSeconds = 2.4f;
    private const float EnjoySeconds = 2;

    /// <summary>The next page.</summary>
    private int itrack;

    /// <summary>A replay is running.</summary>
    private bool extratutorial;

    /// <summary>The menu's own canvas, which is off meanwhile.</summary>
    public required Canvas Canvas { get; init; }

    /// <summary>The pages, and after them the frame around them with the tap control.</summary>
    public required IReadOnlyList<SceneObject> TutorialPaNels { get; init; }

    public required SceneObject Welcome { get; init; }
    public required SceneObject Enjoy { get; init; }

    /// <summary>The picture and the control that lead to the tutorial race.</summary>
    public required SceneObject tutorialPhotos { get; init; }
    public required SceneObject Tap2Continuebtn { get; init; }

    public required SceneObject LoadingScreen { get; init; }

    public void Tap2Continue() => FirstRun.StartTutorialRace(Engine, LoadingScreen);

    /// <summary>Turns the page.</summary>
    public void Tutbnt1skipper()
    {
        TutorialPaNels.ShowAll(false);
        if (itrack < PageCount)
        {
            TutorialPaNels[itrack++].Show();
            TutorialPaNels[PageCount].Show();
        }
        else if (extratutorial)
        {
            Enjoydelayerextra();
        }
        else
        {
            Enjoydelayer();
        }
    }

    /// <summary>Replays the pages.</summary>
    public void ExtraTutorial()
    {
        (itrack, extratutorial) = (0, true);
        Canvas.IsOn = false;
        Tutbnt1skipper();
    }

    protected override void Activated()
    {
        LoadingScreen.Hide();
        if (Preferences.Read(Keys.WalkThroughWatched))
            return;
        if (Preferences.Read(Keys.TutorialRaceContinued))
            Begin(Welcomedelayer());
        else if (Preferences.Read(Keys.HasFinishedARace.Number) == 0)
            Begin(SkippperDelay());
    }

    private Routine Welcomedelayer()
    {
        Canvas.IsOn = false;
        Welcome.Show();
        yield return Wait.Seconds(WelcomeSeconds);
        Welcome.Hide();
        Tutbnt1skipper();
    }

    private void Enjoydelayer() => Begin(SendOff(then: () => Preferences.Write(Keys.WalkThroughWatched, true)));

    private void Enjoydelayerextra() => Begin(SendOff(then: () => extratutorial = false));

    private Routine SendOff(Action then)
    {
        Enjoy.Show();
        yield return Wait.Seconds(EnjoySeconds);
        Enjoy.Hide();
        Canvas.IsOn = true;
        then();
    }

    private Routine SkippperDelay()
    {
        Canvas.IsOn = false;
        tutorialPhotos.Show();
        yield return Wait.Seconds(FirstRun.ContinueDelaySeconds);
        Tap2Continuebtn.Show();
    }
}
