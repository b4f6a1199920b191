namespace Slipline.Game.Race;

/// <summary>A game's two running clocks. They outlive scene loads.</summary>
public sealed class RaceClocks
{
    /// <summary>The time of the lap being driven.</summary>
    public RunningClock Lap { get; } = new();

    /// <summary>How much of it was spent off the road.</summary>
    public RunningClock OffRoad { get; } = new();

    /// <summary>The centiseconds that this frame costs the driver: off the road they count twice.</summary>
    public static float FrameCost(Engine engine) =>
        engine.Clock.IsRunning ? engine.Clock.FrameCentiseconds() + engine.Preferences.Read(Keys.OffRoadPenalty) : 0;
}

/// <summary>Counts time up from zero.</summary>
public sealed class RunningClock
{
    private int MinuteCount, SecondCount;

    /// <summary>In centiseconds, despite its name.</summary>
    private float MilliCount;

    public LapTime Time => new(MinuteCount, SecondCount, MilliCount);

    public void Advance(float centiseconds) => (MinuteCount, SecondCount, MilliCount) = Time.Plus(centiseconds);

    public void Reset() => (MinuteCount, SecondCount, MilliCount) = (0, 0, 0);
}

internal static class ClockUnits
{
    public static float FrameCentiseconds(this Clock clock) => clock.FrameTime * 100;
}
