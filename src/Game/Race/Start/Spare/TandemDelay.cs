namespace Slipline.Game.Race.Spare;

/// <summary>Lets a second car appear a moment after the first.</summary>
public sealed class TANDEMDELAYER : Component
{
    private const float DelaySeconds = 0.1f;

    public required SceneObject secondCar { get; init; }

    protected override void Activated() => Begin(delayer());

    private Routine delayer()
    {
        secondCar.Hide();
        yield return Wait.Seconds(DelaySeconds);
        secondCar.Show();
    }
}
