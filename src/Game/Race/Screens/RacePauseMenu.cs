/*
 * Runs the pause menu of a race and, within it, the music and control settings. Pausing and
 * resuming both go through SetPaused, which keeps the flag, the menu, the icon, the engine and the
 * stored state in step. Beside that runs an advert cycle: a count of 40 seconds makes a banner
 * due, the next pause by escape shows it, and ResumeGame starts a new count once the old one has
 * elapsed.
 */
using Slipline.Game.Services;

namespace Slipline.Game.Race;

/// <summary>The on-screen controls that make up the three control schemes.</summary>
public sealed record SchemeControls(
    SceneObject steer, SceneObject buttoncontrol, SceneObject tiltkont, SceneObject tiltbrake, SceneObject normalgasbtn)
{
    public void Show(ControlScheme scheme)
    {
        steer.IsShown = scheme == ControlScheme.Wheel;
        buttoncontrol.IsShown = scheme == ControlScheme.Buttons;
        tiltkont.IsShown = tiltbrake.IsShown = scheme == ControlScheme.Tilt;
        // Wheel and Buttons share this gas button; Tilt goes without it.
        normalgasbtn.IsShown = scheme != ControlScheme.Tilt;
    }
}

/// <summary>The race's pause menu, with its settings: the music and the control scheme.</summary>
public sealed class PauseMenüFinal : Component
{
    private const float SecondsBetweenAdverts = 40;

    private TrackNumber selectedtrack;
    private bool musicOn = true;

    /// <summary>A banner is due at the next pause.</summary>
    private bool pausemenuAd;

    /// <summary>The count towards the next banner is running.</summary>
    private bool calıstı;

    public required SceneObject pauseMenu { get; init; }
    public required SceneObject settingsmenusu { get; init; }
    public required SceneObject loadingscreen { get; init; }

    // Hidden by the pause.
    public required SceneObject pauseicon { get; init; }
    public required SceneObject respawnbox { get; init; }
    public required SceneObject geariconmenusu { get; init; }

    /// <summary>All driving controls.</summary>
    public required SceneObject Kontroller { get; init; }
    public required SchemeControls Schemes { get; init; }

    /// <summary>The race music.</summary>
    public required SoundSource audiosourcex { get; init; }

    /// <summary>The picture on the music button.</summary>
    public required Picture mybutton1 { get; init; }
    public required Art musiconsprite { get; init; }
    public required Art musicoffsprite { get; init; }

    public bool isPaused { get; private set; }

    /// <summary>The control scheme in force.</summary>
    public ControlScheme kontroltipi { get; private set; }

    /// <summary>Pauses a running race, and resumes a paused one.</summary>
    public void escape()
    {
        SetPaused(!isPaused);
        if (!isPaused)
            return;

        if (pausemenuAd)
            AdManager.instance(Engine)?.Show_BannerAd();
        // Cleared even when there was no AdManager to show the banner, so a due banner is used up
        // by this pause.
        pausemenuAd = false;
        respawnbox.Hide();
        geariconmenusu.Hide();
        // SetPaused has just shown the pause menu. If the settings were still open, this hides it
        // again, so that the two do not overlap.
        if (settingsmenusu.IsShown)
            Settinggs();
    }

    public void ResumeGame()
    {
        // Drops a banner that fell due during the pause. The check below keeps a second count from
        // starting beside a running one.
        pausemenuAd = false;
        if (!calıstı)
            CountTowardsAdvert();
        SetPaused(false);
    }

    public void RestartGame() => Leave(SceneNumber.Of(selectedtrack));

    /// <summary>Back to the main menu.</summary>
    public void AnaMenuyeDon() => Leave(SceneNumber.MainMenu);

    public void Settinggs() => ShowSettings(true);

    public void CLOSESM() => ShowSettings(false);

    public void Musicbtn()
    {
        // The flag and the mute flip separately, so the picture matches the sound only if the
        // music source starts unmuted, as musicOn starts true.
        musicOn = !musicOn;
        audiosourcex.IsMuted = !audiosourcex.IsMuted;
        mybutton1.Art = musicOn ? musiconsprite : musicoffsprite;
    }

    public void SteerContol() => Apply(ControlScheme.Wheel);

    public void ButtonCOnttrol() => Apply(ControlScheme.Buttons);

    public void TiltControl() => Apply(ControlScheme.Tilt);

    protected override void Activated()
    {
        CountTowardsAdvert();
        // With nothing stored, Buttons is applied and thereby written. A stored value outside the
        // enum applies nothing and leaves the controls as the scene has them.
        if (Preferences.Read(Keys.ControlScheme, ControlScheme.Buttons) is var scheme && Enum.IsDefined(scheme))
            Apply(scheme);
        settingsmenusu.Hide();
        loadingscreen.Hide();
        selectedtrack = Preferences.Read(Keys.SelectedTrack, new(1));
    }

    private void SetPaused(bool paused)
    {
        isPaused = pauseMenu.IsShown = paused;
        pauseicon.IsShown = !paused;
        Engine.SetPaused(paused);
        Preferences.Write(Keys.PausePressed, paused);
    }

    private void ShowSettings(bool shown)
    {
        settingsmenusu.IsShown = shown;
        pauseMenu.IsShown = Kontroller.IsShown = !shown;
    }

    private void Apply(ControlScheme scheme)
    {
        Schemes.Show(kontroltipi = scheme);
        Preferences.Write(Keys.ControlScheme, scheme);
    }

    private void Leave(int scene)
    {
        loadingscreen.Show();
        // The lap clock is obtained from the engine, not from this component, so it is reset here
        // before the load. The pause itself is not undone: time and sound stay at 0 until the
        // pre-race panel wakes and restores them.
        Engine.Shared<RaceClocks>().Lap.Reset();
        Engine.LoadScene(scene);
    }

    private void CountTowardsAdvert()
    {
        calıstı = true;
        After(SecondsBetweenAdverts, () => (pausemenuAd, calıstı) = (true, false));
    }
}
