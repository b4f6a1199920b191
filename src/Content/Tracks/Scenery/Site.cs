namespace Slipline.Content.Tracks;

/// <summary>A circuit's scenery while it is being built: the land, and the props that have been set down on it.</summary>
/// <param name="viewpoint">If given, only what can be seen from near there is kept.</param>
internal sealed partial class Site(Fonts fonts, Circuit circuit, Vector3? viewpoint = null)
{
    /// <summary>Street lamps stand this many stations apart, on alternate sides.</summary>
    public const int LampStations = 8;

    private const float ClaimCell = 4, ViewpointSlack = 80, ShadowRange = 125;

    private static readonly Colour Shade = Colour.Hex(0x868CB8), Pool = Colour.Hex(0xFFEEDC);

    private readonly Dictionary<(Prop Prop, Quality Lowest), List<Pose>> placed = [];
    private readonly HashSet<int> claimed = [];
    private readonly Task<Coats> coats = Task.Run(() => new Coats(fonts, circuit));
    private readonly SceneObject root = new("scenery");
    private readonly Random random = new(circuit.Track.Value);

    public Circuit Circuit => circuit;

    public Region Region { get; } = Regions.Of(circuit);

    public Land Land { get; } = new(circuit, Regions.Of(circuit));

    public Course Course { get; } = new(circuit);

    public Coats Coats => coats.Result;

    public bool IsDark => circuit.Layout.Hour.IsDark();

    public static int SideOfLamp(int station) => station / LampStations % 2 * 2 - 1;

    public SceneObject Build()
    {
        Func<IEnumerable<MeshView>>[] trades = [Props, () => Roadway.Build(this), new Terrain(this).Build, () => Horizon.Build(this)];
        foreach (var view in trades.InParallel(trade => trade()))
            root.Add(view);
        return root;
    }

    public void Light(Vector3 position, Lamp lamp) => root.AddChild("lamp").At(position).Add(lamp);

    public bool IsInView(Vector3 point, float range) => viewpoint is not { } eye || Vector3.Distance(eye, point) < range + ViewpointSlack;

    /// <summary>The tint of the road at a station and an offset: white by day, and after dark the pools under the lamps.</summary>
    public Colour LightAt(int station, float offset)
    {
        if (!IsDark)
            return Colour.White;
        int lamp = (station + LampStations / 2) / LampStations * LampStations;
        float aim = SideOfLamp(lamp) * (circuit.BarrierOffset - 2 * Furniture.LampReach);
        var away = new Vector2((station - lamp) * circuit.Spacing, offset - aim);
        return Shade.Towards(Pool, Maths.Ease(19, 2, away.Length()));
    }

    /// <summary>Sets a prop down exactly so, whatever is there.</summary>
    public void Put(Prop prop, Pose pose, Quality lowest = Quality.Low)
    {
        if (!placed.TryGetValue((prop, lowest), out var poses))
            placed[(prop, lowest)] = poses = [];
        poses.Add(pose);
    }

    /// <summary>Builds a prop on free, dry, fairly level ground clear of the barriers, and keeps later ones off it.</summary>
    public bool TryBuild(Prop prop, Vector3 place, Quaternion rotation, float scale = 1)
    {
        const float MostFall = 3;
        var pose = new Pose(place, rotation, new(scale));
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var point in Footprint(prop, pose))
        {
            var plot = Land.At(point);
            (lowest, highest) = (MathF.Min(lowest, plot.Height), MathF.Max(highest, plot.Height));
            if (plot.Gap < 1 || lowest < Land.WaterLevel + 0.5f || highest - lowest > MostFall + prop.Radius / 10 || IsClaimed(point))
                return false;
        }
        Claim(prop, pose);
        Put(prop, pose with { Position = place with { Y = MathF.Min(lowest + 0.9f, Land.At(place).Height) } });
        return true;
    }

    private IEnumerable<MeshView> Props()
    {
        Trackside.Furnish(this);
        Region.Dress(this);
        return placed.SelectMany(kind => kind.Key.Prop.Pieces.Select(piece => Copies(piece, kind.Value, kind.Key.Lowest)))
            .Where(view => view.Copies is not []);
    }

    private static int CellOf(Vector3 point) => ((int)MathF.Floor(point.X / ClaimCell) << 16) + (int)MathF.Floor(point.Z / ClaimCell);

    /// <summary>Points all over a prop's ground plan, close enough to miss no cell.</summary>
    private static IEnumerable<Vector3> Footprint(Prop prop, Pose pose)
    {
        var steps = (prop.Most - prop.Least) * pose.Scale / (0.8f * ClaimCell);
        var (across, along) = ((int)steps.X + 1, (int)steps.Z + 1);
        for (float x = 0; x <= across; x++)
        {
            for (float z = 0; z <= along; z++)
                yield return pose.Apply(Vector3.Lerp(prop.Least, prop.Most, new Vector3(x / across, 0, z / along)));
        }
    }

    private bool IsClaimed(Vector3 point) => claimed.Contains(CellOf(point));

    private void Claim(Prop prop, Pose pose) => claimed.UnionWith(Footprint(prop, pose).Select(CellOf));

    private MeshView Copies(Piece piece, List<Pose> poses, Quality lowest) => new(piece.Mesh, Coats[piece.Coat])
    {
        Copies = [.. poses.Where(pose => IsInView(pose.Position, piece.To))],
        NearestDistance = piece.From,
        FarthestDistance = piece.To,
        LowestQuality = lowest,
        CastsShadow = piece.Coat is Coat.Plain or Coat.Leaves or Coat.Facade && piece.From < ShadowRange,
    };
}
