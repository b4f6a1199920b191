/*
 * Exercises components from the Spare namespace by placing them in a scene built for the test and
 * driving them with keys, pointer picks or direct calls. Most tests go through Carrying, which
 * gives each component its own holder object in scene 0 and runs frames before returning, so the
 * components have started by the time a test acts. Results are read from the objects handed to the
 * component, the preferences or the scene number.
 */
using Slipline.Game.Catalogue;
using Slipline.Game.Frontend.Spare;

namespace Slipline.Tests.Frontend;

public class SpareComponentTests
{
    [Fact]
    public void TheDeveloperToolsSetMoneyAndTutorialAndNoShippedSceneCarriesThem()
    {
        using var game = Carrying([new ADMİNMONEY(), new TUTEKRANIDENEMEPREFS()], Playthrough.WriteReturningPlayer);
        FlagKey[] flags =
            [Keys.WalkThroughWatched, Keys.TutorialRaceContinued, Keys.HasFinishedARace, Keys.TutorialRaceRequested, Keys.TutorialRaceOver];
        Assert.Equal(600_000_000, game.Money);
        // The order follows the flags array: the first three must be cleared and the two tutorial
        // race flags at the end set.
        Assert.Equal([false, false, false, true, true], flags.Select(flag => game.Preferences.Read(flag)));

        foreach (int scene in new[] { SceneNumber.Entry, SceneNumber.MainMenu, SceneNumber.Of(TrackNumber.Tutorial) })
        {
            // Starts the game's own scenes rather than a test scene, so finding either tool there
            // means that it is in play.
            using var shipped = Playthrough.Start(scene: scene);
            Assert.DoesNotContain(shipped.Scene.Root.All<Component>(), component => component is ADMİNMONEY or TUTEKRANIDENEMEPREFS);
        }
    }

    [Fact]
    public void AHeldKeySwitchesReflectionsAndDaylightOnce()
    {
        var (mirror, sun, surroundings, night) =
            (new SceneObject("mirror"), new SceneObject("sun"), new Surroundings(new()), new Sky { Stars = 1 });
        using var game = Carrying([
            new REFLECTİONSACKAPA { reflections = mirror },
            new skyboxchanger { Surroundings = surroundings, DayLight = sun, SkyboxDay = new(), Skynight = night }]);

        // Both keys stay down over several frames, so a switch that fired on each frame would keep
        // flipping the mirror. Releasing P first lets the next press count as a new one.
        game.Hold(Key.P).Hold(Key.Y).RunFrames(4).Release(Key.P).RunFrames();
        Assert.Equal((false, false, night), (mirror.IsShown, sun.IsShown, surroundings.Sky));
        game.Press(Key.P);
        Assert.True(mirror.IsShown);
    }

    [Fact]
    public void TheRotatorsTurnAtTheirRatesAndStopAtTheirLimits()
    {
        Component[] rotators = [new rotatingitem(), new rotationlockxtreme(), new rotationlock()];
        using var game = Carrying(rotators);
        // Evaluated afresh at each call, so it reports the angles of that moment. Rounding absorbs
        // the small errors of frame steps.
        IEnumerable<float> Angles() => rotators.Select(rotator => MathF.Round(rotator.Owner.Rotation.Angles().Z));

        game.Hold(Key.Right).Wait(0.2f);
        // 40 and 50 degrees in 0.2 s are rates of 200 and 250 a second. The third rotator ignores
        // the keys and follows the pointer.
        Assert.Equal([40, 50, 0], Angles());
        game.Hold(Key.Left).PointAt(new Vector2(99, 0)).Wait(1);
        // Right is still held along with Left, and the first two stay where they were.
        Assert.Equal([40, 50, -20], Angles());
        game.Release(Key.Right).PointAt(new Vector2(1200, 0)).Wait(1);
        // In one second the first turns its full 200 degrees, from 40 to -160. The second would
        // reach -200 at its rate but stops at -80.
        Assert.Equal([-160, -80, -90], Angles());
    }

    [Theory]
    [InlineData(8, 9)]
    [InlineData(9, 11)]
    [InlineData(10, 10)]
    public void ThePlainMenuLoadsItsTracks(int button, int scene)
    {
        var menu = new UIMainana();
        using var game = Carrying([menu]);
        menu.Pist(button);
        Assert.Equal(scene, game.RunFrames().Scene.Number);
    }

    [Fact]
    public void TheSmallPanelsTurnPagesAddItemsAndStoreNoQuality()
    {
        SceneObject[] pages = [.. Enumerable.Range(0, 5).Select(_ => new SceneObject("page"))];
        var tabs =
            new FİRSTOPENİNGMENU { laps = pages[0], caricon = pages[1], tires = pages[2], degree = pages[3], gearratio = pages[4] };
        // Items are made away from the origin on purpose, so the zero positions expected later
        // prove that the list resets them.
        var list = new ınstantıateicon { content = new("list"), itemTemplate = () => new SceneObject("item").At(Vector3.One) };
        var quality = new graphicsettings();
        using var game = Carrying([tabs, list, quality]);

        tabs.a_degree();
        tabs.a_tires();
        list.AddButton_Click();
        list.AddButton_Click();
        quality.loww();
        Assert.Equal([pages[2]], pages.Where(page => page.IsShown));
        Assert.Equal([Vector3.Zero, Vector3.Zero], list.content.Children.Select(item => item.LocalPosition));
        // The display takes the new quality while the preferences stay at revision 0, which shows
        // that nothing was written.
        Assert.Equal((Quality.Low, 0), (game.Engine.Display.Quality, game.Preferences.Revision));
    }

    [Fact]
    public void ABackgroundLoadLetsTheScenePlayOnAndGivesWayToAnImmediateOne()
    {
        using var game = Playthrough.Of(scene => scene.Add("loader").Add(new LoadingScreen()));
        game.Scene.FirstRunning<LoadingScreen>()!.Load_Level(3);
        // The tuple is evaluated left to right and each half runs the game on: the first still
        // finds scene 0, the second the loaded scene 3.
        Assert.Equal((0, 3), (game.RunFrames().Scene.Number, game.RunFrames().Scene.Number));

        // The loader is looked up again because the scene has changed; the setup puts one in each
        // scene. The load of 4 is then overtaken by 5 and must not arrive later.
        game.Scene.FirstRunning<LoadingScreen>()!.Load_Level(4);
        game.RunFrames().Engine.LoadScene(5);
        Assert.Equal(5, game.RunFrames(5).Scene.Number);
    }

    [Fact]
    public void TheObjectMenuFollowsTheFurthestStageAndLoadsTheTrackNumberItself()
    {
        var menu = new anamnu3dobjectclick
        {
            fpscounter = new("counter"),
            arabalar = new("cars"),
            loadxs = new("loading"),
            camera = new(),
            animation = new(),
            carrotater = new donusmenu { car = [], donusekseni = new("platform") },
            ppProfile = new(),
        };
        string[] signs = ["Start", "Settings", "Track3", "BACKBUTTON", "Selectcarx"], stages = ["anim1", "tracksecimx", "anim3"];
        using var game = Carrying([menu, menu.camera, menu.animation]);
        // Gives each sign a box to be picked by, spaced two units apart from x = -4 to 4 so that
        // they stand side by side.
        game.Scene.Root.With(signs.Select((name, i) => new SceneObject(name).At(new(2 * i - 4, 0, 10)).With(Shape.Box(Vector3.One))));
        // Single also checks that exactly one stage is on, and throws otherwise.
        string Stage() => stages.Single(stage => menu.animation[stage]);

        game.RunFrames().Pick("Start");
        Assert.Equal(("anim1", false), (Stage(), menu.carrotater.IsOn));
        game.Pick("Settings").Hold(Key.Pointer).RunFrames(4).Release(Key.Pointer).RunFrames().Pick("Settings");
        Assert.True(menu.fpscounter.IsShown);
        game.Pick("Track3");
        Assert.Equal(("tracksecimx", true, true), (Stage(), menu.carrotater.IsOn, menu.arabalar.IsShown));
        game.Pick("BACKBUTTON").Pick("Start");
        // Start led to anim1 at first, but after a track has been chosen it leads to anim3, even
        // by way of the back button.
        Assert.Equal("anim3", Stage());
        // Scene 3 is the number on the Track3 sign, used without conversion.
        Assert.Equal(3, game.Pick("Selectcarx").Scene.Number);
    }

    /// <summary>A first scene with each component on an object of its own; every other scene is empty.</summary>
    private static Playthrough Carrying(Component[] components, Action<Preferences>? save = null) => Playthrough.Of(
        scene => scene.Root.With(components.Where(_ => scene.Number == 0).Select(component => new SceneObject("holder").With(component))),
        save).RunFrames();
}
