using Slipline.Content.Theme;
using Slipline.Game.Race;
using static Slipline.Content.Scenes.Race.RaceWidgets;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Race;

/// <summary>The running drift combo: its points, its multiplier's badge, and a bar that fills towards the next one.</summary>
internal sealed class ComboDisplay
{
    private const float BarWidth = 190;

    // For the multipliers 1 to 5: the hotter, the higher.
    private static readonly Colour[] Heat = [Palette.Bright, Palette.Good, Palette.Gold, Palette.Accent, Palette.Warning];

    public ComboDisplay()
    {
        Badges = [.. Enumerable.Range(2, Heat.Length - 1).Select(Badge)];
        var progress = Bar(Palette.Bright, 0, 5).At(Anchor.Left)
            .Following(it => (it.Width, it.Fill) = (BarWidth * Score.Progress, Heat[Score.currentdriftadd - 1]));
        var board = Board("combo board", Column(Points, Bar(Palette.Hairline, BarWidth, 5).Holding(progress), Stack().Tall(9)).Spaced(0))
            .Padded(26, 0);
        var shown = Row([board, .. Badges]).Spaced(4).Entering(Entrance.Pop).Hidden();
        Root = Stack(shown).Named("combo").At(Anchor.Top, 0, Edge).Following(_ => shown.Owner.IsShown = Points.Owner.IsShown);
    }

    public DriftCombo Score { get; } = new();

    public Element Root { get; }

    public Label Points { get; } = Figure("0 XP", 42).Named("driftbox");

    public IReadOnlyList<SceneObject> Badges { get; }

    private static SceneObject Badge(int multiplier) =>
        Plate($"x{multiplier.Digits()}", Figure($"x{multiplier.Digits()}", 40, Palette.Ink)).Sized(84, Length.Fill).Padded(0, 0)
            .Filled(Heat[multiplier - 1]).Entering(Entrance.Pop).Hidden();
}
