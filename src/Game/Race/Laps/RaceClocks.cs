namespace Slipline.Game.Race;

/// <summary>A game's two running clocks. They outlive scene loads.</summary>
public sealed class RaceClocks
{
    /// <summary>The time of the lap being driven.</summary>
    public LapTime Lap { get; set; }

    /// <summary>How much of it was spent off the road.</summary>
    public LapTime OffRoad { get; set; }

    /// <summary>The centiseconds that this frame costs the driver: off the road they count twice.</summary>
    public static float FrameCost(Engine engine) =>
        engine.Clock.IsRunning ? engine.Clock.FrameCentiseconds() + engine.Preferences.Read(Keys.OffRoadPenalty) : 0;
}

internal static class ClockUnits
{
    public static float FrameCentiseconds(this Clock clock) => clock.FrameTime * 100;
}
