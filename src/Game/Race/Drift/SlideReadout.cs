namespace Slipline.Game.Race;

/// <summary>What keeps a slide from scoring, as the driver is told it.</summary>
public enum SlideCall
{
    None,
    Impact,
    OffRoad,
    TooSlow,

    /// <summary>The tyres smoke, but the slide is too shallow or too slow to count.</summary>
    BelowLevel,
}

/// <summary>The drift flags of one frame, as drift scoring reads them.</summary>
public readonly record struct DriftFlags(bool IsSliding, bool IsSmoking, bool IsFastEnough, bool IsOffRoad, bool IsHit)
{
    public bool Counts => IsSliding && IsFastEnough && !IsOffRoad && !IsHit;

    /// <summary>The first thing that keeps this frame from counting. A barrier stands off the road, so a touch outranks the run-off.</summary>
    public SlideCall Blocker =>
        IsHit ? SlideCall.Impact
        : IsOffRoad ? SlideCall.OffRoad
        : !IsFastEnough ? SlideCall.TooSlow
        : !IsSliding ? SlideCall.BelowLevel
        : SlideCall.None;
}

/// <summary>
/// What the race display says about the slide: that it counts, how near its first points are, why a slide earns nothing, and
/// what a combo banked. It only watches the scoring; it never changes it.
/// </summary>
public sealed class SlideReadout
{
    /// <summary>How long a call stays up after its cause has gone, in seconds.</summary>
    private const float CallSeconds = 1.5f;

    /// <summary>Every slide thins below the scoring level on its way out; smoke is called short only after this, in seconds.</summary>
    private const float BelowLevelGrace = 0.4f;

    /// <summary>How long the end of a combo is shown, in seconds.</summary>
    private const float BankedSeconds = 2.5f;

    private float countingFor, belowLevelFor, callLeft, bankedLeft;
    private bool wasCounting;

    /// <summary>Whether this frame's slide counts.</summary>
    public bool IsCounting { get; private set; }

    /// <summary>How far the counting slide has come through the scoring delay, 0 to 1; at 1 its points land.</summary>
    public float Landing => IsCounting ? Maths.Saturate(countingFor / driftscript.ScoringDelay) : 0;

    /// <summary>Why the slide that is shown earns nothing, or <see cref="SlideCall.None"/>.</summary>
    public SlideCall Call { get; private set; }

    /// <summary>The points of the combo that has just ended while its end is shown, else 0.</summary>
    public int Banked { get; private set; }

    /// <summary>Takes in one frame of the scoring, with the combo's points before and after this frame's verdict.</summary>
    public void Read(in DriftFlags flags, int comboBefore, int comboAfter, float seconds)
    {
        bool hadCombo = comboBefore > 0;
        if (hadCombo && comboAfter == 0)
            (Banked, bankedLeft) = (comboBefore, BankedSeconds);

        IsCounting = flags.Counts;
        countingFor = IsCounting && wasCounting ? countingFor + seconds : 0;
        belowLevelFor = flags.Blocker == SlideCall.BelowLevel && flags.IsSmoking ? belowLevelFor + seconds : 0;
        var cause = Cause(flags, wasCounting, hadCombo, hasCombo: comboAfter > 0);
        wasCounting = IsCounting;

        if (cause != SlideCall.None)
            (Call, callLeft) = (cause, CallSeconds);
        else if (IsCounting || (callLeft -= seconds) <= 0)
            (Call, callLeft) = (SlideCall.None, 0);

        if (IsCounting || (bankedLeft -= seconds) <= 0)
            (Banked, bankedLeft) = (0, 0);
    }

    // A car that is not sliding needs no reason, unless it has just lost a slide or a combo. Wheelspin from a standstill smokes
    // too slowly to count, and is no slide: only a drift, or a combo's smoke, is called too slow.
    private SlideCall Cause(in DriftFlags flags, bool wasCounting, bool hadCombo, bool hasCombo) => flags.Blocker switch
    {
        SlideCall.Impact or SlideCall.OffRoad when wasCounting || hadCombo || flags.IsSliding || flags.IsSmoking => flags.Blocker,
        SlideCall.TooSlow when wasCounting || flags.IsSliding || (hasCombo && flags.IsSmoking) => SlideCall.TooSlow,
        SlideCall.BelowLevel when belowLevelFor >= BelowLevelGrace => SlideCall.BelowLevel,
        _ => SlideCall.None,
    };
}
