using Slipline.Content.Sounds;
using Slipline.Content.Theme;
using Slipline.Game.Race;
using Slipline.Game.Vehicle;
using static Slipline.Content.Scenes.Race.RaceWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Race;

/// <summary>The race's menus: the buttons in the top right corner, the gear menu, and the pause with its settings.</summary>
internal sealed class PauseScreen
{
    public PauseScreen(Scene scene, DrivingHud driving, SceneObject loading)
    {
        var (paused, settings) = (Modal("pause"), Modal("settings"));
        var gearMenu = Card("gearmenu").Wide(330).Padded(18, 14).At(Anchor.TopRight, Edge, Edge + 62).Entering(Entrance.Fade);
        var pauseButton = NewButton();
        var musicIcon = Icon(Icons.MusicOn, 22);
        var canvas = scene.Add(Screen("pausecanvas", Depths.Dialog, paused, settings));
        Menu = canvas.Add(new PauseMenüFinal
        {
            pauseMenu = paused,
            settingsmenusu = settings,
            loadingscreen = loading,
            pauseicon = pauseButton,
            respawnbox = driving.Respawn,
            geariconmenusu = gearMenu,
            Kontroller = driving.Kontroller,
            Schemes = driving.Schemes,
            audiosourcex = canvas.Add(new SoundSource { Clip = scene.Engine.Shared<SoundBank>().RaceMusic, Loops = true, PlaysWhenActivated = true }),
            mybutton1 = musicIcon,
            musiconsprite = Icons.MusicOn,
            musicoffsprite = Icons.MusicOff,
        });

        MainMenuButton = Button("Main menu", Menu.AnaMenuyeDon);
        paused.Holding(DialogCard("Paused",
            PrimaryButton("Resume", Menu.ResumeGame).OnKey([.. DrivingKeys.Pause.Keys, .. ConfirmKeys]),
            Button("Restart", Menu.RestartGame),
            Button("Settings", Menu.Settinggs),
            MainMenuButton).Wide(380));
        settings.Holding(SettingsCard(scene.Engine.Preferences, musicIcon));
        AddCorner(driving.Canvas, gearMenu, pauseButton, scene.Engine.Preferences);
    }

    public PauseMenüFinal Menu { get; }

    public SceneObject MainMenuButton { get; }

    public Button NewButton() => CornerButton(DrivingKeys.Pause, Icons.Pause, () => Menu.escape());

    private static Button CornerButton(DrivingKey key, Art icon, Action clicked) =>
        Tile(key.Name, clicked, Icon(icon, 20), Caption(key.Cap, 10, Palette.Bright)).OnKey(key.Keys).Sized(48, 52).Padded(0, 0).Spaced(3)
            .Set(it => (it.Fill, it.Border, it.Radius) = (ControlFill, Palette.Hairline, PadRadius));

    private static void AddCorner(Canvas canvas, Panel gearMenu, Button pauseButton, Preferences preferences)
    {
        var (chase, drift) = (Figure("Chase", 18), Figure("Drift", 18));
        var camera = canvas.Owner.Add(new CAMERACAHNGEMENU { chasecam = chase, driftcam = drift });
        var opener = canvas.Owner.Add(new gearicon { gearmenu = gearMenu });
        gearMenu.Holding(
            Line("Gearbox",
                GearboxArrow("Previous gearbox", Icons.Left),
                Figure("", 18).Wide(92).Following(it => it.Text = preferences.Read(Keys.AutomaticSelected) ? "Automatic" : "Manual"),
                GearboxArrow("Next gearbox", Icons.Right)),
            Line("Camera",
                IconButton("Previous camera", Icons.Left, camera.lefticonclicked, 34),
                Stack(chase, drift).Wide(92),
                IconButton("Next camera", Icons.Right, camera.righticonclicked, 34)));
        canvas.Holding(
            Row(CornerButton(DrivingKeys.Camera, Icons.Camera, camera.righticonclicked),
                CornerButton(DrivingKeys.GearMenu, Icons.Cog, opener.Gearicon),
                Stack(pauseButton).Wide(48)).Spaced(6).At(Anchor.TopRight, Edge, Edge),
            gearMenu);
    }

    /// <summary>It presses the virtual key X, so that the selector and the drivetrain see the same press.</summary>
    private static TouchKey GearboxArrow(string name, Art icon) =>
        new TouchKey { Reports = Key.X, Fill = Palette.Raised, HoverFill = Palette.RaisedHover, Radius = CornerRadius }
            .On(name).Sized(34, 34).Holding(Icon(icon, 18));

    private Panel SettingsCard(Preferences preferences, Picture musicIcon)
    {
        return DialogCard("Settings",
            Row(Scheme(ControlScheme.Wheel, Icons.SteeringWheel, Menu.SteerContol),
                Scheme(ControlScheme.Buttons, Icons.Arrows, Menu.ButtonCOnttrol),
                Scheme(ControlScheme.Tilt, Icons.Tilt, Menu.TiltControl)).Wide(Length.Fill),
            KeySheet([.. DrivingKeys.Basics, .. DrivingKeys.Extras]),
            Divider(),
            Row(Button("Music", Menu.Musicbtn).Holding(musicIcon), CloseButton("Close", Menu.CLOSESM)).Wide(Length.Fill)).Wide(700);

        Button Scheme(ControlScheme scheme, Art icon, Action choose) =>
            Tile($"{scheme} scheme", choose, Icon(icon, 36), Figure(scheme.ToString(), 18)).Wide(Length.Fill)
                .MarkedWhile(() => preferences.Read(Keys.ControlScheme) == scheme);
    }
}
