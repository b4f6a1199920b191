namespace Slipline.Content.Tracks;

/// <summary>The geometry of one circuit, in metres. It never changes, and needs no scenery.</summary>
public sealed class Circuit
{
    /// <summary>The kerbs lie outside the asphalt's width and count as road.</summary>
    public const float KerbWidth = 1.2f;

    /// <summary>From the car on the grid to the start line.</summary>
    public const float GridSetback = 14;

    private static readonly Lazy<Circuit>[] Traced =
        [.. TrackNumber.All.Select(track => new Lazy<Circuit>(() => new Circuit(track, Layouts.Of(track))))];

    private readonly Station[] stations;
    private readonly Lazy<Drawing> outline;

    public Circuit(TrackNumber track, Layout layout)
    {
        (Track, Layout) = (track, layout);
        stations = Centreline.Trace(layout);
        outline = new(DrawOutline);
        foreach (var station in stations)
            (Least, Most) = (Vector3.Min(Least, station.Position), Vector3.Max(Most, station.Position));
    }

    public TrackNumber Track { get; }

    public Layout Layout { get; }

    public string Name => Layout.Name;

    public Setting Setting => Layout.Setting;

    /// <summary>One line that says what it is like to drive.</summary>
    public string Character => Layout.Character;

    public float Length => Layout.Length;

    /// <summary>Of the asphalt.</summary>
    public float Width => Layout.Width;

    /// <summary>From the centreline to the outer edge of a kerb, where the run-off begins.</summary>
    public float RoadEdge => Width / 2 + KerbWidth;

    /// <summary>Between walls in a town, and not in open country.</summary>
    public bool IsOnStreets => Setting is Setting.City or Setting.Docks;

    /// <summary>From the centreline to either barrier.</summary>
    public float BarrierOffset => RoadEdge + (IsOnStreets ? 3.5f : 6);

    /// <summary>The centreline from the start line on, one station every <see cref="Spacing"/>.</summary>
    public IReadOnlyList<Station> Stations => stations;

    /// <summary>About 4 m.</summary>
    public float Spacing => Length / stations.Length;

    /// <summary>The lowest corner of the box around the centreline.</summary>
    public Vector3 Least { get; } = new(float.MaxValue);

    public Vector3 Most { get; } = new(float.MinValue);

    /// <summary>Where a car starts: on the surface of the road, behind the line.</summary>
    public Pose Grid => new(At(-GridSetback).Position, Maths.Facing(At(-GridSetback).Direction));

    /// <summary>The circuit from above as a white line, with a bar across the start: 160 by 100, north up.</summary>
    public Drawing Outline => outline.Value;

    /// <summary>A station by its number, counted on round the lap in either direction.</summary>
    public Station this[int index] => stations[(index % stations.Length + stations.Length) % stations.Length];

    public static Circuit Of(TrackNumber track) => Traced[track.Index].Value;

    /// <summary>A distance brought into one lap.</summary>
    public float Wrap(float distance) => distance - Length * MathF.Floor(distance / Length);

    /// <summary>How far a distance is from the start line, the shorter way round.</summary>
    public float FromStart(float distance) => MathF.Abs(MathF.IEEERemainder(distance, Length));

    /// <summary>The centreline at any distance from the start line, negative or beyond a lap.</summary>
    public Station At(float distance)
    {
        distance = Wrap(distance);
        int index = (int)(distance / Spacing);
        var (from, to, blend) = (this[index], this[index + 1], distance / Spacing - index);
        var bulge = (from.Direction - to.Direction) * (Spacing * blend * (1 - blend) / 2);
        return new(
            distance, Vector3.Lerp(from.Position, to.Position, blend) + bulge,
            Vector3.Lerp(from.Direction, to.Direction, blend).Direction(), float.Lerp(from.Curvature, to.Curvature, blend));
    }

    /// <summary>The nearest point of the whole centreline.</summary>
    public Station Nearest(Vector3 point)
    {
        int best = 0;
        for (int i = 0; i < stations.Length; i += 4)
            best = Gap(i, point) < Gap(best, point) ? i : best;
        return Nearest(point, stations[best].Distance);
    }

    /// <summary>The nearest point of the centreline around a known distance: cheap enough for every frame.</summary>
    public Station Nearest(Vector3 point, float near)
    {
        int index = (int)MathF.Round(near / Spacing);
        while (Gap(index + 1, point) < Gap(index, point))
            index++;
        while (Gap(index - 1, point) < Gap(index, point))
            index--;
        return At(index * Spacing + Vector3.Dot((point - this[index].Position) with { Y = 0 }, this[index].Direction));
    }

    private float Gap(int index, Vector3 point) => ((this[index].Position - point) with { Y = 0 }).LengthSquared();

    private Drawing DrawOutline()
    {
        const float Margin = 7, LineWidth = 3.2f;
        var (size, extent, middle) = (new Vector2(160, 100), Most - Least, (Most + Least) / 2);
        float scale = MathF.Min((size.X - 2 * Margin) / extent.X, (size.Y - 2 * Margin) / extent.Z);
        float bar = 1.4f * LineWidth / scale;
        return new Drawing(size.X, size.Y).Fill(new Outline()
            .Line(LineWidth, [.. Enumerable.Range(0, stations.Length / 4 + 1).Select(i => OnMap(this[4 * i].Position))])
            .Line(LineWidth * 0.7f, [OnMap(this[0].Beside(-bar)), OnMap(this[0].Beside(bar))]));

        Vector2 OnMap(Vector3 point) => size / 2 + new Vector2(point.X - middle.X, middle.Z - point.Z) * scale;
    }
}
