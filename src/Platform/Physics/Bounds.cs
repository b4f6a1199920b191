namespace Slipline.Platform;

/// <summary>A box along the axes.</summary>
internal readonly record struct Bounds(Vector3 Least, Vector3 Most)
{
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Least + Most) / 2;

    public Vector3 Reach => (Most - Least) / 2;

    public static Bounds Around(Vector3 centre, Vector3 reach) => new(centre - reach, centre + reach);

    public Bounds With(Vector3 point) => new(Vector3.MinNative(Least, point), Vector3.MaxNative(Most, point));

    public Bounds With(in Bounds other) => new(Vector3.MinNative(Least, other.Least), Vector3.MaxNative(Most, other.Most));

    public Bounds Widened(Vector3 margin) => new(Least - margin, Most + margin);

    public bool Overlaps(in Bounds other) => Vector3.LessThanOrEqualAll(Least, other.Most) && Vector3.LessThanOrEqualAll(other.Least, Most);

    /// <summary>The bounds of this box in another space.</summary>
    public Bounds Moved(in Matrix4x4 matrix)
    {
        var reach = Vector3.Abs(matrix.X.AsVector3()) * Reach.X + Vector3.Abs(matrix.Y.AsVector3()) * Reach.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * Reach.Z;
        return Around(Vector3.Transform(Centre, matrix), reach);
    }

    /// <summary>Whether a part of the way from a point along a stretch lies in the box.</summary>
    public bool IsCrossedBy(Vector3 from, Vector3 stretch)
    {
        // An axis along which the way does not move gets a huge factor in place of an infinite one: 0 × ∞ is not a number.
        var inverse = Vector3.One / Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(stretch), new(1e-20f)), stretch);
        Vector3 a = (Least - from) * inverse, b = (Most - from) * inverse;
        Vector3 enter = Vector3.MinNative(a, b), leave = Vector3.MaxNative(a, b);
        return Math.Max(Math.Max(enter.X, enter.Y), Math.Max(enter.Z, 0)) <= Math.Min(Math.Min(leave.X, leave.Y), Math.Min(leave.Z, 1));
    }
}
