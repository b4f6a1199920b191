using Slipline.Content.Cars;
using Slipline.Content.Theme;
using Slipline.Content.Tracks;
using Slipline.Game.Catalogue;
using Slipline.Game.Race;
using static Slipline.Content.Scenes.Race.RaceWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Race;

/// <summary>From Confirm to the start: a sweep round the car under red lights, the 3-2-1, and GO.</summary>
internal sealed class IntroScreen
{
    private const float IntroSeconds = canvasbaslangıc.IntroSeconds;

    /// <summary>Above the middle of the window: between the road ahead and the gantry's lights.</summary>
    private const float Raised = -190;

    public IntroScreen(Scene scene, Circuit circuit, RaceCars cars, Canvas driving, PauseScreen pause)
    {
        // Red for as long as the player cannot drive: until the start, and in the tutorial until its guides let the car go.
        scene.Add(StartLights.Green(circuit));
        scene.Add(ShownWhile(() => !scene.Engine.Preferences.HasRaceStarted() || !driving.IsOn, "red lights", StartLights.Red(circuit)));
        var size = CarDimensions.Of(cars.Selected);
        var camera = Shots.Filming("sweep", seconds => Shots.Sweep(circuit.Grid, size, scene.Engine.Preferences, seconds / IntroSeconds), isShown: true);

        var figure = Figure("3", 96).At(Anchor.Centre, -3, Raised);
        var canvas = Screen("Canvascountdown", Depths.Screen,
            Plate("disc").Sized(150, 124).Filled(Palette.Slate).At(Anchor.Centre, 0, Raised).Entering(Entrance.Fade),
            figure.PoppingWith(figure),
            pause.NewButton().At(Anchor.TopRight, Edge, Edge));
        Sweep = scene.Add(new SceneObject("beforeracecam") { IsShown = false }
            .With(camera, canvas)
            .With(new countdown { countdowntext = figure }));

        var caption = Board("caption", Titled(CarTable.Of(cars.Selected).Name, Figure(circuit.Name, 30))).Padded(28, 8)
            .At(Anchor.Left, Edge + 8, 170).Entering(Entrance.FromLeft);
        Caption = scene.Add(Screen("Canvas1", Depths.Screen, caption, Go).Hidden());
    }

    public SceneObject Sweep { get; }

    /// <summary>Names the car and the track, until just after the start.</summary>
    public SceneObject Caption { get; }

    public Element Go { get; } = Banner("starttext", "GO!", 96).At(Anchor.Centre, 0, Raised);
}
