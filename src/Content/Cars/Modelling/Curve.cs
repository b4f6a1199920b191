namespace Slipline.Content.Cars;

/// <summary>A smooth line through points given in rising order of x. It runs on straight beyond them.</summary>
internal sealed class Curve(params Vector2[] keys)
{
    public float this[float x]
    {
        get
        {
            int next = 1;
            while (next < keys.Length - 1 && keys[next].X < x)
                next++;
            var (from, to) = (keys[next - 1], keys[next]);
            float span = to.X - from.X, t = Maths.Progress(from.X, to.X, x), beyond = x - Math.Clamp(x, from.X, to.X);
            float bend = t * (1 - t) * span * ((1 - t) * Slope(next - 1) - t * Slope(next));
            return Maths.Blend(from.Y, to.Y, Maths.Ease(0, 1, t)) + bend + beyond * Slope(beyond < 0 ? next - 1 : next);
        }
    }

    /// <summary>A point of the arc that leaves one point and reaches another, heading for a third between them.</summary>
    public static Vector3 Arc(Vector3 from, Vector3 corner, Vector3 to, float t) =>
        Vector3.Lerp(Vector3.Lerp(from, corner, t), Vector3.Lerp(corner, to, t), t);

    /// <summary>From 0 to 1 in equal steps, both included.</summary>
    public static IEnumerable<float> Steps(int count) => Enumerable.Range(0, count + 1).Select(step => (float)step / count);

    private float Slope(int key)
    {
        var across = keys[Math.Min(key + 1, keys.Length - 1)] - keys[Math.Max(key - 1, 0)];
        return across.Y / across.X;
    }
}
