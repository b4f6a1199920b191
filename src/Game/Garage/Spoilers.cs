namespace Slipline.Game.Garage;

/// <summary>Shows one of a car model's nine spoilers, or none.</summary>
public abstract class SpoilerSet : CarLook
{
    public const int Count = 9;
    public const int None = 10;

    /// <summary>The spoilers, number 1 first.</summary>
    public required IReadOnlyList<SceneObject> car { get; init; }

    public override void carload(int choice)
    {
        car.ShowOnly(choice - 1);
        SelectedCar = choice;
    }
}

/// <summary>The spoiler chooser of one car's spoiler page: it shows a choice and saves it.</summary>
public sealed class SPOİLERMENU : SpoilerSet
{
    private const int NothingChosen = 0;

    public override void carload(int choice)
    {
        base.carload(choice);
        if (SelectedCar1.IsTunable)
            Preferences.Write(Keys.Spoiler[SelectedCar1], choice);
        if (SpoilerRange.Of(SelectedCar1) is not null)
            Preferences.Write(Keys.MarkedSpoiler[SelectedCar1], choice);
    }

    protected override void Load() =>
        Restore(Keys.Spoiler, fallback: SpoilerRange.Of(SelectedCar1) is { Bare: not None and var bare } ? bare : NothingChosen, None);
}

/// <summary>The spoiler loader on a car model: it shows the saved choice.</summary>
public sealed class SPOİLERYUKLEME : SpoilerSet
{
    protected override void Load() => Restore(Keys.Spoiler, fallback: None, highest: None);
}
