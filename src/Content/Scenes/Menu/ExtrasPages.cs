/*
 * Makes three modal panels for the extras, tips and credits, and fills them later. The constructor
 * only groups the empty panels under Root, so that Root can be placed on a canvas before the
 * menu's scripts exist. Bind then adds a CreditsScript to Root, hands it the panels, and lays out
 * cards whose buttons call that script. Bind needs the walk-through first, because one button
 * starts it.
 */
using Slipline.Content.Theme;
using Slipline.Game.Frontend;
using static Slipline.Content.Scenes.Menu.MenuWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Menu;

/// <summary>The extras, and the tips and credits that open from them.</summary>
internal sealed class ExtrasPages
{
    /// <summary>
    /// Bind sets these out in two columns, so six tips make three full rows and a seventh would
    /// leave a row half filled.
    /// </summary>
    private static readonly (Drawing Icon, string Title, string Advice)[] Tips =
    [
        (Icons.SteeringWheel, "Brake, then turn",
            "Slow down while the car is straight. Tyres that are busy braking have little grip left to steer with."),
        (Icons.Flag, "Keep it clean", "Leaving the road and hitting the barriers both cost you. A clean race pays a bonus."),
        (Icons.Car, "Start a slide", "Turn in, tug the handbrake, then hold the angle with the throttle and steer where you want to go."),
        (Icons.Cog, "Set up for drifting", "Before the race, leave traction control off, lock the differential and add steering angle."),
        (Icons.Cup, "Earn faster", "Career pays twice the lap prize of a free game, and every lap inside a target adds medal money."),
        (Icons.Spanner, "Mind your class",
            "Power and lost weight raise a car's rating and can lift it into the next class. Tyres never do."),
    ];

    // what it does here, name, licence
    private static readonly (string Use, string Name, string Licence)[] Libraries =
    [
        ("Window, sound and input", "raylib and Raylib-cs", "zlib licence"),
        ("Graphics calls", "Silk.NET", "MIT licence"),
        ("Rigid bodies", "Jitter Physics 2", "MIT licence"),
        ("Typeface", "Roboto", "Open Font Licence 1.1, Apache 2.0"),
        ("Runtime and command line", ".NET and System.CommandLine", "MIT licence"),
    ];

    /// <summary>
    /// Created with the object, but without content until Bind.
    /// </summary>
    private readonly Panel extras = Modal("extrapanel"), tips = Modal("tipspanel"), credits = Modal("creditspaanel");

    public ExtrasPages() => Root = Group("extras", extras, tips, credits);

    public SceneObject Root { get; }

    /// <summary>
    /// Call this once: a second call would add another CreditsScript to Root. The script is
    /// returned so that the main page can open the extras with it.
    /// </summary>
    public CreditsScript Bind(SceneObject mainPage, SceneObject balances, Anamenututorial walkThrough)
    {
        // Made before the cards, since their buttons take its methods as click handlers.
        var script = Root.Add(new CreditsScript
        {
            ilkkısım = mainPage,
            coins = balances,
            extrapanel = extras,
            tipspanel = tips,
            creditspaanel = credits,
        });
        // Only "How to play" goes to the walk-through; the other buttons on this card call the
        // script.
        extras.Holding(DialogCard("Extras",
            Entry(Icons.Book, "How to play", "The tour of the game, once more", walkThrough.ExtraTutorial),
            Entry(Icons.Bulb, "Tips", "Go faster, slide further, earn more", script.Tipsopen),
            Entry(Icons.Star, "Credits", "What the game is made with", script.Creditsopen),
            Close(script.Closeextras)).Wide(500));
        // Each of the three cards closes through its own method of the script: TipsClose here,
        // Closeextras and Closecredits on the others. Exchanging them would pass the click to the
        // wrong handler.
        tips.Holding(DialogCard("Tips",
            Grid(2, Tips.Select(tip => Tip(tip.Icon, tip.Title, tip.Advice).Owner)).Spaced(24).Wide(Length.Fill),
            Close(script.TipsClose)).Wide(920).Spaced(18));
        // Written as a collection so that one row per library can be spread between the paragraph
        // and the Close button. A new entry in Libraries needs no change here.
        credits.Holding(DialogCard("Credits",
        [
            Logo(64),
            Paragraph("Made by the Slipline team. The game's own code makes every car, circuit and sound, with the help of:", 17),
            .. Libraries.Select(library => Credit(library.Use, library.Name, library.Licence)),
            Close(script.Closecredits),
        ]).Wide(660));
        return script;
    }

    /// <summary>
    /// Gives the three cards the same button, and leaves only the handler to the caller.
    /// </summary>
    private static Button Close(Action clicked) => CloseButton("Close", clicked).Wide(180).At(Anchor.Right);

    /// <summary>
    /// The text column takes the width left beside the icon, so the advice has the rest of its grid
    /// cell to run in.
    /// </summary>
    private static Element Tip(Art icon, string title, string advice) => Row(
        Icon(icon, 38, Palette.Accent),
        Column(Figure(title, 21), Paragraph(advice, 16, Palette.Muted)).Spaced(2).Aligned(Anchor.TopLeft).Wide(Length.Fill))
        .Spaced(16).Aligned(Anchor.Top).Filling();

    /// <summary>
    /// The row spans the card, and the Spring between its two ends parts the name from the licence.
    /// </summary>
    private static Element Credit(string use, string name, string licence) =>
        Row(Column(Caption(use, 11), Figure(name, 20)).Spaced(0).Aligned(Anchor.Left), Spring(), Text(licence, 16, Palette.Muted))
            .Wide(Length.Fill);
}
