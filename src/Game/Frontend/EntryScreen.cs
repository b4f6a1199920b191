namespace Slipline.Game.Frontend;

/// <summary>
/// The entry scene: a slideshow that leads to the main menu or, on the first run, one photo that leads to the tutorial race.
/// </summary>
public sealed class gecisscript : Component
{
    public const int PhotoCount = 9;
    public const float PhotoSeconds = 5;

    /// <summary>The slideshow moves on by one photo, or by up to so many.</summary>
    private const int LongestStep = 2;

    /// <summary>Seconds until the next photo.</summary>
    private float Timedelayer = PhotoSeconds;

    public required IReadOnlyList<SceneObject> photos { get; init; }

    /// <summary>Leads to the tutorial race.</summary>
    public required SceneObject Tap2Continuebtn { get; init; }

    /// <summary>Leads to the main menu.</summary>
    public required SceneObject Tap2Continueanamenubtn { get; init; }

    public required SceneObject LoadingScreen { get; init; }

    /// <summary>The photo on show, from 1.</summary>
    public int randomnumber { get; private set; } = 1;

    /// <summary>The photo after this one while the slideshow runs, drawn ahead so that it can be got ready.</summary>
    public int? NextPhoto { get; private set; }

    public void Tap2Continue() => FirstRun.StartTutorialRace(Engine, LoadingScreen);

    public void Tap2Continueanamenu()
    {
        LoadingScreen.Show();
        Engine.LoadScene(SceneNumber.MainMenu);
    }

    protected override void Activated()
    {
        LoadingScreen.Hide();
        if (Preferences.Read(Keys.WalkThroughWatched) || Preferences.Read(Keys.TutorialRaceContinued))
        {
            ShowPhoto(Engine.Random.Next(1, PhotoCount));
            anamenugec();
        }
        else
        {
            photos[0].Show();
            SkippperDelay();
            Preferences.Write(Keys.SelectedTrack, TrackNumber.Tutorial);
        }
    }

    protected override void AfterFrame()
    {
        if (NextPhoto is { } next && (Timedelayer -= Clock.FrameTime) <= 0)
            ShowPhoto(next);
    }

    /// <summary>Offers the way to the main menu.</summary>
    private void anamenugec() => After(FirstRun.ContinueDelaySeconds, Tap2Continueanamenubtn.Show);

    /// <summary>Offers the way to the tutorial race.</summary>
    private void SkippperDelay() => After(FirstRun.ContinueDelaySeconds, Tap2Continuebtn.Show);

    private void ShowPhoto(int photo)
    {
        (randomnumber, Timedelayer) = (photo, PhotoSeconds);
        NextPhoto = (photo - 1 + Engine.Random.Next(1, LongestStep + 1)) % PhotoCount + 1;
        photos.ShowOnly(photo - 1);
    }
}
