namespace Slipline.Game.Shop;

/// <summary>Covers each item of one family with a price tag until it has been bought for the tuned car, and sells it.</summary>
public abstract class PartShop(PartFamily family) : Component
{
    private readonly SoundSource source = new();

    // The tags by car, then by item.
    private SceneObject[][][] fakerim = [];

    // The item and the car that the dialog was last opened for.
    private int selectedrim;
    private CarNumber buyer;

    public required SceneObject YesNoPanel { get; init; }
    public required SceneObject notenoughmoneypanel { get; init; }
    public required Clip moneysound { get; init; }

    public PartFamily Family => family;

    private CarNumber selectedcar => Preferences.Read(Keys.SelectedCar);

    /// <summary>An item's price tag has been pressed.</summary>
    public void fakeRim(int item)
    {
        if (!CanAfford(item))
        {
            notenoughmoneypanel.Show();
            return;
        }
        (selectedrim, buyer) = (item, selectedcar);
        YesNoPanel.Show();
    }

    /// <summary>Buys what the dialog was opened for, unless it has been bought or the money has gone in the meantime.</summary>
    public void yesbutton()
    {
        source.PlayOnce(moneysound);
        YesNoPanel.Hide();
        if (!buyer.IsTunable || Preferences.Read(family.Owned(buyer, selectedrim)))
            return;
        if (!CanAfford(selectedrim))
        {
            notenoughmoneypanel.Show();
            return;
        }
        Preferences.Write(family.Owned(buyer, selectedrim), true);
        Preferences.Write(Keys.Money, Preferences.Read(Keys.Money) - family.PriceOf(selectedrim));
        RefreshTags();
    }

    protected override void Activated()
    {
        Owner.Add(source).Clip = moneysound;
        var root = Scene.Find(ShopPaths.Root);
        fakerim = ForEveryItem((car, item) => family.TagPaths(car, item).Select(root.Find).ToArray());
        RefreshTags();
    }

    protected override void Frame() => RefreshTags();

    protected T[][] ForEveryItem<T>(Func<CarNumber, int, T> find) =>
        [.. CarNumber.Tunable.Select(car => family.Items.Select(item => find(car, item)).ToArray())];

    protected virtual void Refresh(CarNumber car, int item, bool isOwned)
    {
        foreach (var tag in fakerim[car.Index][item - 1])
            tag.IsShown = !isOwned;
    }

    private bool CanAfford(int item) => Preferences.Read(Keys.Money) >= family.PriceOf(item);

    private void RefreshTags()
    {
        var car = selectedcar;
        if (!car.IsTunable)
            return;
        for (int item = 1; item <= family.Count; item++)
            Refresh(car, item, Preferences.Read(family.Owned(car, item)));
    }
}

public sealed class UnlockableSuspension() : PartShop(PartFamily.Suspension);

public sealed class UnlockableTire() : PartShop(PartFamily.Tyres);

public sealed class UnlockableTurbo() : PartShop(PartFamily.Turbo);

public sealed class UnlockableWeight() : PartShop(PartFamily.Weight);

public sealed class Unlockableengine() : PartShop(PartFamily.Engine);

public sealed class UnlockableGears() : PartShop(PartFamily.Transmission);

public sealed class UnlockableSpoilers() : PartShop(PartFamily.Spoilers);
