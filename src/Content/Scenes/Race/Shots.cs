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

    /// <summary>
    /// The driver's camera, from the ground under the car. In chase mode it is just high enough to see the road over the
    /// roof; in drift mode it stands higher and further back, to show the car's angle to the road.
    /// </summary>
    public static Vector3 Seat(CarDimensions car, CameraMode mode) => mode == CameraMode.Drift
        ? new(0, car.Height + 1.75f, car.Tail - 6.2f)
        : new(0, car.Height + 0.98f, car.Tail - 4.8f);

    /// <summary>What the driver's camera looks at: about the roof, which leaves the horizon just above the middle of the picture.</summary>
    public static float AimHeight(CarDimensions car) => car.Height + 0.14f;

    /// <summary>A box round the whole car but for its tyres' footprints, which the driver's camera keeps in sight.</summary>
    public static Sight Sight(SceneObject car, CarDimensions size)
    {
        const float Floor = 0.15f, Margin = 0.05f;
        return new(car, new(-size.Width / 2 - Margin, Floor, size.Tail - Margin), new(size.Width / 2 + Margin, size.Height + Margin, size.Nose + Margin));
    }

    /// <summary>Raises the driver's camera, wherever it stands, clear of the ground under it.</summary>
    public static Vector3 AboveGround(Circuit circuit, SceneObject car, Vector3 eye)
    {
        var under = circuit.Nearest(eye, circuit.Nearest(car.Position).Distance);
        return eye with { Y = MathF.Max(eye.Y, under.Position.Y + GroundClearance) };
    }

    /// <summary>
    /// Keeps a camera that circles the car above the road and inside the barriers. Where a barrier stands between the car and
    /// the wanted place, the camera comes in along the same line and climbs by as much as it came in, so that it stays as far
    /// from the car.
    /// </summary>
    public static Vector3 Confine(Circuit circuit, SceneObject car, Vector3 eye)
    {
        var centre = car.Position;
        var near = circuit.Nearest(centre).Distance;
        var (boom, reach) = (eye - centre, Flat(eye - centre));
        var inside = Inside(circuit, near, centre + reach * ShareInside(circuit, circuit.Nearest(centre, near), centre, reach));
        float height = MathF.Max(boom.Y, MathF.Sqrt(MathF.Max(0, boom.LengthSquared() - Flat(inside - centre).LengthSquared())));
        float ground = circuit.Nearest(inside, near).Position.Y + GroundClearance;
        return inside with { Y = MathF.Max(centre.Y + height, ground) };
    }

    /// <summary>How much of a reach across the ground from a point stays inside the barriers, from 0 to 1.</summary>
    /// <param name="road">Where the point is.</param>
    private static float ShareInside(Circuit circuit, Station road, Vector3 from, Vector3 reach)
    {
        float room = circuit.BarrierOffset - BarrierClearance;
        float offset = Math.Clamp(road.OffsetOf(from), -room, room), across = Vector3.Dot(reach, road.Right), end = offset + across;
        return end > room ? Maths.Saturate((room - offset) / across) : end < -room ? Maths.Saturate((-room - offset) / across) : 1;
    }

    private const float BarrierClearance = 0.9f, GroundClearance = 0.9f;

    /// <summary>The nearest point to a camera's that lies inside the barriers.</summary>
    private static Vector3 Inside(Circuit circuit, float near, Vector3 eye)
    {
        var road = circuit.Nearest(eye, near);
        float offset = road.OffsetOf(eye), room = circuit.BarrierOffset - BarrierClearance;
        return eye - road.Right * (offset - Math.Clamp(offset, -room, room));
    }

    private static Vector3 Flat(Vector3 vector) => vector with { Y = 0 };

    /// <summary>Behind the pre-race panel: floats round the lap, weaving gently.</summary>
    public static Framing Tour(Circuit circuit, float seconds)
    {
        float distance = 13 * seconds - 90;
        return new(circuit.At(distance).Beside(3 * MathF.Sin(seconds / 5), 3.6f), circuit.At(distance + 45).Beside(0, 2.4f), 52, Pan: -12);
    }

    /// <summary>
    /// Swings from the car's nose round its side, and lands exactly on the driver's camera in the mode in force as the share
    /// reaches 1.
    /// </summary>
    public static Framing Sweep(Pose car, CarDimensions size, Preferences preferences, float share, float distance = 7.2f)
    {
        var seat = Seat(size, preferences.Read(Keys.CameraMode, CameraMode.Chase));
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
