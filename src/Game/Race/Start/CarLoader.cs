namespace Slipline.Game.Race;

/// <summary>The car loader: switches the selected car on and the other 41 off.</summary>
public sealed class arabayukleme : Component
{
    /// <summary>The car objects, car 1 first.</summary>
    public required IReadOnlyList<SceneObject> car { get; init; }

    /// <summary>The number of the car that is switched on.</summary>
    public CarNumber selectcarx { get; private set; }

    public SceneObject LoadedCar => car[selectcarx.Index];

    public void carload(CarNumber number)
    {
        selectcarx = number;
        LoadedCar.Show();
        foreach (var other in car.Where(each => each != LoadedCar))
            other.Hide();
    }

    protected override void Activated()
    {
        var selected = Preferences.Read(Keys.SelectedCar);
        carload(selected.IsValid ? selected : new(selected.Value > CarNumber.Count ? 1 : CarNumber.Count));
    }
}
