namespace Slipline.Game.Catalogue;

/// <summary>The showroom carousel: shows one of the 42 cars on the turning platform, and stores which.</summary>
public sealed class donusmenu : Component
{
    private const float DegreesPerSecond = 6;

    /// <summary>The position on show.</summary>
    private int carcount = 1;

    /// <summary>The display models, car 1 first.</summary>
    public required IReadOnlyList<SceneObject> car { get; init; }

    /// <summary>The platform that turns.</summary>
    public required SceneObject donusekseni { get; init; }

    public CarNumber SelectedCar { get; private set; }

    protected override int Order => ShowroomOrder.Carousel;

    private int ChosenPosition => Preferences.Read(Keys.ChosenPosition, ShowroomPosition.First).Value;

    /// <summary>Makes the car on show follow the position, which wraps at both ends.</summary>
    public void Updateyerine()
    {
        var position = carcount < 1 ? ShowroomPosition.Last : carcount > CarNumber.Count ? ShowroomPosition.First : new(carcount);
        var shown = CarTable.At(position).Number;
        carcount = position.Value;
        Preferences.Write(Keys.ShownPosition, position);
        Preferences.Write(Keys.SelectedCar, shown);
        carload(shown);
    }

    /// <summary>Shows one display model and hides the others.</summary>
    public void carload(CarNumber shown)
    {
        car.ShowOnly(shown.Index);
        SelectedCar = shown;
    }

    protected override void Activated()
    {
        car.ShowOnly(0);
        carcount = ChosenPosition;
    }

    protected override void AfterFrame()
    {
        if (Preferences.Read(Keys.ReturnsToChosenCar, true))
            carcount = ChosenPosition;

        // The carousel stays on behind dialogs and other pages, where a key must not swap the car.
        if (Preferences.IsBrowsing())
            carcount += (WentDown(Key.Right) ? 1 : 0) - (WentDown(Key.Left) ? 1 : 0);
        Updateyerine();
        donusekseni.LocalRotation =
            Quaternion.Normalize(donusekseni.LocalRotation * Maths.FromAngles(0, DegreesPerSecond * Clock.FrameTime, 0));
    }

    private bool WentDown(Key key) => Controls.Pressed(key) || Controls.Virtual.Pressed(key);
}
