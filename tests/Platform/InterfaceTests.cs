/*
 * Tests the widgets from input to effect, along with their layout and text fitting. Most tests put
 * widgets on a single screen, point, press or type through the playthrough, and read counters or
 * the widgets' values. Input sent between two frames is queued and played out over the frames that
 * follow, so the tests run several frames before they look. Positions are known only after the
 * interface has been arranged.
 */
using Slipline.Content.Theme;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Tests.Platform;

public class InterfaceTests
{
    /// <summary>
    /// Some buttons add 10 instead of 1, so the total also tells which one was pressed.
    /// </summary>
    private int clicks;

    [Fact]
    public void EvenTheShortestTapIsSeenByExactlyOneFrame()
    {
        using var game = Playthrough.Of(_ => { });
        game.Hold(Key.R).Release(Key.R).Hold(Key.R).Release(Key.R);
        bool[] pressed = [.. Enumerable.Range(0, 5).Select(_ => game.RunFrames().Engine.Controls.Pressed(Key.R))];
        // Both taps came before the first frame. They are seen two frames apart, as each needs a
        // frame for its release before the key can go down again.
        Assert.Equal([true, false, true, false, false], pressed);
    }

    [Fact]
    public void AClickBetweenTwoFramesActsOnceWhereItHappenedAndTwoQuickClicksActTwice()
    {
        int far = 0;
        var (button, other) = (Button("Go", () => clicks++).Wide(200), Button("Far", () => far++).Wide(200).At(Anchor.Bottom));
        using var game = Showing(button, other);
        // No frame has run yet, so the layout is made here to give the buttons a place to point
        // at.
        game.Engine.Interface.Arrange();

        // The pointer has already moved on to the other button when the first frame runs; the
        // click must still count where it was made.
        game.PointAt(button).Hold(Key.Pointer).Release(Key.Pointer).PointAt(other).RunFrames(4);
        Assert.Equal((1, 0), (clicks, far));
        // Two clicks need more frames than one, since each press and each release has to be seen.
        // The count goes from 1 to 3.
        game.PointAt(button).Hold(Key.Pointer).Release(Key.Pointer).Hold(Key.Pointer).Release(Key.Pointer).RunFrames(6);
        Assert.Equal((3, 0), (clicks, far));
    }

    [Fact]
    public void TogglesSlidersAndTouchKeysTakeAClickBetweenTwoFrames()
    {
        var toggle = Toggle("sound", isChecked: false).At(Anchor.TopLeft);
        var slider = Slider("ratio", least: 0, most: 10, initial: 0, step: 1).Wide(400).At(Anchor.Top);
        using var game = Showing(toggle, slider, Pedal());
        game.Engine.Interface.Arrange();
        bool PedalPressed() => game.RunFrames().Engine.Controls.Virtual.Pressed(Key.W);

        game.PointAt(toggle).Hold(Key.Pointer).Release(Key.Pointer).RunFrames(3);
        // The knob's place is in interface units while the pointer works in pixels, hence the
        // factor.
        game.PointAt(slider.KnobAt(7) * game.Engine.Interface.PixelsPerUnit).Hold(Key.Pointer).Release(Key.Pointer).RunFrames(3);
        game.PointAt(game.Scene.Find("/screen/pedal").Get<TouchKey>()).Hold(Key.Pointer).Release(Key.Pointer);
        // Each call of PedalPressed runs a frame, and the tuple calls them in order, so the tap is
        // seen in the first frame and gone in the second.
        Assert.Equal((true, 7f, true, false), (toggle.IsChecked, slider.Value, PedalPressed(), PedalPressed()));
    }

    [Fact]
    public void WhatLiesOnTopTakesThePress()
    {
        var button = Button("Fit", () => clicks++).Wide(200);
        var tag = Tile("tag", () => clicks += 10).Over(button);
        using var game = Showing(button, Group("tags", tag));

        game.Click("tag");
        // The tag covers the card, so only the 10 is added and the card cannot be clicked until
        // the tag is hidden.
        Assert.Equal((10, false), (clicks, game.CanClick("Fit")));
        tag.Owner.Hide();
        game.Click("Fit");
        Assert.Equal(11, clicks);
    }

    [Fact]
    public void AClickNeedsAUsableButtonUnderBothEnds()
    {
        var button = Button("Go", () => clicks++).Wide(200);
        using var game = Showing(button);
        // The plain click counts once. The press that begins on the button but ends in the corner
        // must add nothing.
        game.Click("Go").PointAt(button).Hold(Key.Pointer).RunFrames().PointAt(Vector2.Zero).Release(Key.Pointer).RunFrames();
        button.IsUsable = false;
        game.PointAt(button).Press(Key.Pointer);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AModalBlocksPointerHotkeysAndDrivingKeysBeneathIt()
    {
        var back = BackButton(() => clicks++);
        var dialog = Dialog("dialog", "Sure?", CloseButton("No", () => clicks += 10));
        using var game = Showing(back, Pedal(), dialog);
        dialog.Owner.Show();

        game.Hold(Key.Up).Press(Key.Escape).PointAt(back).Press(Key.Pointer);
        // Escape reaches the dialog's close button for 10, while the click on Back adds nothing.
        // The pedal does not report W although Up is held.
        Assert.Equal((10, false), (clicks, game.Engine.Controls.Virtual.Held(Key.W)));
        dialog.Owner.Hide();
        game.Press(Key.Escape);
        // Up has been down all along, so the pedal works again as soon as the dialog is gone, and
        // Escape now adds 1 through Back.
        Assert.Equal((11, true), (clicks, game.Engine.Controls.Virtual.Held(Key.W)));
    }

    [Fact]
    public void AVirtualKeyActsOnlyWhileItsCanvasIsOn()
    {
        using var game = Showing(Pedal());
        var (canvas, keys) = (game.Scene.Find("/screen").Get<Canvas>(), game.Engine.Controls.Virtual);
        game.Hold(Key.Up).RunFrames();
        Assert.True(keys.Pressed(Key.W));
        canvas.IsOn = false;
        game.RunFrames();
        // Up is still held, so it is the canvas going off that releases the virtual key.
        Assert.True(keys.Released(Key.W));
    }

    [Fact]
    public void ASliderLimitsItsValueAndNotifiesOnlyOfChanges()
    {
        List<float> seen = [];
        var slider = Slider("ratio", least: 2, most: 6, initial: 3, step: 0.1f).Set(it => it.Changed = seen.Add);
        using var game = Showing(slider);
        // The 3 equals the starting value and is not reported, 99 is limited to 6 and reported,
        // and 7 is limited to 6 again, which is no change.
        foreach (float value in (float[])[3, 99, 7])
            slider.Value = value;
        // Sliding to 4.32 lands on the nearest step of 0.1, which is 4.3.
        game.Slide("ratio", 4.32f);
        Assert.Equal([6, 4.3f], seen);
    }

    /// <summary>
    /// The layout is at least 1280 by 720 units, and the tighter side sets the scale. At 2520 by
    /// 1080 the height gives 1.5 pixels a unit, so the width becomes 1680.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(3840, 2160, 1280, 720)]
    [InlineData(2520, 1080, 1680, 720)]
    public void LayoutFollowsTheWindow(int width, int height, float unitsWide, float unitsHigh)
    {
        Panel first = Bar(Palette.Ink, 100, 20), rest = Bar(Palette.Ink, Length.Fill, 40), cell = Bar(Palette.Ink, 30, 10);
        using var game = Showing(
            Row(first, Bar(Palette.Ink, 50, 50).Hidden(), rest).Spaced(10).Wide(Length.Fill).At(Anchor.Bottom, 0, 5),
            Grid(2, Bar(Palette.Ink, 30, 10), Bar(Palette.Ink, 30, 10), cell).Spaced(4).At(Anchor.TopRight));
        game.Engine.Display.Size = new(width, height);
        game.Engine.Interface.Arrange();

        // The row is 40 high and ends 5 above the bottom, so it starts at 45, and the 20-high bar
        // is centred in it. The hidden bar takes neither room nor a gap, which puts the next one
        // at 100 + 10.
        Assert.Equal(new Area(0, unitsHigh - 35, 100, 20), first.Bounds);
        Assert.Equal(new Area(110, unitsHigh - 45, unitsWide - 110, 40), rest.Bounds);
        // The third cell opens the second row: two columns of 30 and a gap of 4 make 64, and the
        // first row of 10 with its gap makes 14.
        Assert.Equal(new Area(unitsWide - 64, 14, 30, 10), cell.Bounds);
    }

    [Fact]
    public void TextWrapsOrShrinksInsteadOfSpillingOver()
    {
        const string Words = "Hold the slide with the throttle and steer into it";
        Label wrapping = Paragraph(Words), shrinking = Text(Words);
        using var game = Showing(Column(wrapping, shrinking).Wide(160));
        game.Engine.Interface.Arrange();

        // Lines are ranges of the text. Joining them with spaces must give the text back, so no
        // word is lost or split where a line breaks.
        Assert.Equal(Words, string.Join(' ', wrapping.Lines.Select(line => Words[line])));
        // WidthOf gives the width at size 1, so it is multiplied by the size in use.
        Assert.All(wrapping.Lines, line => Assert.InRange(wrapping.WidthOf(Words[line]) * wrapping.Size, 1, 160));
        Assert.Equal(160, shrinking.WidthOf(Words) * shrinking.FittedSize, precision: 2);
    }

    /// <summary>
    /// A touch key that reports W to the game and can also be worked with the Up key.
    /// </summary>
    private static TouchKey Pedal() =>
        new TouchKey { Reports = Key.W, StandIns = [Key.Up] }.On("pedal").Sized(50, 50).At(Anchor.BottomRight);

    private static Playthrough Showing(params SceneObject[] content) =>
        Playthrough.Of(scene => scene.Add(Screen("screen", Depths.Screen, content)));
}
