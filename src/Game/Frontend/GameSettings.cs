namespace Slipline.Game.Frontend;

/// <summary>The settings page. Sound and music last for one visit of the menu; the rest is stored.</summary>
public sealed class GameSettings : MenuPart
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

    public void Open()
    {
        settıngsmenusu.Show();
        MainPage.Hide();
        Preferences.Write(Keys.SaleControlsLive, false);
    }

    public void Close()
    {
        settıngsmenusu.Hide();
        MainPage.Show();
    }

    /// <summary>Draws the 3D view at a fraction of the window's size.</summary>
    public void SetResolution(ResolutionPreset preset)
    {
        float divisor = preset switch { ResolutionPreset.Medium => 1.5f, ResolutionPreset.Low => 1.65f, _ => 1 };
        Engine.Display.ViewScale = 1 / divisor;
        Preferences.Write(Keys.Resolution, preset);
    }

    public void SetQuality(Quality level)
    {
        Engine.Display.Quality = level;
        Preferences.Write(Keys.QualityChoice, ChoiceOf(level));
    }

    public void SetControls(ControlScheme scheme) => Preferences.Write(Keys.ControlScheme, scheme);

    public void SwitchSound()
    {
        soundOn = !soundOn;
        mybutton.Art = soundOn ? soundonsprite : soundoffsprite;
        Engine.Audio.ListenerVolume = soundOn ? 1 : 0;
    }

    public void SwitchMusic()
    {
        musicOn = !musicOn;
        audiosourcex.IsMuted = !audiosourcex.IsMuted;
        mybutton1.Art = musicOn ? musiconsprite : musicoffsprite;
    }

    /// <summary>As the scene loads: full sound, and the stored resolution and quality.</summary>
    public void Reset()
    {
        Engine.Audio.ListenerVolume = 1;
        settıngsmenusu.Hide();
        CaptureNativeSize();

        var preset = Preferences.Read(Keys.Resolution, ResolutionPreset.Full);
        if (Enum.IsDefined(preset))
            SetResolution(preset);
        var level = (Quality)(Preferences.Read(Keys.QualityChoice, ChoiceOf(Quality.High)) - 1);
        if (Enum.IsDefined(level))
            SetQuality(level);
    }

    /// <summary>A quality level is stored counting from 1.</summary>
    private static int ChoiceOf(Quality level) => (int)level + 1;

    private void CaptureNativeSize()
    {
        if (Preferences.Read(Keys.NativeSizeCaptured.Number) != 0)
            return;
        Preferences.Write(Keys.NativeHeight, Engine.Display.Size.Y);
        Preferences.Write(Keys.NativeWidth, Engine.Display.Size.X);
        Preferences.Write(Keys.NativeSizeCaptured, true);
    }
}
