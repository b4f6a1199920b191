namespace Slipline.Platform;

/// <summary>Blends, angles and rotations. Angles are in degrees; every blend limits its amount to 0..1.</summary>
public static class Maths
{
    public const float Radians = MathF.PI / 180;
    public const float Degrees = 180 / MathF.PI;

    /// <summary>Turns m/s into km/h.</summary>
    public const float Kmh = 3.6f;

    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    public static float Blend(float from, float to, float amount) => from + (to - from) * Saturate(amount);

    public static Vector3 Blend(Vector3 from, Vector3 to, float amount) => Vector3.Lerp(from, to, Saturate(amount));

    public static Quaternion Blend(Quaternion from, Quaternion to, float amount) => Quaternion.Slerp(from, to, Saturate(amount));

    /// <summary>Blends two angles along the shorter arc.</summary>
    public static float BlendAngle(float from, float to, float amount) => from + MathF.IEEERemainder(to - from, 360) * Saturate(amount);

    /// <summary>How far a value lies from one bound to the other, 0 to 1.</summary>
    public static float Progress(float from, float to, float value) => Saturate((value - from) / (to - from));

    /// <summary>Like <see cref="Progress"/>, easing in and out.</summary>
    public static float Ease(float from, float to, float value)
    {
        float t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Direction(this Vector3 vector) => vector.LengthSquared() > 1e-16f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>Turns about z, then x, then y. A positive y turns forward to the right, a positive x turns it down.</summary>
    public static Quaternion FromAngles(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Radians, x * Radians, z * Radians);

    /// <summary>The inverse of <see cref="FromAngles"/>, each angle within ±180.</summary>
    public static Vector3 Angles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return Degrees * new Vector3(MathF.Asin(Math.Clamp(-m.M32, -1, 1)), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
    }

    /// <summary>The rotation whose forward axis points along a direction.</summary>
    public static Quaternion Facing(Vector3 direction, Vector3? up = null)
    {
        var forward = direction.Direction();
        if (forward == Vector3.Zero)
            return Quaternion.Identity;
        var right = Vector3.Cross(up ?? Vector3.UnitY, forward).Direction();
        if (right == Vector3.Zero)
            right = Vector3.Cross(MathF.Abs(forward.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY, forward).Direction();
        var top = Vector3.Cross(forward, right);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            right.X, right.Y, right.Z, 0, top.X, top.Y, top.Z, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1));
    }

    public static float Between(this Random random, float least, float most) => least + (most - least) * random.NextSingle();
}
