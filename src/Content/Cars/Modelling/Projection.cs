namespace Slipline.Content.Cars;

/// <summary>A point of a surface. <paramref name="Chart"/> is its place on the surface laid out flat, in centimetres.</summary>
internal readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal, Vector2 Chart = default)
{
    public SurfacePoint Towards(in SurfacePoint other, float amount) => new(
        Vector3.Lerp(Position, other.Position, amount),
        Vector3.Lerp(Normal, other.Normal, amount),
        Vector2.Lerp(Chart, other.Chart, amount));
}

/// <summary>A way of looking at bodywork, in which figures are drawn on it.</summary>
/// <param name="Flatten">Where a point appears, in centimetres.</param>
/// <param name="Sees">Whether a face at this point can be drawn on.</param>
/// <param name="Inwards">The way that a recess goes; without one, it goes square to the surface.</param>
internal sealed record Projection(Func<SurfacePoint, Vector2> Flatten, Func<SurfacePoint, bool> Sees, Vector3? Inwards = null)
{
    public const float Centimetres = 100;

    /// <summary>The surface's own chart.</summary>
    public static readonly Projection Unrolled = new(point => point.Chart, _ => true);

    /// <summary>Across is z, up is y.</summary>
    public static readonly Projection Side = new(point => FromSide(point.Position), point => point.Position.X > 0.4f, -Vector3.UnitX);

    /// <summary>Across is x, up is z.</summary>
    public static readonly Projection Above = new(point => FromAbove(point.Position), point => point.Normal.Y > 0.45f, -Vector3.UnitY);

    /// <summary>The box that a face appears in; an inside-out one, which overlaps nothing, if it is not seen.</summary>
    public (Vector2 Least, Vector2 Most) Bounds(SurfacePoint[] face)
    {
        Vector2 least = new(float.MaxValue), most = new(float.MinValue);
        foreach (var point in Sees(face[0]) ? face : [])
        {
            var seen = Flatten(point);
            (least, most) = (Vector2.MinNative(least, seen), Vector2.MaxNative(most, seen));
        }
        return (least, most);
    }

    public Vector3 InwardsAt(in SurfacePoint point) => Inwards ?? -point.Normal;

    public static Vector2 FromAbove(Vector3 position) => new Vector2(position.X, position.Z) * Centimetres;

    public static Vector2 FromSide(Vector3 position) => new Vector2(position.Z, position.Y) * Centimetres;
}
