using Slipline.Content.Theme;
using Slipline.Game.Catalogue;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Menu;

/// <summary>The pieces that several of the menu's pages share.</summary>
internal static class MenuWidgets
{
    public static Colour ColourOf(CarClass carClass) =>
        carClass switch { CarClass.A => Colour.Hex(0x34D399), CarClass.B => Colour.Hex(0x38BDF8), _ => Colour.Hex(0xE879F9) };

    public static string RatingsOf(CarClass carClass) => carClass switch
    {
        CarClass.A => $"Up to {(CarClasses.LowestRatingOfB - 1).Digits()} PR",
        CarClass.B => $"{CarClasses.LowestRatingOfB.Digits()} to {(CarClasses.LowestRatingOfC - 1).Digits()} PR",
        _ => $"{CarClasses.LowestRatingOfC.Digits()} PR and up",
    };

    public static string NameOf(RaceKind kind) => kind == RaceKind.Drift ? "Drift" : "Time attack";

    public static string Kilometres(float metres) => $"{(metres / 1000).Digits("0.00")} km";

    /// <summary>The car on show, which outside the showroom is the player's own.</summary>
    public static CarEntry CarOnShow(this Component viewer) =>
        CarTable.Of(viewer.Engine.Preferences.Read(Keys.SelectedCar) is { IsValid: true } car ? car : CarNumber.Starter);

    public static CarClass ClassOnShow(this Component viewer) => CarClasses.OfRating(viewer.Engine.Preferences.Read(Keys.Rating));

    /// <summary>A page's title in the top left corner, under a line that says where the player is.</summary>
    public static Element Title(Label whereabouts, string title) =>
        Column(whereabouts.Shadowed().At(Anchor.Left, 22), Heading(title, 34)).Spaced(0).Aligned(Anchor.Left)
            .At(Anchor.TopLeft, Margin, 18).Entering(Entrance.FromLeft);

    /// <summary>A plate that the garage's lights don't shine through.</summary>
    public static Panel SolidPlate(string name, params IEnumerable<SceneObject> content) =>
        Plate(name, content).Set(it => it.Fill = Palette.Slate);

    /// <summary>Two buttons across a dialog.</summary>
    public static Element Answers(Button back, Button on) => Row(back, on).Wide(Length.Fill);

    /// <summary>A class letter on the class's colour.</summary>
    public static Panel ClassBadge(Label letter, float size) =>
        new Panel { Slant = Lean, LetsPointerThrough = true }.On(Nameless).Sized(size * 1.1f, size).Holding(letter);

    /// <summary>The player's car: its class, name, rating and drive.</summary>
    public static Panel OwnCar() => SolidPlate("own car",
        ClassBadge(Figure("", 30, Palette.Ink).Wording(ClassOnShow, carClass => carClass.ToString()), 42)
            .Following(it => it.Fill = ColourOf(it.ClassOnShow())),
        Column(Caption("Your car", 11), Figure("", 24).Following(it => it.Text = it.CarOnShow().Name)).Spaced(-3).Aligned(Anchor.Left),
        Spring(),
        Figure("", 20, Palette.Muted).Wording(it => it.CarOnShow().Drive, drive => drive.ToString()),
        Figure("", 20).Following(it => it.Show(it.Engine.Preferences.Read(Keys.Rating), suffix: " PR")))
        .Spaced(14).Wide(380).Padded(18, 6).At(Anchor.BottomRight, Margin, Margin).Entering(Entrance.FromRight);

    /// <summary>A tall button with a symbol, a title and a line about where it leads.</summary>
    public static Button Entry(Art icon, string title, string about, Action clicked) =>
        new Button { Clicked = clicked, Fill = Palette.Raised, HoverFill = Palette.Accent, Slant = Lean, Flow = Flow.Row, Gap = 18 }
            .On(title).Sized(Length.Fill, 84).Padded(32, 0).Holding(
                Icon(icon, 38),
                Column(Figure(title, 30), Text(about, 15, Palette.Bright.Faded(0.75f))).Spaced(-2).Aligned(Anchor.Left),
                Spring(),
                Icon(Icons.Right, 18, Palette.Bright.Faded(0.6f)));

    /// <summary>A row of marks, one for each page, with the present one lit.</summary>
    public static Element PageMarks(int most, Func<int> count, Func<int> present, float width = 30) =>
        Row(Enumerable.Range(1, most).Select(page =>
        Bar(default, width, 6).Set(it => it.Slant = Lean * 3).Following(it =>
            (it.Fill, it.IsOn) = (page == present() ? Palette.Accent : Palette.Bright.Faded(0.28f), page <= count())).Owner)).Spaced(5);
}
