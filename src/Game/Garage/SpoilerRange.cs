namespace Slipline.Game.Garage;

/// <summary>The lists of spoiler markers, by how many markers each holds.</summary>
public enum SpoilerMarkers { Six = 6, Seven = 7, Eight = 8, SharedWithRims = 9 }

/// <summary>The spoilers that the shop sells for one car. Cars 4, 5, 7 and 10 have no such range.</summary>
/// <param name="Section">The number in the name of the car's spoiler page.</param>
/// <param name="Bare">The choice that stands for the stock look.</param>
public sealed record SpoilerRange(CarNumber Car, int Section, SpoilerMarkers Markers, int Bare)
{
    private static readonly SpoilerRange[] Rows =
    [
        new(new(1), Section: 1, SpoilerMarkers.SharedWithRims, Bare: 10),
        new(new(2), Section: 2, SpoilerMarkers.Six, Bare: 10),
        new(new(3), Section: 3, SpoilerMarkers.Seven, Bare: 10),
        new(new(6), Section: 4, SpoilerMarkers.Eight, Bare: 9),
        new(new(8), Section: 5, SpoilerMarkers.Eight, Bare: 10),
        new(new(9), Section: 6, SpoilerMarkers.Seven, Bare: 9),
        new(new(11), Section: 7, SpoilerMarkers.Seven, Bare: 9),
    ];

    private static readonly Dictionary<CarNumber, SpoilerRange> ByCar = Rows.ToDictionary(row => row.Car);

    /// <summary>As many as it has markers for.</summary>
    public int Offered => (int)Markers;

    public static SpoilerRange? Of(CarNumber car) => ByCar.GetValueOrDefault(car);
}
