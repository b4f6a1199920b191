namespace Slipline.Content.Tracks;

/// <summary>A point of a centreline. The road is level from side to side.</summary>
/// <param name="Distance">Metres from the start line.</param>
/// <param name="Direction">The way of the race, with the slope; of length 1.</param>
/// <param name="Curvature">1 / radius in metres; positive in a right-hand bend.</param>
public readonly record struct Station(float Distance, Vector3 Position, Vector3 Direction, float Curvature)
{
    /// <summary>Left and right, as the signs of offsets.</summary>
    public static readonly IReadOnlyList<int> Sides = [-1, 1];

    /// <summary>Level, and of length 1.</summary>
    public Vector3 Right => Vector3.Normalize(new(Direction.Z, 0, -Direction.X));

    /// <summary>Upright, looking down the road.</summary>
    public Quaternion Heading => Maths.Facing(Direction with { Y = 0 });

    /// <summary>The point so many metres to the right (negative: to the left) and above.</summary>
    public Vector3 Beside(float offset, float height = 0) => Position + Right * offset + Vector3.UnitY * height;

    /// <summary>How far a point lies to the right.</summary>
    public float OffsetOf(Vector3 point) => Vector3.Dot(point - Position, Right);
}
