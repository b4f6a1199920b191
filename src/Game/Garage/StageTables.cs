/*
 * Holds what each tuning stage is worth on each tunable car. A caller picks a table and indexes it
 * by car and stage; StageTable turns the car into a row and the stage into a column. The grip
 * columns follow the order of Compound, so the enum and those columns must change together. Grip
 * and shift time are full values, stock included, while weight, engine and turbo are changes that
 * start at zero. Engine and turbo gains add up: stage 1 of both on car 1 gives 15000 and 16, which
 * is 15 horsepower and 16 Nm.
 */
namespace Slipline.Game.Garage;

/// <summary>The tyres on offer, in the order of their buttons.</summary>
public enum Compound { Stock, Drift, Sport, SemiSlick, Slick, Drag }

/// <summary>What an engine or turbo stage adds: thousandths of a horsepower, and Nm.</summary>
public readonly record struct PowerGain(int Power, int Torque);

/// <summary>One value for each tunable car and stage. Stage 0 is stock.</summary>
public sealed class StageTable<T>(T[][] rows)
{
    /// <summary>
    /// Counts the columns of the first row only, so the rows of a table must be equally long. A
    /// shorter row would throw for a stage that this count allows, and extra columns in a longer
    /// one would go uncounted. The tables below have six columns, except for shift time, which has
    /// four. Stock is included in the count, so the highest stage is one less: 5, or 3 for shift
    /// time. The table needs at least one row, since an empty array throws here.
    /// </summary>
    public int Stages => rows[0].Length;

    /// <summary>
    /// The row is chosen first, then the column, both counted from 0. A car without a row, or a
    /// stage outside 0 to Stages - 1, throws; there is no fallback to stock. Rows stand in car
    /// order, so another car needs its row at the matching place in each table. For example, car 2
    /// reads the second row: front grip at stage 2, which is Compound.Sport, gives 1.2, and shift
    /// time at stage 3 gives 0.08. A Compound has to be cast, because the stage is an int.
    /// </summary>
    public T this[CarNumber car, int stage] => rows[car.Index][stage];
}

/// <summary>What each stage button gives each car: a row for each of cars 1 to 11, a column for each stage.</summary>
public static class StageTables
{
    /// <summary>Grip factors, by <see cref="Compound"/>.</summary>
    public static readonly StageTable<float> FrontGrip = new(
    [
        [1.061f, 0.9f, 1.2f, 1.3f, 1.4f, 1.5f],
        [1.031f, 0.9f, 1.2f, 1.3f, 1.4f, 1.5f],
        [1, 0.9f, 1.2f, 1.3f, 1.4f, 1.5f],
        [1.1f, 0.9f, 1.2f, 1.3f, 1.4f, 1.5f],
        [1, 0.9f, 1.2f, 1.3f, 1.4f, 1.5f],
        [1.063f, 0.9f, 1.2f, 1.3f, 1.4f, 1.5f],
        [1.1f, 0.9f, 1.2f, 1.3f, 1.4f, 1.5f],
        [1.067f, 0.9f, 1.2f, 1.3f, 1.4f, 1.5f],
        [1.105f, 0.9f, 1.2f, 1.3f, 1.4f, 1.5f],
        [1.04f, 0.9f, 1.2f, 1.3f, 1.4f, 1.5f],
        [1.06f, 0.9f, 1.2f, 1.3f, 1.4f, 1.5f],
    ]);

    /// <summary>Grip factors, by <see cref="Compound"/>.</summary>
    public static readonly StageTable<float> RearGrip = new(
    [
        [1, 0.9f, 1.159f, 1.24f, 1.33f, 1.42f],
        [1.04f, 0.9f, 1.172f, 1.287f, 1.385f, 1.485f],
        [1.04f, 0.9f, 1.25f, 1.35f, 1.46f, 1.57f],
        [1.135f, 0.9f, 1.28f, 1.395f, 1.495f, 1.625f],
        [1.04f, 0.9f, 1.25f, 1.355f, 1.465f, 1.57f],
        [1, 0.9f, 1.12f, 1.2f, 1.295f, 1.36f],
        [1.135f, 0.9f, 1.28f, 1.395f, 1.495f, 1.625f],
        [1, 0.9f, 1.165f, 1.25f, 1.35f, 1.465f],
        [1, 0.9f, 1.08f, 1.165f, 1.25f, 1.34f],
        [1, 0.9f, 1.2f, 1.3f, 1.4f, 1.52f],
        [1, 0.9f, 1.165f, 1.25f, 1.35f, 1.465f],
    ]);

    /// <summary>Kilograms taken off.</summary>
    public static readonly StageTable<int> Weight = new(
    [
        [0, 40, 70, 105, 155, 210],
        [0, 26, 45, 64, 82, 105],
        [0, 45, 65, 100, 145, 205],
        [0, 25, 50, 76, 100, 120],
        [0, 24, 50, 70, 90, 110],
        [0, 35, 75, 110, 140, 180],
        [0, 20, 55, 85, 105, 135],
        [0, 30, 65, 105, 135, 170],
        [0, 32, 62, 90, 110, 140],
        [0, 25, 43, 62, 80, 100],
        [0, 35, 70, 100, 140, 180],
    ]);

    /// <summary>Added to what the turbo gives.</summary>
    public static readonly StageTable<PowerGain> Engine = new(
    [
        [new(0, 0), new(5000, 6), new(10000, 11), new(17000, 19), new(22000, 20), new(27000, 29)],
        [new(0, 0), new(9000, 9), new(17000, 16), new(33000, 35), new(41000, 43), new(48000, 50)],
        [new(0, 0), new(6000, 7), new(10000, 10), new(17000, 17), new(23000, 23), new(28000, 27)],
        [new(0, 0), new(9000, 10), new(17000, 15), new(28000, 31), new(38000, 40), new(42000, 45)],
        [new(0, 0), new(14000, 13), new(22000, 24), new(35000, 38), new(50000, 55), new(58000, 62)],
        [new(0, 0), new(5000, 5), new(11000, 10), new(18000, 19), new(24000, 26), new(29000, 31)],
        [new(0, 0), new(10000, 10), new(20000, 20), new(35000, 36), new(45000, 48), new(51000, 54)],
        [new(0, 0), new(9000, 10), new(16000, 17), new(28000, 29), new(36000, 40), new(41000, 43)],
        [new(0, 0), new(6000, 6), new(11000, 12), new(19000, 18), new(24000, 25), new(32000, 30)],
        [new(0, 0), new(8000, 7), new(16000, 15), new(31000, 31), new(37000, 38), new(42000, 43)],
        [new(0, 0), new(14000, 15), new(29000, 30), new(47000, 49), new(57000, 62), new(63000, 69)],
    ]);

    /// <summary>Added to what the engine gives.</summary>
    public static readonly StageTable<PowerGain> Turbo = new(
    [
        [new(0, 0), new(10000, 10), new(16000, 17), new(20000, 21), new(26000, 28), new(31000, 33)],
        [new(0, 0), new(17000, 17), new(25000, 24), new(40000, 41), new(50000, 52), new(58000, 60)],
        [new(0, 0), new(9000, 9), new(15000, 15), new(20000, 19), new(24000, 26), new(31000, 34)],
        [new(0, 0), new(15000, 16), new(21000, 22), new(31000, 33), new(40000, 41), new(45000, 50)],
        [new(0, 0), new(22000, 23), new(30000, 33), new(43000, 48), new(57000, 62), new(64000, 69)],
        [new(0, 0), new(10000, 11), new(17000, 19), new(23000, 25), new(29000, 31), new(35000, 36)],
        [new(0, 0), new(18000, 17), new(24000, 26), new(34000, 37), new(41000, 43), new(46000, 50)],
        [new(0, 0), new(12000, 13), new(17000, 18), new(24000, 28), new(35000, 39), new(43000, 47)],
        [new(0, 0), new(9000, 9), new(16000, 15), new(20000, 20), new(26000, 26), new(30000, 31)],
        [new(0, 0), new(14000, 14), new(20000, 21), new(27000, 28), new(33000, 34), new(38000, 38)],
        [new(0, 0), new(26000, 29), new(38000, 39), new(48000, 49), new(61000, 65), new(80000, 81)],
    ]);

    /// <summary>Seconds for a gear change.</summary>
    public static readonly StageTable<float> ShiftTime = new(
    [
        [0.8f, 0.65f, 0.3f, 0.1f],
        [0.8f, 0.65f, 0.3f, 0.08f],
        [0.8f, 0.65f, 0.35f, 0.1f],
        [0.85f, 0.7f, 0.4f, 0.1f],
        [0.85f, 0.7f, 0.4f, 0.1f],
        [0.75f, 0.6f, 0.3f, 0.08f],
        [0.8f, 0.65f, 0.35f, 0.1f],
        [0.75f, 0.6f, 0.3f, 0.08f],
        [0.9f, 0.75f, 0.4f, 0.1f],
        [0.9f, 0.75f, 0.45f, 0.15f],
        [0.8f, 0.65f, 0.35f, 0.1f],
    ]);
}
