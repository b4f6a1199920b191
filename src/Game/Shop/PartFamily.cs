using Slipline.Game.Garage;
using static Slipline.Game.Shop.ShopPaths;

namespace Slipline.Game.Shop;

/// <summary>A kind of part on sale: its items' prices, their ownership keys and where their price tags lie. Items count from 1.</summary>
/// <param name="pagesOf">The pages that carry a car's tags. An item on two pages, front and rear, is bought once for both.</param>
public sealed class PartFamily(string keyPrefix, int[] prices, Func<CarNumber, string[]> pagesOf)
{
    private static readonly int[] StagePrices = [6000, 9000, 13000, 18000, 25000];

    public static readonly PartFamily Rims = new("", [4500, 4500, 4500, 5000, 5500, 5500, 6000, 6000, 7500], car => [RimPage(car)]);

    public static readonly PartFamily Spoilers = new(
        "k", [6500, 8000, 8000, 8500, 10000, 11000, 11500, 13000, 15000], car => SpoilerRange.Of(car) is null ? [] : [SpoilerPage(car)]);

    public static readonly PartFamily Suspension = new("s", [8000, 8000], car => [FrontSuspensionPage(car), RearSuspensionPage(car)]);
    public static readonly PartFamily Tyres = new("tt", StagePrices, _ => [FrontTyrePage, RearTyrePage]);
    public static readonly PartFamily Turbo = new("t", StagePrices, _ => [TurboPage]);
    public static readonly PartFamily Weight = new("w", [4500, 7500, 10000, 14000, 20000], _ => [WeightPage]);
    public static readonly PartFamily Engine = new("e", StagePrices, _ => [EnginePage]);
    public static readonly PartFamily Transmission = new("g", [3000, 5000, 7000, 5000], _ => [TransmissionPage]);

    private readonly PerCar<FlagKey>[] owned = [.. Enumerable.Range(1, prices.Length).Select(item => Keys.PartOwned(keyPrefix, item))];

    public static IEnumerable<PartFamily> All => [Rims, Spoilers, Suspension, Tyres, Turbo, Weight, Engine, Transmission];

    public int Count => prices.Length;

    public IEnumerable<int> Items => Enumerable.Range(1, Count);

    public int PriceOf(int item) => prices[item - 1];

    public FlagKey Owned(CarNumber car, int item) => owned[item - 1][car];

    public IEnumerable<string> TagPaths(CarNumber car, int item) => pagesOf(car).Select(page => $"{page}/{Tag(page, item)}");
}
