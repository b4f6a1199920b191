using Slipline.Content.Cars;
using Slipline.Content.Theme;
using Slipline.Content.Tracks;
using Slipline.Game.Catalogue;
using static Slipline.Content.Scenes.Menu.MenuWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Menu;

internal sealed record Lesson(string Title, string Text, SceneObject Illustration);

/// <summary>What the walk-through's thirteen pages say and show.</summary>
internal static class Lessons
{
    public static IEnumerable<Lesson> Of(Engine engine) =>
    [
        new("Your first car",
            "This RBZ is yours. It is light, friendly and front-wheel drive: just the car to learn the circuits in, and to earn the next one with.",
            Portrait(engine, CarNumber.Starter)),
        new("Career",
            "Career is where the money is. Choose time attack or drift, then your car's class, then a circuit, by clicking the signs on the wall.",
            Steps((Icons.Stopwatch, "Discipline"), (Icons.Car, "Class"), (Icons.Flag, "Circuit"))),
        new("Three classes",
            "Every car has a performance rating, its PR, which puts it in class A, B or C. A career race admits only cars of its own class.",
            Column(Enum.GetValues<CarClass>().Select(each => ClassRow(each).Owner)).Spaced(22).Aligned(Anchor.Left)),
        new("Time attack",
            "Race 2 to 10 laps against the clock. Each lap that beats the bronze, silver or gold target pays medal money, and your best lap wins the circuit's cup.",
            Row(Cup("Silver", Palette.Silver, 100), Cup("Gold", Palette.Gold, 140), Cup("Bronze", Palette.Bronze, 80)).Spaced(20).Aligned(Anchor.Bottom)),
        new("Drift",
            "Six minutes to score all the points you can. Hold a slide to build a combo, and keep off the barriers. You need a rear-wheel-drive or all-wheel-drive car.",
            new Picture { Art = SignArt.Slide }.On("slide").Filling().Padded(20, 20)),
        new("Free game",
            "Any of your cars on any of the 18 circuits, with no class to fit. It pays half the lap prize, so it is the place to practise.",
            Grid(3, TrackNumber.All.Take(9).Select(track => Map(track).Owner)).Spaced(14)),
        new("At the wheel",
            "Drive with the arrow keys or W, A, S and D, or with a gamepad. Space pulls the handbrake, and Escape pauses the race.",
            Keyboard()),
        new("Before the start",
            "The panel before each race sets the steering angle, the differential lock, ABS and traction control. Keep the aids on for fast laps; switch traction control off to drift.",
            Steps((Icons.SteeringWheel, "Steering"), (Icons.Cog, "Differential"), (Icons.Flag, "Race"))),
        new("Prize money",
            "Every lap pays, so longer races pay more. Medals add to it, and so does a clean race: stay on the road and off the barriers.",
            Steps((Icons.Flag, "Laps"), (Icons.Cup, "Medals"), (Icons.Banknote, "Money"))),
        new("The showroom",
            $"Garage opens the showroom. Step through its {CarNumber.Count.Digits()} cars with Left and Right, buy one when you can afford it, and press Select to make it the car you race.",
            Portrait(engine, CarTable.At(ShowroomPosition.Last).Number)),
        new("Tuning",
            $"{CarNumber.TunableCount.Digits()} of the cars can be tuned; their figures say so. Modify sells engine, turbo, weight, tyre, suspension and gearbox parts. More power means more PR, so watch your class.",
            Portrait(engine, new(11))),
        new("Rims and spoilers",
            "Cars that can be tuned take new rims too, and most of them a spoiler. Buy a part once for a car, and swap it in and out for free from then on.",
            Grid(3, Enumerable.Range(1, 6).Select(style => Icon(CarPictures.Rim(engine, new(1), style), 140).Owner)).Spaced(4)),
        new("Make it yours",
            "Settings has the picture quality, the on-screen controls and the sound. If the game stutters, lower the quality or the resolution. Your progress saves itself.",
            Icon(Icons.Cog, 200, Palette.Accent)),
    ];

    private static Picture Portrait(Engine engine, CarNumber car) => new Picture { Art = CarPictures.Portrait(engine, car) }.On("car").Filling();

    private static Element Steps(params (Art Icon, string Name)[] steps) => Row(steps
        .SelectMany(step => new SceneObject[] { Icon(Icons.Right, 22, Palette.Accent), Column(Icon(step.Icon, 84), Caption(step.Name, 14)) })
        .Skip(1)).Spaced(14);

    private static Element ClassRow(CarClass carClass) => Row(
        ClassBadge(Figure(carClass.ToString(), 54, Palette.Ink), 76).Set(it => it.Fill = ColourOf(carClass)),
        Figure(RatingsOf(carClass), 30)).Spaced(24);

    private static Element Cup(string name, Colour metal, float size) => Column(Icon(Icons.Cup, size, metal), Caption(name, 15, metal));

    private static Picture Map(TrackNumber track) =>
        new Picture().On("map").Sized(136, 100).Following(it => it.Art = Circuit.Of(track).Outline);

    private static Element Keyboard() => Column(
        Key("W", "Throttle"),
        Row(Key("A", "Left"), Key("S", "Brake"), Key("D", "Right")),
        Key("Space", "Handbrake", width: 234));

    private static Element Key(string cap, string use, float width = 70) =>
        Column(KeyCap(cap, 28).Sized(width, 64), Caption(use, 12)).Spaced(5).Wide(width);
}
