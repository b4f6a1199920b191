/*
 * Scales first, then rotates, then moves, in Matrix and Apply alike; SceneObject chains local
 * poses up to the root through Within.
 */
namespace Slipline.Platform;

/// <summary>A position, a rotation and a scale.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static readonly Pose Origin = new(Vector3.Zero, Quaternion.Identity);

    public Pose(Vector3 position, Quaternion rotation) : this(position, rotation, Vector3.One) { }

    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.Translation = Position;
            return matrix;
        }
    }

    /// <summary>
    /// The amount is not limited here, unlike in Maths.Blend, so callers must keep it within 0..1.
    /// </summary>
    public static Pose Blend(in Pose from, in Pose to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        Quaternion.Slerp(from.Rotation, to.Rotation, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount));

    /// <summary>
    /// Unrotated, with position (1, 0, 0) and scale 2, the point (3, 0, 0) lands at (7, 0, 0).
    /// </summary>
    public Vector3 Apply(Vector3 point) => Position + Vector3.Transform(point * Scale, Rotation);

    /// <summary>This pose, taken as local to a parent, in the parent's space.</summary>
    public Pose Within(in Pose parent) => new(parent.Apply(Position), parent.Rotation * Rotation, parent.Scale * Scale);
}
