/*
 * Builds the title scene around two components that work as a pair: gecisscript holds the number
 * of the photo, and Slideshow reads it, stages that photo and times the fades. The canvas over the
 * pictures reads the slideshow's darkness and photo through callbacks. Build creates the parts
 * that are shared first, then puts them in the tree, with the canvas for what is seen and the
 * start-up object for components that have no look of their own.
 */
using Slipline.Content.Scenes.Menu;
using Slipline.Content.Scenes.Services;
using Slipline.Content.Theme;
using Slipline.Game.Frontend;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Opening;

/// <summary>Scene 0: the title over pictures of the cars on the circuits, and the way in.</summary>
public static class EntryScene
{
    /// <summary>
    /// Also the photo caption's distance from the right edge, so that both sides match.
    /// </summary>
    private const float Left = 64;

    public static void Build(Scene scene)
    {
        // One empty holder for each photo, in the order of Photo.All. The slideshow uses one
        // number for both lists: 3 means photos[2] and Photo.All[2], so their lengths and order
        // must stay equal.
        var photos = Photo.All.Select(photo => new SceneObject("photo") { IsShown = false }).ToList();
        var entry = new gecisscript
        {
            photos = photos,
            Tap2Continuebtn = new SceneObject("Tap2Continuebtn") { IsShown = false },
            Tap2Continueanamenubtn = new SceneObject("Tap2Continueanamenubtn") { IsShown = false },
            LoadingScreen = LoadingPicture("LoadingScreen"),
        };
        var slideshow = new Slideshow(entry);
        // The card belongs on the canvas and its component on the start-up object, so both halves
        // are placed separately below.
        var (findings, saveFindings) = SaveNotices.Findings();
        var warning = Card("installation error", Text(obbloaderrr.Message, 20)).Set(it => it.Border = Palette.Warning).Hidden();

        // The dark bar comes before the shades and the title, so a cut blacks out the picture and
        // leaves the words readable. It is switched off altogether when the darkness is 0.
        scene.Root.With(
            Group("photos", photos).With(slideshow),
            Screen("Canvas", Depths.Screen,
                Bar(Palette.Ink, Length.Fill, Length.Fill)
                    .Following(it => (it.Opacity, it.IsOn) = (slideshow.Darkness, slideshow.Darkness > 0)),
                Shade(Anchor.Top, 280, 0.62f),
                Shade(Anchor.Bottom, 160, 0.6f),
                Title(),
                PhotoCaption(slideshow),
                entry.Tap2Continuebtn.With(WayIn("Start", entry.Tap2Continue)),
                entry.Tap2Continueanamenubtn.With(WayIn("Continue", entry.Tap2Continueanamenu)),
                warning,
                findings),
            entry.LoadingScreen,
            new SceneObject("music").With(MainMenuScene.Music(scene.Engine)),
            new SceneObject("start-up").With(entry).With(new startmoney())
                .With(new obbloaderrr { Warning = warning }).With(new PermissionWanter()).With(saveFindings));
        ServiceObjects.AddTo(scene);
        SaveNotices.AddNotice(scene);
    }

    private static Element Title() =>
        Column(Logo(128), Caption("Drift   /   Race   /   Tune", 20, Palette.Bright).Shadowed().At(Anchor.Left, 84))
            .Spaced(-18).Aligned(Anchor.Left).At(Anchor.TopLeft, Left, 24).Entering(Entrance.FromLeft);

    /// <summary>
    /// The caption lies above the dark bar and so needs a fade of its own. The slideshow restarts
    /// its clock as the photo changes, which makes the darkness 1 and the opacity 0, so the name
    /// changes unseen.
    /// </summary>
    private static Element PhotoCaption(Slideshow slideshow) => Column(
        Figure("", 30).Following(it => it.Text = slideshow.OnShow.CarName),
        Caption("", 14, Palette.Bright).Following(it => it.Text = slideshow.OnShow.Place))
        .Spaced(-2).Aligned(Anchor.Right).At(Anchor.BottomRight, Left, 44).Following(it => it.Opacity = 1 - slideshow.Darkness);

    /// <summary>A press anywhere leads on; the button says so.</summary>
    private static SceneObject[] WayIn(string text, Action clicked) =>
    [
        new Button { Clicked = clicked }.On("anywhere").Filling(),
        PrimaryButton(text, clicked, Icons.Play).OnKey([.. ConfirmKeys, Key.Space, Key.PadStart])
            .Sized(260, 60).At(Anchor.BottomLeft, Left, 44)
            .Entering(Entrance.Rise),
    ];
}
