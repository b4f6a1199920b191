/*
 * Clips convex faces against a convex figure, one edge at a time, in the flat view that the
 * projection gives. Depths are distances from an edge, positive on its inner side, which relies on
 * the figure's corners being anticlockwise. Patch cuts and traces with Inside, then asks RunsAlong
 * which sides of a sunk piece need walls.
 */
namespace Slipline.Content.Cars;

/// <summary>Splits faces along the edges of a figure.</summary>
internal readonly struct Cutter(Projection view, Figure figure)
{
    /// <summary>In centimetres.</summary>
    private const float OnEdge = 0.005f;

    /// <summary>The part of a face inside the figure, if there is one; only then is the rest added to the offcuts.</summary>
    public SurfacePoint[]? Inside(SurfacePoint[] face, List<SurfacePoint[]>? offcuts = null)
    {
        // Held back until the last edge has passed: a face may lose pieces to early edges and
        // still prove to lie outside a later one, and then the caller keeps it whole.
        List<SurfacePoint[]> rest = [];
        for (int edge = 0; edge < figure.Corners.Length; edge++)
        {
            var (least, most) = DepthRange(face, edge);
            if (most <= OnEdge)
                return null;
            // A face that crosses by no more than the tolerance stays whole, which avoids slivers.
            if (least >= -OnEdge)
                continue;
            if (offcuts is not null)
                rest.Add(Half(face, edge, side: -1));
            face = Half(face, edge, side: 1);
        }
        offcuts?.AddRange(rest);
        return face;
    }

    /// <summary>Whether two points lie on one edge of the figure.</summary>
    public bool RunsAlong(in SurfacePoint from, in SurfacePoint to)
    {
        for (int edge = 0; edge < figure.Corners.Length; edge++)
        {
            if (MathF.Abs(Depth(edge, from)) <= 2 * OnEdge && MathF.Abs(Depth(edge, to)) <= 2 * OnEdge)
                return true;
        }
        return false;
    }

    private float Depth(int edge, in SurfacePoint point) => figure.Depth(edge, view.Flatten(point));

    private (float Least, float Most) DepthRange(SurfacePoint[] face, int edge)
    {
        float least = float.MaxValue, most = float.MinValue;
        foreach (var point in face)
        {
            float depth = Depth(edge, point);
            (least, most) = (MathF.Min(least, depth), MathF.Max(most, depth));
        }
        return (least, most);
    }

    private SurfacePoint[] Half(SurfacePoint[] face, int edge, int side)
    {
        List<SurfacePoint> kept = new(face.Length + 1);
        for (int from = face.Length - 1, to = 0; to < face.Length; from = to++)
        {
            float before = side * Depth(edge, face[from]), after = side * Depth(edge, face[to]);
            // Depths of 3 and -1 put the new point at 3 / (3 + 1) = 0.75 of the way.
            if (before < 0 != after < 0)
                kept.Add(face[from].Towards(face[to], before / (before - after)));
            // A point exactly on the edge goes to both halves, so they still meet.
            if (after >= 0)
                kept.Add(face[to]);
        }
        return [.. kept];
    }
}
