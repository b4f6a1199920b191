namespace Slipline.Platform;

/// <summary>Game time. A frame is always 1/60 s, however fast the window draws.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;
    public const float Step = 1f / FramesPerSecond;

    /// <summary>1 while the game runs, 0 while it is paused.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Stops game time whatever <see cref="Scale"/> is, while something covers the game.</summary>
    public bool IsHeld { get; set; }

    public bool IsRunning => FrameTime > 0;

    /// <summary>Seconds of game time in this frame.</summary>
    public float FrameTime => IsHeld ? 0 : Step * Scale;

    /// <summary>Seconds of game time since the start.</summary>
    public double Now { get; private set; }

    /// <summary>Frames since the start, paused ones included.</summary>
    public long FrameNumber { get; private set; }

    internal void Tick()
    {
        FrameNumber++;
        Now += FrameTime;
    }
}
