namespace Slipline.Game.Core;

/// <summary>A time on the race clock. The centiseconds keep their fraction; no clock shows it.</summary>
public readonly record struct LapTime(int Minute, int Second, float Centiseconds = 0)
{
    /// <summary>Less than a second stands for no time at all.</summary>
    public bool IsNone => Minute == 0 && Second == 0;

    public int WholeCentiseconds => (int)Centiseconds;

    public float TotalSeconds => Minute * 60 + Second + Centiseconds / 100;

    /// <summary>
    /// How a lap time reads wherever it is written out whole: minutes and seconds of at least two digits, then the whole
    /// hundredths, as the race clock shows them, so that 1 min 7.05 s reads 01:07:05.
    /// </summary>
    public string Text => $"{Minute.Digits(2)}:{Second.Digits(2)}:{WholeCentiseconds.Digits(2)}";

    /// <summary>How a target time reads, as the track card and the pre-race panel write it: 02:30.00.</summary>
    public string TargetText => $"{Minute.Digits(2)}:{Second.Digits(2)}.{WholeCentiseconds.Digits(2)}";

    public bool IsFasterThan(LapTime other) =>
        (Minute, Second, Centiseconds).CompareTo((other.Minute, other.Second, other.Centiseconds)) < 0;

    /// <summary>Whether this time replaces a best, which an equal time never does.</summary>
    public bool Beats(LapTime best) => best.IsNone || IsFasterThan(best);

    public LapTime Plus(float centiseconds)
    {
        // Three frames are exactly five centiseconds. Snapping there keeps rounding errors from adding up.
        float sum = Centiseconds + centiseconds;
        if (MathF.Abs(sum - MathF.Round(sum)) < 1e-3f)
            sum = MathF.Round(sum);
        int seconds = Second + (int)(sum / 100);
        return new(Minute + seconds / 60, seconds % 60, sum % 100);
    }

    /// <summary>A time counted in milliseconds, as boards keep it. What is below a hundredth is kept as a fraction.</summary>
    public static LapTime FromMilliseconds(long milliseconds) =>
        new((int)(milliseconds / 60_000), (int)(milliseconds / 1000 % 60), milliseconds % 1000 / 10f);

    /// <summary>The time that is left until a later time, or nothing once that has passed.</summary>
    public LapTime Until(LapTime end) =>
        default(LapTime).Plus(MathF.Max(0, 100 * (60 * (end.Minute - Minute) + end.Second - Second) + end.Centiseconds - Centiseconds));
}

/// <summary>The three keys in which a lap time is stored.</summary>
public readonly record struct LapTimeKey(IntKey Minute, IntKey Second, FloatKey Centiseconds);

/// <summary>The two keys of a target time, which has no centiseconds.</summary>
public readonly record struct TargetTimeKey(IntKey Minute, IntKey Second);

public static class StoredTimes
{
    public static LapTime Read(this Preferences preferences, LapTimeKey key) =>
        new(preferences.Read(key.Minute), preferences.Read(key.Second), preferences.Read(key.Centiseconds));

    public static LapTime Read(this Preferences preferences, TargetTimeKey key) =>
        new(preferences.Read(key.Minute), preferences.Read(key.Second));

    public static void Write(this Preferences preferences, LapTimeKey key, LapTime time)
    {
        preferences.Write(new TargetTimeKey(key.Minute, key.Second), time);
        preferences.Write(key.Centiseconds, time.Centiseconds);
    }

    public static void Write(this Preferences preferences, TargetTimeKey key, LapTime time)
    {
        preferences.Write(key.Minute, time.Minute);
        preferences.Write(key.Second, time.Second);
    }
}
