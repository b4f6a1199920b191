/*
 * Tests how the keyboard, pad, stick and pointer move the focus between controls and press the one
 * that has it. Each test shows real widgets on one screen, sends input through the playthrough and
 * reads the name of the focused control's owner. Buttons add their names to a shared list when
 * pressed, so that both the choice and the order of presses can be checked.
 */
using Slipline.Content.Theme;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Tests.Platform;

public class FocusTests
{
    private readonly List<string> pressed = [];

    /// <summary>
    /// Six buttons in two rows, Wide across the bottom row's width, and Far off to the right of the first row:
    /// <code>
    ///   A  B  C           Far
    ///   D  E  F
    ///   Wide.......
    /// </code>
    /// </summary>
    [Theory]
    [InlineData("", "E")]
    [InlineData("Up", "B")]
    [InlineData("Up Up", "B")]
    [InlineData("Left Left Left", "D")]
    [InlineData("Right Up", "C")]
    [InlineData("Right Up Right", "Far")]
    [InlineData("Down", "Wide")]
    [InlineData("Down Up", "E")]
    [InlineData("Up Right Right Down", "Far")]
    [InlineData("Right Up Right Left", "C")]
    [InlineData("PadLeft PadUp", "A")]
    public void ArrowsMoveToTheNearestControlThatWay(string keys, string expected)
    {
        using var game = Showing(Grid6());
        // Dropping empty entries lets the first case press no key at all; Enum.Parse would throw
        // on an empty name.
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            game.Press(Enum.Parse<Key>(key));
        // For example, Right Up Right goes from E over F and C to Far. Down from Far finds
        // nothing, as Wide ends at 324 while Far starts at 724, and so the focus stays.
        Assert.Equal(expected, game.Focused?.Owner.Name);
    }

    [Fact]
    public void ANarrowerRowKeepsTheFocusInItselfWhenItMovesAlong()
    {
        Element RowOf(int count, float width, string stem) =>
            Row(Enumerable.Range(0, count).Select(i => Button($"{stem}{i}", () => { }).Wide(width).FocusedFirst(stem == "narrow" && i == 0).Owner));
        using var game = Showing(Column(RowOf(3, 173, "wide"), RowOf(4, 128, "narrow")).Aligned(Anchor.Left));
        // The centre of the first wide button lies at 86.5 and that of the first narrow one at 64,
        // so by centres alone the button above would be the nearest to the right. The focus must
        // prefer its own row.
        Assert.Equal("narrow1", game.Press(Key.Right).Focused?.Owner.Name);
    }

    [Fact]
    public void ThePressKeysPressTheFocusBeforeAnyHotkeyAndEscapeStillGoesBack()
    {
        using var game = Showing(Grid6(), BackButton(() => pressed.Add("Back")));
        // Enter presses E, Left moves to D, Space presses it, Up moves to A and the pad presses
        // that. None of the three may set off the Back button, which only Escape reaches.
        game.Press(Key.Enter).Press(Key.Left).Press(Key.Space).Press(Key.Up).Press(Key.PadSouth).Press(Key.Escape);
        Assert.Equal(["E", "D", "A", "Back"], pressed);
    }

    [Fact]
    public void AModalKeepsTheFocusUntilItClosesAndThenItGoesBackWhereItWas()
    {
        var dialog = Dialog("dialog", "Sure?",
            Row(CloseButton("No", () => pressed.Add("No")).FocusedFirst(), PrimaryButton("Yes", () => pressed.Add("Yes")).FocusedFirst(false)));
        using var game = Showing(Grid6(), dialog);
        // Moving from E over B to A first makes the focus differ from the screen's starting
        // choice, so the last check can tell a restored focus from a fresh one.
        game.Press(Key.Up).Press(Key.Left);
        dialog.Owner.Show();

        Assert.Equal("No", game.Focused?.Owner.Name);
        // The grid still lies behind the dialog, but Up, Down and a further Right find nothing
        // there and stay on Yes.
        Assert.Equal("Yes", game.Press(Key.Right).Press(Key.Up).Press(Key.Down).Press(Key.Right).Focused?.Owner.Name);
        dialog.Owner.Hide();
        Assert.Equal("A", game.Focused?.Owner.Name);
        Assert.Empty(pressed);
    }

    [Fact]
    public void LeftAndRightStepAFocusedSliderOrStepperInsteadOfMovingOn()
    {
        List<int> steps = [];
        var slider = Slider("ratio", least: 2, most: 6, initial: 3, step: 0.1f).Wide(300).FocusedFirst();
        var stepper = Button("Laps", () => { }).Wide(200).Set(it => it.Stepped = steps.Add);
        using var game = Showing(Column(slider, stepper, Button("Other", () => { }).Wide(200)).Wide(300));

        game.Press(Key.Right).Press(Key.Right).Press(Key.PadLeft).Press(Key.Right);
        // Two steps up, one down and one up from 3 give 3.2. The comparison is exact, so rounding
        // errors may not pile up over the steps.
        Assert.Equal(3.2f, slider.Value);
        game.Press(Key.Down).Press(Key.Left).Press(Key.StickRight);
        // Held over for three frames, the stick makes a single step. Easing it to 0.5 makes no
        // other, and 0.2 lets it go before it is pushed down to move the focus.
        game.Engine.Controls.Stick = new(0.8f, 0);
        game.RunFrames(3);
        game.Engine.Controls.Stick = new(0.5f, 0);
        game.RunFrames(3);
        game.Engine.Controls.Stick = new(0.2f, 0);
        game.RunFrames(3);
        game.Engine.Controls.Stick = new(0, -0.9f);
        game.RunFrames(2);
        Assert.Equal(("-1 1 1", "Other"), (string.Join(' ', steps), game.Focused?.Owner.Name));
    }

    [Fact]
    public void ThePointerHandsOverTheFocusAndACoveredCardFocusesAsItsTag()
    {
        var card = Button("Fit", () => pressed.Add("Fit")).Wide(200);
        var tag = Tile("tag", () => pressed.Add("tag")).Over(card);
        var dimmed = Button("Dimmed", () => { }).Wide(200).Set(it => it.IsUsable = false);
        var other = Button("Other", () => pressed.Add("Other")).Wide(200);
        using var game = Showing(Column(card, dimmed, other).Spaced(40), Group("tags", tag));

        // The tag lies over the card and takes its presses, so the focus that falls to the card
        // goes by the tag's name.
        Assert.Equal("tag", game.Focused?.Owner.Name);
        // Down passes over the dimmed button, and pointing at that button does not take the focus
        // from Other either.
        Assert.Equal("Other", game.Press(Key.Down).Focused?.Owner.Name);
        game.PointAt(dimmed).RunFrames();
        Assert.Equal("Other", game.Focused?.Owner.Name);
        game.PointAt(tag).RunFrames().Press(Key.Enter);
        Assert.Equal(("tag", "tag"), (string.Join(' ', pressed), game.Focused?.Owner.Name));
    }

    [Fact]
    public void AMainActionThatComesLaterTakesTheFocusUnlessThePlayerHasMovedIt()
    {
        var late = PrimaryButton("Late", () => { }).Wide(200).Hidden();
        using var game = Showing(Column(Button("Early", () => { }).Wide(200), Button("Other", () => { }).Wide(200), late));
        Assert.Equal("Early", game.Focused?.Owner.Name);
        late.Owner.Show();
        // The player has not moved the focus yet, so the primary button takes it as soon as it is
        // shown, without a frame in between.
        Assert.Equal("Late", game.Focused?.Owner.Name);

        late.Owner.Hide();
        game.Press(Key.Down);
        // This time the player has chosen Other, and showing the primary button again must not
        // take that away.
        late.Owner.Show();
        Assert.Equal("Other", game.Focused?.Owner.Name);
    }

    /// <summary>
    /// Builds the grid pictured above, 824 units wide. The spring between C and Far pushes Far to
    /// the right edge, and E is the starting focus. Wide is 324 units, enough for three buttons of
    /// 100 and the gaps between them.
    /// </summary>
    private Element Grid6()
    {
        Button Named(string name, float width = 100) => Button(name, () => pressed.Add(name)).Wide(width);
        return Column(
            Row(Named("A"), Named("B"), Named("C"), Spring(), Named("Far")).Wide(Length.Fill),
            Row(Named("D"), Named("E").FocusedFirst(), Named("F"), Spring()).Wide(Length.Fill),
            Row(Named("Wide", 324), Spring()).Wide(Length.Fill)).Wide(824);
    }

    private static Playthrough Showing(params SceneObject[] content) =>
        Playthrough.Of(scene => scene.Add(Screen("screen", Depths.Screen, content)));
}
