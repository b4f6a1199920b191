using Slipline.Content.Tracks;

namespace Slipline.Lab;

/// <summary>The smoothest way round a circuit that keeps clear of its edges, as an offset from each station.</summary>
public sealed class RacingLine
{
    private readonly Circuit circuit;
    private readonly Vector3[] points;
    private readonly float[] curvatures;

    /// <param name="margin">Metres kept between the middle of the car and the edge of the asphalt.</param>
    /// <param name="weave">Metres that the line swings to each side where the road is straight.</param>
    public RacingLine(Circuit circuit, float margin, float weave)
    {
        this.circuit = circuit;
        points = [.. circuit.Stations.Select(station => station.Position)];
        foreach (int stride in (int[])[8, 4, 2, 1])
            Relax(stride, reach: circuit.Width / 2 - margin);
        Weave(weave);
        curvatures = [.. points.Select((_, i) => Glimpse.Turn(Point(i) - Point(i - 2), Point(i + 2) - Point(i)) / (2 * Step(i)))];
    }

    /// <summary>The line at a distance along the centreline.</summary>
    public Station At(float distance)
    {
        float place = circuit.Wrap(distance) / circuit.Spacing, blend = place % 1;
        int i = (int)place;
        var direction = Vector3.Lerp(Point(i + 1) - Point(i - 1), Point(i + 2) - Point(i), blend).Direction();
        float curvature = float.Lerp(curvatures[Wrap(i)], curvatures[Wrap(i + 1)], blend);
        return new(distance, Vector3.Lerp(Point(i), Point(i + 1), blend), direction, curvature);
    }

    /// <summary>The highest speed at each station, for a car that corners and brakes at so many m/s².</summary>
    public float[] PlanSpeeds(float cornering, float braking)
    {
        const float Gravity = 9.81f, FlatOut = 120;
        float[] speeds = [.. curvatures.Select((bend, i) =>
            MathF.Sqrt(cornering / Math.Max(MathF.Abs(bend) + cornering / Gravity * Crest(i), cornering / (FlatOut * FlatOut))))];
        for (int i = 2 * speeds.Length - 1; i >= 0; i--)
        {
            float next = speeds[Wrap(i + 1)], sideways = next * next * curvatures[Wrap(i)] / cornering;
            float load = 1 - next * next * Crest(i) / Gravity, slope = circuit[i].Direction.Y;
            float slowing = Math.Max(0, braking * MathF.Sqrt(Math.Max(0.05f, load * load - sideways * sideways)) + Gravity * slope);
            speeds[Wrap(i)] = Math.Min(speeds[Wrap(i)], MathF.Sqrt(next * next + 2 * slowing * Step(i)));
        }
        return speeds;
    }

    private int Wrap(int index) => (index % points.Length + points.Length) % points.Length;

    private Vector3 Point(int index) => points[Wrap(index)];

    private float Step(int index) => Vector3.Distance(Point(index - 1), Point(index + 1)) / 2;

    /// <summary>How sharply the road curves downwards, which takes weight off the tyres.</summary>
    private float Crest(int index) => Math.Max(0, circuit[index - 2].Direction.Y - circuit[index + 2].Direction.Y) / (4 * circuit.Spacing);

    private void Weave(float metres)
    {
        const float GentleBend = 1 / 90f, Wavelength = 137;
        const int Reach = 8;
        float swings = MathF.Round(circuit.Length / Wavelength);
        for (int i = 0; i < points.Length; i++)
        {
            float bend = Enumerable.Range(i - Reach, 2 * Reach + 1).Average(near => MathF.Abs(circuit[near].Curvature));
            points[i] += circuit[i].Right * metres * Maths.Ease(GentleBend, 0, bend) * MathF.Sin(MathF.Tau * swings * i / points.Length);
        }
    }

    /// <summary>Moves the points a stride apart to where they bend the line least, and lays a curve through them.</summary>
    private void Relax(int stride, float reach)
    {
        const int Rounds = 120;
        for (int round = 0; round < Rounds; round++)
        {
            for (int i = 0; i < points.Length; i += stride)
                Put(i, (4 * (Point(i - stride) + Point(i + stride)) - Point(i - 2 * stride) - Point(i + 2 * stride)) / 6);
        }
        for (int half = stride / 2, i = half; half > 0 && i < points.Length; i += stride)
            Put(i, (9 * (Point(i - half) + Point(i + half)) - Point(i - 3 * half) - Point(i + 3 * half)) / 16);

        void Put(int i, Vector3 wanted) => points[i] = circuit[i].Beside(Math.Clamp(circuit[i].OffsetOf(wanted), -reach, reach));
    }
}
