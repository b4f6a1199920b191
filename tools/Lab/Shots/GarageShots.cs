/*
 * Walks one playthrough through the tuning menu by clicking controls by name, and photographs it
 * at each stop. The shots form a single chain: each starts on the page that the one before left
 * open, so moving or dropping one can strand the clicks after it. A second playthrough, with
 * default arguments, supplies the last picture.
 */
using Slipline.Content.Cars;
using Slipline.Game.Shop;

namespace Slipline.Lab;

/// <summary>Every page of the tuning menu, on a car that owns some of the parts.</summary>
internal static class GarageShots
{
    private static readonly CarNumber Car = new(6);

    public static void Take(Studio studio)
    {
        using var game = Playthrough.InShowroom(money: 16_500, Car.Value, OwnSomeParts);
        void Shoot(string name, params string[] way)
        {
            foreach (string control in way)
                game.Click(control);
            studio.ShootSettled(game.Wait(0.4f), $"garage-{name}");
        }

        Shoot("rims", "Modify", "Rims", CarModel.RimName(3));
        Shoot("buy-rims", "7500$");
        Shoot("spoilers", "No", "Back", "Spoilers", "r4", "Yes", CarModel.SpoilerName(4));
        Shoot("tuning", "Back");
        Shoot("engine", "Performance", "Engine", "Stage 2");
        // The price is above the 16,500 that the walk began with, so the purchase is refused, and
        // the next shot has to start with Close.
        Shoot("not-enough-money", "25000$");
        Shoot("turbo", "Close", "Back", "Turbo", "Stage 1");
        Shoot("weight", "Back", "Weight");
        Shoot("tyres-front", "Back", "Tyres", "Sport");
        Shoot("tyres-rear", "Rear", "Drift");
        Shoot("suspension-front", "Back", "Suspension");
        Shoot("suspension-rear", "Rear");
        Shoot("transmission", "Back", "Transmission");
        Shoot("final-drive", "r4", "Yes", "Final drive");
        Shoot("performance", "Back", "Back");
        Shoot("paint-notice", "Back", "Paint");
        Shoot("paint", "Paint anyway");
        Shoot("paint-body", "Body", "Yellow");
        Shoot("paint-rims", "Back", "Rims", "Black");

        using var starter = Playthrough.InShowroom().Click("Modify").Wait(0.4f);
        studio.ShootSettled(starter, "garage-not-tunable");
    }

    /// <summary>The cheaper half of every family.</summary>
    private static void OwnSomeParts(Preferences save)
    {
        foreach (var family in PartFamily.All)
        {
            // Half the family, rounded down, and three at most: 3 items give 1, 5 give 2, 8 give
            // 3.
            foreach (int item in family.Items.Take(Math.Min(3, family.Count / 2)))
                save.Write(family.Owned(Car, item), true);
        }
    }
}
