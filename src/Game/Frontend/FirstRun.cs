namespace Slipline.Game.Frontend;

/// <summary>The way into the tutorial race, from the entry scene or from the main menu.</summary>
internal static class FirstRun
{
    /// <summary>How long an opening picture shows before a press can lead on.</summary>
    public const float ContinueDelaySeconds = 1;

    public static void StartTutorialRace(Engine engine, SceneObject loadingPicture)
    {
        engine.Preferences.Write(Keys.TutorialRaceRequested, true);
        loadingPicture.Show();
        engine.LoadScene(SceneNumber.Of(TrackNumber.Tutorial));
    }
}
