namespace Slipline.Game.Catalogue;

/// <summary>The spec panel: rates the car on show, stores its rating and drive flag, and shows its figures.</summary>
public sealed class CarSpecs : Component
{
    public required Label HpBox { get; init; }
    public required Label NmBox { get; init; }
    public required Label KgBox { get; init; }

    /// <summary>The drive layout.</summary>
    public required Label WdBox { get; init; }

    /// <summary>The rating.</summary>
    public required Label PrBox { get; init; }

    /// <summary>The class letter.</summary>
    public required Label prtextbox { get; init; }

    public required Label CarNameBox { get; init; }

    /// <summary>Shown for a car that can be tuned.</summary>
    public required SceneObject modifiboxtrue { get; init; }

    public required SceneObject modifiboxfalse { get; init; }

    protected override int Order => ShowroomOrder.SpecPanel;

    protected override void AfterFrame()
    {
        if (Preferences.Read(Keys.SelectedCar) is { IsValid: true } car)
            Describe(CarTable.Of(car));
        prtextbox.Text = Enum.GetName(CarClasses.OfRating(Preferences.Read(Keys.Rating)))!;
    }

    private void Describe(CarEntry car)
    {
        var extras = TuningExtras.Of(car.Number, Preferences);
        PrBox.Show(Preferences.StoreRating(car), suffix: "PR");
        HpBox.Show(car.Horsepower + extras.Horsepower, suffix: "HP");
        NmBox.Show(car.Torque + extras.Torque, suffix: "NM");
        KgBox.Show(car.Weight - extras.WeightReduction, suffix: "KG");
        WdBox.Text = Enum.GetName(car.Drive)!;
        CarNameBox.Text = car.Name;
        modifiboxtrue.IsShown = car.Number.IsTunable;
        modifiboxfalse.IsShown = !car.Number.IsTunable;
    }
}
