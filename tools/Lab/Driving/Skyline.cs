using System.Collections.Concurrent;
using Slipline.Content.Tracks;

namespace Slipline.Lab;

/// <summary>
/// A circuit's scenery as an eye meets it: over each square of ground, the top of the highest thing drawn there, be it road,
/// ground, rock, wall, tree or building. A line of sight that passes below a top is blocked. Between the barriers only the road
/// counts, since what spans it, a gantry or a banner, is seen under.
/// </summary>
public sealed class Skyline
{
    /// <summary>The side of a square, in metres.</summary>
    private const float Cell = 2;

    /// <summary>In metres: the ground round the centreline that it maps; beyond that nothing is seen in a race.</summary>
    private const float Reach = 400;

    /// <summary>In metres: the road's squares reach this near the barriers, which stay in the map.</summary>
    private const float BarrierClearance = 1;

    /// <summary>A top this little above a line of sight, in metres, still lets it by: the edge of a face seen side-on.</summary>
    private const float Grazing = 0.15f;

    /// <summary>The squares nearest each end of a line of sight are its ends' own: the camera's, and the spot looked at.</summary>
    private const float NearEye = 4, NearSpot = 2.5f;

    private static readonly ConcurrentDictionary<TrackNumber, Lazy<Skyline>> Mapped = [];

    private readonly float[] tops;
    private readonly int columns, rows;
    private readonly Vector2 corner;

    private Skyline(Circuit circuit, IEnumerable<(Mesh Mesh, Pose Pose)> drawn)
    {
        corner = new Vector2(circuit.Least.X, circuit.Least.Z) - new Vector2(Reach);
        var extent = new Vector2(circuit.Most.X - circuit.Least.X, circuit.Most.Z - circuit.Least.Z) + new Vector2(2 * Reach);
        (columns, rows) = ((int)MathF.Ceiling(extent.X / Cell), (int)MathF.Ceiling(extent.Y / Cell));
        tops = new float[columns * rows];
        Array.Fill(tops, float.NegativeInfinity);
        var isRoad = new bool[tops.Length];
        for (float along = 0; along < circuit.Length; along += Cell / 2)
        {
            var station = circuit.At(along);
            for (float offset = -circuit.BarrierOffset + BarrierClearance; offset <= circuit.BarrierOffset - BarrierClearance; offset += Cell / 2)
            {
                var point = station.Beside(offset);
                if (IndexOf(point) is { } i)
                    (tops[i], isRoad[i]) = (isRoad[i] ? MathF.Max(tops[i], point.Y) : point.Y, true);
            }
        }
        foreach (var (mesh, pose) in drawn)
            Lay(mesh, pose, isRoad);
    }

    /// <summary>The map of a race's circuit, made once for each circuit from what the scene would draw.</summary>
    public static Skyline Of(Playthrough game, Circuit circuit) =>
        Mapped.GetOrAdd(circuit.Track, _ => new(() => new Skyline(circuit, Drawn(game, circuit)))).Value;

    /// <summary>Whether nothing drawn stands between two points.</summary>
    public bool IsClear(Vector3 eye, Vector3 spot)
    {
        var flat = new Vector2(spot.X - eye.X, spot.Z - eye.Z);
        float length = flat.Length();
        for (float metres = NearEye; metres < length - NearSpot; metres += Cell / 2)
        {
            var point = Vector3.Lerp(eye, spot, metres / length);
            if (TopAt(point) > point.Y + Grazing)
                return false;
        }
        return true;
    }

    private float TopAt(Vector3 point) => IndexOf(point) is { } i ? tops[i] : float.NegativeInfinity;

    private int? IndexOf(Vector3 point)
    {
        int column = (int)MathF.Floor((point.X - corner.X) / Cell), row = (int)MathF.Floor((point.Z - corner.Y) / Cell);
        return column < 0 || row < 0 || column >= columns || row >= rows ? null : row * columns + column;
    }

    /// <summary>Raises the squares whose middles a mesh's faces cover, seen from above, to the faces' heights there.</summary>
    private void Lay(Mesh mesh, Pose pose, bool[] isRoad)
    {
        var points = mesh.Vertices.Select(vertex => pose.Apply(vertex.Position)).ToArray();
        var indices = mesh.Indices;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]);
            float area = Across(a, b, c);
            if (MathF.Abs(area) < 1e-4f)
                continue; // upright: its top edge is also an edge of the faces that it stands under
            int firstColumn = Math.Max(0, (int)((MathF.Min(a.X, MathF.Min(b.X, c.X)) - corner.X) / Cell));
            int lastColumn = Math.Min(columns - 1, (int)((MathF.Max(a.X, MathF.Max(b.X, c.X)) - corner.X) / Cell));
            int firstRow = Math.Max(0, (int)((MathF.Min(a.Z, MathF.Min(b.Z, c.Z)) - corner.Y) / Cell));
            int lastRow = Math.Min(rows - 1, (int)((MathF.Max(a.Z, MathF.Max(b.Z, c.Z)) - corner.Y) / Cell));
            for (int row = firstRow; row <= lastRow; row++)
            {
                for (int column = firstColumn; column <= lastColumn; column++)
                {
                    var middle = new Vector3(corner.X + (column + 0.5f) * Cell, 0, corner.Y + (row + 0.5f) * Cell);
                    float u = Across(middle, b, c) / area, v = Across(a, middle, c) / area, w = 1 - u - v;
                    if (u < 0 || v < 0 || w < 0 || isRoad[row * columns + column])
                        continue;
                    ref float top = ref tops[row * columns + column];
                    top = MathF.Max(top, u * a.Y + v * b.Y + w * c.Y);
                }
            }
        }

        static float Across(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z);
    }

    /// <summary>Every mesh that a race on the circuit shows, where it shows it, from a copy of the scene's scenery.</summary>
    private static IEnumerable<(Mesh, Pose)> Drawn(Playthrough game, Circuit circuit)
    {
        var world = new TrackWorld(game.Engine, circuit).Root;
        foreach (var decor in world.All<Decor>())
        {
            var at = decor.Owner.World;
            foreach (var view in decor.Tree.All<MeshView>().Where(view => view.IsSeen))
            {
                var pose = view.Owner.World.Within(at);
                foreach (var copy in view.Copies ?? [Pose.Origin])
                    yield return (view.Mesh, copy.Within(pose));
            }
        }
    }
}
