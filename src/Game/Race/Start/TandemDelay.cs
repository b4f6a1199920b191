namespace Slipline.Game.Race;

/// <summary>Lets a second car appear a moment after the first.</summary>
public sealed class TANDEMDELAYER : Component
{
    public required SceneObject secondCar { get; init; }

    protected override void Activated()
    {
        secondCar.Hide();
        After(0.1f, secondCar.Show);
    }
}
