using Slipline.Content.Cars.Rig;
using Slipline.Content.Tracks;
using Slipline.Game.Race;

namespace Slipline.Lab;

/// <summary>
/// Drives as a person at the keyboard does. It looks at the screen at most five times a second, and its fingers act on what it saw
/// a quarter of a second later, both with a little scatter. At each look it takes in the speedometer, where the car sits and points
/// on the road, and the road ahead as far as the picture shows it: not round the inside of a bend, over a crest or through what stands
/// beside the road. It judges how tight each bend is and how far off with an error fresh at each look and a bias that lasts a lap, and
/// the car's grip with an error that lasts the race. How fast the car turns it judges only from one look to the next.
/// It steers by feel: the faster it wants the view to swing round, the longer and the more often it presses a steering key, the
/// same in every car and knowing nothing of how the game turns the wheels.
/// </summary>
public abstract class Person : Motorist
{
    // In frames: the looks come 0.2 to 0.25 s apart, and the fingers follow each 0.22 to 0.28 s later.
    private const int LeastGap = 12, GapScatter = 4, Reaction = 13, ReactionScatter = 5;

    // In frames: the shortest and longest presses of a steering key, the quickest beat of presses (five a second), the shortest
    // and longest lifts between presses, and the scatter that each press and lift takes.
    private const int ShortestPress = 5, LongestPress = 32, QuickestBeat = 12, ShortestLift = 3, LongestLift = 28, PressScatter = 2;

    /// <summary>In rad/s: how fast its hands expect the car to turn for the hardest work short of holding a key.</summary>
    private const float SwingAtFullWork = 0.45f;

    // A steering effort this high holds the key down, and one this light leaves it alone.
    private const float HoldingEffort = 0.98f, LightestEffort = 0.05f;

    /// <summary>How far down the road it reads the bends, in metres, and how often along it.</summary>
    private const float Sight = 250, SightStep = 4;

    /// <summary>In metres: it looks for the road's edges this far in from the asphalt's, and the road's surface this high.</summary>
    private const float EdgeInset = 1, SurfaceHeight = 0.3f;

    /// <summary>In metres: where the road goes out of sight, it allows for a bend as tight as this.</summary>
    private const float BlindRadius = 55;

    // The spreads of its judgements, as shares: of a bend's tightness and distance at each look; their bias over a lap; and of the
    // car's grip, over the race.
    private const float BendError = 0.15f, DistanceError = 0.15f, BendBias = 0.08f, DistanceBias = 0.08f, GripError = 0.08f;

    // The noise of what it reads off the picture: the car's heading on the road, its place across it, and how fast the view swings
    // round, in rad/s and as a share.
    private const float HeadingNoise = 1.5f * Maths.Radians, OffsetNoise = 0.3f, TurningNoise = 0.04f, TurningError = 0.1f;

    protected const float ReactionSeconds = 0.25f;

    /// <summary>The drift counter's box of combo points, as the race display names it.</summary>
    private const string ComboName = "combo box";

    private readonly Random random;
    private readonly Queue<(int Frame, Plan Plan)> coming = [];
    private readonly Reversing reversing = new();
    private readonly Playthrough game;
    private readonly Skyline skyline;
    private readonly Camera camera;
    private readonly float[] bends = new float[(int)(Sight / SightStep) + 1];
    private readonly bool[] seen = new bool[(int)(Sight / SightStep) + 1];
    private readonly driftscript drifting;
    private int nextLook, lastLook, pressedAt = -QuickestBeat, liftedAt = -LongestLift, pressScatter, liftScatter, pressing;
    private Plan plan;
    private (Vector3 Nose, float Offset)? last;
    private string lastCount = "";
    private float here, bendBias, distanceBias, distanceJudged = 1;

    protected Person(Playthrough game, int seed) : base(game)
    {
        this.game = game;
        random = new Random(seed);
        Circuit = Circuit.Of(SceneNumber.TrackOf(game.Scene.Number));
        skyline = Skyline.Of(game, Circuit);
        camera = game.Scene.FirstRunning<ChaseView>()?.Camera ?? throw new PlaythroughException("No race camera is running.");
        drifting = game.Scene.FirstRunning<driftscript>() ?? throw new PlaythroughException("No drift counter is running.");
        Cornering = Handling.Of(Cockpit.Car).Cornering * Judged(GripError);
        here = Circuit.Nearest(Cockpit.Look().Position).Distance;
        NewLap();
    }

    protected Circuit Circuit { get; }

    /// <summary>What it thinks the car holds in a long bend, in m/s²: a practised player's feel for it, a little off.</summary>
    protected float Cornering { get; }

    /// <summary>What a person's eyes take in at one look.</summary>
    /// <param name="Kmh">From the speedometer.</param>
    /// <param name="Offset">Metres right of the middle of the road.</param>
    /// <param name="Heading">How far the nose points to the right of the road, in radians.</param>
    /// <param name="Turning">How fast the view swung round since the last look, in rad/s to the right.</param>
    /// <param name="Across">How fast the car crossed the road since the last look, in m/s to the right.</param>
    /// <param name="Drifting">Whether the drift counter on screen is counting.</param>
    protected readonly record struct Look(int Kmh, float Offset, float Heading, float Turning, float Across, bool Drifting)
    {
        public float Speed => Kmh / 3.6f;
    }

    /// <summary>What the fingers do until the next plan.</summary>
    /// <param name="Steering">How hard it works the steering keys, to the right: 1 holds the right key down, 0 leaves both alone.</param>
    protected readonly record struct Plan(Inputs Keys, float Steering = 0);

    protected abstract Plan Decide(in Look look);

    /// <summary>How tight the road looks so many metres on from where the car was at the last look, in 1/m, right-handed.</summary>
    /// <remarks>Where the road is out of sight it looks straight.</remarks>
    protected float Bend(float metres)
    {
        float step = Math.Max(0, metres / distanceJudged / SightStep);
        if (step >= bends.Length - 1)
            return 0;
        int i = (int)step;
        return float.Lerp(bends[i], bends[i + 1], step - i);
    }

    /// <summary>The fastest that it would go now to take the bends in sight, and one beyond, in m/s.</summary>
    /// <param name="grip">What it asks of the tyres in a bend, in m/s².</param>
    /// <param name="slowing">The same under the brakes.</param>
    /// <param name="cut">Metres that its line adds to a bend's radius.</param>
    /// <param name="covered">Metres that the car rolls on before the fingers act.</param>
    protected float Fastest(float grip, float slowing, float cut, float covered)
    {
        float fastest = float.MaxValue;
        bool isHidden = false;
        for (int i = 0; i < bends.Length; i++)
        {
            float bend;
            if (seen[i])
                bend = MathF.Abs(bends[i]);
            else if (!isHidden)
                (bend, isHidden) = (1 / BlindRadius, true);
            else
                continue;
            float line = bend / (1 + cut * bend), cornerSpeed = MathF.Sqrt(grip / Math.Max(line, 1e-4f));
            float room = Math.Max(0, i * SightStep * distanceJudged - covered);
            fastest = Math.Min(fastest, MathF.Sqrt(cornerSpeed * cornerSpeed + 2 * slowing * room));
        }
        return fastest;
    }

    /// <summary>The keys, with the steering worked this hard to the right (negative: to the left), from -1 to 1.</summary>
    protected static Plan Steered(Inputs keys, float effort) => new(keys, Math.Clamp(effort, -1, 1));

    /// <summary>The keys, with the steering worked as hard as its hands expect it takes to follow a line so tight, in 1/m.</summary>
    /// <remarks>Its hands work the keys harder the faster they want the view to swing, the same in every car and at every speed.</remarks>
    protected Plan Steered(Inputs keys, float curvature, float speed)
    {
        float swing = Math.Clamp(curvature * speed / SwingAtFullWork, -1, 1);
        return Steered(keys, MathF.Sign(swing) * MathF.Sqrt(MathF.Abs(swing)));
    }

    protected override void Act(int frame)
    {
        if (frame >= nextLook)
        {
            var car = Cockpit.Look();
            var look = See(car, (frame - lastLook) / (float)Clock.FramesPerSecond);
            lastLook = frame;

            // Whether the car is stuck, which way the road lies and whether the gearbox shows reverse are all plain to see.
            var seenCar = car with { Velocity = car.Nose * look.Speed, YawRate = 0, WheelAngle = 0, IsDrifting = false };
            var chosen = reversing.Decide(seenCar, Glimpse.Turn(car.Nose, Circuit.At(here + 16).Position - car.Position)) is { } backing
                ? new Plan(backing with { Steer = 0 }, backing.Steer)
                : Decide(look);
            int acts = Math.Max(frame + Reaction + random.Next(ReactionScatter), coming.Count > 0 ? coming.Last().Frame + 1 : 0);
            coming.Enqueue((acts, chosen));
            nextLook = frame + LeastGap + random.Next(GapScatter);
        }
        if (coming.TryPeek(out var next) && next.Frame <= frame)
            plan = coming.Dequeue().Plan;
        Cockpit.Press(plan.Keys with { Steer = Finger(frame) });
    }

    /// <summary>
    /// The steering key that the fingers hold in this frame. A harder effort is a longer press and a shorter lift between presses;
    /// a press, once begun, lasts its shortest, and the next waits for the beat.
    /// </summary>
    private int Finger(int frame)
    {
        int way = MathF.Sign(plan.Steering);
        float effort = MathF.Abs(plan.Steering);
        int held = frame - pressedAt;
        if (pressing != 0 && (held < ShortestPress || (way == pressing && (effort >= HoldingEffort || held < pressScatter + Press(effort)))))
            return pressing;
        if (pressing != 0)
            (pressing, liftedAt) = (0, frame);
        if (effort < LightestEffort || held < QuickestBeat || frame - liftedAt < Lift(effort) + liftScatter)
            return 0;
        (pressing, pressedAt, pressScatter, liftScatter) = (way, frame, random.Next(PressScatter + 1), random.Next(PressScatter + 1));
        return pressing;
    }

    /// <summary>In frames: how long the fingers hold a key down at each press for an effort.</summary>
    private static int Press(float effort) => (int)MathF.Round(float.Lerp(ShortestPress, LongestPress, effort * effort));

    /// <summary>In frames: how long they leave it up between presses.</summary>
    private static int Lift(float effort) => (int)MathF.Round(float.Lerp(LongestLift, ShortestLift, 1 - (1 - effort) * (1 - effort)));

    private Look See(in Glimpse car, float sinceLast)
    {
        float before = here;
        here = Circuit.Nearest(car.Position, here).Distance;
        if (here < before - Circuit.Length / 2)
            NewLap();
        var road = Circuit.At(here);
        float heading = Glimpse.Turn(road.Direction, car.Nose) + HeadingNoise * Gaussian();
        float offset = road.OffsetOf(car.Position) + OffsetNoise * Gaussian();
        var (turning, across) = last is var (nose, previous)
            ? (Glimpse.Turn(nose, car.Nose) / sinceLast * Judged(TurningError) + TurningNoise * Gaussian(), (offset - previous) / sinceLast)
            : (0, 0);
        last = (car.Nose, offset);
        ReadRoad();
        return new(car.Kmh, offset, heading, turning, across, ReadsDriftCounter());
    }

    /// <summary>Reads the road ahead off the picture: which stretches of it show, and how tight each looks.</summary>
    private void ReadRoad()
    {
        float bendJudged = Judged(BendError) * (1 + bendBias);
        distanceJudged = Judged(DistanceError) * (1 + distanceBias);
        var eye = camera.Owner.Position;
        var half = camera.HalfView(16f / 9);
        for (int i = 0; i < bends.Length; i++)
        {
            var station = Circuit.At(here + i * SightStep);
            float edge = Circuit.Width / 2 - EdgeInset;
            seen[i] = Shows(station.Beside(0, SurfaceHeight)) || Shows(station.Beside(-edge, SurfaceHeight)) ||
                Shows(station.Beside(edge, SurfaceHeight));
            bends[i] = seen[i] ? station.Curvature * bendJudged : 0;
        }

        bool Shows(Vector3 point)
        {
            var inView = camera.Owner.DirectionToLocal(point - eye);
            return inView.Z > 0 && MathF.Abs(inView.X) < half.X * inView.Z && MathF.Abs(inView.Y) < half.Y * inView.Z &&
                skyline.IsClear(eye, point);
        }
    }

    /// <summary>
    /// Whether the drift counter says that the slide counts: its combo shows at full strength, not faint as while it waits for the
    /// next slide, or its points have gone up since the last look.
    /// </summary>
    private bool ReadsDriftCounter()
    {
        var shown = game.OnScreen;
        var counter = drifting.driftbox;
        string count = shown.Contains(counter) ? counter.Text : "";
        bool isCounting = (count != "" && count != lastCount) || shown.Any(element => element.Owner.Name == ComboName && element.Opacity >= 1);
        lastCount = count;
        return isCounting;
    }

    /// <summary>A new lap, a new frame of mind: the bends and distances seem a little tighter or looser than the last time.</summary>
    private void NewLap() => (bendBias, distanceBias) = (Judged(BendBias) - 1, Judged(DistanceBias) - 1);

    /// <summary>A number from a bell curve round 1 with this spread, for a judgement by eye.</summary>
    private float Judged(float spread) => 1 + spread * Math.Clamp(Gaussian(), -2.5f, 2.5f);

    private float Gaussian() =>
        MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle())) * MathF.Cos(MathF.Tau * random.NextSingle());
}
