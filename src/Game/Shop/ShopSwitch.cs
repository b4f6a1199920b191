namespace Slipline.Game.Shop;

/// <summary>Rests the shops while a car that cannot be tuned is on show.</summary>
public sealed class unlockablesonoff : Component
{
    public required SceneObject Unlockables { get; init; }

    protected override void AfterFrame() =>
        Unlockables.IsShown = Preferences.Read(Keys.SelectedCar, new(1)).Value <= CarNumber.TunableCount;
}
