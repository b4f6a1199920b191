/*
 * Applies the player's settings to the engine and keeps some of them in the preferences.
 * Resolution and quality are applied and stored in one step, and ResetSettings replays the stored
 * values through those same methods. The control scheme is only stored here, while the sound and
 * music switches live in two fields that start as true with each new object.
 */
namespace Slipline.Game.Frontend;

// The settings page. Sound and music last for one visit of the menu; the rest is stored.
public sealed partial class mainmenumobile
{
    /// <summary>The settings page.</summary>
    public required SceneObject settıngsmenusu { get; init; }

    /// <summary>All of the main page, which the settings page hides.</summary>
    public required SceneObject MainPage { get; init; }

    /// <summary>The picture on the sound control.</summary>
    public required Picture mybutton { get; init; }
    public required Art soundonsprite { get; init; }
    public required Art soundoffsprite { get; init; }

    /// <summary>The picture on the music control.</summary>
    public required Picture mybutton1 { get; init; }
    public required Art musiconsprite { get; init; }
    public required Art musicoffsprite { get; init; }

    /// <summary>Plays the menu's music.</summary>
    public required SoundSource audiosourcex { get; init; }

    public bool soundOn { get; private set; } = true;

    public bool musicOn { get; private set; } = true;

    public void SettingMenu()
    {
        settıngsmenusu.Show();
        MainPage.Hide();
        // Closing the page doesn't set this back; it becomes true again when the showroom's
        // controls come up.
        Preferences.Write(Keys.SaleControlsLive, false);
    }

    public void closesettıngs()
    {
        settıngsmenusu.Hide();
        MainPage.Show();
    }

    /// <summary>Draws the 3D view at a fraction of the window's size.</summary>
    public void resoultions(ResolutionPreset preset)
    {
        // Medium gives a scale of 1 / 1.5, about 0.67, and Low 1 / 1.65, about 0.61. Any other
        // value draws at full size.
        float divisor = preset switch { ResolutionPreset.Medium => 1.5f, ResolutionPreset.Low => 1.65f, _ => 1 };
        Engine.Display.ViewScale = 1 / divisor;
        Preferences.Write(Keys.Resolution, preset);
    }

    public void Lowqua() => SetQuality(Quality.Low);

    public void Mediumqua() => SetQuality(Quality.Medium);

    public void Highqua() => SetQuality(Quality.High);

    public void Ultraqua() => SetQuality(Quality.Ultra);

    public void SteerControl() => Preferences.Write(Keys.ControlScheme, ControlScheme.Wheel);

    public void ButtonControl() => Preferences.Write(Keys.ControlScheme, ControlScheme.Buttons);

    public void TiltControl() => Preferences.Write(Keys.ControlScheme, ControlScheme.Tilt);

    public void Soundbtn()
    {
        soundOn = !soundOn;
        mybutton.Art = soundOn ? soundonsprite : soundoffsprite;
        Engine.Audio.ListenerVolume = soundOn ? 1 : 0;
    }

    public void Musicbtn()
    {
        musicOn = !musicOn;
        // The mute is flipped, not set from musicOn, so the picture matches the music only if the
        // source starts unmuted.
        audiosourcex.IsMuted = !audiosourcex.IsMuted;
        mybutton1.Art = musicOn ? musiconsprite : musicoffsprite;
    }

    /// <summary>A quality level is stored counting from 1.</summary>
    private static int ChoiceOf(Quality level) => (int)level + 1;

    private void SetQuality(Quality level)
    {
        Engine.Display.Quality = level;
        Preferences.Write(Keys.QualityChoice, ChoiceOf(level));
    }

    private void ResetSettings()
    {
        // The volume belongs to the engine, not to this object, so it has to be raised to match
        // soundOn, which starts as true.
        Engine.Audio.ListenerVolume = 1;
        settıngsmenusu.Hide();
        CaptureNativeSize();

        var preset = Preferences.Read(Keys.Resolution, ResolutionPreset.Full);
        // Without this check an unknown stored number would be drawn at full size and written back
        // as the player's choice.
        if (Enum.IsDefined(preset))
            resoultions(preset);
        // Undoes the shift made by ChoiceOf, and the fallback goes through the same shift so that
        // a missing entry yields High. A number that names no level leaves the engine's quality as
        // it is.
        var level = (Quality)(Preferences.Read(Keys.QualityChoice, ChoiceOf(Quality.High)) - 1);
        if (Enum.IsDefined(level))
            SetQuality(level);
    }

    private void CaptureNativeSize()
    {
        // Reads the flag as a plain number, so anything but 0 counts as captured and the first
        // stored size is kept on later loads.
        if (Preferences.Read(Keys.NativeSizeCaptured.Number) != 0)
            return;
        Preferences.Write(Keys.NativeHeight, Engine.Display.Size.Y);
        Preferences.Write(Keys.NativeWidth, Engine.Display.Size.X);
        Preferences.Write(Keys.NativeSizeCaptured, true);
    }
}
