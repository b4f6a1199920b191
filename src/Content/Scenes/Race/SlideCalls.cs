using Slipline.Content.Theme;
using Slipline.Game.Race;
using Slipline.Game.Vehicle;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Race;

/// <summary>A short line that says why a slide earns nothing: red for what ended it, amber for what it lacks.</summary>
internal static class SlideCalls
{
    /// <summary>When a slide counts, in a line. The speed and its unit never part at the end of a line.</summary>
    public static readonly string Rule =
        $"Hold a slide on the asphalt, above {Drivetrain.LowestDriftKmh.Digits()}\u00A0km/h and clear of the walls, for more than a second.";

    public static Element Build(SlideReadout readout)
    {
        var calls = new Dictionary<SlideCall, SceneObject>
        {
            [SlideCall.OffRoad] = Ended("off road", "Off the road: no points"),
            [SlideCall.Impact] = Ended("hit", "Hit something: no points"),
            [SlideCall.TooSlow] = Lacks("too slow", Icons.Gauge, $"Too slow: keep above {Drivetrain.LowestDriftKmh.Digits()} km/h"),
            [SlideCall.BelowLevel] = Lacks("below level", Icons.Handbrake, "More angle or speed to score"),
        };
        return Stack([.. calls.Values]).Named("slide call").Following(_ =>
        {
            foreach (var (call, line) in calls)
                line.IsShown = readout.Call == call;
        });
    }

    private static SceneObject Ended(string name, string words) =>
        Line(name, Icons.Hazard, words, Palette.Bright).Filled(Palette.Warning.Faded(0.9f));

    private static SceneObject Lacks(string name, Art icon, string words) => Line(name, icon, words, Palette.Gold).Filled(Palette.Ink.Faded(0.78f));

    private static Panel Line(string name, Art icon, string words, Colour tint) =>
        Plate(name, Icon(icon, 20, tint), Figure(words, 20, tint)).Entering(Entrance.Pop).Hidden();
}
