/*
 * Cuts the lap into stretches and turns each into a coarse mesh for far away and a set of detailed
 * meshes, one per material, for close by. Build makes a Roadway per stretch, and Views yields its
 * meshes after testing the stretch against the viewpoint. Surface and RunOff make the ground,
 * while RoadMarkings and Barriers fill builders that Views hands them. Rows are numbered by
 * station round the whole lap, and each stretch ends on the row where the next begins, which keeps
 * the seams closed.
 */
namespace Slipline.Content.Tracks;

/// <summary>Draws one stretch of the road from barrier to barrier: asphalt, lines, kerbs and run-off.</summary>
internal sealed class Roadway(Site site, int first, int count)
{
    /// <summary>How far the run-off reaches under the land, beyond the barrier.</summary>
    public const float Hem = 3;

    private const int StationsPerStretch = 32;
    /// <summary>
    /// The coarse mesh starts 15 m before the detailed ones stop, so the two overlap from 215 to
    /// 230 and no gap opens at the change.
    /// </summary>
    private const float DetailRange = 230, Range = 1100;
    private const float TarmacSize = 7;

    private static readonly Colour Asphalt = Colour.Hex(0x707279);

    private readonly Circuit circuit = site.Circuit;

    /// <summary>
    /// The last chunk may be shorter, so the count comes from the chunk and not from the constant.
    /// Stretches run in parallel, each with its own builders.
    /// </summary>
    public static IEnumerable<MeshView> Build(Site site) => Enumerable.Range(0, site.Circuit.Stations.Count).Chunk(StationsPerStretch)
        .InParallel(stretch => new Roadway(site, stretch[0], stretch.Length).Views());

    private IEnumerable<MeshView> Views()
    {
        var middle = circuit[first + count / 2].Position;
        if (site.IsInView(middle, Range))
        {
            yield return new(Distant(), site.Coats.Roadside)
            {
                NearestDistance = DetailRange - 15, FarthestDistance = Range, CastsShadow = false,
            };
        }
        // With the slack in IsInView, detail is kept when the middle is within 540 of the
        // viewpoint. This is well beyond the 230 at which it is drawn, as the ends of a stretch
        // may be nearer than its middle.
        if (!site.IsInView(middle, 2 * DetailRange))
            yield break;

        // There is one builder per material. Markings and barriers both write to the first two, so
        // these must not be built until the station loop is done.
        var (painted, signs, scuffs) = (new MeshBuilder(), new MeshBuilder(), new MeshBuilder());
        var (markings, barriers) = (new RoadMarkings(site), new Barriers(site, painted, signs));
        // Station 0 belongs to one stretch, so the grid is painted once.
        if (first == 0)
            markings.PaintStart(signs);
        for (int station = first; station < first + count; station++)
        {
            markings.Paint(painted, station);
            barriers.Add(station);
        }
        // A bend goes to the stretch that holds its apex, even if its marks run into the next;
        // testing for overlap instead would draw them twice.
        foreach (var turn in site.Course.Turns.Where(turn => turn.IsTight && turn.Apex >= first && turn.Apex < first + count))
            markings.Scuff(scuffs, turn);

        var coats = site.Coats;
        (MeshBuilder, Material)[] layers =
        [
            (Surface(), coats.Asphalt), (RunOff(), coats.Verge), (painted, coats.Roadside), (signs, coats.RoadSigns),
            (scuffs, coats.Rubber),
        ];
        foreach (var (mesh, material) in layers)
        {
            // A stretch without a tight bend, for example, leaves the scuffs empty.
            if (!mesh.IsEmpty)
                yield return new(mesh.Build(), material) { FarthestDistance = DetailRange, CastsShadow = false };
        }
    }

    /// <summary>The inner columns follow the racing line, where the rubber lies.</summary>
    private MeshBuilder Surface()
    {
        (float Offset, float Shade)[] lanes =
            [(-circuit.RoadEdge, 1.06f), (-2.8f, 1), (-0.9f, 0.76f), (0.9f, 0.76f), (2.8f, 1), (circuit.RoadEdge, 1.06f)];
        // There is one value more than there are stations, for the shared closing row. Positions,
        // texture and colours all read this array, so they shift together.
        float[] line = [.. Enumerable.Range(first, count + 1).Select(site.Course.RacingLine)];
        return new MeshBuilder().Sheet(
            lanes.Length, count + 1, (lane, row) => circuit[first + row].Beside(Offset(lane, row)),
            (lane, row) => new Vector2(Offset(lane, row), (first + row) * circuit.Spacing) / TarmacSize,
            (lane, row) => Asphalt.Shaded(lanes[lane].Shade * Wear(row)) * site.LightAt(first + row, Offset(lane, row)));

        // The outer columns stay on the road's edges. With the line at 1.5, the dark band from
        // -0.9 to 0.9 moves to 0.6 to 2.4. The line must stay within RoadEdge - 2.8 of the centre,
        // or the columns would cross.
        float Offset(int lane, int row) => lanes[lane].Offset + (lane == 0 || lane == lanes.Length - 1 ? 0 : line[row]);
        float Wear(int row) => 0.94f + 0.12f * site.Land.Roll(circuit[first + row].Position, 25, 1, seed: 0);
    }

    private MeshBuilder RunOff()
    {
        var (mesh, edge, wall) = (new MeshBuilder(), circuit.RoadEdge, circuit.BarrierOffset);
        foreach (int side in Station.Sides)
        {
            (float Offset, float Trap, float Shade)[] bands =
                [(edge, 0.5f, 0.78f), (edge + 0.7f, 1, 1), (wall - 1, 1, 1), (wall, 0.3f, 0.74f), (wall + Hem, 0, 1)];
            // Reversing makes the columns run from left to right on this side too, as they do on
            // the other, so the faces keep the same winding.
            if (side < 0)
                Array.Reverse(bands);
            mesh.Sheet(bands.Length, count + 1, Point, (band, row) => Terrain.GrainAt(Point(band, row)), Tint);

            Vector3 Point(int band, int row) =>
                circuit[first + row].Beside(side * bands[band].Offset, bands[band].Offset > wall ? -0.3f : 0);

            Colour Tint(int band, int row)
            {
                // Whole-number division mows in pairs: stations 0 and 1 are light, 2 and 3 darker,
                // 4 and 5 light again. Sand is blended in afterwards, so a full trap hides the
                // stripes.
                float mown = (first + row) / 2 % 2 == 0 ? 1 : 0.93f, trap = bands[band].Trap * site.Course.Trap(first + row, side);
                var colour = site.Land.ColourAt(Point(band, row), 0).Shaded(mown).Towards(site.Region.Ground.Sand, trap);
                return colour.Shaded(bands[band].Shade) * site.LightAt(first + row, side * bands[band].Offset);
            }
        }
        return mesh;
    }

    /// <summary>The whole stretch in a few untextured faces, just below the detailed one.</summary>
    private Mesh Distant()
    {
        const int Step = 4;
        var (mesh, edge, wall) = (new MeshBuilder(), circuit.RoadEdge, circuit.BarrierOffset);
        // One tint, taken at station 0, serves all stretches, so neighbours match and no lamp
        // pools show from afar.
        var light = site.LightAt(0, 0).Shaded(Coats.GrainLevel);
        Band(new(-edge, 0), new(edge, 0), _ => Asphalt.Shaded(0.95f));
        Band(new(-wall - Hem, -0.3f), new(-edge, 0), point => site.Land.ColourAt(point, 0));
        Band(new(edge, 0), new(wall + Hem, -0.3f), point => site.Land.ColourAt(point, 0));
        foreach (int side in Station.Sides)
        {
            // The same wall is laid twice with its ends swapped, so that one copy faces the road
            // and the other faces away.
            Band(new(side * (wall + 0.3f), 0), new(side * (wall + 0.3f), 1), _ => Paints.Steel);
            Band(new(side * (wall + 0.3f), 1), new(side * (wall + 0.3f), 0), _ => Paints.Steel);
        }
        return mesh.Build();

        void Band(Vector2 left, Vector2 right, Func<Vector3, Colour> colourAt)
        {
            // A full stretch of 32 stations takes 9 rows, the last on the first station of the
            // next. Point drops them all by 0.2, under the detailed road where both are drawn.
            mesh.Sheet(2, count / Step + 1, Point, colour: (column, row) => colourAt(Point(column, row)) * light);

            Vector3 Point(int column, int row)
            {
                var at = column == 0 ? left : right;
                return circuit[first + row * Step].Beside(at.X, at.Y - 0.2f);
            }
        }
    }
}
