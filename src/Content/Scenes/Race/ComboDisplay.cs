using Slipline.Content.Theme;
using Slipline.Game.Race;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Content.Scenes.Race;

/// <summary>The running drift combo: its points, its multiplier's badge, and a bar that fills towards the next one.</summary>
internal sealed class ComboDisplay
{
    private const float BarWidth = 180;

    // For the multipliers 2 to 5: the hotter, the higher.
    private static readonly Colour[] Heat = [Palette.Good, Palette.Gold, Palette.Accent, Palette.Warning];

    public ComboDisplay()
    {
        Badges = [.. Heat.Select((colour, i) => Badge(i + 2, colour))];
        var filled = Bar(Palette.Accent, 0, 5).At(Anchor.Left).Following(it => it.Width = BarWidth * Score.Progress);
        var progress = Bar(Palette.Smoke, BarWidth, 5).Holding(filled);
        Root = Column(Row([Points, .. Badges]), progress).Spaced(0).Named("combo").At(Anchor.Top, 0, 64)
            .Following(_ => progress.Owner.IsShown = Points.Owner.IsShown);
    }

    public DriftCombo Score { get; } = new();

    public Element Root { get; }

    public Label Points { get; } = Figure("0 XP", 52).Shadowed().Entering(Entrance.Pop).Named("driftbox");

    public IReadOnlyList<SceneObject> Badges { get; }

    private static SceneObject Badge(int multiplier, Colour colour) =>
        Plate($"x{multiplier.Digits()}", Figure($"x{multiplier.Digits()}", 32, Palette.Ink)).Padded(14, 0)
            .Filled(colour).Entering(Entrance.Pop).Hidden();
}
