/*
 * Compares the drift display of a race with slides that are really driven. SlideCases brings the
 * car into a chosen situation, and Read then turns the elements on screen into one Display record
 * that a test can compare as a whole. A Display describes a single frame, so it has to be read
 * again after the game moves on.
 */
using Slipline.Game.Race;

namespace Slipline.Tests.Playthroughs;

/// <summary>What the race display says about each way that a real slide can go.</summary>
public sealed class DriftDisplayTests
{
    // A class-A rear-drive car between the stacks of the docks.
    private const int Track = 3, Car = 19;

    /// <summary>
    /// The width of a full bar, by which Read divides to get a share: 95 gives 0.5.
    /// </summary>
    private const float BarWidth = 190;

    /// <summary>
    /// Attribute arguments must be constants, so the theory passes a name and this table turns it
    /// into the drive that loses the slide.
    /// </summary>
    private static readonly Dictionary<string, Func<SlideCases, Playthrough>> Losses = new()
    {
        ["below the level"] = cases => cases.Scrubbing(),
        ["off the road"] = cases => cases.OffTheRoad(),
        ["into a barrier"] = cases => cases.IntoABarrier(),
        ["too slow"] = cases => cases.SpinningOut(),
    };

    [Fact]
    public void ACountingSlideIsShownFromItsFirstFrameUntilTheFrameItStops()
    {
        using var game = Playthrough.InRace(Track, Car, RaceKind.Drift);
        var cases = new SlideCases(game);
        cases.Counting();
        Assert.Equal(new Display("0 XP", IsLive: true, Bar: 0, Call: null, Banked: null), Read(game));

        // The bar must be about half full while the points are still 0, so it shows progress
        // before anything is scored.
        cases.Counting(0.4f);
        Assert.Equal(("0 XP", true), (Read(game).Combo, Read(game).IsLive));
        Assert.InRange(Read(game).Bar, 0.4f, 0.6f);

        cases.Scoring();
        Assert.Equal($"{cases.Combo.currentdriftpoint} XP", Read(game).Combo);
        // Driving stops as soon as the readout no longer counts, so a display that lags behind
        // would still be lit here.
        new DriftDriver(game).DriveUntil(() => !cases.Readout.IsCounting);
        Assert.False(Read(game).IsLive);
    }

    [Theory]
    [InlineData("below the level", "More angle or speed to score")]
    [InlineData("off the road", "Off the road: no points")]
    [InlineData("into a barrier", "Hit something: no points")]
    [InlineData("too slow", "Too slow: keep above 36 km/h")]
    public void ALostSlideSaysWhy(string loss, string why)
    {
        using var game = Playthrough.InRace(Track, Car, RaceKind.Drift);
        var cases = new SlideCases(game);
        Losses[loss](cases);
        var display = Read(game);
        Assert.Equal((why, false), (display.Call, display.IsLive));
        switch (loss)
        {
            case "below the level":
                // Smoke alone never looks like scoring.
                Assert.Equal((null, true), (display.Combo, game.Preferences.Read(Keys.LowSmoke)));
                break;
            // Leaving the road still banks what the combo had earned. The first digit must be 1 to
            // 9, so "+0 XP" does not pass.
            case "off the road":
                Assert.Matches(@"^\+[1-9][0-9]* XP$", display.Banked);
                break;
        }
    }

    [Fact]
    public void AComboThatEndsSaysWhatItBanked()
    {
        using var game = Playthrough.InRace(Track, Car, RaceKind.Drift);
        new SlideCases(game).Banking();
        int total = game.Preferences.Read(Keys.DriftPoints);
        // The bar's width is not part of this check, so it is set to 0 on both sides. The banked
        // amount equals the saved total because this is the first combo of the game.
        Assert.Equal(new Display(null, IsLive: false, Bar: 0, Call: null, Banked: $"+{total} XP"), Read(game) with { Bar = 0 });
        // Without this, a combo that banked nothing would pass as "+0 XP".
        Assert.True(total > 0);
    }

    [Theory]
    [InlineData(RaceKind.Drift, true)]
    [InlineData(RaceKind.TimeAttack, false)]
    public void OnlyADriftRacesPanelSaysWhenASlideCounts(RaceKind kind, bool says)
    {
        using var game = Playthrough.BeforeRace(Track, Car, kind);
        Assert.Equal(says, game.Shows("drift rule"));
    }

    /// <summary>The drift combo as it is on screen: its points, whether it is lit, its bar's share, what is called, what was banked.</summary>
    private sealed record Display(string? Combo, bool IsLive, float Bar, string? Call, string? Banked);

    /// <summary>
    /// An element that is not on screen gives null, an unlit box or a bar of 0, so absence can be
    /// compared like any other state. The call's text comes from the first label found inside its
    /// element.
    /// </summary>
    private static Display Read(Playthrough game)
    {
        var shown = game.OnScreen;
        string? Text(string name) => shown.OfType<Label>().FirstOrDefault(label => label.Owner.Name == name)?.Text;
        var box = shown.FirstOrDefault(element => element.Owner.Name == "combo box");
        var call = shown.FirstOrDefault(element => element.Owner.Name == "slide call");
        return new(
            Text("driftbox"),
            box?.Opacity == 1,
            (shown.FirstOrDefault(element => element.Owner.Name == "combo bar")?.Bounds.Width ?? 0) / BarWidth,
            call is null ? null : shown.OfType<Label>().FirstOrDefault(label => Holds(call, label))?.Text,
            Text("banked points"));
    }

    /// <summary>
    /// Climbs from the part through its containers until it meets the given one or runs out. An
    /// element counts as holding itself, so a call that is itself a label is found too.
    /// </summary>
    private static bool Holds(Element container, Element? part) => part is not null && (part == container || Holds(container, part.Container));
}
