namespace Slipline.Game.Garage;

/// <summary>Shows one of the eleven rim styles on a car model.</summary>
public abstract class RimSet : CarLook
{
    public const int Stock = 11;

    /// <summary>The objects of each style, style 1 first.</summary>
    public required IReadOnlyList<IReadOnlyList<SceneObject>> car { get; init; }

    public override void carload(int choice)
    {
        for (int i = 0; i < car.Count; i++)
        {
            foreach (var rim in car[i])
                rim.IsShown = i + 1 == choice;
        }
        SelectedCar = choice;
    }

    protected void Restore() => Restore(Keys.RimStyle, fallback: Stock, highest: Stock);
}

/// <summary>The rim chooser of one car's rim page: it shows a style and saves it.</summary>
public sealed class RİMSECME : RimSet
{
    public override void carload(int choice)
    {
        base.carload(choice);
        if (SelectedCar1.IsTunable)
            Preferences.Write(Keys.RimStyle[SelectedCar1], choice);
    }

    protected override void Load() => Restore();
}

/// <summary>The rim loader on a car model: it shows the saved style.</summary>
public sealed class RIMYUKLEME : RimSet
{
    protected override void Load()
    {
        if (SelectedCar1.Value <= CarNumber.TunableCount)
            Restore();
    }
}
