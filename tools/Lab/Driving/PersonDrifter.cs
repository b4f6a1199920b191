namespace Slipline.Lab;

/// <summary>
/// A player out to drift. It comes into each bend faster than grip allows, flicks the handbrake if the tail stays in, and holds the
/// nose pointed into the bend on the throttle, steering by how the car sits on the road and how it crosses it.
/// </summary>
public sealed class PersonDrifter(Playthrough game, int seed = 1) : Person(game, seed)
{
    /// <summary>Metres that it keeps from the edge of the asphalt.</summary>
    private const float Margin = 4;

    // Where it looks for its line: a few metres ahead, and so many seconds.
    private const float AimMetres = 10, AimSeconds = 0.9f;

    /// <summary>In radians: the slide that it aims for in a bend that takes all the car's grip, and the most it aims for.</summary>
    private const float AimedSlide = 0.5f, WidestSlide = 0.6f;

    /// <summary>How hard it steers for each radian that the nose is off where it wants it, where 1 holds the key down.</summary>
    private const float Firmness = 3;

    /// <summary>It takes bends this much faster than grip alone allows.</summary>
    private const float Daring = 1.25f, Braking = 0.7f;

    // In m/s over its speed: where it lifts, and where it brakes.
    private const float LiftLeeway = 3, BrakeLeeway = 7;

    /// <summary>A bend that asks this share of grip is worth a flick of the handbrake, above this many m/s.</summary>
    private const float FlickAbovePull = 0.6f, FlickAboveSpeed = 12;

    /// <summary>How hard it steers against a slide wider than it wants, for each radian.</summary>
    private const float Catching = 2;

    /// <summary>In radians: a slide that it sees as one.</summary>
    private const float SeenSlide = 0.2f;

    /// <summary>In metres: a bend this tight or tighter has it take the inside as far as its margin lets it.</summary>
    private const float FullCut = 60;

    protected override Plan Decide(in Look look)
    {
        float speed = Math.Max(look.Speed, 5), covered = speed * ReactionSeconds;
        float heading = look.Heading + look.Turning * ReactionSeconds;
        float course = MathF.Asin(Math.Clamp(look.Across / speed, -1, 1)), slide = heading - course;
        float offset = look.Offset + MathF.Sin(course) * covered;

        float bend = 0;
        for (float metres = 0; metres <= 30; metres += 5)
            bend += Bend(covered + metres) / 7;
        float pull = Math.Clamp(bend * speed * speed / Cornering, -1.5f, 1.5f);

        float aim = AimMetres + speed * AimSeconds;
        float reach = Circuit.Width / 2 - Margin, wanted = Math.Clamp(bend * FullCut, -1, 1) * reach;
        float toLine = MathF.Atan2(wanted - offset, aim);
        float aimedSlide = Math.Clamp(AimedSlide * pull, -WidestSlide, WidestSlide);
        float steering = Firmness * (toLine + aimedSlide - heading) - Catching * (slide - aimedSlide);

        float target = Fastest(Daring * Cornering, Braking * Cornering, cut: 0, covered);
        bool isSliding = MathF.Abs(slide) > SeenSlide;
        return Steered(
            new(
                Throttle: speed < target + LiftLeeway || (isSliding && speed < target + 2 * LiftLeeway),
                Brake: speed > target + BrakeLeeway,
                Handbrake: MathF.Abs(pull) > FlickAbovePull && !isSliding && !look.Drifting && speed > FlickAboveSpeed),
            steering);
    }
}
