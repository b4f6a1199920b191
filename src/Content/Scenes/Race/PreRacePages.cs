/*
 * Holds the controls of the three pre-race pages and lays them out in two steps. The property
 * initialisers create the pages, switches, dials and lap markers, so that a canvasbaslangıc panel
 * can be given them. Lay then fills the pages and binds their buttons and sliders to that panel's
 * methods, so it has to come after the panel is made. The race page receives the rules for both
 * modes, and the panel's mode decides nothing in this class.
 */
using Slipline.Content.Theme;
using Slipline.Game.Race;
using Slipline.Game.Vehicle;
using static Slipline.Content.Scenes.Race.RaceWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Race;

/// <summary>The three pages of the pre-race panel: the race's rules, the driving aids, and the car's set-up.</summary>
internal sealed class PreRacePages
{
    private const float DriftRulesSpacing = 10;

    /// <summary>
    /// The only page that starts shown; the other two are created hidden and wait for their tabs.
    /// </summary>
    public SceneObject Race { get; } = Group("race page");

    public Element Aids { get; } = Sheet("aids page").Hidden();

    public Element SetUp { get; } = Sheet("set-up page").Hidden();

    public Element TimeAttackRules { get; } = Sheet("time attack rules");

    public Element DriftRules { get; } = Sheet("drift rules");

    /// <summary>
    /// One hidden label for each lap choice, in the order of LapChoices. Lay stacks them in one
    /// place, so only one should be shown at a time.
    /// </summary>
    public IReadOnlyList<SceneObject> LapMarkers { get; } =
        [.. canvasbaslangıc.LapChoices.Select(laps => Figure($"{laps.Digits()} Laps", 40).Hidden())];

    public Toggle Abs { get; } = Toggle("ABS switch", isChecked: true);

    public Toggle TractionControl { get; } = Toggle("TCS switch", isChecked: false);

    public Dial Steering { get; } = Dial.Of("Steering angle", 20, 50, canvasbaslangıc.UsualSteeringAngle, prefix: "");

    public Dial Differential { get; } = Dial.Of("Differential lock", 0, 100, StockTuning.DifferentialLock, prefix: "%");

    /// <summary>Fills the pages, binding their controls to the panel.</summary>
    public void Lay(canvasbaslangıc panel, Preferences preferences)
    {
        // Targets are read once, when the pages are laid. A later change to the stored values does
        // not reach these labels.
        var (times, scores) = (QualifyTargets.StoredTimes(preferences), QualifyTargets.StoredScores(preferences));
        // A negative step means fewer laps; anything else, zero included, means more. Both arrow
        // buttons share this action, so a step from either one can go both ways.
        Action<int> stepLaps = way => (way < 0 ? (Action)panel.lefticonlap : panel.righticonlap)();
        TimeAttackRules.Holding(
            Row(IconButton("Fewer laps", Icons.Left, panel.lefticonlap).OnKey(Key.A).Set(it => it.Stepped = stepLaps),
                Stack(LapMarkers).Wide(190),
                IconButton("More laps", Icons.Right, panel.righticonlap).OnKey(Key.D).Set(it => it.Stepped = stepLaps)),
            preferences.IsFreeGame()
                ? Hint("A free game pays half the lap prize, and no medals.")
                : Targets("Lap faster than", medal => times[medal].TargetText));
        // Closer than the other pages, to make room for the line that says when a slide counts.
        DriftRules.Spaced(DriftRulesSpacing).Holding(
            Row(Titled("Time", Figure($"{raceend.Duration.Minute.Digits()}:00", 32)), Titled("Drive at least", RequiredLaps())).Spaced(56),
            Targets("Score more than", medal => $"{scores[medal].Digits()} XP"),
            Paragraph(SlideCalls.Rule, 15, Palette.Muted).Named("drift rule"));
        Race.With(TimeAttackRules, DriftRules);

        Aids.Holding(
            Setting(Line("ABS", Abs), Hint("Pulses the brakes, so that you can still steer.")),
            Setting(Line("Traction control", TractionControl), Hint("Tames wheelspin. Leave it off to drift.")));

        SetUp.Holding(Steering.Root, Differential.Root);
        // The dials write their own text only for the initial value. From then on these handlers
        // have the panel refresh it.
        Steering.Slider.Changed = _ => panel.showvaluesteer();
        Differential.Slider.Changed = _ => panel.showvaluediff();
    }

    private static Element Sheet(string name) => Column().Spaced(18).Filling().Named(name);

    private static Element Setting(Element line, Element below) => Column(line, below).Spaced(2).Wide(Length.Fill).Aligned(Anchor.Left);

    private static Label Hint(string text) => Text(text, 15, Palette.Muted);

    /// <summary>
    /// The label starts empty and carries its own Requiredlaptrack7 component, which is given the
    /// label to write to.
    /// </summary>
    private static Label RequiredLaps() => Figure("", 32).Set(it => it.Owner.Add(new Requiredlaptrack7 { lapcountdrift = it }));

    /// <summary>
    /// Calls figure once for each medal, from gold to bronze, and puts the returned text beside a
    /// cup in that medal's colour.
    /// </summary>
    private static Element Targets(string demand, Func<Medal, string> figure)
    {
        return Column(Caption(demand), Row(Target(Medal.Gold), Target(Medal.Silver), Target(Medal.Bronze)).Spaced(22)).Spaced(4);

        Element Target(Medal medal) => Row(Icon(Icons.Cup, 20, ColourOf(medal)), Figure(figure(medal), 20)).Spaced(6);
    }

    /// <summary>A slider in whole steps, under its name and its value.</summary>
    internal sealed record Dial(Element Root, Slider Slider, Label Value)
    {
        /// <summary>
        /// The slider moves in steps of 1 between least and most. The prefix goes before the
        /// number, so an initial value of 40 with the prefix "%" reads "%40".
        /// </summary>
        public static Dial Of(string name, float least, float most, float initial, string prefix)
        {
            var (slider, value) = (Widgets.Slider(name, least, most, initial, step: 1), Figure(prefix + initial.Digits(), 22));
            return new(Setting(Line(name, value), slider), slider, value);
        }
    }
}
