using Slipline.Game.Race;
using Slipline.Game.Vehicle;

namespace Slipline.Game.Frontend;

/// <summary>The tutorial race's opening: three camera shots, the car's entrance, a welcome and two guide panels.</summary>
public sealed class tutorıal : Component
{
    /// <summary>How long the car's entrance is given after a skip; without one it gets a little longer.</summary>
    public const float EntranceSeconds = 12;

    private const float UnskippedEntranceSeconds = 12.15f;
    private const float SecondsToSkipControl = 4;
    private const float SecondsToWelcome = 0.5f;
    private const float WelcomeSeconds = 1.3f;
    private const float LetsRaceSeconds = 1.5f;

    private bool skipped;

    /// <summary>How long each of the three shots lasts.</summary>
    public static IReadOnlyList<float> ShotSeconds { get; } = [16.5f, 6.68f, 13.6f];

    public required SceneObject AllTutorialObjects { get; init; }
    public required SceneObject AllTUTBtnObjects { get; init; }

    /// <summary>The three shots.</summary>
    public required IReadOnlyList<SceneObject> anim { get; init; }

    /// <summary>The title and the subtitle over the shots.</summary>
    public required SceneObject gamename { get; init; }
    public required SceneObject gamemodel { get; init; }

    /// <summary>The skip control.</summary>
    public required SceneObject tapskipper { get; init; }

    /// <summary>The parent of the cars.</summary>
    public required SceneObject car { get; init; }

    /// <summary>Brings the car to the grid while it is shown.</summary>
    public required SceneObject Entrance { get; init; }

    /// <summary>The controller of whichever car was loaded.</summary>
    public required CarController carcontroller1script { get; init; }

    public required SceneObject welcometogamepanel { get; init; }
    public required SceneObject buttontut1 { get; init; }
    public required SceneObject settingstut2 { get; init; }
    public required SceneObject letsracepanel { get; init; }

    // The ordinary race's own objects.
    public required Canvas Canvasx { get; init; }
    public required Canvas laptimer { get; init; }
    public required SceneObject Lapimerana { get; init; }
    public required Label lapcounts { get; init; }
    public required SceneObject MainMenubtn { get; init; }
    public required SceneObject entranceCanvas { get; init; }
    public required SceneObject openinganim { get; init; }

    // It takes over from the pre-race panel, which must have set the race up first.
    protected override int Order => 1;

    public void Tap2Skip()
    {
        skipped = true;
        BringOnCar();
        tap2continuedelayer();
    }

    public void ButtonTut1skipper()
    {
        buttontut1.Hide();
        settingstut2.Show();
    }

    public void SettingTutSkipper()
    {
        // The clock has run since the intro ended, through the welcome, while the car stood held on the grid. The lap is
        // timed from the moment the player is let go.
        Engine.Shared<RaceClocks>().Lap.Reset();
        Begin(LetsRacePanelDelay());
        Engine.SetPaused(false);
    }

    protected override void Activated()
    {
        Clock.Scale = Engine.Audio.ListenerVolume = 1;

        // An intro whose panels are hidden would stop the game on a guide that nobody can dismiss.
        bool isRequested = Preferences.Read(Keys.TutorialRaceRequested);
        AllTutorialObjects.IsShown = AllTUTBtnObjects.IsShown = isRequested;
        if (isRequested && !Preferences.Read(Keys.WalkThroughWatched))
            SetUpIntro();
    }

    private void SetUpIntro()
    {
        foreach (var hidden in new[] { openinganim, entranceCanvas, tapskipper, car, MainMenubtn })
            hidden.Hide();
        foreach (var shown in new[] { Canvasx.Owner, laptimer.Owner, Lapimerana, gamename, gamemodel })
            shown.Show();
        Canvasx.IsOn = laptimer.IsOn = false;
        lapcounts.Show(1);

        Engine.Shared<RaceClocks>().Lap.Reset();
        Preferences.Write(Keys.TutorialIntroOver, false);
        Preferences.Write(Keys.TutorialRaceOver, false);
        Begin(animdelayer());
        tapskipperpermission();
    }

    private void tapskipperpermission() => After(SecondsToSkipControl, tapskipper.Show);

    private void tap2continuedelayer() => After(EntranceSeconds, EndIntro);

    /// <summary>The intro, unless it is skipped.</summary>
    private Routine animdelayer()
    {
        for (int shot = 0; shot < anim.Count; shot++)
        {
            anim[shot].Show();
            yield return Wait.Seconds(ShotSeconds[shot]);
            if (skipped)
                yield break;
            anim[shot].Hide();
        }
        BringOnCar();
        yield return Wait.Seconds(UnskippedEntranceSeconds);
        EndIntro();
    }

    private void BringOnCar()
    {
        foreach (var hidden in anim.Concat([gamename, gamemodel, tapskipper]))
            hidden.Hide();
        car.Show();
        Entrance.Show();
    }

    private void EndIntro()
    {
        Entrance.Hide();
        Preferences.Write(Keys.TutorialIntroOver, true);
        Begin(ButtonTutorialStartter());
    }

    private Routine ButtonTutorialStartter()
    {
        yield return Wait.Seconds(SecondsToWelcome);
        welcometogamepanel.Show();
        yield return Wait.Seconds(WelcomeSeconds);
        welcometogamepanel.Hide();
        Engine.SetPaused(true);
        buttontut1.Show();
    }

    private Routine LetsRacePanelDelay()
    {
        settingstut2.Hide();
        letsracepanel.Show();
        Canvasx.IsOn = laptimer.IsOn = true;
        Preferences.Write(Keys.SelectedTrack, TrackNumber.Tutorial);
        carcontroller1script.tractionControl = true;
        yield return Wait.Seconds(LetsRaceSeconds);
        letsracepanel.Hide();
    }
}
