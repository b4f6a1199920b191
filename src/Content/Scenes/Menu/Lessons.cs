/*
 * Supplies the walk-through's pages as Lesson records, each pairing a title and text with an
 * illustration put together from small helpers. Of builds the whole list when it is called,
 * including the car portraits and rim pictures. The race signs are the exception: Late leaves them
 * unpainted until their picture is first updated. The illustrations only look like controls; the
 * dials, lamps and keys here are drawn with fixed values and change no setting.
 */
using Slipline.Content.Cars;
using Slipline.Content.Scenes.Race;
using Slipline.Content.Theme;
using Slipline.Game.Catalogue;
using static Slipline.Content.Scenes.Menu.MenuWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Menu;

/// <summary>
/// Illustration is a scene object, ready to be placed on a page. Of makes new ones at each call.
/// </summary>
internal sealed record Lesson(string Title, string Text, SceneObject Illustration);

/// <summary>What the walk-through's thirteen pages say and show.</summary>
internal static class Lessons
{
    /// <summary>
    /// The order here is the order of the pages. Many facts are plain text, such as 18 circuits, 42
    /// cars, eleven tunable cars, 2 to 10 laps and six minutes, so they must be edited by hand when
    /// the game's tables or rules change. Others follow the code: the drift rule comes from
    /// SlideCalls.Rule, and the race kinds and classes from their enums. A single element can be
    /// passed as the illustration directly, but items made in a Select need .Owner, because a
    /// sequence of elements is not a sequence of scene objects.
    /// </summary>
    public static IEnumerable<Lesson> Of(Engine engine, SignFaces faces) =>
    [
        new("Your first car",
            "This RBZ is yours. It is light, friendly and front-wheel drive: "
            + "just the car to learn the circuits in, and to earn the next one with.",
            Portrait(engine, CarNumber.Starter)),
        new("Career",
            "Career is where the money is. "
            + "Choose time attack or drift, then your car's class, then a circuit, by clicking the signs on the wall.",
            Row(Enum.GetValues<RaceKind>().Select(kind => Late(() => faces.Of(kind), 212, 265).Owner))),
        new("Three classes",
            "Every car has a performance rating, its PR, which puts it in class A, B or C. "
            + "A career race admits only cars of its own class.",
            Column(Enum.GetValues<CarClass>().Select(each => ClassRow(each).Owner)).Spaced(22).Aligned(Anchor.Left)),
        new("Time attack",
            "Race 2 to 10 laps against the clock. "
            + "Each lap that beats the bronze, silver or gold target pays medal money, and your best lap wins the circuit's cup.",
            Row(Cup("Silver", Palette.Silver, 100), Cup("Gold", Palette.Gold, 140), Cup("Bronze", Palette.Bronze, 80))
                .Spaced(20).Aligned(Anchor.Bottom)),
        new("Drift",
            $"Six minutes to score all the points you can. {SlideCalls.Rule} "
            + "Keep sliding to build a combo. You need a rear-wheel-drive or all-wheel-drive car.",
            Bar(Palette.Accent, Length.Fill, Length.Fill).Set(it => (it.FillEnd, it.Radius) = (SignArt.Plum, CornerRadius))
                .Holding(Icon(SignArt.Slide, 380))),
        new("Free game",
            "Any of your cars on any of the 18 circuits, with no class to fit. "
            + "It pays half the lap prize and no medals, so it is the place to practise.",
            Grid(2, TrackNumber.All.Take(4).Select(track => Late(() => faces.Of(track), 220, 165).Owner))),
        new("At the wheel",
            "Drive with these keys, the arrow keys or a gamepad. Stuck at a barrier? Reverse out. "
            + "R sets a car back on its wheels. Escape pauses the race.",
            Keyboard()),
        new("Before the start",
            "The panel before each race sets the steering angle, the differential lock, ABS and traction control. "
            + "Traction control tames wheelspin; leave it off to drift.",
            Column(Dial("Steering angle", 0.8f), Dial("Differential lock", 0.55f),
                Lamp("ABS", isOn: true), Lamp("Traction control", isOn: false))
                .Spaced(28).Wide(380)),
        new("Prize money",
            "Every lap pays, so longer races pay more. Medals add to it, and so does a clean race: stay on the road and off the barriers.",
            Column(
                Row(Prize(Icons.Flag, "Laps", Palette.Bright), Plus(), Prize(Icons.Cup, "Medals", Palette.Gold),
                    Plus(), Prize(Icons.Tick, "Clean", Palette.Accent)),
                Icon(Icons.Banknote, 150, Palette.Good)).Spaced(24)),
        new("The showroom",
            "Garage opens the showroom. "
            + "Step through its 42 cars with Left and Right, buy one when you can afford it, and press Select to make it the car you race.",
            Portrait(engine, CarTable.At(ShowroomPosition.Last).Number)),
        new("Tuning",
            "Eleven of the cars can be tuned: look for the green spanner. "
            + "Modify sells engine, turbo, weight, tyre, suspension and gearbox parts. More power means more PR, so watch your class.",
            Portrait(engine, new(11))),
        new("Rims and spoilers",
            "Cars that can be tuned take new rims and spoilers too. "
            + "Buy a part once for a car, and swap it in and out for free from then on.",
            Grid(3, Enumerable.Range(1, 6).Select(style => Icon(CarPictures.Rim(engine, new(1), style), 140).Owner)).Spaced(4)),
        new("Make it yours",
            "Settings has the picture quality, the on-screen controls and the sound. "
            + "If the game stutters, lower the quality or the resolution. Your progress saves itself.",
            Icon(Icons.Cog, 200, Palette.Accent)),
    ];

    /// <summary>
    /// Asks for the car's art straight away, while the list is being built, where Late would wait.
    /// The picture has no size of its own and fills the space it is given.
    /// </summary>
    private static Picture Portrait(Engine engine, CarNumber car) =>
        new Picture { Art = CarPictures.Portrait(engine, car) }.On("car").Filling();

    /// <summary>
    /// One term of the sum on the "Prize money" page; Plus stands between two of them.
    /// </summary>
    private static Element Prize(Art icon, string name, Colour colour) => Column(Icon(icon, 76, colour), Caption(name, 14));

    /// <summary>
    /// Has a fixed width, so the gaps between the prizes stay equal.
    /// </summary>
    private static Label Plus() => Figure("+", 44, Palette.Muted).Wide(44);

    /// <summary>
    /// The share runs from 0 to 1 and sets the length of the inner bar: 0.8 gives 144 of the 180
    /// units, 0.55 gives 99. A share above 1 would make the inner bar longer than the one that
    /// holds it. The inner bar is anchored left, so it appears to fill from that side.
    /// </summary>
    private static Element Dial(string name, float share) => Row(
        Figure(name, 22), Spring(), Bar(Palette.RaisedHover, 180, 10).Holding(Bar(Palette.Accent, 180 * share, 10).At(Anchor.Left)))
            .Wide(Length.Fill);

    /// <summary>
    /// The word and its colour both follow isOn, so the state can be read without telling the
    /// colours apart.
    /// </summary>
    private static Element Lamp(string name, bool isOn) =>
        Row(Figure(name, 22), Spring(), Figure(isOn ? "ON" : "OFF", 22, isOn ? Palette.Good : Palette.Muted)).Wide(Length.Fill);

    /// <summary>
    /// The letter, the colour and the ratings all derive from carClass, so a change to ColourOf or
    /// RatingsOf reaches this page without an edit here.
    /// </summary>
    private static Element ClassRow(CarClass carClass) => Row(
        ClassBadge(Figure(carClass.ToString(), 54, Palette.Ink), 76).Set(it => it.Fill = ColourOf(carClass)),
        Figure(RatingsOf(carClass), 30)).Spaced(24);

    /// <summary>
    /// The size sets only the icon; the caption stays at 15. With sizes 100, 140 and 80 on a common
    /// bottom line, the three cups stand like a podium with gold in the middle.
    /// </summary>
    private static Element Cup(string name, Colour metal, float size) => Column(Icon(Icons.Cup, size, metal), Caption(name, 15, metal));

    /// <summary>A picture that is painted only if its page is ever shown.</summary>
    private static Picture Late(Func<Art> paint, float width, float height) =>
        new Picture().On("sign").Sized(width, height).Following(it => it.Art ??= paint());

    /// <summary>
    /// Throttle stands alone above left, brake and right, so the drawing mirrors the keys' places
    /// under the hand. The letters and names come from DrivingKeys, but the arrangement is fixed
    /// here and would need changing if the keys moved.
    /// </summary>
    private static Element Keyboard() => Column(
        Cap(DrivingKeys.Throttle),
        Row(Cap(DrivingKeys.Left), Cap(DrivingKeys.Brake), Cap(DrivingKeys.Right)),
        Row(Cap(DrivingKeys.Reset), Cap(DrivingKeys.Handbrake, width: 200), Cap(DrivingKeys.Reverse))).Spaced(16);

    /// <summary>
    /// The width goes to both the key and its column, which keeps the caption centred under a wide
    /// key too. The handbrake passes 200 in place of the usual 94.
    /// </summary>
    private static Element Cap(DrivingKey key, float width = 94) =>
        Column(KeyCap(key.Cap, 28).Sized(width, 68), Caption(key.Name, 12)).Spaced(5).Wide(width);
}
