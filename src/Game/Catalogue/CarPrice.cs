/*
 * Holds the price list of the showroom, one entry for each position from 2 to 42, and looks a
 * price up by position. Both amounts are full prices, so a buyer pays one or the other.
 */
namespace Slipline.Game.Catalogue;

/// <summary>What a car costs: either its money or its gold.</summary>
public readonly record struct CarPrice(int Money, int Gold)
{
    // From showroom position 2 on; the starter car has no price.
    private static readonly CarPrice[] Table =
    [
        new(27_000, 100), new(31_000, 110), new(34_500, 120), new(36_000, 130), new(40_000, 140), new(43_000, 150),
        new(45_000, 160), new(48_000, 170), new(40_000, 140), new(50_000, 180), new(54_000, 190), new(58_000, 205),
        new(60_000, 215), new(65_000, 230), new(70_000, 250), new(76_000, 280), new(80_000, 285), new(85_000, 300),
        new(89_000, 320), new(92_000, 330), new(95_000, 340), new(100_000, 360), new(110_000, 395), new(115_000, 410),
        new(120_000, 430), new(130_000, 465), new(140_000, 500), new(148_000, 530), new(160_000, 570), new(170_000, 610),
        new(180_000, 645), new(200_000, 715), new(215_000, 770), new(230_000, 820), new(245_000, 875), new(260_000, 930),
        new(300_000, 1070), new(330_000, 1180), new(380_000, 1360), new(450_000, 1600), new(520_000, 1860),
    ];

    /// <summary>
    /// Null for the first position and for an invalid one. Position 2 has index 1 and reads entry
    /// 0; position 42 reads entry 40, the last.
    /// </summary>
    public static CarPrice? At(ShowroomPosition position) =>
        position.IsValid && position != ShowroomPosition.First ? Table[position.Index - 1] : null;
}
