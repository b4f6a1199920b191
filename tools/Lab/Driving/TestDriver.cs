using Slipline.Content.Tracks;

namespace Slipline.Lab;

/// <summary>Laps a circuit as quickly as it can do so cleanly. Make one once the car is running.</summary>
public sealed class TestDriver : Driver
{
    public static float[] G = [2.0f, 10.3f, 8f, 0.22f, 2.2f, 2.6f, 0.008f, 0.18f, 2.0f, 0.006f, 0.14f, 0.012f, 0.25f, 1.0f, 1.5f];

    private readonly Circuit circuit;
    private readonly RacingLine line;
    private readonly float[] speeds, g;

    public TestDriver(Playthrough game, Circuit? circuit = null, float[]? gains = null) : base(game)
    {
        g = gains ?? G;
        this.circuit = circuit ?? Circuit.Of(SceneNumber.TrackOf(game.Scene.Number));
        line = new RacingLine(this.circuit, g[0]);
        speeds = line.PlanSpeeds(g[1], g[2]);
        Distance = this.circuit.Nearest(Cockpit.Look().Position).Distance;
    }

    /// <summary>Metres from the start line.</summary>
    public float Distance { get; private set; }

    public override Inputs Decide(in Glimpse car)
    {
        Distance = circuit.Nearest(car.Position, Distance).Distance;
        float speed = Math.Max(car.Speed, 5);
        var here = line.At(Distance);
        float off = here.OffsetOf(car.Position), across = Glimpse.Turn(here.Direction, car.Course) * speed;
        float pull = speed * speed * line.At(Distance + speed * g[3]).Curvature - g[4] * Math.Clamp(off, -4, 4) - g[5] * across;
        float wanted = Math.Clamp(pull, -13, 13);
        float yaw = wanted / speed + g[8] * (g[9] * wanted - car.Slide);
        float angle = -car.Slide + 1.3f * car.YawRate / speed + g[6] * wanted + g[7] * (yaw - car.YawRate);
        int steer = MathF.Abs(angle - car.WheelAngle) < g[11] && MathF.Abs(angle) < 0.03f ? 0 : MathF.Sign(angle - car.WheelAngle);
        if (steer * angle < 0 || steer * car.WheelAngle < 0 && MathF.Abs(angle) < g[11])
            steer = 0;

        float limit = speeds[(int)(circuit.Wrap(Distance + speed * g[12]) / circuit.Spacing) % speeds.Length];
        limit -= g[13] * Math.Max(0, MathF.Abs(pull) - 12);
        limit = Math.Max(limit, 7);
        return new(steer, Throttle: car.Speed < limit && (MathF.Abs(car.Slide) < g[10] || car.Speed < 8), Brake: car.Speed > limit + g[14]);
    }
}
