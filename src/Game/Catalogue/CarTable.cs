/*
 * Holds the catalogue of cars and finds a row either by car number or by showroom position. The
 * two numberings are independent: Rows lies in the order of car numbers, and a sorted copy of the
 * same entries serves the positions. Prices and ownership go by position while tuning goes by car
 * number, so giving a car another position also changes its price and which stored purchase it
 * answers to. Ratings use the rating columns, the weight and the bonus, not the plain HP and Nm:
 * car 26 rates 0.9 * 275 + 200 - 1297 / 6 + 11, cut to 242.
 */
namespace Slipline.Game.Catalogue;

/// <summary>The 42 cars.</summary>
public static class CarTable
{
    // car, showroom position, object name, display name, HP, Nm, kg, rating HP, rating Nm, rating bonus, drive
    public static readonly IReadOnlyList<CarEntry> Rows =
    [
        new(new(1), new(30), "FİNALM5CANVASRAHAR(1)", "B-5", 507, 520, 1780, 480, 500, -34, DriveLayout.RWD),
        new(new(2), new(17), "PorscheFinal", "CAYMAR", 295, 350, 1340, 235, 245, 78, DriveLayout.RWD),
        new(new(3), new(27), "AUDİS4", "RT-4", 430, 420, 1650, 390, 350, 0, DriveLayout.AWD),
        new(new(4), new(11), "TypeR", "TYPE RS", 310, 400, 1305, 245, 290, 58, DriveLayout.FWD),
        new(new(5), new(13), "AudiTTs", "TTLS", 272, 350, 1395, 230, 300, 0, DriveLayout.AWD),
        new(new(6), new(23), "m3e46", "B-46", 343, 365, 1495, 343, 365, -22, DriveLayout.RWD),
        new(new(7), new(15), "TYPE-RMUGENÜ", "RUGEN", 310, 400, 1310, 220, 270, 15, DriveLayout.FWD),
        new(new(8), new(29), "E92m3", "B-92", 420, 400, 1655, 370, 350, 50, DriveLayout.RWD),
        new(new(9), new(20), "GT500", "GT 304", 304, 427, 1565, 270, 360, 29, DriveLayout.RWD),
        new(new(10), new(10), "R32", "RTR 32", 180, 226, 1320, 180, 226, 0, DriveLayout.AWD),
        new(new(11), new(19), "SUPRA", "ZUPRA", 280, 432, 1510, 250, 300, 92, DriveLayout.RWD),
        new(new(12), new(40), "porsche911", "611 TURBO", 580, 750, 1580, 470, 600, 0, DriveLayout.RWD),
        new(new(13), new(33), "CAYMANGT4", "GTT 4", 385, 420, 1340, 380, 410, 0, DriveLayout.RWD),
        new(new(14), new(39), "AMG GT-R", "ANG TTR", 510, 650, 1555, 475, 500, 44, DriveLayout.RWD),
        new(new(15), new(25), "Z4", "B-4", 343, 365, 1425, 330, 350, 6, DriveLayout.RWD),
        new(new(16), new(37), "DODGE DEMON", "HEMON", 820, 972, 1939, 750, 820, -285, DriveLayout.RWD),
        new(new(17), new(26), "370Z", "370S", 328, 363, 1430, 310, 310, 19, DriveLayout.RWD),
        new(new(18), new(28), "BMW M1", "B-1", 306, 400, 1495, 310, 420, 0, DriveLayout.RWD),
        new(new(19), new(9), "E30M3", "B-30", 238, 240, 1200, 238, 240, 14, DriveLayout.RWD),
        new(new(20), new(35), "SL65AMG", "RL 65 ", 670, 1000, 2000, 450, 600, 0, DriveLayout.RWD),
        new(new(21), new(12), "SRX8", "ZX8", 231, 216, 1345, 250, 230, 72, DriveLayout.RWD),
        new(new(22), new(16), "FocusRsMk2", "RSS MK2", 305, 440, 1655, 265, 325, 32, DriveLayout.FWD),
        new(new(23), new(3), "MiniCooper", "MIDI JVZ", 211, 260, 1130, 185, 200, 23, DriveLayout.FWD),
        new(new(24), new(7), "GOLF", "RTI", 210, 280, 1318, 200, 245, 0, DriveLayout.FWD),
        new(new(25), new(22), "GOLF7R", "7RR", 310, 380, 1430, 270, 300, 68, DriveLayout.AWD),
        new(new(26), new(1), "RCZ", "RBZ", 200, 275, 1297, 200, 275, 11, DriveLayout.FWD),
        new(new(27), new(8), "ClioRS", "RLIO RS", 255, 300, 1375, 255, 300, -46, DriveLayout.RWD),
        new(new(28), new(14), "SeatCupra", "CURRA", 290, 350, 1346, 230, 290, 18, DriveLayout.FWD),
        new(new(29), new(6), "İntegra", "DT 5", 220, 206, 1170, 220, 240, 0, DriveLayout.FWD),
        new(new(30), new(2), "CivicTypeR EK9 ", "EK6", 197, 220, 1040, 197, 220, -7, DriveLayout.FWD),
        new(new(31), new(4), "Megane2RS", "MEG RS", 225, 300, 1375, 180, 230, 63, DriveLayout.FWD),
        new(new(32), new(5), "SubaruGC8", "SUBATU", 211, 290, 1255, 170, 210, 58, DriveLayout.AWD),
        new(new(33), new(24), "MitsubishiEvo ", "TVO", 280, 400, 1435, 295, 400, 0, DriveLayout.AWD),
        new(new(34), new(18), "Audi RS3", "SR 3", 340, 450, 1575, 255, 310, 102, DriveLayout.AWD),
        new(new(35), new(38), "GT-R", "RTR 35", 550, 632, 1740, 550, 632, -68, DriveLayout.AWD),
        new(new(36), new(21), "GT-R R34", "RTR 34", 280, 392, 1680, 280, 392, 15, DriveLayout.AWD),
        new(new(37), new(42), "LamboAventadorSV", "LANDO", 750, 690, 1525, 750, 690, 0, DriveLayout.AWD),
        new(new(38), new(34), "F10 M5", "B-10", 560, 680, 1870, 500, 550, -32, DriveLayout.RWD),
        new(new(39), new(41), "Ferrari 488 GTB", "488 TTB", 670, 760, 1420, 650, 750, 0, DriveLayout.RWD),
        new(new(40), new(36), "Diablo SV", "RIABLO", 530, 605, 1575, 530, 605, -132, DriveLayout.RWD),
        new(new(41), new(31), "BMW M4", "B-4", 430, 550, 1580, 400, 455, 0, DriveLayout.RWD),
        new(new(42), new(32), "FordMustangGT", "MUSRANG", 426, 529, 1691, 420, 500, 43, DriveLayout.RWD),
    ];

    /// <summary>
    /// Must stay below Rows: static fields are initialised in the order of the text, and above it
    /// Rows would still be null here. The positions have to run from 1 to 42 without a gap or a
    /// repeat, since At takes the place in this array for the position. A duplicate would not raise
    /// an error, but would shift the cars that follow it.
    /// </summary>
    private static readonly CarEntry[] InShowroomOrder = [.. Rows.OrderBy(row => row.Position.Value)];

    /// <summary>
    /// Goes by the row's place and doesn't compare Number, so car n has to stay the nth row. Car 26
    /// reads Rows[25]; a row inserted out of order would give its neighbours' data to the wrong
    /// cars.
    /// </summary>
    public static CarEntry Of(CarNumber car) => Rows[car.Index];

    /// <summary>
    /// Position 1 gives car 26 and position 42 gives car 37. A position outside the 42 fails on the
    /// array's bounds, so callers wrap or check it first, as the carousel does in Updateyerine.
    /// </summary>
    public static CarEntry At(ShowroomPosition position) => InShowroomOrder[position.Index];
}
