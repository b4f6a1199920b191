/*
 * Checks SlideReadout, which turns the flags of each frame into what the player is told about a
 * slide: the reason it does not score, the bar that fills during the delay, and the points a
 * finished combo banked. The tests feed it frames through Read and then look at its properties. It
 * remembers earlier frames, so the order and the length of the frames decide the result.
 */
using Slipline.Game.Race;

namespace Slipline.Tests.Race;

public sealed class SlideReadoutTests
{
    /// <summary>
    /// The base from which the other kinds are derived. Each with-expression copies it and changes
    /// only the named flags, so the rest stay as they are here.
    /// </summary>
    private static readonly DriftFlags Drifting = new(IsSliding: true, IsSmoking: true, IsFastEnough: true, IsOffRoad: false, IsHit: false);
    private static readonly DriftFlags Smoking = Drifting with { IsSliding = false };
    private static readonly DriftFlags Gripping = Smoking with { IsSmoking = false };

    private readonly SlideReadout readout = new();

    /// <summary>
    /// Three tenths of smoking after a drift call nothing, but five do. A call outlasts the shorter
    /// run of gripping and is gone after the longer one, and drifting again clears it at once.
    /// Gripping off the road counts only after a drift, and the latest cause replaces an earlier
    /// one, so H followed by O ends as OffRoad.
    /// </summary>
    public static TheoryData<string, SlideCall> Frames => new()
    {
        // Each letter is a tenth of a second of one kind of frame: drifting, smoking below the level, gripping, off the road,
        // off the road and sliding, hit while sliding, drifting too slowly, smoking too slowly.
        { "dddd", SlideCall.None },
        { "dddsss", SlideCall.None },
        { "ddddsssss", SlideCall.BelowLevel },
        { "ssssss", SlideCall.BelowLevel },
        { "ssssssd", SlideCall.None },
        { "ssssssgggggggggggggg", SlideCall.BelowLevel },
        { "ssssssggggggggggggggggg", SlideCall.None },
        { "ddddo", SlideCall.OffRoad },
        { "gggo", SlideCall.None },
        { "gggO", SlideCall.OffRoad },
        { "ddddOOH", SlideCall.Impact },
        { "ddddHOO", SlideCall.OffRoad },
        { "ddddv", SlideCall.TooSlow },
        { "vvv", SlideCall.TooSlow },
        { "www", SlideCall.None },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void ASlideIsCalledOnlyForWhatKeepsItFromScoring(string frames, SlideCall called)
    {
        // The readout is new for each row, because xUnit creates an instance per case, so no call
        // is left from the row before.
        foreach (char kind in frames)
            Read(Of(kind), seconds: 0.1f);
        Assert.Equal(called, readout.Call);
    }

    [Fact]
    public void TheBarFillsThroughTheDelayAndEmptiesTheMomentTheSlideStops()
    {
        Read(Drifting);
        // The first drifting frame starts the count but adds no time, so the bar is still at 0.
        Assert.Equal((true, 0f), (readout.IsCounting, readout.Landing));
        // Half the delay: 0.425 of 0.85 seconds gives 0.5, and the same again fills the bar.
        Read(Drifting, seconds: 0.425f);
        Assert.Equal(0.5f, readout.Landing, 3);
        Read(Drifting, seconds: 0.425f);
        Assert.Equal(1f, readout.Landing);
        Read(Smoking);
        Assert.Equal((false, 0f), (readout.IsCounting, readout.Landing));
    }

    [Fact]
    public void AComboThatEndsShowsWhatItBankedUntilTheNextSlide()
    {
        Read(Drifting, combo: (0, 40));
        // The combo still holds its 40 points after this frame, so nothing is banked yet. Only the
        // fall from 40 to 0 in the next read banks them.
        Read(Gripping, combo: (40, 40));
        Assert.Equal(0, readout.Banked);
        Read(Gripping, combo: (40, 0));
        Assert.Equal(40, readout.Banked);
        Read(Gripping, seconds: 2);
        Assert.Equal(40, readout.Banked);
        Read(Drifting);
        Assert.Equal(0, readout.Banked);

        Read(Gripping, combo: (12, 0));
        // Without a new slide the figure is still there after 2 seconds, as above, but gone after
        // 3.
        Read(Gripping, seconds: 3);
        Assert.Equal(0, readout.Banked);
    }

    /// <summary>
    /// Any letter without a case of its own, such as w, falls through to smoking too slowly.
    /// </summary>
    private static DriftFlags Of(char kind) => kind switch
    {
        'd' => Drifting,
        's' => Smoking,
        'g' => Gripping,
        'o' => Gripping with { IsOffRoad = true },
        'O' => Smoking with { IsOffRoad = true },
        'H' => Smoking with { IsOffRoad = true, IsHit = true },
        'v' => Drifting with { IsFastEnough = false },
        _ => Smoking with { IsFastEnough = false },
    };

    /// <summary>
    /// Left at its defaults, a call is one clock step long and has no combo points before or after,
    /// so it can bank nothing.
    /// </summary>
    private void Read(in DriftFlags flags, float seconds = Clock.Step, (int Before, int After) combo = default) =>
        readout.Read(flags, combo.Before, combo.After, seconds);
}
