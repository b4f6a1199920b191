/*
 * Assembles the menu scene in two phases, because its parts refer to each other. Build first
 * creates the pages, signs, turntable and camera, and places them in the scene. It then creates
 * the scripts, handing them those objects, and finally calls Bind on the pages so that their
 * buttons reach the scripts. One MenuMotion and one RacePicker are shared throughout, so the
 * camera, showroom and settings work from the same state.
 */
using Slipline.Content.Scenes.Services;
using Slipline.Content.Sounds;
using Slipline.Content.Theme;
using Slipline.Game.Frontend;
using static Slipline.Content.Scenes.Menu.MenuWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Menu;

/// <summary>Scene 1: the garage with the turntable and the race picker's signs, and every page that lies over it.</summary>
public static class MainMenuScene
{
    /// <summary>
    /// Call once per scene: each call builds a whole new set of objects under scene.Root.
    /// </summary>
    public static void Build(Scene scene)
    {
        var engine = scene.Engine;
        // Its groups exist from construction, though without buttons, so the motion below can take
        // them before there is a menu to bind.
        var main = new MainPage();
        var motion = new MenuMotion { animation = new Animator(), startbtn = main.Start, settıngsbtn = main.Settings, quıtbtn = main.Quit };
        var turntable = new Turntable(engine);
        var board = new SignBoard(engine.Fonts);
        var showroom = new ShowroomPage(engine, turntable.Models);
        // Reads the motion, the board and the tuning menu to choose its view, so those three come
        // first.
        var camera = new MenuCamera(motion, board, showroom.Tuning);
        scene.Root.With(camera.Build(), GarageRoom.Build(engine), turntable.Root, board.Root);

        var picker = new RacePickerPages();
        var settings = new SettingsPage();
        var extras = new ExtrasPages();
        var balances = Balances();
        // The main and extras pages go in without their buttons, which arrive with Bind below.
        var canvas = Screen("Canvas", Depths.Screen,
            main.Root, picker.Root, SpecPanel.Build(motion), showroom.Root, balances, settings.Root, extras.Root);
        // Kept beside the canvas, not inside it, and shared by the race picker and the
        // walk-through.
        var loading = LoadingPicture("loadingekranı");
        var music = Music(engine);

        // Made before the menu, which hands this same picker to the showroom visit as well. The
        // signs come in pairs, a live set and an inert one, and each must go to its matching
        // field.
        var racePicker = new RacePicker
        {
            Motion = motion,
            camera1 = camera.Lens,
            loadingekranı = loading,

            carriermenusu = board.Career,
            fakecarrier = board.InertCareer,
            classes = board.Classes,
            fakeclasses = board.InertClasses,
            trackpart = board.Pages,
            fakepart = board.InertPages,
            drifttrack = board.DriftOnly,
            timeattacktrack = board.TimeAttackOnly,

            classbackseysihatali = picker.ClassHeading,
            yourcarisnotproperforthisclass = picker.WrongClass,
            youhavethis = picker.OwnClass,
            youneedthis = picker.NeededClass,
            fwdcardriftpanel = picker.WrongDrive,
            trackselectıon = picker.TrackOverlay,
            trackbuttons = picker.Arrows,
            TrackProSelectionmenusu = picker.Details,
            qualifypanel = picker.Qualify,
            freeroamorcarrierbackbtn = picker.Back,
        };
        // The music given to the settings is the very source placed in the scene below, so the
        // settings act on what is heard.
        var menu = new mainmenumobile
        {
            Motion = motion,
            Picker = racePicker,
            Showroom = new ShowroomVisit
            {
                Motion = motion,
                Picker = racePicker,
                carrotater = turntable.Carousel,
                arabalar = turntable.Cars,
                ShowroomControls = showroom.Controls,
            },
            Settings = new GameSettings
            {
                Motion = motion,
                settıngsmenusu = settings.Root,
                MainPage = main.Root,
                mybutton = settings.Sound,
                soundonsprite = Icons.SoundOn,
                soundoffsprite = Icons.SoundOff,
                mybutton1 = settings.Music,
                musiconsprite = Icons.MusicOn,
                musicoffsprite = Icons.MusicOff,
                audiosourcex = music,
            },
            canvasım = canvas,
            ppProfile = new EffectProfile(),
            Tuning = showroom.Tuning,
        };
        scene.Root.With(canvas, loading, new SceneObject("music").With(music),
            new SceneObject("menu").With(motion.animation).With(motion).With(menu));

        // The order matters from here: the extras need the walk-through for "How to play", and the
        // main page needs the script that the extras return.
        var walkThrough = WalkThroughPages.Build(scene, canvas, loading, board.Faces);
        var credits = extras.Bind(main.Root, balances, walkThrough);
        main.Bind(menu, credits, MoneyOffer.Build(scene));
        board.Bind(menu);
        picker.Bind(menu);
        // Uses only the live signs, and needs the menu, so it can't be built together with the
        // picker's page.
        picker.Root.With(SignTargets.Build(board.LiveSigns, camera.Lens, menu));
        showroom.Bind(menu);
        settings.Bind(menu);
    }

    /// <summary>
    /// Makes a new source at each call, while the clip comes from the engine's shared SoundBank. A
    /// caller that wants to control the music must keep the source it gets.
    /// </summary>
    public static SoundSource Music(Engine engine) =>
        new() { Clip = engine.Shared<SoundBank>().MenuMusic, Loops = true, PlaysWhenActivated = true };

    /// <summary>
    /// The labels start empty and are handed to a coins script on the plate itself, so the script
    /// lives and goes with the plate.
    /// </summary>
    private static Element Balances()
    {
        Label money = Figure("", 24), gold = Figure("", 24, Palette.Gold);
        return SolidPlate("coins", Icon(Icons.Banknote, 24, Palette.Good), money,
            Spring().Wide(8), Icon(Icons.Coin, 22, Palette.Gold), gold)
            .At(Anchor.TopRight, Margin, 22)
            .Set(it => it.Owner.Add(new coins { CoinsBox = money, GoldBox = gold }));
    }
}
