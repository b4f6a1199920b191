/*
 * Builds the pause dialog, the settings dialog and the looping race music on one canvas, with a
 * PauseMenüFinal component that handles their buttons. The constructor makes the modals empty,
 * creates the component with them, and then fills them with buttons bound to its methods. On the
 * way it has RaceOptions put a pause button and the gear menu into the driving display. Other
 * screens can take their own pause button from NewButton, and all of these buttons lead to the
 * same Menu.
 */
using Slipline.Content.Sounds;
using Slipline.Content.Theme;
using Slipline.Game.Race;
using static Slipline.Content.Scenes.Race.RaceWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Race;

/// <summary>The pause and its settings, and the race's music, which they switch.</summary>
internal sealed class PauseScreen
{
    public PauseScreen(Scene scene, DrivingHud driving, SceneObject loading)
    {
        // NewButton runs here before Menu is set. That works because its lambda reads Menu only
        // when the button is pressed; passing Menu.escape directly would fail on null.
        var (paused, settings, pauseButton, musicIcon) = (Modal("pause"), Modal("settings"), NewButton(), Icon(Icons.MusicOn, 22));
        var canvas = scene.Add(Screen("pausecanvas", Depths.Dialog, paused, settings));
        var music = new SoundSource { Clip = scene.Engine.Shared<SoundBank>().RaceMusic, Loops = true, PlaysWhenActivated = true };
        Menu = canvas.Add(new PauseMenüFinal
        {
            pauseMenu = paused,
            settingsmenusu = settings,
            loadingscreen = loading,
            pauseicon = pauseButton,
            respawnbox = driving.Respawn,
            geariconmenusu = RaceOptions.Build(driving.Canvas, pauseButton, scene.Engine.Preferences),
            Kontroller = driving.Kontroller,
            Schemes = driving.Schemes,
            audiosourcex = canvas.Add(music),
            mybutton1 = musicIcon,
            musiconsprite = Icons.MusicOn,
            musicoffsprite = Icons.MusicOff,
        });

        MainMenuButton = Button("Main menu", Menu.AnaMenuyeDon);
        // Resume answers to the pause keys too, so Escape and Start are bound both here and on the
        // corner button.
        paused.Holding(DialogCard("Paused",
            PrimaryButton("Resume", Menu.ResumeGame).OnKey([.. DrivingKeys.Pause.Keys, .. ConfirmKeys]),
            Button("Restart", Menu.RestartGame),
            Button("Settings", Menu.Settinggs),
            MainMenuButton).Wide(380));
        settings.Holding(DialogCard("Settings",
            Row(Scheme(ControlScheme.Wheel, Icons.SteeringWheel, Menu.SteerContol),
                Scheme(ControlScheme.Buttons, Icons.Arrows, Menu.ButtonCOnttrol),
                Scheme(ControlScheme.Tilt, Icons.Tilt, Menu.TiltControl)).Wide(Length.Fill),
            KeySheet([.. DrivingKeys.Basics, .. DrivingKeys.Extras]),
            Divider(),
            Row(Button("Music", Menu.Musicbtn).Holding(musicIcon), CloseButton("Close", Menu.CLOSESM)).Wide(Length.Fill)).Wide(700));
    }

    public PauseMenüFinal Menu { get; }

    public SceneObject MainMenuButton { get; }

    /// <summary>A pause button for a screen's corner.</summary>
    public Button NewButton() => RaceOptions.CornerButton(DrivingKeys.Pause, Icons.Pause, () => Menu.escape());

    /// <summary>
    /// The enum member's name becomes the visible text, so renaming Wheel would change what the
    /// player reads. The mark follows Menu.kontroltipi, not the click, so it is also right for a
    /// scheme that was set elsewhere.
    /// </summary>
    private Button Scheme(ControlScheme scheme, Art icon, Action choose) =>
        Tile($"{scheme} scheme", choose, Icon(icon, 36), Figure(scheme.ToString(), 18)).Wide(Length.Fill)
            .MarkedWhile(() => Menu.kontroltipi == scheme);
}
