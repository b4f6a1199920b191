namespace Slipline.Content.Tracks;

/// <summary>Turns a sketch into evenly spaced stations: arcs in the corners, eased into the straights, over gentle crests.</summary>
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
        int count = 8 * (int)MathF.Round(layout.Length / NominalSpacing / 8);
        var (scale, points) = (10f, Array.Empty<Vector3>());
        for (int attempt = 0; attempt < 5; attempt++)
        {
            points = Resample(Ease(Resample(Round(layout.Corners, scale), count)), count);
            scale *= layout.Length / LengthOf(points);
        }

        float spacing = layout.Length / count;
        return [.. points.Select((point, i) =>
        {
            var (behind, ahead) = (point - points[(i + count - 1) % count], points[(i + 1) % count] - point);
            float turn = Vector3.Cross((behind with { Y = 0 }).Direction(), (ahead with { Y = 0 }).Direction()).Y;
            return new Station(i * spacing, point, (behind + ahead).Direction(), turn / spacing);
        })];
    }

    /// <summary>Replaces each corner with an arc. Where two arcs would overlap, they share the line between them.</summary>
    private static Vector3[] Round(Corner[] corners, float scale)
    {
        const int Steps = 24;
        var path = new List<Vector3>();
        for (int i = 0; i < corners.Length; i++)
        {
            float reach = Reach(i) * MathF.Min(1, MathF.Min(Room(i - 1), Room(i)));
            float turn = Turn(i), radius = reach / MathF.Tan(turn / 2);
            var heading = Vector2.Normalize(Edge(i - 1));
            var spoke = new Vector2(heading.Y, -heading.X) * radius;
            var centre = At(i).Point * scale - heading * reach - spoke;
            for (int step = 0; step <= Steps; step++)
            {
                float along = (float)step / Steps;
                var point = centre + Vector2.Transform(spoke, Matrix3x2.CreateRotation(turn * along));
                float climb = (At(i + 1).Height - At(i - 1).Height) / (Edge(i - 1).Length() + Edge(i).Length());
                path.Add(new(point.X, At(i).Height + climb * (along - 0.5f) * turn * radius, point.Y));
            }
        }
        return [Vector3.Lerp(path[^1], path[0], StartLine), .. path];

        Corner At(int i) => corners[(i + corners.Length) % corners.Length];
        Vector2 Edge(int i) => (At(i + 1).Point - At(i).Point) * scale;
        float Turn(int i) => MathF.Atan2(Vector2.Cross(Edge(i - 1), Edge(i)), Vector2.Dot(Edge(i - 1), Edge(i)));
        float Reach(int i) => At(i).Radius * MathF.Tan(MathF.Abs(Turn(i)) / 2);
        float Room(int i) => Edge(i).Length() / (Reach(i) + Reach(i + 1));
    }

    private static Vector3[] Resample(Vector3[] loop, int count)
    {
        var points = new Vector3[count];
        double spacing = LengthOf(loop) / count, covered = 0;
        for (int i = 0, next = 0; i < loop.Length; i++)
        {
            var (from, to) = (loop[i], loop[(i + 1) % loop.Length]);
            double length = Vector3.Distance(from, to);
            for (; next < count && next * spacing < covered + length; next++)
                points[next] = Vector3.Lerp(from, to, (float)((next * spacing - covered) / length));
            covered += length;
        }
        return points;
    }

    private static Vector3[] Ease(Vector3[] loop)
    {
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
