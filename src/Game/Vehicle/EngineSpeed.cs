namespace Slipline.Game.Vehicle;

/// <summary>What the drivetrain leaves for the rev counter after every frame.</summary>
public sealed class EngineSpeed
{
    public float Rpm { get; set; }

    /// <summary>The rev limit, where the dial turns red.</summary>
    public float Limit { get; set; }
}
