using Slipline.Content.Cars.Rig;
using Slipline.Content.Tracks;

namespace Slipline.Lab;

/// <summary>How a driver takes a circuit. The same on every track and in every car; forces are shares of the car's cornering.</summary>
/// <param name="Margin">Metres between its line and the edge of the asphalt.</param>
/// <param name="Cornering">What it plans to ask of the tyres in a bend.</param>
/// <param name="Braking">The same before one.</param>
/// <param name="Foresight">How many seconds early it steers for a bend.</param>
/// <param name="Homing">How hard it pulls back for each metre off its line, in m/s².</param>
/// <param name="Steadying">The same for each m/s across its line.</param>
/// <param name="Firmness">How much it steers when the car does not turn as it should.</param>
/// <param name="Weave">How many metres it swings to each side along the straights.</param>
public sealed record DrivingStyle(
    float Margin, float Cornering, float Braking, float Foresight, float Homing, float Steadying, float Firmness, float Weave = 0);

/// <summary>Follows a racing line round a circuit at planned speeds. Make one once the car is running.</summary>
public abstract class CircuitDriver : Driver
{
    /// <summary>In m/s. Below this no slide makes it lift.</summary>
    protected const float Crawl = 8;

    private const float MostPull = 1.3f, FarthestOff = 4, PedalForesight = 0.2f;

    private readonly Circuit circuit;
    private readonly RacingLine line;
    private readonly float[] speeds;
    private readonly float cornering;
    private readonly Reversing reversing = new();

    protected CircuitDriver(Playthrough game, DrivingStyle style) : base(game)
    {
        (Style, circuit) = (style, Circuit.Of(SceneNumber.TrackOf(game.Scene.Number)));
        cornering = Handling.Of(Cockpit.Car).Cornering;
        line = new RacingLine(circuit, style.Margin, style.Weave);
        speeds = line.PlanSpeeds(style.Cornering * cornering, style.Braking * cornering);
        Distance = circuit.Nearest(Cockpit.Look().Position).Distance;
    }

    /// <summary>Metres from the start line.</summary>
    public float Distance { get; private set; }

    protected DrivingStyle Style { get; }

    public override Inputs Decide(in Glimpse car)
    {
        Distance = circuit.Nearest(car.Position, Distance).Distance;
        float speed = Math.Max(car.Speed, Crawl), pull = Math.Clamp(PullToLine(car, speed) / cornering, -MostPull, MostPull);
        float planned = speeds[(int)(circuit.Wrap(Distance + speed * PedalForesight) / circuit.Spacing) % speeds.Length];
        var onward = Follow(car, new Course(pull, pull * cornering / speed, planned - car.Speed));
        return reversing.Decide(car, Glimpse.Turn(car.Nose, circuit.At(Distance + 2 * Crawl).Position - car.Position)) ?? onward;
    }

    protected abstract Inputs Follow(in Glimpse car, Course course);

    /// <summary>The sideways acceleration that keeps the car on its line, in m/s².</summary>
    private float PullToLine(in Glimpse car, float speed)
    {
        var here = line.At(Distance);
        float off = Math.Clamp(here.OffsetOf(car.Position), -FarthestOff, FarthestOff);
        float across = Glimpse.Turn(here.Direction, car.Course) * speed;
        return speed * speed * line.At(Distance + speed * Style.Foresight).Curvature - Style.Homing * off - Style.Steadying * across;
    }

    /// <summary>What the line asks for now.</summary>
    /// <param name="Pull">To the right, as a share of the car's cornering.</param>
    /// <param name="YawRate">That goes with the pull, in rad/s.</param>
    /// <param name="Spare">How many m/s the car is slower than planned.</param>
    protected readonly record struct Course(float Pull, float YawRate, float Spare);
}
