namespace Slipline.Lab;

/// <summary>Takes every bend too fast for grip, on the throttle, and weaves down the straights to keep its combo.</summary>
public sealed class DriftDriver(Playthrough game, DrivingStyle? style = null) : CircuitDriver(game, style ?? Sideways)
{
    // In radians: the slide that it aims for at a pull of 1, and the lock that it adds into the bend.
    private const float AimedSlide = 0.57f, LeadingLock = 0.35f;

    private const float LiftAboveSlide = 0.84f;

    /// <summary>How far ahead it judges the slide, in seconds.</summary>
    private const float Foresight = 0.14f;

    /// <summary>It pulls the handbrake when a bend needs more than this and the tail has not come out.</summary>
    private const float FlickAbovePull = 1.25f, FlickBelowSlide = 0.3f;

    // In m/s over the planned speed: where it lifts, how much later in a full slide, which slows the car anyway, and then brakes.
    private const float LiftLeeway = 4.6f, SlidingLeeway = 6.5f, BrakeLeeway = 3.2f;
    private const float FullSlide = 0.3f;

    public static readonly DrivingStyle Sideways =
        new(Margin: 7, Cornering: 1.45f, Braking: 0.96f, Foresight: 0.31f, Homing: 1.8f, Steadying: 0.75f, Firmness: 1.6f, Weave: 1.6f);

    protected override Inputs Follow(in Glimpse car, Course course)
    {
        float coming = car.Slide + Foresight * (car.YawRate - course.YawRate), way = MathF.Sign(course.Pull);
        float spare = course.Spare + LiftLeeway + SlidingLeeway * Maths.Progress(FullSlide / 3, FullSlide, MathF.Abs(car.Slide));
        bool isGripping = way * car.Slide < FlickBelowSlide && way * car.YawRate > 0;
        return new(
            car.KeyFor(Style.Firmness * (AimedSlide * course.Pull - coming) + LeadingLock * course.Pull),
            Throttle: spare > 0 && (MathF.Abs(car.Slide) < LiftAboveSlide || car.Speed < Crawl),
            Brake: spare < -BrakeLeeway,
            Handbrake: way * course.Pull > FlickAbovePull && isGripping && car.Speed > 2 * Crawl);
    }
}
