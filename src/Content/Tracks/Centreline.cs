/*
 * Builds the closed centreline of a lap from its bends. Trace runs the steps in a fixed order:
 * Belt draws arcs, Resample spaces the points evenly, Ease smooths them, then a second Resample
 * and ToLength restore the even spacing and lap length that smoothing disturbs. Loops are arrays
 * whose last point joins the first, so neighbours wrap round. Point 0 begins on the start line,
 * and resampling keeps it first.
 */
namespace Slipline.Content.Tracks;

/// <summary>Turns a layout into evenly spaced stations: arcs in the bends, eased into the straights, over gentle crests.</summary>
internal static class Centreline
{
    private const float NominalSpacing = 4;

    // In stations to either side. Easing over these makes the steering, and the load on the springs, change gradually.
    private const int BendEasing = 3;
    private const int SlopeEasing = 12;

    /// <summary>How far along the first straight the start line lies.</summary>
    private const float StartLine = 0.55f;

    public static Station[] Trace(Layout layout)
    {
        // A multiple of 8, so Circuit can step through stations by fours and close its outline
        // exactly. 900 m gives 28.125, so 28 eights: 224 stations about 4.02 m apart.
        int count = 8 * (int)MathF.Round(layout.Length / NominalSpacing / 8);
        var points = Resample(Ease(ToLength(Resample(Belt(layout.Bends), count), layout.Length)), count);
        points = ToLength(points, layout.Length);

        float spacing = layout.Length / count;
        return [.. points.Select((point, i) =>
        {
            var (behind, ahead) = (point - points[(i + count - 1) % count], points[(i + 1) % count] - point);
            // The sine of the change of heading, seen from above. It is positive to the right, the
            // opposite of Bend.Radius.
            float turn = Vector3.Cross((behind with { Y = 0 }).Direction(), (ahead with { Y = 0 }).Direction()).Y;
            return new Station(i * spacing, point, (behind + ahead).Direction(), turn / spacing);
        })];
    }

    /// <summary>The arcs round the bends, from the start line on. The height changes evenly from the middle of one to the next.</summary>
    private static Vector3[] Belt(Bend[] bends)
    {
        const int Steps = 96;
        var path = new List<Vector3>();
        for (int i = 0; i < bends.Length; i++)
        {
            for (int step = 0; step <= Steps; step++)
            {
                float share = (float)step / Steps;
                var (sin, cos) = MathF.SinCos(Straight(i - 1).Angle + Turn(i) * share);
                var point = At(i).Centre + new Vector2(sin, -cos) * At(i).Radius;
                // Both factors of Arc share a sign, so it is positive. At share 0.5 the height is
                // exactly the bend's own.
                path.Add(new(point.X, At(i).Height + Slope(share < 0.5f ? i - 1 : i) * (share - 0.5f) * Arc(i), point.Y));
            }
        }
        return [Vector3.Lerp(path[^1], path[0], StartLine), .. path];

        Bend At(int i) => bends[(i + 2 * bends.Length) % bends.Length];
        float Arc(int i) => Turn(i) * At(i).Radius;
        float Slope(int i) => (At(i + 1).Height - At(i).Height) / (Arc(i) / 2 + Straight(i).Length + Arc(i + 1) / 2);

        float Turn(int i)
        {
            // Wraps the turn into one circle in the bend's own direction: left from 170° to -170°
            // is -340°, which becomes 20°.
            float way = MathF.Sign(At(i).Radius), turn = way * (Straight(i).Angle - Straight(i - 1).Angle);
            return way * (turn - MathF.Tau * MathF.Floor(turn / MathF.Tau));
        }

        // The tangent from a bend to the next; its angle runs anticlockwise from east.
        (float Angle, float Length) Straight(int i)
        {
            var gap = At(i + 1).Centre - At(i).Centre;
            // Signed radii make the belt cross over between opposite bends. If they differ by more
            // than the gap, Asin gives NaN.
            float skew = MathF.Asin((At(i + 1).Radius - At(i).Radius) / gap.Length());
            return (MathF.Atan2(gap.Y, gap.X) - skew, gap.Length() * MathF.Cos(skew));
        }
    }

    private static Vector3[] ToLength(Vector3[] loop, float length)
    {
        // Scales about the origin, heights included, so gradients stay as drawn.
        float scale = length / LengthOf(loop);
        return Array.ConvertAll(loop, point => point * scale);
    }

    private static Vector3[] Resample(Vector3[] loop, int count)
    {
        var points = new Vector3[count];
        double spacing = LengthOf(loop) / count, covered = 0;
        for (int i = 0, next = 0; i < loop.Length; i++)
        {
            var (from, to) = (loop[i], loop[(i + 1) % loop.Length]);
            double length = Vector3.Distance(from, to);
            // A leg of no length takes no point, so nothing divides by zero.
            for (; next < count && next * spacing < covered + length; next++)
                points[next] = Vector3.Lerp(from, to, (float)((next * spacing - covered) / length));
            covered += length;
        }
        return points;
    }

    private static Vector3[] Ease(Vector3[] loop)
    {
        // Averaging twice weights near stations most and reaches 6 stations each way in plan, 24
        // in height.
        var plan = Average(Average(loop, BendEasing), BendEasing);
        var profile = Average(Average(loop, SlopeEasing), SlopeEasing);
        return [.. plan.Zip(profile, (point, level) => point with { Y = level.Y })];
    }

    private static Vector3[] Average(Vector3[] loop, int reach)
    {
        var means = new Vector3[loop.Length];
        for (int i = 0; i < loop.Length; i++)
        {
            for (int near = -reach; near <= reach; near++)
                means[i] += loop[(i + near + loop.Length) % loop.Length];
            means[i] /= 2 * reach + 1;
        }
        return means;
    }

    private static float LengthOf(Vector3[] loop) => loop.Select((point, i) => Vector3.Distance(point, loop[(i + 1) % loop.Length])).Sum();
}
