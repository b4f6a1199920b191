namespace Slipline.Game.Race;

/// <summary>The car loader: switches the selected car on and the other 41 off.</summary>
public sealed class arabayukleme : Component
{
    /// <summary>The car objects, car 1 first.</summary>
    public required IReadOnlyList<SceneObject> car { get; init; }

    /// <summary>The number of the car that is switched on.</summary>
    public CarNumber selectcarx { get; private set; }

    public SceneObject LoadedCar => car[selectcarx.Index];

    /// <summary>The selected car. A number out of range wraps to the other end, so that no race is without a car.</summary>
    public static CarNumber CarToLoad(Preferences preferences) => preferences.Read(Keys.SelectedCar) switch
    {
        { IsValid: true } selected => selected,
        { Value: > CarNumber.Count } => new(1),
        _ => new(CarNumber.Count),
    };

    public void carload(CarNumber number)
    {
        selectcarx = number;
        LoadedCar.Show();
        foreach (var other in car.Where(each => each != LoadedCar))
            other.Hide();
    }

    protected override void Activated() => carload(CarToLoad(Preferences));
}
