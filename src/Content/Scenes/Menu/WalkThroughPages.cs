/*
 * Builds the walk-through's screens and wires them to one Anamenututorial, which holds them all
 * and whose methods the buttons call. The two sides need each other, so the order in Build
 * matters: the frame and the tutorial's holder are made empty, the guide takes them, and only then
 * do they get buttons that call the guide. Card makes a page for each lesson, and Banner makes the
 * three full-width announcements.
 */
using Slipline.Content.Theme;
using Slipline.Game.Frontend;
using static Slipline.Content.Scenes.Menu.MenuWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Menu;

/// <summary>The walk-through's screens: the welcome, a card for each lesson, the send-off, and the way to the tutorial race.</summary>
internal static class WalkThroughPages
{
    /// <summary>
    /// The frame's button area uses this size too, which puts the Next button in the corner of the
    /// card rather than of the window.
    /// </summary>
    private static readonly Vector2 CardSize = new(980, 440);

    public static Anamenututorial Build(Scene scene, Canvas menuCanvas, SceneObject loading, SignFaces faces)
    {
        SceneObject frame = Page("frame").Hidden(), toTutorial = new("Tap2Continuebtn") { IsShown = false };
        // Select passes each lesson's index along with it, counted from 0, and Card adds 1 for
        // what the player reads.
        var pages = Lessons.Of(scene.Engine, faces).Select(Card).ToList();
        // The frame comes last in the list, after the lesson cards, so an index below the number
        // of lessons is a card.
        var guide = new Anamenututorial
        {
            Canvas = menuCanvas,
            TutorialPaNels = [.. pages, frame],
            Welcome = Banner("Welcome", "Welcome to", Logo(96), "A quick tour, and the garage is yours"),
            Enjoy = Banner("Enjoy", "That's all", Figure("Enjoy the ride!", 76), "The tour is always there under Extras"),
            tutorialPhotos = Banner("tutorialPhotos", "New to", Logo(96), "One easy lap will show you the controls"),
            Tap2Continuebtn = toTutorial,
            LoadingScreen = loading,
        };

        // A press anywhere turns the page; the button says so.
        frame.With(
            new Button { Clicked = guide.Tutbnt1skipper }.On("turn the page").Filling(),
            Stack(PrimaryButton("Next", guide.Tutbnt1skipper).OnKey([.. ConfirmKeys, Key.Right, Key.Space])
                .Wide(180).At(Anchor.BottomRight, 36, 30))
                .Sized(CardSize.X, CardSize.Y));
        toTutorial.Adopt(PrimaryButton("Start the tutorial", guide.Tap2Continue)
            .OnKey(ConfirmKeys).Sized(300, 56).At(Anchor.Bottom, 0, 130));

        scene.Add(Screen("walk-through", Depths.Guide,
            [.. guide.TutorialPaNels, guide.Welcome, guide.Enjoy, guide.tutorialPhotos, toTutorial])).Add(guide);
        return guide;
    }

    /// <summary>
    /// The headline is any scene object, which lets the logo and a line of large text share one
    /// layout.
    /// </summary>
    private static Panel Banner(string name, string above, SceneObject headline, string below) =>
        Modal(name, Bar(Palette.Ink, Length.Fill, 250).Holding(
            Bar(Palette.Accent, Length.Fill, 3).At(Anchor.Bottom),
            Column(Caption(above, 20), headline, Text(below, 22)).Spaced(0).Entering(Entrance.Pop)));

    /// <summary>
    /// The count shown comes from PageCount and not from the list of lessons, so the two have to
    /// agree. Index 2 gives "page 3", the caption's 3 and the third mark. The stretching spring
    /// keeps the marks at the foot however short the text is. Widgets.Card is written out because
    /// this method hides the imported name.
    /// </summary>
    private static SceneObject Card(Lesson lesson, int index) => Modal($"page {(index + 1).Digits()}",
        Widgets.Card("card", Row(
            new Panel { Fill = Palette.Raised, FillEnd = Palette.Ink, Radius = CornerRadius }.On("illustration").Sized(480, Length.Fill)
                .Holding(Stack(lesson.Illustration).Filling().Entering(Entrance.Fade)),
            Column(
                Caption($"{(index + 1).Digits()} of {Anamenututorial.PageCount.Digits()}"),
                Heading(lesson.Title, 34),
                Paragraph(lesson.Text, 22),
                Spring().Tall(Length.Fill),
                PageMarks(Anamenututorial.PageCount, () => Anamenututorial.PageCount, () => index + 1, width: 12).Tall(ButtonHeight))
                .Aligned(Anchor.TopLeft).Padded(16, 10).Filling()).Spaced(20).Filling()).Sized(CardSize.X, CardSize.Y).Padded(20, 20))
        .Entering(Entrance.None);
}
