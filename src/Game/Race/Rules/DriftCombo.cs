namespace Slipline.Game.Race;

/// <summary>The arithmetic of drift points: a combo whose multiplier rises while the drift lasts, and the race's total.</summary>
public sealed class DriftCombo
{
    // In centiseconds.
    private const int ShortIdlePeriod = 125, LongIdlePeriod = 140;

    // The drift seconds from which the multiplier is 1, 2, 3, 4 and 5.
    private static readonly int[] LevelStarts = [0, 7, 13, 20, 33];

    // These counters drop their remainders, and the idle ones outlive a combo. Both are part of the scoring.
    private float drifttimefive; // Centiseconds of the current second of drifting.
    private int driftsec; // Seconds of drifting in this combo.
    private float driftcancelmi; // Centiseconds of the current idle period.
    private int driftcancelsecond; // Idle periods since the last score.
    private int driftcancelbasla; // The multiplier whose idle rule is in force.

    /// <summary>The total of the race.</summary>
    public int driftpoint { get; private set; }

    /// <summary>The points of the running combo.</summary>
    public int currentdriftpoint { get; private set; }

    /// <summary>The multiplier: what the next step scores.</summary>
    public int currentdriftadd { get; private set; } = 1;

    /// <summary>How far the combo has come towards its next multiplier, 0 to 1.</summary>
    public float Progress =>
        IsAtTop ? 1 : Maths.Progress(LevelStarts[currentdriftadd - 1], LevelStarts[currentdriftadd], driftsec + drifttimefive / 100);

    private bool IsAtTop => currentdriftadd == LevelStarts.Length;

    /// <summary>Scores one frame of drifting.</summary>
    public void Score(float centiseconds)
    {
        driftcancelsecond = 0;
        driftpoint += currentdriftadd;
        currentdriftpoint += currentdriftadd;

        drifttimefive += centiseconds;
        if (drifttimefive > 100)
            (drifttimefive, driftsec) = (0, driftsec + 1);
        if (!IsAtTop && driftsec >= LevelStarts[currentdriftadd])
            driftcancelbasla = ++currentdriftadd;
    }

    /// <summary>Counts one frame without drifting. The higher the combo has been, the longer a pause it survives.</summary>
    public void Idle(float centiseconds)
    {
        var (period, periods) = driftcancelbasla switch
        {
            <= 1 => (ShortIdlePeriod, 2),
            2 => (ShortIdlePeriod, 3),
            _ => (LongIdlePeriod, 3),
        };
        driftcancelmi += centiseconds;
        if (driftcancelmi > period)
            (driftcancelmi, driftcancelsecond) = (0, driftcancelsecond + 1);
        if (driftcancelsecond < periods)
            return;
        End();
        (driftcancelsecond, driftcancelbasla) = (0, 0);
    }

    /// <summary>Ends the combo. The total keeps what it scored.</summary>
    public void End() => (currentdriftpoint, currentdriftadd, driftsec) = (0, 1, 0);
}
