namespace Slipline.Game.Frontend;

/// <summary>
/// The main menu's walk-through, after the tutorial race or on request. It sends a player who has never raced to that race.
/// </summary>
public sealed class Anamenututorial : Component
{
    public const int PageCount = 13;

    private const float WelcomeSeconds = 2.4f;
    private const float EnjoySeconds = 2;
    private const float ContinueDelaySeconds = 1;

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
        bool isOver = itrack >= PageCount;
        TutorialPaNels.ShowAll(false);
        if (isOver)
        {
            Begin(Enjoydelayer());
            return;
        }
        TutorialPaNels[itrack++].Show();
        TutorialPaNels[PageCount].Show();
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

    private Routine Enjoydelayer()
    {
        Enjoy.Show();
        yield return Wait.Seconds(EnjoySeconds);
        Enjoy.Hide();
        Canvas.IsOn = true;
        if (!extratutorial)
            Preferences.Write(Keys.WalkThroughWatched, true);
        extratutorial = false;
    }

    private Routine SkippperDelay()
    {
        Canvas.IsOn = false;
        tutorialPhotos.Show();
        yield return Wait.Seconds(ContinueDelaySeconds);
        Tap2Continuebtn.Show();
    }
}
