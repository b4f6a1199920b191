namespace Slipline.Content.Tracks;

/// <summary>Draws the land in tiles, each in three degrees of detail, and the water that lies on it.</summary>
internal sealed class Terrain(Site site)
{
    /// <summary>The ground's texture repeats every so many metres.</summary>
    private const float GrainSize = 14;

    // Ground this near a barrier is drawn onto it, so that the hole left for the road fits exactly.
    private const float SnapGap = 2.5f;
    private const float Skirt = 8, OpenWater = 6000;

    // The ranges overlap a little, as the boxes that they are measured to differ.
    private static readonly (int Step, float From, float To)[] Details = [(1, 0, 170), (2, 166, 520), (4, 516, float.PositiveInfinity)];

    private readonly Land land = site.Land;

    public static Vector2 GrainAt(Vector3 point) => new Vector2(point.X, point.Z) / GrainSize;

    public IEnumerable<MeshView> Build()
    {
        var tiles =
            from row in Enumerable.Range(0, land.Rows / Land.TileCells)
            from column in Enumerable.Range(0, land.Columns / Land.TileCells)
            select (Column: column * Land.TileCells, Row: row * Land.TileCells);
        foreach (var view in tiles.InParallel(tile => Tile(tile.Column, tile.Row)))
            yield return view;
        if (site.Region.Waters != Waters.None)
            yield return new MeshView(Water(), site.Coats.Water) { CastsShadow = false };
    }

    private IEnumerable<MeshView> Tile(int column, int row)
    {
        var middle = land.PointAt(column + Land.TileCells / 2, row + Land.TileCells / 2);
        foreach (var (step, from, to) in Details)
        {
            if (!site.IsInView(middle, to + Land.TileCells * Land.Cell) || Patch(column, row, step) is not { IsEmpty: false } mesh)
                continue;
            yield return new MeshView(mesh.Build(), step == 1 ? site.Coats.Ground : site.Coats.FarGround)
            {
                NearestDistance = from, FarthestDistance = to, CastsShadow = false,
            };
        }
    }

    private MeshBuilder Patch(int firstColumn, int firstRow, int step)
    {
        // A coarse tile has one more ring of points, hung below its edge, to hide the cracks between it and a finer one.
        int rim = step > 1 ? 1 : 0, count = Land.TileCells / step + 1 + 2 * rim;
        var (mesh, isHidden, isSunk) = (new MeshBuilder(), new bool[count * count], new bool[count * count]);
        for (int here = 0; here < count * count; here++)
        {
            var (x, z) = (here % count - rim, here / count - rim);
            var (inX, inZ) = (Math.Clamp(x, 0, Land.TileCells / step), Math.Clamp(z, 0, Land.TileCells / step));
            var (column, row) = (firstColumn + inX * step, firstRow + inZ * step);
            AddPoint(mesh, column, row, isFine: step == 1, drop: (x, z) == (inX, inZ) ? 0 : Skirt);
            isHidden[here] = step == 1 && land[column, row].Gap < SnapGap;
            isSunk[here] = land[column, row].Height < land.WaterLevel - 0.5f;
            if (here % count > 0 && here >= count)
            {
                Join(here - 1, here, here - count);
                Join(here - 1, here - count, here - count - 1);
            }
        }
        return mesh;

        void Join(int a, int b, int c)
        {
            if (!(isHidden[a] && isHidden[b] && isHidden[c]) && !(isSunk[a] && isSunk[b] && isSunk[c]))
                mesh.Join(a, b, c);
        }
    }

    private void AddPoint(MeshBuilder mesh, int column, int row, bool isFine, float drop)
    {
        var (point, plot, normal) = (land.PointAt(column, row), land[column, row], land.NormalAt(column, row));
        if (plot.Gap < SnapGap && isFine)
        {
            var road = site.Circuit.At(plot.Along);
            point = road.Beside(MathF.CopySign(site.Circuit.BarrierOffset + Roadway.Hem / 2, road.OffsetOf(point)), -0.08f);
        }
        else if (plot.Gap < Land.Cell && !isFine)
        {
            point.Y -= 1;
        }
        mesh.AddVertex(point - Vector3.UnitY * drop, normal, GrainAt(point), land.ColourAt(point, (normal with { Y = 0 }).Length()));
    }

    /// <summary>Covers what lies below the water level, paler in the shallows. The outermost points lie far out at sea.</summary>
    private Mesh Water()
    {
        // The land hides most of a square that reaches a lake's shore, and every hidden pixel still costs the rasteriser: a
        // lake's squares are finer, to follow its shore. The sea and a quay's basin are mostly open, where coarse squares show.
        int step = site.Region.Waters == Waters.Lake ? 2 : 4;
        var mesh = new MeshBuilder();
        int across = land.Columns / step + 3, down = land.Rows / step + 3;
        for (int here = 0; here < across * down; here++)
        {
            var (column, row) = ((here % across - 1) * step, (here / across - 1) * step);
            var point = land.PointAt(column, row);
            var outward = new Vector3(column - Math.Clamp(column, 0, land.Columns), 0, row - Math.Clamp(row, 0, land.Rows)) / step;
            var colour = site.Region.Shallows.Towards(site.Region.Deeps, Maths.Ease(0, 7, land.WaterLevel - point.Y));
            mesh.AddVertex(point with { Y = land.WaterLevel } + outward * OpenWater, Vector3.UnitY, colour: colour);
            if (here % across > 0 && here >= across && IsWet(column, row))
                mesh.Join(here - 1, here, here - across, here - across - 1);
        }
        return mesh.Build();

        bool IsWet(int column, int row) => Enumerable.Range(0, (step + 1) * (step + 1))
            .Any(i => land[column - i % (step + 1), row - i / (step + 1)].Height < land.WaterLevel);
    }
}
