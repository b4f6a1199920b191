/*
 * Builds the scene objects that lie over the race picker, in two steps. The constructor hangs
 * groups, the qualifying card and two modals under Root, several of them still empty, and Bind
 * then fills those with headings, buttons and dialogs wired to the menu's handlers. What changes
 * during play, such as the trail of choices or the lit page mark, is read through lambdas from the
 * menu's picker or the saved preferences, so no copy of it is kept here.
 */
using Slipline.Content.Scenes.Race;
using Slipline.Content.Theme;
using Slipline.Game.Frontend;
using static Slipline.Content.Scenes.Menu.MenuWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Menu;

/// <summary>What lies over the race picker's signs: headings, page arrows, detail panels and the class gate's two refusals.</summary>
internal sealed class RacePickerPages
{
    /// <summary>
    /// Property initialisers run before this body, so the objects it hangs under Root exist by
    /// then. Bind later fills those same objects, so Root itself stays as it is.
    /// </summary>
    public RacePickerPages() => Root = Group("race picker",
        ClassHeading, TrackOverlay, Arrows,
        Row([.. Details, Qualify]).Spaced(14).Aligned(Anchor.Top).At(Anchor.Centre, 0, 6),
        Back, WrongClass, WrongDrive);

    public SceneObject Root { get; }

    public SceneObject ClassHeading { get; } = Title(Whereabouts(withClass: false), "Choose a class");

    public SceneObject TrackOverlay { get; } = Group("trackselectıon");

    public SceneObject Arrows { get; } = Group("trackbuttons");

    /// <summary>
    /// One group per track, in the order of TrackNumber.All. Bind looks them up by track.Index, so
    /// that order has to agree with the index.
    /// </summary>
    public IReadOnlyList<SceneObject> Details { get; } = [.. TrackNumber.All.Select(track => Group($"track {track}"))];

    public SceneObject Qualify { get; } = QualifyCard.Build().Entering(Entrance.Rise);

    /// <summary>Back, and what comes and goes with it.</summary>
    public SceneObject Back { get; } = Group("freeroamorcarrierbackbtn");

    public Panel WrongClass { get; } = Modal("yourcarisnotproperforthisclass");

    public Label OwnClass { get; } = Figure("", 24).At(Anchor.Left);

    public Label NeededClass { get; } = Paragraph("");

    public Panel WrongDrive { get; } = Modal("fwdcardriftpanel");

    public void Bind(mainmenumobile menu)
    {
        Back.With(
            ShownWhile(() => menu.Picker.carriermenusu.IsShown, "career heading", Title(Caption("Career"), "Choose a discipline").Hidden()),
            ShownWhile(() => menu.Picker.fakepartac, "details heading", Title(Whereabouts(withClass: true), "Ready to race").Hidden()),
            BackButton(menu.a_backtrackselectionnbtn),
            OwnCar());
        // The number of marks is fixed at InTimeAttack, and the lambdas decide which are on. With
        // a pagetrack of 2, marks 1 and 2 are on and later ones off; pages count from 1.
        TrackOverlay.With(
            Title(Whereabouts(withClass: true), "Choose a circuit"),
            PageMarks(TrackPages.InTimeAttack, () => menu.Picker.pagetrack, () => menu.Picker.selectedtrackpart).At(Anchor.Bottom, 0, 62));
        Arrows.With(
            Arrow("previous page", Icons.Left, menu.trackleft).OnKey(PageBackKeys).At(Anchor.Left, Margin),
            Arrow("next page", Icons.Right, menu.trackright).OnKey(PageOnKeys).At(Anchor.Right, Margin));
        foreach (var track in TrackNumber.All)
            Details[track.Index].Adopt(TrackDetails.Build(track, menu));

        WrongClass.Holding(DialogCard("Wrong class",
            OwnClass, NeededClass, Answers(CloseButton("Close", menu.classbackbtn), ToGarage(menu.classa_Garagemode))));
        WrongDrive.Holding(DialogCard("Front-wheel drive",
            Paragraph("Drift races need a rear-wheel-drive or all-wheel-drive car. Look for RWD or AWD in the garage."),
            Answers(CloseButton("Close", menu.closedriftfwdbtn), ToGarage(menu.driftclassa_Garagemode))));
    }

    private static Button Arrow(string name, Art icon, Action clicked) =>
        IconButton(name, icon, clicked, size: 56).Set(it => (it.Fill, it.HoverFill) = (Palette.Accent, Palette.AccentBright));

    private static Button ToGarage(Action clicked) => PrimaryButton("Garage", clicked, Icons.Garage).OnKey(ConfirmKeys);

    /// <summary>The choices made so far.</summary>
    private static Label Whereabouts(bool withClass) => Caption("").Wording(
        it => Choices.In(it.Engine.Preferences),
        choices => choices.Trail(withClass).ToUpperInvariant());

    private readonly record struct Choices(GameMode Mode, RaceKind Kind, CarClass Class)
    {
        public static Choices In(Preferences saved) =>
            new(saved.Read(Keys.GameMode), saved.Read(Keys.RaceKind), saved.Read(Keys.RaceClass));

        /// <summary>
        /// Free mode ignores withClass, because the class suffix belongs to the career branch
        /// alone. Career, drift and class A give "Career  /  Drift  /  Class A", which Whereabouts
        /// then puts in capitals.
        /// </summary>
        public string Trail(bool withClass) =>
            Mode == GameMode.Free ? "Free game" : $"Career  /  {NameOf(Kind)}" + (withClass ? $"  /  Class {Class}" : "");
    }
}
