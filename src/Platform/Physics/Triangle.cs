namespace Slipline.Platform;

/// <summary>A triangle that is solid from both sides.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    // A ray along the seam of two triangles must not slip between them.
    private const float SeamTolerance = 1e-4f;

    public Vector3 Normal => Vector3.Cross(B - A, C - A).Direction();

    public Bounds Bounds => new Bounds(A, A).With(B).With(C);

    public Triangle Moved(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));

    /// <summary>Where a line meets the triangle, in multiples of its direction from its origin; negative if it does not.</summary>
    public float Crossing(Vector3 origin, Vector3 direction)
    {
        Vector3 ab = B - A, ac = C - A, offset = origin - A;
        Vector3 p = Vector3.Cross(direction, ac), q = Vector3.Cross(offset, ab);
        float scale = 1 / Vector3.Dot(ab, p);
        float u = Vector3.Dot(offset, p) * scale, v = Vector3.Dot(direction, q) * scale;
        return u >= -SeamTolerance && v >= -SeamTolerance && u + v <= 1 + SeamTolerance ? Vector3.Dot(ac, q) * scale : -1;
    }

    public Vector3 NearestTo(Vector3 point)
    {
        var normal = Normal;
        if (IsInside(A, B) && IsInside(B, C) && IsInside(C, A))
            return point - normal * Vector3.Dot(point - A, normal);
        return Nearer(Nearer(OnEdge(A, B), OnEdge(B, C)), OnEdge(C, A));

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) > 0;

        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            Maths.Blend(from, to, Vector3.Dot(point - from, to - from) / (to - from).LengthSquared());

        Vector3 Nearer(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, point) <= Vector3.DistanceSquared(b, point) ? a : b;
    }
}
