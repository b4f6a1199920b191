namespace Slipline.Content.Cars;

/// <summary>
/// The right half of the glasshouse that stands on a <see cref="Hull"/>. Each column climbs the side, rounds the pillar or the
/// roof rail and crosses to the middle; the columns go up the windscreen, over the roof and down the rear window.
/// </summary>
internal sealed class Cabin
{
    // Places on the chart: across from the middle to the rail, and along from the windscreen's foot.
    public const float Rail = 70, ScreenTop = 70, RoofStart = 100, RoofEnd = 200, BackTop = 230, BackFoot = 300;

    /// <summary>On the chart, where the rounding of the rail ends and the flat of the side begins.</summary>
    public const float Eaves = Rail + RailRows * RowOnChart;

    private const int SideRows = 3, RailRows = 3, RailRow = SideRows + RailRows, RowOnChart = 3;

    /// <summary>In metres. A shorter roof is domed less, or it would come to a peak.</summary>
    private const float LongRoof = 1.4f;

    private static readonly float[] Across = [1, 0.92f, 0.76f, 0.54f, 0.28f, 0];
    private static readonly float[] Sections = [0, ScreenTop, RoofStart, RoofEnd, BackTop, BackFoot];
    private static readonly int[] ColumnsPerSection = [5, 4, 6, 4, 5];

    private readonly Hull hull;
    private readonly float[] stations;
    private readonly Vector3[][] columns;

    public Cabin(Hull hull)
    {
        this.hull = hull;
        stations = [.. ColumnsPerSection.SelectMany((count, section) =>
            Curve.Steps(count).SkipLast(1).Select(t => Maths.Blend(Sections[section], Sections[section + 1], t))), BackFoot];
        columns = [.. stations.Select(Column)];
    }

    /// <summary>The z of the rear window's foot.</summary>
    public float Rearmost => hull.Size.Tail + Shape.Boot;

    /// <summary>The outline of the flat of the side, seen from the side: all that could be window.</summary>
    public Figure Flank => Figure.Around(columns.Select(column => Projection.FromSide(column[SideRows])));

    /// <summary>The part of the deck that it covers, seen from above.</summary>
    public Figure Footprint => Figure.Around(
        ((Vector3[])[.. columns[0], .. columns[^1], .. columns.Select(column => column[0])]).Select(Projection.FromAbove)).Symmetric();

    private Silhouette Shape => hull.Shape;

    private float RailRadius => Shape.Between(0.034f, 0.055f);

    public Patch Surface() => Patch.Grid(columns, (column, row) =>
        new(row < RailRow ? Rail + RowOnChart * (RailRow - row) : Rail * Across[row - RailRow], stations[column]));

    /// <summary>The line across the top at a station, from the middle outwards.</summary>
    public IEnumerable<Vector3> Section(float station) => Column(station)[(RailRow - 1)..].Reverse();

    /// <summary>Where the side windows meet the body.</summary>
    public Vector3 Sill(float z)
    {
        float x = hull.DeckHalfWidth + 0.012f
            - Shape.Taper * MathF.Pow(Maths.Progress(0, Rearmost, z), 2) - 0.04f * MathF.Pow(Maths.Progress(0, hull.Cowl, z), 2);
        return new(x, hull.DeckHeight(x, z), z);
    }

    private Vector3[] Column(float station)
    {
        var rail = Profile(station, 1);
        var along = (Profile(MathF.Min(station + 1, BackFoot), 1) - Profile(MathF.Max(station - 1, 0), 1)).Direction();
        var inwards = new Vector3(0, along.Z, -along.Y);
        var eaves = OnSide(rail + inwards * RailRadius);
        var bend = OnSide(rail + inwards * RailRadius * 0.2f);
        rail.X = bend.X - RailRadius;

        // The side reaches into the body, so that no gap shows where they meet.
        float foot = MathF.Min(Sill(eaves.Z).Y, eaves.Y) - 0.015f;
        var side = Curve.Steps(SideRows).Select(t => OnSide(eaves with { Y = Maths.Blend(foot, eaves.Y, t) }));
        var round = Curve.Steps(RailRows).Skip(1).SkipLast(1).Select(t => Curve.Arc(eaves, bend, rail, t));
        return [.. side, .. round, .. Across.Select(share => Profile(station, share) with { X = rail.X * share })];
    }

    private Vector3 OnSide(Vector3 point)
    {
        float rise = point.Y - Shape.Belt;
        float Lean(float height) => Shape.Lean * height * (0.75f + 0.6f * height);
        var sill = Sill(point.Z);
        return point with { X = sill.X - Lean(rise) + Lean(sill.Y - Shape.Belt) };
    }

    /// <summary>The height and z of the top at a station, a share of the way from the middle to the rail.</summary>
    private Vector3 Profile(float station, float share)
    {
        float curve = share * share, top = hull.Size.Height - Shape.Between(0.018f, 0.05f) * curve;
        float roofLength = hull.Cowl - Shape.Screen - Rearmost - Shape.Back;
        float dome = Shape.Between(0.3f, 1) * MathF.Min(1, roofLength / LongRoof);
        var screenFoot = Foot(hull.Cowl - Shape.Between(0.14f, 0.25f) * curve, share);
        var backFoot = Foot(Rearmost + Shape.Between(0.08f, 0.16f) * curve, share);
        var header = new Vector3(0, top - 0.035f * dome, hull.Cowl - Shape.Screen - Shape.Between(0.05f, 0.1f) * curve);
        var roofEdge = new Vector3(0, top - Shape.RoofDrop * dome, Rearmost + Shape.Back + 0.06f * curve);
        var screen = Vector3.Lerp(screenFoot, header, 0.5f) + Vector3.UnitY * Shape.Between(0.004f, 0.032f);
        var roof = Vector3.Lerp(header, roofEdge, 0.45f) with { Y = top + 0.022f * dome };
        var back = Vector3.Lerp(roofEdge, backFoot, 0.5f) + Vector3.UnitY * Shape.Between(0.004f, 0.05f);

        // Three gentle arcs, joined by two tight ones.
        ReadOnlySpan<Vector3> corners = [screen, header, roof, roofEdge, back];
        ReadOnlySpan<Vector3> joints =
            [screenFoot, Joint(header, screen), Joint(header, roof), Joint(roofEdge, roof), Joint(roofEdge, back), backFoot];
        int section = Math.Max(0, Array.FindIndex(Sections, end => end >= station) - 1);
        float along = Maths.Progress(Sections[section], Sections[section + 1], station);
        return Curve.Arc(joints[section], corners[section], joints[section + 1], along);
    }

    private Vector3 Foot(float z, float share) => new(0, hull.DeckHeight((Sill(z).X - RailRadius) * share, z) - 0.004f, z);

    private Vector3 Joint(Vector3 corner, Vector3 neighbour) =>
        Vector3.Lerp(corner, neighbour, MathF.Min(0.55f, 0.7f * Shape.RoofRounding / Vector3.Distance(corner, neighbour)));
}
