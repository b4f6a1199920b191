using Slipline.Content.Theme;
using Slipline.Content.Tracks;
using Slipline.Game.Frontend;
using Slipline.Game.Race;
using Slipline.Game.Vehicle;
using static Slipline.Content.Scenes.Race.RaceWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Race;

/// <summary>What the tutorial race adds to its track: the opening film with its titles, the car's entrance, and the guide panels.</summary>
internal static class TutorialScreens
{
    public static void Build(Scene scene, Circuit circuit, RaceCars cars, DrivingHud driving, TimingHud timing, PreRaceScreen start, PauseScreen pause)
    {
        var shots = TutorialFilm.OpeningShots(circuit);
        var entrance = TutorialFilm.Entrance(circuit, cars);
        var name = Page("gamename", Letterbox(Anchor.Top), Letterbox(Anchor.Bottom), Title(shots[0])).Hidden();
        var subtitle = Subtitle(circuit, shots).At(Anchor.BottomLeft, 48, 22).Hidden();
        var (welcome, letsRace) = (Banner("welcometogamepanel", "Welcome to Slipline", 56), Banner("letsracepanel", "Let's race!"));
        var (skip, controlsGuide, optionsGuide) = (Group("tapskipper"), Modal("buttontut1"), Modal("settingstut2"));
        skip.Hide();

        var objects = Group("AllTutorialObjects", [.. shots, entrance, Screen("titles", Depths.Screen, name, subtitle, welcome, letsRace)]);
        var controls = Screen("AllTUTBtnObjects", Depths.Guide, skip, controlsGuide, optionsGuide);
        var tutorial = scene.Add(Group("tutorial", objects, controls)).Add(new tutorıal
        {
            AllTutorialObjects = objects,
            AllTUTBtnObjects = controls,
            anim = shots,
            gamename = name,
            gamemodel = subtitle,
            tapskipper = skip,
            car = cars.Root,
            Entrance = entrance,
            carcontroller1script = cars.Car.Get<CarController>(),
            welcometogamepanel = welcome,
            buttontut1 = controlsGuide,
            settingstut2 = optionsGuide,
            letsracepanel = letsRace,
            Canvasx = driving.Canvas,
            laptimer = timing.Canvas,
            Lapimerana = timing.Canvas.Owner.Top,
            lapcounts = timing.Laps,
            MainMenubtn = pause.MainMenuButton,
            entranceCanvas = start.Canvas,
            openinganim = start.TrackView,
        });

        Key[] onward = [.. ConfirmKeys, Key.Space, Key.Escape, Key.PadStart];
        skip.Adopt(PrimaryButton("Skip intro", tutorial.Tap2Skip).Holding(KeyCap("Enter")).OnKey(onward)
            .Sized(220, 44).At(Anchor.BottomRight, 48, 18).Entering(Entrance.Fade));
        controlsGuide.Holding(Guide("How to drive", DrivingKeys.Basics,
            "The arrow keys work too. To drift, turn in at speed, tap the handbrake, then stay on the throttle and steer the other way. "
            + "To back up, slow down, choose Reverse and accelerate.",
            PrimaryButton("Next", tutorial.ButtonTut1skipper).OnKey(onward)));
        optionsGuide.Holding(Guide("In the race", DrivingKeys.Extras,
            "One lap, with traction control on to help you. Off the road the clock runs twice as fast. "
            + "Stay on it and touch nothing for the clean race bonus.",
            PrimaryButton("Start", tutorial.SettingTutSkipper, Icons.Flag).OnKey(onward)));
    }

    private static Panel Letterbox(Anchor edge) => Bar(Colour.Black, Length.Fill, 80).At(edge);

    /// <summary>The game's name, which fades in and out over the first shot.</summary>
    private static Element Title(SceneObject shot) =>
        Plate("title", Logo(110)).Padded(56, 0).At(Anchor.Centre, 0, -40).Following(it =>
        {
            float seconds = shot.Get<CameraMove>().Seconds;
            it.Opacity = Maths.Ease(1, 2.5f, seconds) - Maths.Ease(10, 12, seconds);
        });

    /// <summary>A line for each shot.</summary>
    private static Label Subtitle(Circuit circuit, IReadOnlyList<SceneObject> shots) => Figure("", 28).Named("gamemodel").Following(it => it.Text =
        shots[0].IsShown ? "42 cars. 18 circuits. Sideways." : shots[1].IsShown ? "Chase the clock, or chase the drift." : circuit.Name);

    private static Panel Guide(string title, IEnumerable<DrivingKey> keys, string advice, Button onward) =>
        DialogCard(title, KeySheet(2, keys), Divider(), Paragraph(advice), onward.Holding(KeyCap("Enter"))).Wide(660);
}
