using System.Runtime.CompilerServices;

namespace Slipline.Content.Tracks;

/// <summary>A place on the ground.</summary>
/// <param name="Gap">Metres beyond the nearest barrier; negative between the barriers.</param>
/// <param name="Along">The distance round the lap of the nearest road.</param>
/// <param name="Shore">1 on ground that falls from the road to water, 0 well inland.</param>
internal readonly record struct Plot(float Height, float Gap, float Along, float Shore);

/// <summary>The lie of the land round a circuit: a grid of heights that is level with the road and rolls away from it.</summary>
internal sealed class Land
{
    public const float Cell = 10;

    /// <summary>The grid is a whole number of square tiles of this many cells.</summary>
    public const int TileCells = 24;

    private const float Margin = 380;

    // Level ground outside the barriers; round the start line there is more, for the stands and the pits.
    private const float Shoulder = 3, Apron = 20;

    private static readonly Colour OldSnow = Colour.Hex(0xDDE9FF);

    private readonly Circuit circuit;
    private readonly Region region;
    private readonly Plot[] plots;
    private readonly Vector3[] marks;
    private readonly float inward, coastLine;

    public Land(Circuit circuit, Region region)
    {
        (this.circuit, this.region) = (circuit, region);
        var (extent, middle) = (circuit.Most - circuit.Least, (circuit.Most + circuit.Least) / 2);
        (Columns, Rows) = (CellsOver(extent.X), CellsOver(extent.Z));
        Corner = new Vector3(middle.X - Columns * Cell / 2, 0, middle.Z - Rows * Cell / 2);
        WaterLevel = region.Waters == Waters.None ? float.NegativeInfinity : circuit.Least.Y - 3.5f;
        QuayLine = Corner.Z + Cell * MathF.Floor((circuit.Least.Z - 72 - Corner.Z) / Cell);
        coastLine = float.Lerp(circuit.Least.Z, circuit.Most.Z, 0.62f);
        inward = MathF.Sign(circuit.Stations.Sum(station => station.Curvature));
        marks = [.. circuit.Stations.Where((_, i) => i % 8 == 0).Select(station => station.Position)];

        plots = new Plot[(Columns + 1) * (Rows + 1)];
        Parallel.For(0, Rows + 1, row =>
        {
            for (int column = 0; column <= Columns; column++)
                plots[row * (Columns + 1) + column] = Survey(Corner + new Vector3(column, 0, row) * Cell);
        });

        static int CellsOver(float metres) => TileCells * (int)MathF.Ceiling((metres + 2 * Margin) / Cell / TileCells);
    }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>The south-west corner, at height 0.</summary>
    public Vector3 Corner { get; }

    public Vector3 Size => new(Columns * Cell, 0, Rows * Cell);

    public Vector3 Middle => Corner + Size / 2;

    public float WaterLevel { get; }

    /// <summary>The z of a quay's edge, with the water to the south.</summary>
    public float QuayLine { get; }

    /// <summary>The side of the road that the infield is on: 1 right, -1 left.</summary>
    public int Infield => (int)inward;

    public Plot this[int column, int row] => plots[Math.Clamp(row, 0, Rows) * (Columns + 1) + Math.Clamp(column, 0, Columns)];

    public Vector3 PointAt(int column, int row) => Corner + new Vector3(column * Cell, this[column, row].Height, row * Cell);

    public Vector3 NormalAt(int column, int row) =>
        Vector3.Cross(PointAt(column, row + 1) - PointAt(column, row - 1), PointAt(column + 1, row) - PointAt(column - 1, row)).Direction();

    public Plot At(Vector3 point)
    {
        var cell = (point - Corner) / Cell;
        var (column, row) = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z));
        var south = Mix(this[column, row], this[column + 1, row], cell.X - column);
        return Mix(south, Mix(this[column, row + 1], this[column + 1, row + 1], cell.X - column), cell.Z - row);

        static Plot Mix(Plot a, Plot b, float share) =>
            a with { Height = float.Lerp(a.Height, b.Height, share), Gap = float.Lerp(a.Gap, b.Gap, share) };
    }

    /// <summary>0 in the open, 1 in the heart of a wood; its edge is at a half. Shores are left open, for the view.</summary>
    public float WoodsAt(Vector3 point) =>
        Maths.Saturate(region.Woods + 1.5f * (Roll(point, 150, 2, seed: 1) - 0.5f) - 0.5f * At(point).Shore);

    /// <summary>0 to 1: how much a place outside the lap belongs to the sea, or to the harbour.</summary>
    public float SeaAt(Vector3 point) => region.Waters switch
    {
        Waters.Sea => Maths.Ease(130, -130, point.Z - coastLine + 300 * (Roll(point, 420, 1, seed: 2) - 0.5f)),
        Waters.Quay => point.Z < QuayLine - 1 ? 1 : 0,
        _ => 0,
    };

    public Colour ColourAt(Vector3 point, float steepness)
    {
        var soil = region.Ground;
        float mottle = Roll(point, 55, 2, seed: 3);
        var colour = soil.Open.Towards(soil.Patch, Maths.Ease(0.4f, 0.72f, mottle))
            .Towards(soil.Wooded, Maths.Ease(0.42f, 0.68f, WoodsAt(point)));
        if (region.Waters != Waters.Quay)
            colour = colour.Towards(soil.Sand, Maths.Ease(2.2f, 1.2f, point.Y - WaterLevel));
        float snow = Maths.Ease(-8, 8, point.Y - region.SnowLine + 50 * (mottle - 0.5f));
        return colour.Towards(Colour.White.Towards(OldSnow, mottle), snow).Towards(soil.Rock, 0.45f * Maths.Ease(0.55f, 0.85f, steepness));
    }

    /// <summary>Rolling values from 0 to 1, with a bump every so many metres; each circuit has its own.</summary>
    public float Roll(Vector3 point, float metres, int layers, int seed) =>
        Noise.Layered(point.X / metres, point.Z / metres, layers, 100 * circuit.Track.Value + 10 * seed);

    private Plot Survey(Vector3 point)
    {
        var (nearestMark, level) = Surroundings(point);
        var road = circuit.Nearest(point, nearestMark * 8 * circuit.Spacing);
        float gap = ((point - road.Position) with { Y = 0 }).Length() - circuit.BarrierOffset;
        float clear = gap - Shoulder - Apron * Maths.Ease(190, 130, circuit.FromStart(road.Distance));

        float inland = MathF.Max(level + region.Hills * Relief(point, clear), WaterLevel + 2);
        float height = float.Lerp(road.Position.Y, inland, Maths.Ease(0, 26, clear));
        float wet = Wetness(point, level, gap, isInfield: road.OffsetOf(point) * inward > 0);
        return new(wet > 0 ? float.Lerp(height, Bed(point, level, clear), wet * Maths.Ease(0, 6, clear)) : height, gap, road.Distance, wet);
    }

    /// <summary>In multiples of the region's hills: knolls by the road, hills behind them, and a rim that closes the view.</summary>
    private float Relief(Vector3 point, float clear) =>
        0.3f * (Roll(point, 60, 1, seed: 5) - 0.3f)
        + 2.4f * (Roll(point, 230, 3, seed: 4) - 0.4f) * Maths.Ease(-10, 130, clear)
        + 1.8f * Roll(point, 380, 2, seed: 6) * Maths.Ease(70, 440, clear);

    /// <summary>0 to 1: how much a place gives way to water. A lake fills the low infield, with islands, and has arms outside.</summary>
    private float Wetness(Vector3 point, float level, float gap, bool isInfield)
    {
        if (region.Waters != Waters.Lake)
            return isInfield ? 0 : SeaAt(point);
        float low = Maths.Ease(region.LakeReach + 8, region.LakeReach, level - WaterLevel);
        return low * (isInfield
            ? Maths.Ease(0.84f, 0.7f, Roll(point, 130, 1, seed: 7))
            : Maths.Ease(0.52f, 0.64f, Roll(point, 380, 1, seed: 7)) * Maths.Ease(Margin - 20, Margin - 130, gap));
    }

    /// <summary>The height of a shore and the bed beyond it. The higher the road runs, the wider the shore.</summary>
    private float Bed(Vector3 point, float level, float clear)
    {
        if (region.Waters == Waters.Quay)
            return WaterLevel - 6;
        float shore = 4 + 1.5f * (level - WaterLevel) + 36 * Maths.Ease(0.5f, 0.9f, Roll(point, 170, 1, seed: 8));
        return float.Lerp(level, WaterLevel + 0.8f, Maths.Progress(0, shore, clear)) - 8 * Maths.Ease(shore - 14, shore + 70, clear);
    }

    /// <summary>The nearest of the marks along the road, and a height between theirs in which the near ones count most.</summary>
    /// <remarks>It runs millions of times while a scene loads, too early to wait for the compiler's second pass.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (int Nearest, float Level) Surroundings(Vector3 point)
    {
        (int nearest, float least, float sum, float weights) = (0, float.MaxValue, 0, 0);
        for (int i = 0; i < marks.Length; i++)
        {
            float x = marks[i].X - point.X, z = marks[i].Z - point.Z, square = x * x + z * z + 1, weight = 1 / (square * square);
            (sum, weights) = (sum + weight * marks[i].Y, weights + weight);
            if (square < least)
                (nearest, least) = (i, square);
        }
        return (nearest, sum / weights);
    }
}
