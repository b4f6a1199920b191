/*
 * Builds the tutorial's film, titles, banners and guide panels, and hands them to one tutorıal
 * component that has them all to work with. Build goes in two steps: first the objects, with the
 * skip group and guides still empty, then, once the component exists, the buttons that call its
 * methods. TutorialFilm supplies the camera shots, and the title and subtitle follow those shots
 * by themselves. TrackScene calls this last, as it needs the finished displays, cars and screens.
 */
using Slipline.Content.Theme;
using Slipline.Content.Tracks;
using Slipline.Game.Catalogue;
using Slipline.Game.Frontend;
using Slipline.Game.Race;
using Slipline.Game.Vehicle;
using static Slipline.Content.Scenes.Race.RaceWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Race;

/// <summary>What the tutorial race adds to its track: the opening film with its titles, the car's entrance, and the guide panels.</summary>
internal static class TutorialScreens
{
    public static void Build(
        Scene scene, Circuit circuit, RaceCars cars, DrivingHud driving, TimingHud timing, PreRaceScreen start, PauseScreen pause)
    {
        // The order of the shots matters: the title is timed by the first, and the subtitle picks
        // its words by position.
        var shots = TutorialFilm.OpeningShots(circuit);
        var entrance = TutorialFilm.Entrance(circuit, cars, scene.Engine.Preferences).With(EntranceTitles(cars));
        var name = Page("gamename", Letterbox(), Title(shots[0])).Hidden();
        // At 20 from the bottom and 28 high, the line lies within the letterbox's lower bar, which
        // is 76 high.
        var subtitle = Subtitle(circuit, shots).At(Anchor.BottomLeft, 48, 20).Hidden();
        var (welcome, letsRace) = (Banner("welcometogamepanel", "Welcome to Slipline", 56), Banner("letsracepanel", "Let's race!"));
        var (skip, controlsGuide, optionsGuide) = (Group("tapskipper"), Modal("buttontut1"), Modal("settingstut2"));
        skip.Hide();

        var objects = Group("AllTutorialObjects", [.. shots, entrance, Screen("titles", Depths.Screen, name, subtitle, welcome, letsRace)]);
        var controls = Screen("AllTUTBtnObjects", Depths.Guide, skip, controlsGuide, optionsGuide);
        // The component sits on the parent of both groups, so either group can be hidden without
        // hiding the component's own object. The car must already carry its CarController, which
        // is fetched here.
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

        // The three buttons share these keys, so one press of any of them moves the tutorial on.
        // The buttons are made this late because their actions are methods of the component above.
        Key[] onward = [.. ConfirmKeys, Key.Space, Key.Escape, Key.PadStart];
        // A height of 44 with 16 below it leaves 16 above in the 76 of the black bar, so the
        // button is centred in it.
        skip.Adopt(PrimaryButton("Skip intro", tutorial.Tap2Skip).Holding(KeyCap("Enter")).OnKey(onward)
            .Sized(220, 44).At(Anchor.BottomRight, 48, 16).Entering(Entrance.Fade));
        controlsGuide.Holding(Guide("How to drive", DrivingKeys.Basics, PrimaryButton("Next", tutorial.ButtonTut1skipper).OnKey(onward),
            Tip(Icons.Arrows, "Steer", "The arrow keys work too. At speed, short taps are enough."),
            Tip(Icons.Handbrake, "Drift", "Turn in, tap the handbrake, then throttle and steer the other way."),
            Tip(Icons.Restart, "Back up", "Slow down, choose Reverse, and accelerate as usual.")));
        // The tips state race rules in fixed words, such as the clock's double speed off the road.
        // They are not read from the game, so a change to those rules must be made here too.
        optionsGuide.Holding(Guide("In the race", DrivingKeys.Extras, PrimaryButton("Start", tutorial.SettingTutSkipper).OnKey(onward),
            Tip(Icons.Flag, "One lap", "Traction control is on to help you. Switch it off to slide."),
            Tip(Icons.Stopwatch, "Keep to the road", "Off the road, the clock runs twice as fast."),
            Tip(Icons.Banknote, "Keep it clean", "Touch nothing and never leave the road for a bonus.")));
    }

    /// <summary>
    /// The car's name is put into the text at build time, from the car selected then. These titles
    /// bring their own black bars, as the ones built with the game's name belong to another page.
    /// </summary>
    private static SceneObject EntranceTitles(RaceCars cars) => Screen("entrance titles", Depths.Screen,
        Letterbox(), Figure($"Your car for today: {CarTable.Of(cars.Selected).Name}", 28).At(Anchor.BottomLeft, 48, 20));

    /// <summary>The game's name, which fades in and out over the first shot.</summary>
    private static Element Title(SceneObject shot) =>
        Plate("title", Logo(110)).Padded(56, 0).Filled(Palette.Slate).At(Anchor.Centre, 0, -40).Following(it =>
        {
            // The time comes from the shot's own camera move, which keeps the fade in step with
            // the picture.
            float seconds = shot.Get<CameraMove>().Seconds;
            // One rise less another: at 5 seconds it is 1 - 0, fully visible, and from 12 seconds
            // on 1 - 1, gone again.
            it.Opacity = Maths.Ease(1, 2.5f, seconds) - Maths.Ease(10, 12, seconds);
        });

    /// <summary>A line for each shot.</summary>
    private static Label Subtitle(Circuit circuit, IReadOnlyList<SceneObject> shots) =>
        Figure("", 28).Named("gamemodel").Following(it => it.Text =
            shots[0].IsShown ? "42 cars. 18 circuits. Sideways."
            : shots[1].IsShown ? "Chase the clock, or chase the drift."
            : circuit.Name);

    /// <summary>
    /// Adds the Enter cap to the button but binds no key: the caller has done that with OnKey.
    /// </summary>
    private static Panel Guide(string title, IEnumerable<DrivingKey> keys, Button onward, params IEnumerable<SceneObject> tips) =>
        DialogCard(title, KeySheet(keys), Row(tips).Wide(Length.Fill), onward.Holding(KeyCap("Enter")).Wide(260).At(Anchor.Right))
            .Wide(740).Spaced(18);

    /// <summary>
    /// The filling width lets the tips share a row, and the fixed height keeps them level. Of the
    /// 128, padding takes 28, the icon 24 and the gap 8, which leaves about 68 for the advice, so
    /// it has to stay short.
    /// </summary>
    private static Panel Tip(Art icon, string title, string advice) =>
        Card(title, Row(Icon(icon, 24, Palette.AccentBright), Figure(title, 19)).Spaced(10), Paragraph(advice, 16))
            .Sized(Length.Fill, 128).Padded(16, 14).Spaced(8).Aligned(Anchor.TopLeft).Filled(Palette.Raised);
}
