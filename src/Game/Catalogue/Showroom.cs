namespace Slipline.Game.Catalogue;

/// <summary>What the preferences say about the showroom's cars.</summary>
public static class Showroom
{
    /// <summary>The gold of a new player, and of one whose balance was never stored.</summary>
    public const int StartGold = 10;

    public static bool Owns(this Preferences preferences, ShowroomPosition position) =>
        position == ShowroomPosition.First || position.IsValid && preferences.Read(Keys.CarOwned[position]) != 0;

    /// <summary>The player is in the showroom, with neither a dialog nor the tuning menu open.</summary>
    public static bool IsBrowsing(this Preferences preferences) =>
        preferences.Read(Keys.SaleControlsLive) && !preferences.Read(Keys.ShowroomLeft, true) && !preferences.Read(Keys.SaleDialogOpen);

    /// <summary>A car's rating as it is tuned.</summary>
    public static int RatingOf(this Preferences preferences, CarEntry car) => car.Rating(TuningExtras.Of(car.Number, preferences));

    /// <summary>Stores the rating and the drive flag of a car as it is tuned, and returns the rating.</summary>
    public static int StoreRating(this Preferences preferences, CarEntry car)
    {
        int rating = preferences.RatingOf(car);
        preferences.Write(Keys.Rating, rating);
        preferences.Write(Keys.CarCanDrift, car.CanDrift);
        return rating;
    }

    /// <summary>
    /// Makes the chosen car the one that races, whichever was last on show. A car that isn't owned gives way to the starter.
    /// </summary>
    public static void RestoreChosenCar(this Preferences preferences)
    {
        var chosen = preferences.Read(Keys.ChosenPosition, ShowroomPosition.First);
        if (!preferences.Owns(chosen))
            preferences.Write(Keys.ChosenPosition, chosen = ShowroomPosition.First);
        preferences.Write(Keys.ShownPosition, chosen);
        preferences.Write(Keys.SelectedCar, CarTable.At(chosen).Number);
        preferences.StoreRating(CarTable.At(chosen));
    }
}

/// <summary>The order of the showroom's components, so that a change of car reaches all of them in one frame.</summary>
internal static class ShowroomOrder
{
    public const int Carousel = -3;
    public const int SpecPanel = -2;
    public const int Dealership = -1;
}
