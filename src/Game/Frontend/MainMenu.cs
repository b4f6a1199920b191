/*
 * Gives the menu's controls one object to call and passes each press to the part that does the
 * work: Picker, Showroom or Settings. It keeps no state of its own beyond references to those
 * parts. On activation it puts the display and clock into a known state, resets the three parts in
 * turn and then adds Tuning to its own object. After each frame it passes the step on to Picker.
 */
using Slipline.Game.Catalogue;
using Slipline.Game.Garage;

namespace Slipline.Game.Frontend;

/// <summary>
/// The main menu. Its controls are bound to these operations, which hand the work to the race picker, the showroom visit and
/// the settings.
/// </summary>
public sealed class mainmenumobile : Component
{
    public required MenuMotion Motion { get; init; }
    public required RacePicker Picker { get; init; }
    public required ShowroomVisit Showroom { get; init; }
    public required GameSettings Settings { get; init; }

    public required Canvas canvasım { get; init; }
    public required EffectProfile ppProfile { get; init; }

    /// <summary>The menu's tuning half, which joins this object as the scene loads.</summary>
    public required TuningMenu Tuning { get; init; }

    public donusmenu carrotater => Showroom.carrotater;

    /// <summary>
    /// The same source that Settings mutes and unmutes in SwitchMusic.
    /// </summary>
    public SoundSource audiosourcex => Settings.audiosourcex;

    /// <summary>Before the showroom wakes, since the scene-load step settles which car is the player's.</summary>
    protected override int Order => ShowroomOrder.Carousel - 1;

    public void Carriermode() => Picker.OpenCareer();
    public void a_Freegame() => Picker.OpenFreeGame();
    public void a_Garagemode() => Showroom.FromMainPage();

    public void Quitgame()
    {
        Engine.Quit();
        Preferences.Write(Keys.SaleControlsLive, false);
    }

    public void a_backtrackselectionnbtn() => Picker.Back();
    public void classbackbtn() => Picker.DismissWrongClass();
    public void classa_Garagemode() => Showroom.FromWrongClass();
    public void closedriftfwdbtn() => Picker.DismissWrongDrive();
    public void driftclassa_Garagemode() => Showroom.FromWrongDrive();
    public void trackleft() => Picker.PreviousPage();
    public void trackright() => Picker.NextPage();
    public void loadtrackpart(int page) => Picker.ShowPage(page);
    public void a_ChangeCar() => Showroom.ChangeCar();
    public void a_Racebtn() => Picker.Race();

    public void Selectcarr() => Showroom.Select();
    public void a_GarageBackButton() => Showroom.BackToRacePicker();
    public void a_FullGarageTurnBackButton() => Showroom.BackToMainPage();

    public void SettingMenu() => Settings.Open();
    public void closesettıngs() => Settings.Close();
    /// <summary>
    /// Takes effect at once and is stored, so Settings.Reset can apply it again on the next load.
    /// </summary>
    public void resoultions(ResolutionPreset preset) => Settings.SetResolution(preset);
    public void Lowqua() => Settings.SetQuality(Quality.Low);
    public void Mediumqua() => Settings.SetQuality(Quality.Medium);
    public void Highqua() => Settings.SetQuality(Quality.High);
    public void Ultraqua() => Settings.SetQuality(Quality.Ultra);
    /// <summary>
    /// The three control schemes are only written to the preferences; nothing in the menu changes
    /// with them.
    /// </summary>
    public void SteerControl() => Settings.SetControls(ControlScheme.Wheel);
    public void ButtonControl() => Settings.SetControls(ControlScheme.Buttons);
    public void TiltControl() => Settings.SetControls(ControlScheme.Tilt);
    public void Soundbtn() => Settings.SwitchSound();
    public void Musicbtn() => Settings.SwitchMusic();

    protected override void Activated()
    {
        ppProfile.HasDepthOfField = false;
        // The menu starts at normal speed whatever scale the clock had before.
        Clock.Scale = 1;
        canvasım.IsOn = true;
        // Restores full volume, hides the settings page and reapplies the stored resolution and
        // quality.
        Settings.Reset();
        Picker.Reset();
        Showroom.Reset();
        // Tuning joins only after the three resets, so it finds their preferences and controls
        // already settled.
        Owner.Add(Tuning);
    }

    /// <summary>
    /// Picker is the only part given a frame step here; a part that comes to need one must be
    /// called from this method too.
    /// </summary>
    protected override void AfterFrame() => Picker.AfterFrame();
}
