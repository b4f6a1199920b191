/*
 * Lays out the clocks, lap counts, drift points and off-road warning on one canvas, which starts
 * hidden. The rows for time attack and for drift are both built here, and LapTimeCounter receives
 * them as separate objects. The properties with initialisers exist before the constructor runs,
 * which is why it can place them straight away. TrackScene later passes the same labels to the
 * code that counts laps and ends the race, so what that code writes appears here.
 */
using Slipline.Content.Theme;
using Slipline.Game.Race;
using static Slipline.Content.Scenes.Race.RaceWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Race;

/// <summary>The upper half of the race display: clocks, laps, drift points and the off-road warning.</summary>
internal sealed class TimingHud
{
    private const float BoardWidth = 196;

    public TimingHud(Scene scene)
    {
        var lapClock = Clock("lap clock", 38);
        var timeClocks = Group("time attack clocks",
            Headline(lapClock.Row), Strip("Best", BestLap.Row.PoppingWith(BestLap.Boxes.MilliBox)));
        // The lap number watches its own text, so it comes in again whenever the number changes.
        // The best lap does so when its last box changes.
        var timeLaps = Strip("Lap", Lap.PoppingWith(Lap), Slash(), Laps);
        var driftLaps = Strip("Lap", DriftLap, DriftLapSlash, RequiredLaps, Tick);
        RequiredLaps.Owner.Add(new Driftlapcount7track { lapcountdrift = RequiredLaps });
        DriftClock = Headline(TimeLeft.Row);

        var total = Figure("0 XP", 20, Palette.Gold);
        Total = Strip("Total", total);
        var combo = new ComboDisplay();
        // The 92 places the total right under the two drift rows: a strip of 32, a gap of 3, a
        // clock of 54 and another gap of 3. A change to those heights or to the column's spacing
        // needs a change here.
        var driftThings = Group("drift points", Total.At(Anchor.TopLeft, Edge, Edge + 92));

        // The combo and what is said about the slide stand above the off-road warning, where the eye goes for either.
        var overhead = Column(ShownWhile(() => driftThings.IsShown, "drift combo", combo.Root), OffRoadPanel = OffRoadWarning(OffRoadClock))
            .Spaced(8).At(Anchor.Top, 0, Edge);
        Canvas = Screen("laptimer", Depths.Screen, Page("laptimer",
            Column(timeLaps, driftLaps, timeClocks, DriftClock).Spaced(3).Aligned(Anchor.Left).At(Anchor.TopLeft, Edge, Edge),
            driftThings,
            overhead)).Hidden();

        // The counters are attached to the group around the canvas and not to the canvas, so
        // hiding the canvas leaves their own object shown.
        var holder = scene.Add(Group("laptimerthings", Canvas));
        holder.Add(new LapTimeCounter
        {
            Boxes = lapClock.Boxes,
            timeattackcounter = timeClocks,
            timeattacklaper = timeLaps,
            driftccounter = DriftClock,
            driftlapcounter = driftLaps,
        });
        holder.Add(new driftscript
        {
            Combo = combo.Score,
            Readout = combo.Readout,
            driftbox = combo.Points,
            x = combo.Badges,
            totaldriftbox = total,
            Driftthings = driftThings,
        });
    }

    public Canvas Canvas { get; }

    public Label Lap { get; } = Figure("1", 24);

    public Label Laps { get; } = Figure("2", 18, Palette.Muted);

    public ClockRow BestLap { get; } = Clock("best lap", 20, blank: ClockBoxes.NoDigits, separator: ClockBoxes.NoTimeSeparator);

    public SceneObject OffRoadPanel { get; }

    /// <summary>
    /// Just the boxes are kept: OffRoadWarning lays the three texts directly in its plate, after
    /// the words, and the row that Clock made for them is not used.
    /// </summary>
    public ClockBoxes OffRoadClock { get; } = Clock("off road", 22).Boxes;

    public SceneObject DriftClock { get; }

    public ClockRow TimeLeft { get; } = Clock("time left", 38);

    public Element Total { get; }

    public Label DriftLap { get; } = Figure("1", 24);

    public Label DriftLapSlash { get; } = Slash();

    public Label RequiredLaps { get; } = Figure("2", 18, Palette.Muted);

    public Element Tick { get; } = Icon(Icons.Tick, 22, Palette.Good).Named("laps done").Entering(Entrance.Pop).Hidden();

    private static Label Slash() => Figure("/", 18, Palette.Muted);

    /// <summary>
    /// The caption also becomes the board's name, so both lap strips are called "Lap". They are
    /// handed on by reference, since the name does not tell them apart. The spring pushes the
    /// figures to the right edge.
    /// </summary>
    private static Panel Strip(string caption, params IEnumerable<SceneObject> figures) =>
        Board(caption, [Caption(caption, 12), Spring(), .. figures]).Sized(BoardWidth, 32).Padded(16, 0).Spaced(3);

    /// <summary>
    /// No padding, so that the slanted bar, as tall as the board, fills its height from edge to
    /// edge.
    /// </summary>
    private static Panel Headline(Element clock) =>
        Board("clock", Bar(Palette.Accent, 6, 54).Set(it => it.Slant = Lean), clock.Wide(Length.Fill))
            .Sized(BoardWidth, 54).Padded(0, 0).Spaced(0);

    private static Panel OffRoadWarning(ClockBoxes clock) =>
        Plate("PANELOFFROAD",
                Row(Icon(Icons.Hazard, 22), Figure("OFF ROAD", 22)).Spaced(8).Wide(150).Aligned(Anchor.Left),
                clock.MinuteBox, clock.SecondBox, clock.MilliBox)
            .Spaced(0).Filled(Palette.Warning.Faded(0.9f)).Entering(Entrance.Fade);
}
