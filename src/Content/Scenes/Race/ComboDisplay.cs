using Slipline.Content.Theme;
using Slipline.Game.Race;
using static Slipline.Content.Scenes.Race.RaceWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Race;

/// <summary>
/// The running drift combo: its points, its multiplier's badge, and a bar that fills through the wait before a slide's points land
/// and then towards the next multiplier; what a combo banked as it ends; and, below, why a slide earns nothing.
/// </summary>
internal sealed class ComboDisplay
{
    private const float BarWidth = 190, BarHeight = 5;

    /// <summary>A combo that waits for the next slide is shown this faint.</summary>
    private const float WaitingOpacity = 0.5f;

    // For the multipliers 1 to 5: the hotter, the higher.
    private static readonly Colour[] Heat = [Palette.Bright, Palette.Good, Palette.Gold, Palette.Accent, Palette.Warning];

    /// <summary>While a slide waits for its first points, the bar is white and fills through the wait.</summary>
    private static readonly Colour Waiting = Palette.Bright;

    public ComboDisplay()
    {
        Badges = [.. Enumerable.Range(2, Heat.Length - 1).Select(Badge)];
        var bar = Bar(Waiting, 0, BarHeight).At(Anchor.Left).Named("combo bar").Following(it => (it.Width, it.Fill) =
            Readout.Landing < 1 && Readout.IsCounting
                ? (BarWidth * Readout.Landing, Waiting)
                : (BarWidth * Score.Progress, Heat[Score.currentdriftadd - 1]));
        var board = Board("combo board", Column(Points, Bar(Palette.Hairline, BarWidth, BarHeight).Holding(bar), Stack().Tall(9)).Spaced(0))
            .Padded(26, 0);
        var combo = Row([board, .. Badges]).Spaced(4).Named("combo box").Entering(Entrance.Pop).Hidden();
        var banked = Board("combo banked", Caption("Combo", 14), Banked).Padded(26, 8).Spaced(10).Entering(Entrance.Pop).Hidden();
        var call = SlideCalls.Build(Readout);
        Root = Column(Stack(combo, banked), call).Spaced(8).Named("combo").Following(_ =>
        {
            combo.Owner.IsShown = Points.Owner.IsShown;
            combo.Opacity = Readout.IsCounting ? 1 : WaitingOpacity;
            banked.Owner.IsShown = Readout.Banked > 0 && !combo.Owner.IsShown;
            if (banked.Owner.IsShown)
                Banked.Show(Readout.Banked, prefix: "+", suffix: " XP");
        });
    }

    public DriftCombo Score { get; } = new();

    public SlideReadout Readout { get; } = new();

    public Element Root { get; }

    public Label Points { get; } = Figure("0 XP", 42).Named("driftbox");

    /// <summary>What the last combo added to the total.</summary>
    public Label Banked { get; } = Figure("+0 XP", 30, Palette.Gold).Named("banked points");

    public IReadOnlyList<SceneObject> Badges { get; }

    private static SceneObject Badge(int multiplier) =>
        Plate($"x{multiplier.Digits()}", Figure($"x{multiplier.Digits()}", 40, Palette.Ink)).Sized(84, Length.Fill).Padded(0, 0)
            .Filled(Heat[multiplier - 1]).Entering(Entrance.Pop).Hidden();
}
