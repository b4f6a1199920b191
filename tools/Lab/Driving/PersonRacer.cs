namespace Slipline.Lab;

/// <summary>
/// A practised player in a time attack. It steers for a point down the road, cutting in where the road bends, and sets its speed
/// by eye from the bends that it sees coming.
/// </summary>
public sealed class PersonRacer(Playthrough game, int seed = 1) : Person(game, seed)
{
    /// <summary>Metres that it keeps from the edge of the asphalt.</summary>
    private const float Margin = 3;

    // Where it looks for its line: a few metres ahead, and so many seconds.
    private const float AimMetres = 8, AimSeconds = 1.5f;

    /// <summary>In metres: a bend this tight or tighter has it take the inside as far as its margin lets it.</summary>
    private const float FullCut = 60;

    /// <summary>A bend's radius gains about so many metres on the line that it takes through it.</summary>
    private const float Cut = 12;

    /// <summary>In seconds: it steers for where it thinks the car will be by the time its steering bites.</summary>
    private const float Foresight = 0.4f;

    /// <summary>In seconds: how far ahead it starts to steer for the bend that it sees coming, as its hands lag behind its eyes.</summary>
    private const float Anticipation = 0.5f;

    /// <summary>How much tighter a line it steers for, as a share of how much less tightly the car turns than it wants.</summary>
    private const float Firmness = 0;

    /// <summary>
    /// A bend tighter than this, in 1/m, and a drift outwards faster than this, in m/s, make it lift once the car is past the middle
    /// of the road.
    /// </summary>
    private const float GentlestBend = 1 / 250f, WideningSpeed = 2;

    // What it dares of the car's grip in a bend and under the brakes, and how many m/s over its speed it brakes.
    private const float Daring = 0.86f, Braking = 0.65f, Leeway = 1.5f;

    /// <summary>Some days a player dares a little more than others.</summary>
    private readonly float daring = Daring * new Random(seed).Next(95, 105) / 100f;

    protected override Plan Decide(in Look look)
    {
        float speed = Math.Max(look.Speed, 5), covered = speed * ReactionSeconds;

        // Where the car will be when the fingers act, by what the eyes saw of its swing.
        float heading = look.Heading + look.Turning * Foresight;
        float offset = look.Offset + look.Across * Foresight;
        float aim = AimMetres + speed * AimSeconds;
        float wanted = Line(covered + aim);
        float across = wanted - offset;
        float angle = MathF.Atan2(across, aim) - heading;
        float curvature = 2 * MathF.Sin(angle) / MathF.Sqrt(aim * aim + across * across) + Bend(covered + speed * Anticipation);

        float shortfall = curvature - look.Turning / speed;

        // A car that runs wide in a bend wants the throttle lifted, whatever the speedometer says.
        float bend = Bend(covered), outwards = -MathF.Sign(bend) * look.Across;
        bool isRunningWide = MathF.Abs(bend) > GentlestBend && outwards > WideningSpeed && -MathF.Sign(bend) * offset > 0;

        float target = Fastest(daring * Cornering, Braking * Cornering, Cut, covered);
        return Steered(new(Throttle: speed < target && !isRunningWide, Brake: speed > target + Leeway),
            curvature + Firmness * shortfall, speed);
    }

    /// <summary>The offset it wants at so many metres on: in towards a bend, in the middle on a straight.</summary>
    private float Line(float metres)
    {
        float reach = Circuit.Width / 2 - Margin, bend = 0;
        for (float step = -12; step <= 12; step += 4)
            bend += Bend(metres + step) / 7;
        return Math.Clamp(bend * FullCut, -1, 1) * reach;
    }
}
