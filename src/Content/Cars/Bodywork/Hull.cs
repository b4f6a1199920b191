namespace Slipline.Content.Cars;

/// <summary>
/// The right half of the body below the windows. Each column of its surface starts under the sill, climbs the wall to the
/// shoulder crease, rolls over the top edge and crosses the deck; the columns go round the plan from nose to tail.
/// </summary>
internal sealed class Hull
{
    /// <summary>Figures are drawn for a car whose corners lie this many centimetres from its middle, and stretch to fit.</summary>
    private const float CornerOnChart = 80;

    private const int EndColumns = 16, FlankColumns = 26, CornerColumn = EndColumns / 2;
    private const float ShoulderWidth = 0.12f, TailRoll = 0.06f;

    // Up the wall: the share of its height, and how far the flank, the nose and the tail stand back there. Close rows make creases.
    private static readonly (float Height, float Flank, float Nose, float Tail)[] Wall =
    [
        (0.00f, 0.020f, 0.012f, 0.130f),
        (0.10f, 0.010f, 0.016f, 0.075f),
        (0.13f, 0.016f, 0.028f, 0.065f),
        (0.28f, 0.016f, 0.028f, 0.022f),
        (0.50f, 0.004f, 0.010f, 0.000f),
        (0.55f, 0.003f, 0.002f, 0.006f),
        (0.58f, 0.003f, 0.000f, 0.034f),
        (0.74f, 0.010f, 0.006f, 0.052f),
        (0.89f, 0.024f, 0.020f, 0.062f),
        (0.98f, 0.018f, 0.034f, 0.056f),
        (1.00f, 0.021f, 0.038f, 0.056f),
    ];

    private static readonly float[] Roll = [0.08f, 0.4f, 0.7f, 1];

    // Across the deck, as shares of the way from the middle to the edge. The bonnet's bulge rises between the close pair.
    private static readonly float[] Deck = [0.88f, 0.74f, 0.58f, 0.55f, 0.46f, 0.43f, 0.22f, 0];

    private readonly Curve edgeHeight;
    private readonly Vector3[][] columns;
    private readonly float[] roundPlan;

    public Hull(CarDimensions size, Silhouette shape)
    {
        (Size, Shape) = (size, shape);
        edgeHeight = new Curve(
            new(size.Tail, shape.Tail), new(-Axle, shape.Haunch), new(0.1f, shape.Belt), new(Axle, shape.Wing),
            new(size.Nose - 0.5f * size.FrontOverhang, Maths.Blend(shape.Nose, shape.Wing, shape.Between(0.46f, 0.56f))),
            new(size.Nose - 0.12f, shape.Nose - 0.03f));
        columns = [.. Plan().Select(Column)];
        Hem = Array.ConvertAll(columns, column => column[0]);
        roundPlan = Distances([.. columns.Select(column => column[CreaseRow])]);

        float noseScale = CornerOnChart / roundPlan[CornerColumn];
        float tailScale = CornerOnChart / (roundPlan[^1] - roundPlan[^(CornerColumn + 1)]);
        NoseWrap = new(point => new(point.Chart.X * noseScale, point.Chart.Y), point => point.Position.Z > 0);
        TailWrap = new(point => new((roundPlan[^1] - point.Chart.X) * tailScale, point.Chart.Y), point => point.Position.Z < 0);
        Front = Elevation(columns[0], columns[CornerColumn], 50, point => point.Position.Z > Axle + size.WheelRadius);
        Rear = Elevation(columns[^1], columns[^(CornerColumn + 1)], 70, point => point.Position.Z < -Axle - size.WheelRadius);
    }

    public CarDimensions Size { get; }

    public Silhouette Shape { get; }

    /// <summary>Round the nose: across from its middle, with the corner at 80, and up from the crease.</summary>
    public Projection NoseWrap { get; }

    /// <summary>Round the tail, like <see cref="NoseWrap"/>.</summary>
    public Projection TailWrap { get; }

    /// <summary>From straight ahead: the corner is at 80, the bumper's foot at 0 and the crease at 50.</summary>
    public Projection Front { get; }

    /// <summary>From straight behind: the corner is at 80, the bumper's foot at 0 and the crease at 70.</summary>
    public Projection Rear { get; }

    /// <summary>The z of the front axle.</summary>
    public float Axle => Size.Wheelbase / 2;

    /// <summary>The z of the windscreen's foot.</summary>
    public float Cowl => Axle - Shape.Cowl;

    /// <summary>Half the width of the deck, inside the shoulders.</summary>
    public float DeckHalfWidth => HalfWidth - ShoulderWidth;

    /// <summary>The body's lower edge, from nose to tail.</summary>
    public Vector3[] Hem { get; }

    /// <summary>The rear edge of the deck, from the middle outwards.</summary>
    public IEnumerable<Vector3> TrailingEdge => columns[^(CornerColumn + 1)..].Reverse().Select(column => column[CreaseRow + Roll.Length]);

    private static int CreaseRow => Wall.Length - 1;

    private float HalfWidth => Size.Width / 2 - Shape.Flare;

    public Patch Surface()
    {
        float[][] upColumns = [.. columns.Select(Distances)];
        return Patch.Grid(columns, (column, row) => new(roundPlan[column], upColumns[column][row] - upColumns[column][CreaseRow]));
    }

    public Vector3 HemAt(float z)
    {
        int next = Array.FindIndex(Hem, point => point.Z < z);
        return Maths.Blend(Hem[next - 1], Hem[next], Maths.Progress(Hem[next - 1].Z, Hem[next].Z, z));
    }

    /// <summary>The height of the bonnet, the boot, or the floor of the cabin's glass between them.</summary>
    public float DeckHeight(float x, float z)
    {
        float across = x / DeckHalfWidth;
        float valley = Shape.Valley * Maths.Ease(Cowl - 0.7f, Axle, z) * (1 - 0.7f * Maths.Ease(Axle, Size.Nose, z));
        float crown = Shape.Between(0.018f, 0.048f) * (1 - across * across);
        float kick = Shape.Kick * MathF.Pow(Maths.Progress(Size.Tail + 0.45f, Size.Tail + 0.1f, z), 2);
        return edgeHeight[z] + kick + crown - valley * (1 - Maths.Ease(0.4f, 0.95f, across));
    }

    private IEnumerable<Vector2> Plan()
    {
        float front = Axle + 0.08f, rear = -Axle - 0.12f;
        var nose = End(front, Size.Nose, Shape.Squareness, Shape.Bow);
        var tail = End(rear, Size.Tail, Shape.Squareness + 0.8f, bow: 0.09f).Reverse();
        var flank = Curve.Steps(FlankColumns).Select(t => new Vector2(HalfWidth, Maths.Blend(front, rear, t)));
        return [.. nose, .. flank.Skip(1).SkipLast(1), .. tail];
    }

    /// <summary>A quarter of a squared ellipse from the middle of a bumper to the flank, with its points crowded into the corner.</summary>
    private IEnumerable<Vector2> End(float start, float tip, float squareness, float bow) => Curve.Steps(EndColumns).Select(t =>
    {
        var (across, along) = MathF.SinCos((t + 0.06f * MathF.Sin(MathF.Tau * t)) * MathF.PI / 2);
        along = MathF.Max(along, 0);
        var unit = new Vector2(across, along) / MathF.Pow(MathF.Pow(across, squareness) + MathF.Pow(along, squareness), 1 / squareness);
        float sweep = MathF.CopySign(bow, tip) * unit.X * unit.X;
        return new Vector2(HalfWidth * unit.X * (1 - 0.035f * unit.Y * unit.Y), start + (tip - start - sweep) * unit.Y);
    });

    private Vector3[] Column(Vector2 plan)
    {
        bool isFront = plan.Y > 0;
        float tip = isFront ? Size.Nose : Size.Tail;
        float endness = Maths.Ease(MathF.CopySign(Axle, tip), tip, plan.Y);
        float endRoll = isFront ? Shape.NoseRoll + 0.04f : TailRoll + 0.05f + Shape.TailLean;
        float drop = Maths.Blend(Shape.Shoulder, isFront ? 0.04f + 0.25f * Shape.NoseRoll : TailRoll, endness);

        var edge = OnDeck(Inset(ShoulderWidth, endRoll));
        float foot = Shape.Clearance + (isFront ? 0 : 0.13f * Maths.Ease(-Axle, tip + 0.15f, plan.Y));
        float crease = MathF.Min(OverArch(edge.Y - drop, plan.Y), edge.Y - 0.035f);
        var wall = Array.ConvertAll(Wall, row =>
        {
            float end = isFront ? row.Nose : row.Tail + Shape.TailLean * Maths.Progress(0.55f, 1, row.Height);
            float tuck = 0.13f * Maths.Ease(-Axle - 0.1f, -Axle - 0.6f, plan.Y) * MathF.Pow(Maths.Progress(0.5f, 0, row.Height), 2);
            return Sculpted(Inset(row.Flank + tuck, end) with { Y = Maths.Blend(foot, crease, row.Height) }, row.Height);
        });

        // The roll leaves the crease at an angle and arrives along the deck.
        var bend = OnDeck(Vector3.Lerp(wall[^1], edge, Shape.Between(0.16f, 0.38f)));
        var roll = Roll.Select(t => Curve.Arc(wall[^1], bend, edge, t));
        var deck = Deck.Select(share =>
            Bulged(OnDeck(Inset(HalfWidth - DeckHalfWidth * share, endRoll + 0.6f * (1 - share))), share));
        return [.. wall, .. roll, .. deck];

        Vector3 Inset(float flank, float end) => new(plan.X * (1 - flank / HalfWidth), 0, plan.Y * (1 - end / MathF.Abs(tip)));
    }

    /// <summary>Lifts a height smoothly where it would run into a wheel arch.</summary>
    private float OverArch(float height, float z)
    {
        float fromAxle = MathF.Abs(z) - Axle, arch = 2 * Size.WheelRadius + 0.075f - 0.55f * fromAxle * fromAxle;
        return (height + arch + new Vector2(height - arch, 0.03f).Length()) / 2;
    }

    private Vector3 OnDeck(Vector3 point) => point with { Y = DeckHeight(point.X, point.Z) };

    private Vector3 Bulged(Vector3 point, float share)
    {
        float along = Maths.Ease(Size.Nose - 0.5f, Size.Nose - 1.1f, point.Z) * Maths.Ease(Cowl - 0.5f, Cowl, point.Z);
        return point + Vector3.UnitY * Shape.Bulge * along * Maths.Progress(0.55f, 0.46f, share);
    }

    /// <summary>Swells the wall round the wheels, and hollows it between them.</summary>
    private Vector3 Sculpted(Vector3 point, float height)
    {
        float fromArch = new Vector2(MathF.Abs(point.Z) - Axle, point.Y - Size.WheelRadius).Length() - Size.WheelRadius;
        float swell = Shape.Flare * Maths.Ease(0.42f, 0.02f, fromArch);
        float hollow = MathF.Abs(point.Z) > Axle ? 0
            : Shape.Scallop * Maths.Ease(0.05f, 0.5f, fromArch) * Maths.Progress(0.1f, 0.28f, height) * Maths.Ease(0.85f, 0.28f, height);
        return point with { X = point.X + (swell - hollow) * point.X / HalfWidth };
    }

    private static Projection Elevation(Vector3[] middle, Vector3[] corner, float creaseAt, Func<SurfacePoint, bool> sees)
    {
        var origin = new Vector2(0, middle[0].Y);
        var scale = new Vector2(CornerOnChart / corner[CreaseRow].X, creaseAt / (middle[CreaseRow].Y - middle[0].Y));
        var inwards = Vector3.UnitZ * -MathF.Sign(middle[0].Z);
        return new(point => (point.Position.AsVector2() - origin) * scale, sees, inwards);
    }

    /// <summary>In centimetres along a line, from its start to each of its points.</summary>
    private static float[] Distances(Vector3[] line)
    {
        float[] distances = new float[line.Length];
        for (int i = 1; i < line.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(line[i - 1], line[i]) * Projection.Centimetres;
        return distances;
    }
}
