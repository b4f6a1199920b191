namespace Slipline.Game.Catalogue;

/// <summary>The dealership: offers the car on show for selection or for sale, unless it doesn't fit the chosen career race.</summary>
public sealed partial class CARSALES : Component
{
    /// <summary>Where class C ends.</summary>
    private const int RatingCeiling = 9500;

    public required SceneObject pricebox { get; init; }
    public required SceneObject buybox { get; init; }
    public required SceneObject selectbox { get; init; }
    public required SceneObject modifybox { get; init; }
    public required Label pricetext { get; init; }
    public required Label goldpricetext { get; init; }

    /// <summary>The notice that the car doesn't fit the race.</summary>
    public required SceneObject notproper { get; init; }

    protected override int Order => ShowroomOrder.Dealership;

    private ShowroomPosition OnShow => Preferences.Read(Keys.ShownPosition, ShowroomPosition.First);

    public static bool Fits(int rating, bool canDrift, CarClass? wanted, bool isDriftRace) =>
        (wanted is not { } carClass || rating is >= 0 and < RatingCeiling && CarClasses.OfRating(rating) == carClass)
        && (canDrift || !isDriftRace);

    /// <summary>
    /// What the career race being chosen asks of a car: its class, once one has been chosen, and whether it is a drift race,
    /// which wants one that can drift.
    /// </summary>
    public static (CarClass? Class, bool IsDriftRace) Wanted(Preferences saved) =>
        (saved.Read(Keys.WantedClass) is var wanted && wanted.IsValid() ? wanted : null,
            saved.Read(Keys.TrackPageCount, TrackPages.InDrift) == TrackPages.InDrift);

    protected override void AfterFrame()
    {
        var (wanted, isDriftRace) = Wanted(Preferences);
        bool isUnfit = IsChoosingForCareer() &&
            !Fits(Preferences.Read(Keys.Rating), Preferences.Read(Keys.CarCanDrift, true), wanted, isDriftRace);
        Preferences.Write(Keys.CarUnfitForRace, isUnfit);
        notproper.IsShown = isUnfit;

        if (isUnfit)
            ShowBoxes(ofOwnedCar: false, ofCarForSale: false);
        else if (Preferences.IsBrowsing() && OnShow.IsValid)
            Offer(OnShow);
    }

    private bool IsChoosingForCareer() =>
        Preferences.Read(Keys.CameFromCareer) && Preferences.Read(Keys.SaleControlsLive) && !Preferences.Read(Keys.ShowroomLeft, true);

    private void Offer(ShowroomPosition position)
    {
        var price = AskingPrice(position);
        ShowBoxes(ofOwnedCar: price is null, ofCarForSale: price is not null);
        if (price is not var (money, gold))
            return;
        pricetext.Show(money, suffix: "$");
        goldpricetext.Show(gold);
    }

    private CarPrice? AskingPrice(ShowroomPosition position) => Preferences.Owns(position) ? null : CarPrice.At(position);

    private void ShowBoxes(bool ofOwnedCar, bool ofCarForSale)
    {
        selectbox.IsShown = modifybox.IsShown = ofOwnedCar;
        pricebox.IsShown = buybox.IsShown = ofCarForSale;
    }
}
