/*
 * Runs driftscript in a small scene and checks what it stores and shows while a car slides. The
 * sliding itself is faked: Slide holds the flag in the preferences for a time, and the script
 * reacts to it frame by frame. Results are read from the saved total, the combo and the text
 * boxes.
 */
using Slipline.Game.Race;
using static Slipline.Content.Theme.Widgets;

namespace Slipline.Tests.Race;

public sealed class DriftScoringTests : IDisposable
{
    private readonly driftscript scoring = new()
    {
        Combo = new(),
        Readout = new(),
        driftbox = Text(""),
        totaldriftbox = Text(""),
        x = [new("x2"), new("x3"), new("x4"), new("x5")],
        Driftthings = new("displays"),
    };

    private readonly Playthrough game;

    /// <summary>
    /// Field initialisers run before this body, so the script has its labels and badges by the time
    /// the scene starts it.
    /// </summary>
    public DriftScoringTests() => game = Playthrough.Of(scene => scene.Add("scoring").Add(scoring));

    private int Total => game.Preferences.Read(Keys.DriftPoints);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASteadyDriftScoresAfterItsDelay()
    {
        // A slide of 0.8 seconds is shorter than the delay and earns nothing. The second after it
        // lets it end, so the next slide waits out the delay afresh.
        Slide(0.8f).Wait(1);
        Assert.Equal(0, Total);

        Slide(10).RunFrames();
        Assert.InRange(Total, 665, 680);
        Assert.Equal(($"{Total} XP", $"{Total} XP"), (scoring.driftbox.Text, scoring.totaldriftbox.Text));
        Assert.Equal([true, false, false, false], scoring.x.Select(badge => badge.IsShown));
    }

    [Theory]
    [InlineData("DriftCancel")]
    [InlineData("DriftCancelimpact")]
    public void LeavingTheRoadOrACollisionEndsTheComboAndKeepsTheTotal(string cancel)
    {
        Slide(9).RunFrames();
        int total = Total;
        game.Preferences.Write(new FlagKey(cancel), true);
        // Two more seconds of sliding after the cancel must add nothing to the total.
        Slide(2);
        Assert.Equal((total, 1, false), (Total, scoring.Combo.currentdriftadd, scoring.driftbox.Owner.IsShown));
    }

    [Fact]
    public void PausingInMidDriftEarnsNothing()
    {
        Slide(1);
        game.Engine.SetPaused(true);
        // Thirty seconds of scoring would far exceed the range below, which leaves room only for
        // the two single seconds.
        Slide(30);
        game.Engine.SetPaused(false);
        Slide(1).RunFrames();
        Assert.InRange(Total, 65, 72);
    }

    private Playthrough Slide(float seconds)
    {
        // The flag is dropped after the last waited frame, so the script sees the end of the slide
        // only when the caller runs another frame.
        game.Preferences.Write(Keys.IsSliding, true);
        game.Wait(seconds).Preferences.Write(Keys.IsSliding, false);
        return game;
    }
}
