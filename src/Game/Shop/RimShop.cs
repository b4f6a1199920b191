namespace Slipline.Game.Shop;

/// <summary>The rim shop, which also keeps the button of every style that isn't owned unusable.</summary>
public sealed class Unblockables() : PartShop(PartFamily.Rims)
{
    // The buttons by car, then by style.
    private Button[][] Rim = [];

    public void nobutton() => YesNoPanel.Hide();

    /// <summary>Closes the not-enough-money panel.</summary>
    public void ClosebtnNEM() => notenoughmoneypanel.Hide();

    protected override void Activated()
    {
        var root = Scene.Find(ShopPaths.Root);
        Rim = ForEveryItem((car, style) => root.Find(ShopPaths.RimPage(car)).Find(ShopPaths.RimButton(style)).Get<Button>());
        base.Activated();
    }

    protected override void Refresh(CarNumber car, int item, bool isOwned)
    {
        base.Refresh(car, item, isOwned);
        Rim[car.Index][item - 1].IsUsable = isOwned;
    }
}
