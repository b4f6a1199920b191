namespace Slipline.Game.Race;

/// <summary>The half-point trigger: arms the finish line, so that a lap counts only when it went all the way round.</summary>
public sealed class HalfPointTrigger : Component
{
    public required SceneObject LapCompleteTrig { get; init; }

    protected override void TriggerEntered(Body body)
    {
        LapCompleteTrig.Show();
        Owner.Hide();
    }
}
