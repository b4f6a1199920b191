using Slipline.Content.Cars;
using Slipline.Content.Tracks;
using Slipline.Game.Race;

namespace Slipline.Content.Scenes.Race;

/// <summary>The race's camera work: where the driver's camera sits, and the moves before and after the race.</summary>
internal static class Shots
{
    /// <summary>A camera that takes over the picture and makes a move whenever it is shown.</summary>
    public static SceneObject Filming(string name, Func<float, Framing> move, bool isShown = false) =>
        new SceneObject(name) { IsShown = isShown }.With(new Camera { Depth = 1 }).With(new CameraMove(move));

    /// <summary>The driver's camera, from the ground under the car: just high enough to see the road over the roof.</summary>
    public static Vector3 Seat(CarDimensions car) => new(0, car.Height + 0.98f, car.Tail - 4.8f);

    /// <summary>What the driver's camera looks at: about the roof, which leaves the horizon just above the middle of the picture.</summary>
    public static float AimHeight(CarDimensions car) => car.Height + 0.14f;

    /// <summary>
    /// Keeps a camera above the road and inside the barriers. What it loses in distance it wins back by sliding along the
    /// barrier, and then gains in height, though never so much that it looks down on the car more steeply than a set slope.
    /// </summary>
    /// <param name="last">
    /// Where the camera was, carried along with the car since. It slides to the side of the car that it was already on, so
    /// that it neither comes to rest over a car backed square onto the wall nor swings across it as the car rocks to and fro;
    /// and when it must go round to the other side, it goes no faster than a set pace, so that the picture never cuts.
    /// </param>
    public static Vector3 Confine(Circuit circuit, SceneObject car, Vector3 eye, Vector3? last = null)
    {
        const float Lean = 1.5f, Climb = 0.45f, SteepestSlope = 0.5f, MostStep = 36 * Clock.Step;
        var near = circuit.Nearest(car.Position).Distance;
        var (inside, excess) = Inside(circuit, near, eye);
        if (excess != 0)
        {
            var road = circuit.Nearest(inside, near);
            var along = Vector3.Normalize(road.Direction with { Y = 0 });
            var (boom, wanted) = (Flat(inside - car.Position), Flat(eye - car.Position).Length());
            float ahead = Vector3.Dot(boom, along), lacking = MathF.Sqrt(MathF.Max(0, wanted * wanted - (boom - ahead * along).LengthSquared()));
            float side = Math.Clamp((ahead + Vector3.Dot(Flat((last ?? eye) - car.Position), along)) / Lean, -1, 1);
            inside = Inside(circuit, near, inside + along * MathF.Max(0, lacking - MathF.Abs(ahead)) * side).Eye;
        }
        var step = Flat(inside - (last ?? inside));
        if (step.Length() > MostStep)
            inside = Inside(circuit, near, inside - step + step * (MostStep / step.Length())).Eye;
        float ceiling = MathF.Max(eye.Y, car.Position.Y + SteepestSlope * Flat(inside - car.Position).Length());
        float ground = circuit.Nearest(inside, near).Position.Y + GroundClearance;
        return inside with { Y = MathF.Max(MathF.Min(eye.Y + Climb * MathF.Abs(excess), ceiling), ground) };
    }

    private const float BarrierClearance = 0.9f, GroundClearance = 0.9f;

    /// <summary>The nearest point to a camera's that lies inside the barriers, and how far it was moved across the road.</summary>
    private static (Vector3 Eye, float Excess) Inside(Circuit circuit, float near, Vector3 eye)
    {
        var road = circuit.Nearest(eye, near);
        float offset = road.OffsetOf(eye), room = circuit.BarrierOffset - BarrierClearance;
        float excess = offset - Math.Clamp(offset, -room, room);
        return (eye - road.Right * excess, excess);
    }

    private static Vector3 Flat(Vector3 vector) => vector with { Y = 0 };

    /// <summary>Behind the pre-race panel: floats round the lap, weaving gently.</summary>
    public static Framing Tour(Circuit circuit, float seconds)
    {
        float distance = 13 * seconds - 90;
        return new(circuit.At(distance).Beside(3 * MathF.Sin(seconds / 5), 3.6f), circuit.At(distance + 45).Beside(0, 2.4f), 52, Pan: -12);
    }

    /// <summary>Swings from the car's nose round its side, and lands exactly on the driver's camera as the share reaches 1.</summary>
    public static Framing Sweep(Pose car, CarDimensions size, float share, float distance = 7.2f)
    {
        var seat = Seat(size);
        float landing = Maths.Ease(0.55f, 1, share);
        float angle = Maths.Blend(22, 180, 0.25f * share + 0.75f * Maths.Ease(0.1f, 1, share));
        var eye = Around(angle, Maths.Blend(distance, -seat.Z, landing), Maths.Blend(0.75f, seat.Y, Maths.Ease(0.3f, 1, share)));
        var subject = Vector3.UnitY * Maths.Blend(1.05f, AimHeight(size), landing);
        return new(car.Apply(eye), car.Apply(subject), Maths.Blend(36, ChaseView.SlowView, landing));
    }

    /// <summary>Circles the car after the race, keeping it to the left of the results.</summary>
    public static Framing Orbit(Circuit circuit, SceneObject car, float seconds)
    {
        var road = new Pose(car.Position, Maths.Facing(circuit.Nearest(car.Position).Direction));
        return new(Confine(circuit, car, road.Apply(Around(50 - 9 * seconds, 7.9f, 1.4f))), road.Apply(new(0, 0.8f, 0)), 40, Pan: 13);
    }

    /// <summary>A point so many degrees to the right of straight ahead.</summary>
    private static Vector3 Around(float angle, float radius, float height) =>
        Vector3.Transform(new Vector3(0, height, radius), Maths.FromAngles(0, angle, 0));
}
