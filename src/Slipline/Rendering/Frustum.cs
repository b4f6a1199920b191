/*
 * Tells what a view can show, so that the rest need not be drawn. A frustum is five planes facing
 * inwards, taken from a world-to-clip matrix, and a shape is rejected as soon as one plane has it
 * wholly behind. Touching may therefore be reported for a shape just outside a corner.
 */
using System.Runtime.CompilerServices;

namespace Slipline.Desktop.Rendering;

/// <summary>A box along the world's axes.</summary>
internal readonly record struct Bounds(Vector3 Centre, Vector3 HalfSize)
{
    public float Radius => HalfSize.Length();

    public static Bounds Of(Mesh mesh) => new((mesh.Least + mesh.Most) / 2, (mesh.Most - mesh.Least) / 2);

    /// <summary>The box around this one once it has been moved, turned and scaled.</summary>
    public Bounds Through(in Matrix4x4 matrix) => new(
        Vector3.Transform(Centre, matrix),
        (Vector4.Abs(matrix.X) * HalfSize.X + Vector4.Abs(matrix.Y) * HalfSize.Y + Vector4.Abs(matrix.Z) * HalfSize.Z).AsVector3());

    /// <summary>
    /// Zero inside the box, as each axis counts only what lies beyond its half size.
    /// </summary>
    public float DistanceTo(Vector3 point) => Vector3.Max(Vector3.Abs(point - Centre) - HalfSize, Vector3.Zero).Length();
}

/// <summary>What a projection shows, open towards the viewer: a shadow's caster may lie any way towards the sun.</summary>
internal readonly struct Frustum
{
    private readonly Sides sides;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var clip = Matrix4x4.Transpose(worldToClip);
        // A point is inside while -w <= x <= w, so w + x and w - x are both planes; z has only its
        // far one.
        ReadOnlySpan<Vector4> planes = [clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y, clip.W - clip.Z];
        // Normalised, a plane gives distances in world units, which can be compared with a radius.
        for (int i = 0; i < planes.Length; i++)
            sides[i] = Plane.Normalize(new Plane(planes[i]));
    }

    public bool Touches(Vector3 centre, float radius)
    {
        foreach (var side in sides)
        {
            if (Plane.DotCoordinate(side, centre) < -radius)
                return false;
        }
        return true;
    }

    public bool Touches(in Bounds box) => Reaches(box, 1);

    public bool Contains(in Bounds box) => Reaches(box, -1);

    private bool Reaches(in Bounds box, float slack)
    {
        foreach (var side in sides)
        {
            // The dot product is the box's reach along the normal. With a reach of 2.2, touching
            // needs a distance of at least -2.2, containing at least 2.2.
            if (Plane.DotCoordinate(side, box.Centre) < -slack * Vector3.Dot(Vector3.Abs(side.Normal), box.HalfSize))
                return false;
        }
        return true;
    }

    [InlineArray(5)]
    private struct Sides
    {
        private Plane first;
    }
}
