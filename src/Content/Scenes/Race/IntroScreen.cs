using Slipline.Content.Cars;
using Slipline.Content.Theme;
using Slipline.Content.Tracks;
using Slipline.Game.Race;
using static Slipline.Content.Scenes.Race.RaceWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Race;

/// <summary>From Confirm to the start: a sweep round the car, the 3-2-1 and the starting lights.</summary>
internal sealed class IntroScreen
{
    private const int LightCount = 3;

    public IntroScreen(Scene scene, Circuit circuit, RaceCars cars, PauseScreen pause)
    {
        var figure = Figure("3", 132).Shadowed().At(Anchor.Top, -6, 84).Entering(Entrance.Pop);
        var count = new countdown { countdowntext = figure };
        int shown = count.second;
        var canvas = Screen("Canvascountdown", Depths.Screen, figure, pause.NewButton().At(Anchor.TopRight, Edge, Edge)).Following(_ =>
        {
            if (shown != count.second)
                PopAgain(figure);
            shown = count.second;
        });

        var size = CarDimensions.Of(cars.Selected);
        Sweep = scene.Add(Shots.Filming("beforeracecam", seconds => Shots.Sweep(circuit.Grid, size, seconds / canvasbaslangıc.IntroSeconds))
            .With(count).With(canvas.Owner));

        Go = Banner("starttext", "GO!", 96);
        var lights = Enumerable.Range(0, LightCount).Select(i => Bar(Palette.Raised, 40, 40).Set(it => it.Radius = 20)
            .Following(it => it.Fill = Go.Owner.IsShown ? Palette.Good : i <= LightCount - count.second ? Palette.Warning : Palette.Raised).Owner);
        Lights = scene.Add(Screen("Canvas1", Depths.Screen, Plate("lights", lights).Padded(24, 10).Spaced(12).At(Anchor.Top, 0, Edge), Go).Hidden());
    }

    public SceneObject Sweep { get; }

    public SceneObject Lights { get; }

    public Element Go { get; }

    private static void PopAgain(SceneObject figure)
    {
        figure.Hide();
        figure.Show();
    }
}
