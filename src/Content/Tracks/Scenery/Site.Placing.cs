namespace Slipline.Content.Tracks;

/// <summary>A place that a prop might be set down on.</summary>
internal readonly record struct Spot(Vector3 Position, float Woods, float AboveWater);

/// <summary>How props are strewn: about one every <paramref name="Spacing"/> metres, in a belt so far beyond the barriers.</summary>
internal sealed record Strewing(float Spacing, float From, float To, float Smallest = 1, float Largest = 1)
{
    public Func<Spot, bool> Where { get; init; } = _ => true;

    /// <summary>Stands square, on level ground of its own.</summary>
    public bool IsBuilt { get; init; }

    public Quality Lowest { get; init; } = Quality.Low;
}

// The ways in which a region sets its props down.
internal sealed partial class Site
{
    private const float LargeProp = 10;

    private static readonly Vector3[] Compass = [Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ];

    private readonly HashSet<Turn> spanned = [];

    /// <summary>Sets a prop on the ground just behind a barrier, facing the road or, if <paramref name="facesDriver"/>, up it.</summary>
    public void Beside(Prop prop, int station, int side, float gap, bool facesDriver = false)
    {
        var place = circuit[station].Beside(side * (circuit.BarrierOffset + gap));
        Put(prop, new(place with { Y = Land.At(place).Height }, circuit[station].Heading * Yaw(side * (facesDriver ? 25 : 90))));
        claimed.Add(CellOf(place));
    }

    /// <summary>Builds a prop with its front to the road, so many metres behind the barrier.</summary>
    public bool TryBuildBeside(Prop prop, float distance, int side, float gap)
    {
        var road = circuit.At(distance);
        var (place, rotation) = (road.Beside(side * (circuit.BarrierOffset + gap - prop.Least.Z)), road.Heading * Yaw(90 * side));
        if (!TryBuild(prop, place, rotation))
            return false;
        for (float forecourt = gap; forecourt > 0; forecourt -= ClaimCell)
            Claim(prop, new(place - road.Right * side * forecourt, rotation));
        return true;
    }

    public void Across(Prop prop, Station road)
    {
        var pose = new Pose(road.Position, road.Heading);
        Put(prop, pose);
        Claim(prop, pose);
    }

    /// <summary>Spans the longest straights that are still free, about one to a mile.</summary>
    public void OverRoad(Prop prop)
    {
        const int ShortestStraight = 24;
        var free = Course.Turns.Skip(1).Where(turn => turn.Approach > ShortestStraight && !spanned.Contains(turn));
        foreach (var turn in free.OrderByDescending(turn => turn.Approach).Take((int)(circuit.Length / 1600 + 0.5f)).ToList())
        {
            spanned.Add(turn);
            Across(prop, circuit[turn.Entry - turn.Approach * 3 / 5]);
        }
    }

    public void AlongRoad(Prop prop, float every, float gap)
    {
        for (int station = 2; station < circuit.Stations.Count; station += (int)(every / circuit.Spacing + 0.5f))
        {
            foreach (int side in Station.Sides)
            {
                if (!IsClaimed(circuit[station].Beside(side * (circuit.BarrierOffset + gap))))
                    Beside(prop, station, side, gap);
            }
        }
    }

    /// <summary>Lines both sides of the road with as many buildings as fit.</summary>
    public void Street(float every, float gap, params Prop[] props)
    {
        for (float distance = 0; distance < circuit.Length; distance += every)
        {
            TryBuildBeside(props.Pick(random.Next()), distance, -1, gap);
            TryBuildBeside(props.Pick(random.Next()), distance, 1, gap);
        }
    }

    /// <summary>Builds landmarks in turn where drivers look straight at them: beyond each bend, in line with its approach.</summary>
    public void AtVistas(params Prop[] props)
    {
        int built = 0;
        foreach (var turn in Course.Turns)
        {
            var (road, prop) = (circuit[turn.Entry], props.Pick(built));
            for (float ahead = 40; ahead < 200; ahead += 8)
            {
                var place = road.Position + road.Direction * ahead;
                if (Land.At(place).Gap > prop.Radius + 6 && TryBuild(prop, place, road.Heading * Yaw(20)))
                {
                    built++;
                    KeepClear(road.Position, place);
                    break;
                }
            }
        }
    }

    /// <summary>Sets props in a row so far from the quay's edge: on it, or with a negative distance out on the water.</summary>
    public void AlongQuay(float every, float inland, params Prop[] props)
    {
        for (float x = circuit.Least.X - 150; x < circuit.Most.X + 150; x += every)
        {
            var prop = props.Pick(random.Next());
            var pose = new Pose(new(x, inland > 0 ? circuit.Least.Y : Land.WaterLevel, Land.QuayLine + inland), Quaternion.Identity);
            Put(prop, pose);
            Claim(prop, pose);
        }
    }

    public void Sail(float spacing, params Prop[] boats)
    {
        foreach (var place in Grid(spacing).Where(place => Land.At(place).Height < Land.WaterLevel - 3))
            Put(boats.Pick(random.Next()), new(place with { Y = Land.WaterLevel }, AnyHeading()));
    }

    /// <summary>Hangs props in the sky, ahead of places spread round the lap.</summary>
    public void Fly(int count, params Prop[] props)
    {
        for (int i = 0; i < count; i++)
        {
            var road = circuit.At(circuit.Length * i / count);
            var place = road.Beside(random.Between(-150, 150)) + road.Direction * random.Between(350, 500);
            Put(props.Pick(i), new(place with { Y = Land.At(place).Height + random.Between(60, 120) }, Quaternion.Identity));
        }
    }

    /// <summary>Sets a prop far beyond the land, at a bearing in degrees from north.</summary>
    public void OnHorizon(Prop prop, float bearing) =>
        Put(prop, new(Land.Middle + Vector3.Transform(Vector3.UnitZ, Yaw(bearing)) * (Land.Size.X / 2 + 1050), Quaternion.Identity));

    public void Wood(params Prop[] trees) => Wood(_ => true, trees);

    /// <summary>Plants the woods: thickly by the road, in larger and fewer trees behind, and a stray one in the open.</summary>
    public void Wood(Func<Spot, bool> grows, params Prop[] trees)
    {
        var near = new Strewing(Spacing: 15, From: 0, To: 55, Smallest: 0.85f, Largest: 1.4f)
        {
            Where = spot => grows(spot) && (spot.Woods > 0.5f || random.Next(18) == 0),
        };
        var far = near with { Spacing = 37, From = 55, To = 360, Smallest = 1.2f, Largest = 1.8f };
        Scatter(near, trees);
        Scatter(far, trees);
        Scatter(near with { Spacing = 12.5f, Lowest = Quality.Medium }, trees);
        Scatter(far with { Spacing = 26, Lowest = Quality.High }, trees);
    }

    public void Undergrowth(params Prop[] plants) =>
        Scatter(new(Spacing: 9, From: 0, To: 15, Smallest: 0.7f, Largest: 1.3f) { Lowest = Quality.Medium }, plants);

    public void Scatter(Strewing strewing, params Prop[] props)
    {
        foreach (var place in Grid(strewing.Spacing))
        {
            var plot = Land.At(place);
            if (plot.Gap < strewing.From || plot.Gap > strewing.To || plot.Height < Land.WaterLevel + 0.5f || IsClaimed(place))
                continue;
            if (!strewing.Where(new(place with { Y = plot.Height }, Land.WoodsAt(place), plot.Height - Land.WaterLevel)))
                continue;

            // Neighbours tend to be of a kind.
            var prop = props.Pick((int)(props.Length * (2 * Land.Roll(place, 90, 1, seed: 0) + 0.6f * random.NextSingle())));
            float scale = random.Between(strewing.Smallest, strewing.Largest);
            if (strewing.IsBuilt)
                TryBuild(prop, place, Yaw(90 * random.Next(4)), scale);
            else if (plot.Gap > prop.Radius * scale + 1.2f)
                Root(prop, place, scale, strewing.Lowest);
        }
    }

    private static Quaternion Yaw(float degrees) => Maths.FromAngles(0, degrees, 0);

    /// <summary>Sinks a prop until none of its foot is in the air. It must not bury what has been built.</summary>
    private void Root(Prop prop, Vector3 place, float scale, Quality lowest)
    {
        float reach = 0.7f * prop.Radius * scale, foot = prop.Radius * scale > LargeProp ? reach : 1;
        if (Compass.Any(way => IsClaimed(place + way * reach)))
            return;
        var ground = place with { Y = Compass.Min(way => Land.At(place + way * foot).Height) };
        Put(prop, new(ground, AnyHeading(), new Vector3(1, random.Between(0.9f, 1.15f), 1) * scale), lowest);
    }

    /// <summary>Keeps a line of sight free of anything that is set down later.</summary>
    private void KeepClear(Vector3 from, Vector3 to)
    {
        var aside = Vector3.Cross(Vector3.UnitY, to - from).Direction();
        for (float ahead = 0; ahead < Vector3.Distance(from, to); ahead += ClaimCell / 2)
        {
            for (float offset = -9; offset <= 9; offset += 3)
                claimed.Add(CellOf(from + (to - from).Direction() * ahead + aside * offset));
        }
    }

    private Quaternion AnyHeading() => Yaw(random.Between(0, 360));

    /// <summary>A chance point in each square of a grid over the land.</summary>
    private IEnumerable<Vector3> Grid(float spacing)
    {
        for (float z = 0; z < Land.Size.Z - spacing; z += spacing)
        {
            for (float x = 0; x < Land.Size.X - spacing; x += spacing)
                yield return Land.Corner + new Vector3(x, 0, z) + spacing * new Vector3(Stray(), 0, Stray());
        }

        float Stray() => random.Between(0.1f, 0.9f);
    }
}
