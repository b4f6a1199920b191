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
        var markers = canvasbaslangıc.LapChoices.Select(laps => Figure($"{laps.Digits()} Laps", 40).Hidden().Owner).ToArray();
        var (abs, tcs) = (Toggle("ABS switch", isChecked: true), Toggle("TCS switch", isChecked: false));
        var steering = Slider("Steering angle", 20, 50, canvasbaslangıc.UsualSteeringAngle, step: 1);
        var differential = Slider("Differential lock", 0, 100, canvasbaslangıc.UsualDifferentialLock, step: 1);
        var (steeringValue, differentialValue) = (Figure(steering.Value.Digits(), 22), Figure($"%{differential.Value.Digits()}", 22));
        var differentialControl = Setting(Line("Differential lock", differentialValue), differential);

        var racePage = Group("race page", TimeAttackRules, DriftRules);
        var aidsPage = Sheet("aids page",
            Setting(Line("ABS", abs), Hint("Pulses the brakes, so that you can still steer.")),
            Setting(Line("Traction control", tcs), Hint("Tames wheelspin. Leave it off to drift."))).Hidden();
        var setUpPage = Sheet("set-up page", Setting(Line("Steering angle", steeringValue), steering), differentialControl).Hidden();

        var card = Card("racespecs").Wide(464).At(Anchor.Left, Margin).Entering(Entrance.FromLeft);
        var boost = BoostOffers.Build(scene, card);
        var page = Page("panel", card, Billing(circuit, cars));
        var intro = new IntroScreen(scene, circuit, cars, pause);
        TrackView = scene.Add(Shots.Filming("openanimation", seconds => Shots.Tour(circuit, seconds)));
        TrackView.Show();

        Canvas = Screen("entranceCanvas", Depths.Screen, page);
        var panel = Canvas.Owner.Add(new canvasbaslangıc
        {
            laps = racePage,
            caricon = aidsPage,
            degree = setUpPage,
            lapstext = markers,
            lapcounts = timing.Laps,
            sliderUI = steering,
            textSliderValue = steeringValue,
            sliderUIdiff = differential,
            textSliderValuediff = differentialValue,
            diflockonoff = differentialControl,
            absToggle = abs,
            tcsToggle = tcs,
            panel = page,
            moreboostad = boost,
            openanimation = TrackView,
            carload = cars.Root,
            beforeraceanimationx = intro.Sweep,
            Canvas1 = intro.Caption,
            starttext = intro.Go,
            carcanvas = driving.Canvas,
            laptimer = timing.Canvas,
            totaldriftbox = timing.Total,
        });
        steering.Changed = _ => panel.showvaluesteer();
        differential.Changed = _ => panel.showvaluediff();

        var preferences = scene.Engine.Preferences;
        TimeAttackRules.Holding(
            Row(IconButton("Fewer laps", Icons.Left, panel.lefticonlap).OnKey(Controls.LeftKeys),
                Stack(markers).Wide(190),
                IconButton("More laps", Icons.Right, panel.righticonlap).OnKey(Controls.RightKeys)),
            preferences.IsFreeGame() ? Hint("A free game pays half the lap prize, and no medals.") : TimeTargets(preferences));
        DriftRules.Holding(Row(Titled("Time", Figure("6:00", 32)), Titled("Drive at least", RequiredLaps())).Spaced(56), DriftTargets(preferences));
        card.Holding(
            Heading(preferences.IsDriftRace() ? "Drift race" : "Time attack").At(Anchor.Left),
            Row(Tab("Race", panel.lapsfonk, racePage), Tab("Aids", panel.cariconfonk, aidsPage), Tab("Set-up", panel.degreefonk, setUpPage))
                .Spaced(6).Wide(Length.Fill),
            Stack(racePage, aidsPage, setUpPage).Sized(Length.Fill, 160),
            Divider(),
            boost,
            Row(CloseButton("Back", pause.Menu.AnaMenuyeDon).Wide(120), PrimaryButton("Confirm", panel.Confirm, Icons.Flag).OnKey(ConfirmKeys))
                .Wide(Length.Fill));
        scene.Add(Canvas);
    }

    public Canvas Canvas { get; }

    public SceneObject TrackView { get; }

    public Element TimeAttackRules { get; } = Sheet("time attack rules");

    public Element DriftRules { get; } = Sheet("drift rules");

    private static Element Sheet(string name, params IEnumerable<SceneObject> content) => Column(content).Spaced(18).Filling().Named(name);

    private static Element Setting(Element line, Element below) => Column(line, below).Spaced(2).Wide(Length.Fill).Aligned(Anchor.Left);

    private static Label Hint(string text) => Text(text, 15, Palette.Muted);

    private static Button Tab(string name, Action open, SceneObject page) => Button(name, open).Tall(40).MarkedWhile(() => page.IsShown);

    private static Label RequiredLaps() => Figure("", 32).Set(it => it.Owner.Add(new Requiredlaptrack7 { lapcountdrift = it }));

    private static Element TimeTargets(Preferences preferences)
    {
        var times = QualifyTargets.StoredTimes(preferences);
        return Targets("Lap faster than", medal => $"{times[medal].Minute.Digits()}:{times[medal].Second.Digits(2)}");
    }

    private static Element DriftTargets(Preferences preferences) =>
        Targets("Score more than", medal => $"{QualifyTargets.StoredScores(preferences)[medal].Digits()} XP");

    private static Element Targets(string demand, Func<Medal, string> target) => Column(
        Caption(demand),
        Row(Podium.Medals.ToArray().Select(medal => Row(Icon(Icons.Cup, 20, ColourOf(medal)), Figure(target(medal), 20)).Spaced(6).Owner)).Spaced(22))
        .Spaced(4);

    /// <summary>The track and the car, as on a poster.</summary>
    private static Element Billing(Circuit circuit, RaceCars cars) =>
        Plate("billing",
                Column(
                    Caption($"Track {circuit.Track}  ·  {(circuit.Length / 1000).Digits("0.0")} km", 13, Palette.AccentBright),
                    Figure(circuit.Name, 38),
                    Text(CarTable.Of(cars.Selected).Name, 18, Palette.Muted)).Spaced(0).Aligned(Anchor.Left),
                new Picture { Art = circuit.Outline }.On("outline").Sized(160, 100))
            .Padded(34, 10).Spaced(24).Set(it => it.Fill = BoardFill)
            .At(Anchor.BottomRight, Margin + 12, Margin).Entering(Entrance.FromRight);
}
