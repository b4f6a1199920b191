/*
 * Pins the numbers behind the car catalogue: untuned ratings, the figures that tuning adds on the
 * showroom panel, and the rule for admitting a car to a race. The first and last tests call the
 * catalogue code directly, while the panel test writes a save, opens the showroom and reads the
 * text shown.
 */
using Slipline.Game.Catalogue;

namespace Slipline.Tests.Catalogue;

public sealed class CatalogueTests
{
    [Fact]
    public void StockRatingsAreTheCataloguesOwn()
    {
        int[] ratings =
        [
            600, 310, 430, 347, 268, 400, 260, 460, 363, 163, 361, 747, 526, 710, 414, 880, 370, 439, 268, 657, 305,
            314, 200, 201, 370, 242, 250, 285, 241, 215, 221, 208, 416, 374, 760, 367, 1117, 652, 1089, 680, 546, 632,
        ];
        Assert.Equal(ratings, CarTable.Rows.Select(car => car.Rating(default)));
        // Sorted positions must be exactly 1 to Count, so a duplicate or a gap fails.
        Assert.Equal(Enumerable.Range(1, CarNumber.Count), CarTable.Rows.Select(car => car.Position.Value).Order());
    }

    /// <summary>
    /// Stored turbo power counts in thousandths and is cut towards zero: 5000 turns 507HP into
    /// 512HP, while 999 and -999 both add nothing. Torque and weight are whole units, so 6 gives
    /// 526NM and 40 takes 1780KG to 1740KG.
    /// </summary>
    [Theory]
    [InlineData(5000, 6, 40, "616PR", "512HP", "526NM", "1740KG", "B")]
    [InlineData(999, 0, 0, "600PR", "507HP", "520NM", "1780KG", "B")]
    [InlineData(-999, 0, 0, "600PR", "507HP", "520NM", "1780KG", "B")]
    [InlineData(100_000, 0, 0, "700PR", "607HP", "520NM", "1780KG", "C")]
    public void TheSpecPanelCountsTheTuning(int power, int torque, int lightened, params string[] figures)
    {
        var car = new CarNumber(1);
        using var game = Playthrough.InShowroom(car: car.Value, save: save =>
        {
            save.Write(Keys.TurboPower[car], power);
            save.Write(Keys.EngineTorque[car], torque);
            save.Write(Keys.WeightReduction[car], lightened);
        });
        Assert.All([.. figures, "B-5", "RWD", "modiftrue"], text => Assert.True(game.Shows(text), text));
        // The rating is also saved, and must agree with the one on the panel.
        Assert.Equal(figures[0], $"{game.Preferences.Read(Keys.Rating)}PR");
    }

    /// <summary>
    /// The rows sit on the class limits: A covers 0 to 359, 699 is still B and 700 is C, but 9500
    /// is beyond C. A null class drops the rating test, and the ability to drift matters only in a
    /// drift race.
    /// </summary>
    [Theory]
    [InlineData(0, true, CarClass.A, false, true)]
    [InlineData(-1, true, CarClass.A, false, false)]
    [InlineData(359, false, CarClass.A, false, true)]
    [InlineData(359, false, CarClass.A, true, false)]
    [InlineData(360, true, CarClass.A, false, false)]
    [InlineData(699, true, CarClass.B, true, true)]
    [InlineData(700, true, CarClass.C, false, true)]
    [InlineData(9500, true, CarClass.C, false, false)]
    [InlineData(100, true, (CarClass)7, false, false)]
    [InlineData(9500, true, null, true, true)]
    [InlineData(100, false, null, true, false)]
    public void ACarFitsARaceByRatingAndDrive(int rating, bool canDrift, CarClass? wanted, bool isDriftRace, bool fits) =>
        Assert.Equal(fits, CARSALES.Fits(rating, canDrift, wanted, isDriftRace));
}
