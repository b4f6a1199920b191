/*
 * Assembles the pre-race panel and connects it to the objects that the race is going to show. The
 * constructor builds the card, the intro and the track view, passes them with the pages, cars and
 * driving displays to a canvasbaslangıc component, and then lays the pages and fills the card with
 * tabs and buttons. Tabs, Confirm and the page controls all call that component, which holds the
 * references needed to move from this panel to the intro and the drive.
 */
using Slipline.Content.Scenes.Services;
using Slipline.Content.Theme;
using Slipline.Content.Tracks;
using Slipline.Game.Catalogue;
using Slipline.Game.Race;
using static Slipline.Content.Scenes.Race.RaceWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Race;

/// <summary>The panel before the race, over a moving view of the track.</summary>
internal sealed class PreRaceScreen
{
    public PreRaceScreen(Scene scene, Circuit circuit, RaceCars cars, DrivingHud driving, TimingHud timing, PauseScreen pause)
    {
        var card = Card("racespecs").Wide(464).At(Anchor.Left, Margin).Entering(Entrance.FromLeft);
        var page = Page("panel", card, Billing(circuit, cars.Selected));
        // Made before the panel, which needs its sweep, caption and GO banner.
        var intro = new IntroScreen(scene, circuit, cars, driving.Canvas, pause);
        TrackView = scene.Add(Shots.Filming("openanimation", seconds => Shots.Tour(circuit, seconds), isShown: true));
        Canvas = scene.Add(Screen("entranceCanvas", Depths.Screen, page));

        // The card is still empty when BoostOffers receives it. The offer that it returns is kept
        // in moreboostad and placed in the card further down.
        var panel = Canvas.Add(new canvasbaslangıc
        {
            laps = Pages.Race,
            caricon = Pages.Aids,
            degree = Pages.SetUp,
            lapstext = Pages.LapMarkers,
            lapcounts = timing.Laps,
            sliderUI = Pages.Steering.Slider,
            textSliderValue = Pages.Steering.Value,
            sliderUIdiff = Pages.Differential.Slider,
            textSliderValuediff = Pages.Differential.Value,
            diflockonoff = Pages.Differential.Root,
            absToggle = Pages.Abs,
            tcsToggle = Pages.TractionControl,
            panel = page,
            moreboostad = BoostOffers.Build(scene, card),
            openanimation = TrackView,
            carload = cars.Root,
            beforeraceanimationx = intro.Sweep,
            Canvas1 = intro.Caption,
            starttext = intro.Go,
            carcanvas = driving.Canvas,
            laptimer = timing.Canvas,
            totaldriftbox = timing.Total,
        });
        // Has to follow the panel's creation, since it binds buttons to the panel's methods.
        Pages.Lay(panel, scene.Engine.Preferences);

        var tabs = Row(
            Tab("Race", panel.lapsfonk, Pages.Race),
            Tab("Aids", panel.cariconfonk, Pages.Aids),
            Tab("Set-up", panel.degreefonk, Pages.SetUp));
        // Back runs the same handler as the pause dialog's main menu button.
        var ways = Row(
            CloseButton("Back", pause.Menu.AnaMenuyeDon).Wide(120),
            PrimaryButton("Confirm", panel.Confirm, Icons.Flag).OnKey(ConfirmKeys));
        // The pages share one stack of a fixed height of 160, so the card keeps its size when the
        // tab changes, and a taller page has to be made to fit.
        card.Holding(
            Heading(scene.Engine.Preferences.IsDriftRace() ? "Drift race" : "Time attack").At(Anchor.Left),
            tabs.Spaced(6).Wide(Length.Fill),
            Stack(Pages.Race, Pages.Aids, Pages.SetUp).Sized(Length.Fill, 160),
            Divider(),
            panel.moreboostad,
            ways.Wide(Length.Fill));
    }

    public SceneObject Canvas { get; }

    public SceneObject TrackView { get; }

    /// <summary>
    /// Created by its initialiser, before the constructor's body runs, so the panel can take its
    /// controls there.
    /// </summary>
    public PreRacePages Pages { get; } = new();

    /// <summary>
    /// The mark follows whether the page is shown, not which tab was pressed, so it stays right
    /// when other code switches pages.
    /// </summary>
    private static Button Tab(string name, Action open, SceneObject page) => Button(name, open).Tall(40).MarkedWhile(() => page.IsShown);

    /// <summary>The track and the car, as on a poster.</summary>
    private static Element Billing(Circuit circuit, CarNumber car)
    {
        // The length is in metres: 5400 reads as "5.4 km".
        var names = Column(
            Caption($"Circuit {circuit.Track.Value.Digits(2)}  ·  {(circuit.Length / 1000).Digits("0.0")} km", 13, Palette.AccentBright),
            Figure(circuit.Name, 38),
            Text(CarTable.Of(car).Name, 18, Palette.Muted));
        return Board("billing", names.Spaced(0).Aligned(Anchor.Left), new Picture { Art = circuit.Outline }.On("outline").Sized(160, 100))
            .Padded(34, 10).Spaced(24).At(Anchor.BottomRight, Margin + 12, Margin).Entering(Entrance.FromRight);
    }
}
