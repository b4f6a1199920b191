using Slipline.Content.Cars;
using Slipline.Content.Cars.Rig;
using Slipline.Content.Tracks;

namespace Slipline.Lab;

/// <summary>
/// Drives as a person at the keyboard does. It looks at the screen at most five times a second, and its fingers act on what it saw
/// a quarter of a second later, both with a little scatter. It takes in the speedometer, the road ahead as drawn, and where the car
/// sits and points on it; how fast the car turns it judges only from one look to the next. Between looks its fingers tap the steering
/// keys in a steady rhythm.
/// </summary>
public abstract class Person : Motorist
{
    // In frames: the looks come 0.2 to 0.25 s apart, and the fingers follow each 0.22 to 0.28 s later.
    private const int LeastGap = 12, GapScatter = 4, Reaction = 13, ReactionScatter = 5;

    // In frames: the shortest press of a steering key that the fingers make, the shortest gap between two, and the quickest beat.
    private const int ShortestPress = 2, ShortestGap = 4, QuickestBeat = 8;

    /// <summary>How far down the road it looks, in metres.</summary>
    protected const float Sight = 250;

    protected const float ReactionSeconds = 0.25f;

    private readonly Random random;
    private readonly Queue<(int Frame, Plan Plan)> coming = [];
    private readonly Steering steering;
    private readonly Reversing reversing = new();
    private int nextLook, lastLook, down, up;
    private Plan plan;
    private (Vector3 Nose, float Offset)? last;
    private float here;

    protected Person(Playthrough game, int seed) : base(game)
    {
        random = new Random(seed);
        Circuit = Circuit.Of(SceneNumber.TrackOf(game.Scene.Number));
        steering = Handling.Of(Cockpit.Car).Character.Steering;
        Wheelbase = CarDimensions.Of(Cockpit.Car).Wheelbase;
        Cornering = Handling.Of(Cockpit.Car).Cornering;
        here = Circuit.Nearest(Cockpit.Look().Position).Distance;
    }

    protected Circuit Circuit { get; }

    /// <summary>In metres.</summary>
    protected float Wheelbase { get; }

    /// <summary>What the car holds in a long bend, in m/s²: a practised player has a feel for it.</summary>
    protected float Cornering { get; }

    /// <summary>A number from a bell curve round 1 with this spread, for a judgement by eye.</summary>
    private float Judged(float spread) => 1 + spread * Math.Clamp(Gaussian(), -2.5f, 2.5f);

    /// <summary>What a person's eyes take in at one look.</summary>
    /// <param name="Kmh">From the speedometer.</param>
    /// <param name="Offset">Metres right of the middle of the road.</param>
    /// <param name="Heading">How far the nose points to the right of the road, in radians.</param>
    /// <param name="Turning">How fast the view swung round since the last look, in rad/s to the right.</param>
    /// <param name="Across">How fast the car crossed the road since the last look, in m/s to the right.</param>
    /// <param name="Drifting">Whether the screen shows the drift counter running.</param>
    protected readonly record struct Look(int Kmh, float Offset, float Heading, float Turning, float Across, bool Drifting)
    {
        public float Speed => Kmh / 3.6f;
    }

    /// <summary>What the fingers do until the next plan: hold the other keys, and tap the steering key in a rhythm.</summary>
    /// <param name="Press">Frames that each tap holds the key down.</param>
    /// <param name="Gap">Frames between taps; 0 holds the key.</param>
    protected readonly record struct Plan(Inputs Keys, int Press = 0, int Gap = 0);

    protected abstract Plan Decide(in Look look);

    /// <summary>The road so many metres on from where the car was at the last look.</summary>
    protected Station Ahead(float metres) => Circuit.At(here + metres);

    /// <summary>The fastest that it would go now to take the bends in sight, in m/s.</summary>
    /// <param name="grip">What it asks of the tyres in a bend, in m/s².</param>
    /// <param name="slowing">The same under the brakes.</param>
    /// <param name="cut">Metres that its line adds to a bend's radius.</param>
    /// <param name="covered">Metres that the car rolls on before the fingers act.</param>
    protected float Fastest(float grip, float slowing, float cut, float covered)
    {
        float fastest = float.MaxValue;
        for (float metres = 0; metres < Sight; metres += 4)
        {
            float bend = MathF.Abs(Ahead(metres).Curvature), line = bend / (1 + cut * bend);
            float cornerSpeed = MathF.Sqrt(grip / Math.Max(line, 1e-4f)), room = Math.Max(0, metres * Judged(0.04f) - covered);
            fastest = Math.Min(fastest, MathF.Sqrt(cornerSpeed * cornerSpeed + 2 * slowing * room));
        }
        return fastest;
    }

    /// <summary>The keys, with taps on the steering key that make the front wheels average this angle, to the right.</summary>
    protected Plan Steered(Inputs keys, float wheelAngle, float speed)
    {
        // The wheels turn at a steady rate while a key is down, and come back almost at once when it is let go: a press of
        // t seconds in a beat of T makes an average of rate·t²/2T.
        float rate = Cockpit.FullLock / (steering.Lock + speed * steering.LockAtSpeed) / Clock.FramesPerSecond;
        float angle = MathF.Abs(wheelAngle);
        if (angle < rate * ShortestPress * ShortestPress / (2 * QuickestBeat) / 4)
            return new(keys); // less than a quarter of what the lightest tap gives
        float press = (angle + MathF.Sqrt(angle * angle + 2 * rate * angle * ShortestGap)) / rate;
        if (press + ShortestGap >= QuickestBeat)
            return new(keys with { Steer = MathF.Sign(wheelAngle) }, (int)MathF.Round(press), ShortestGap);
        press = Math.Max(ShortestPress, MathF.Sqrt(2 * angle * QuickestBeat / rate));
        float beat = Math.Max(QuickestBeat, rate * press * press / (2 * angle));
        return new(keys with { Steer = MathF.Sign(wheelAngle) }, (int)MathF.Round(press), (int)MathF.Round(beat - press));
    }

    protected override void Act(int frame)
    {
        if (frame >= nextLook)
        {
            var car = Cockpit.Look();
            var look = See(car, (frame - lastLook) / (float)Clock.FramesPerSecond);
            lastLook = frame;

            // Whether the car is stuck, which way the road lies and whether the gearbox shows reverse are all plain to see.
            var seen = car with { Velocity = car.Nose * look.Speed, YawRate = 0, WheelAngle = 0, IsDrifting = false };
            var chosen = reversing.Decide(seen, Glimpse.Turn(car.Nose, Ahead(16).Position - car.Position)) is { } backing
                ? new Plan(backing)
                : Decide(look);
            int acts = Math.Max(frame + Reaction + random.Next(ReactionScatter), coming.Count > 0 ? coming.Last().Frame + 1 : 0);
            coming.Enqueue((acts, chosen));
            nextLook = frame + LeastGap + random.Next(GapScatter);
        }
        if (coming.TryPeek(out var next) && next.Frame <= frame)
            plan = coming.Dequeue().Plan;

        // The fingers keep their rhythm from one plan to the next.
        bool isDown = plan.Keys.Steer != 0 && (down > 0 ? plan.Gap == 0 || down < plan.Press : up >= plan.Gap);
        (down, up) = isDown ? (down + 1, 0) : (0, up + 1);
        Cockpit.Press(plan.Keys with { Steer = isDown ? plan.Keys.Steer : 0 });
    }

    private Look See(in Glimpse car, float sinceLast)
    {
        here = Circuit.Nearest(car.Position, here).Distance;
        var road = Circuit.At(here);
        const float Heading = 1 * Maths.Radians, Offset = 0.25f;
        float heading = Glimpse.Turn(road.Direction, car.Nose) + Heading * Gaussian();
        float offset = road.OffsetOf(car.Position) + Offset * Gaussian();
        var (turning, across) = last is var (nose, before)
            ? (Glimpse.Turn(nose, car.Nose) / sinceLast, (offset - before) / sinceLast)
            : (0, 0);
        last = (car.Nose, offset);
        return new(car.Kmh, offset, heading, turning, across, car.IsDrifting);
    }

    private float Gaussian() =>
        MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle())) * MathF.Cos(MathF.Tau * random.NextSingle());
}
