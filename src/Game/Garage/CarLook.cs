namespace Slipline.Game.Garage;

/// <summary>Shows one of several looks on a car model, starting with the saved one when it first becomes active.</summary>
public abstract class CarLook : Component
{
    /// <summary>The car that it serves whatever is selected: the showroom's models wake at any time.</summary>
    public CarNumber? OwnCar { get; init; }

    /// <summary>The choice on show, or 0 while the model is as the scene built it.</summary>
    public int SelectedCar { get; protected set; }

    /// <summary>The car whose keys it uses, for its whole life.</summary>
    protected CarNumber SelectedCar1 { get; private set; }

    /// <summary>Shows a choice, counted from 1.</summary>
    public abstract void carload(int choice);

    protected sealed override void Activated()
    {
        SelectedCar1 = OwnCar ?? Preferences.Read(Keys.SelectedCar, new(1));
        Load();
    }

    protected abstract void Load();

    /// <summary>A saved choice that is out of range leaves the model as it is.</summary>
    protected void Restore(PerCar<IntKey> saved, int fallback, int highest)
    {
        int choice = SelectedCar1.IsTunable ? Preferences.Read(saved[SelectedCar1], fallback) : fallback;
        if (choice >= 1 && choice <= highest)
            carload(choice);
    }
}
