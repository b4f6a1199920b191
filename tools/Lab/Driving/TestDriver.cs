namespace Slipline.Lab;

/// <summary>Laps as quickly as it can without leaving the road.</summary>
public sealed class TestDriver(Playthrough game, DrivingStyle? style = null) : CircuitDriver(game, style ?? Tidy)
{
    // In radians, at a pull of 1: the slip of the front tyres, and the slide of the whole car.
    private const float FrontSlip = 0.154f, UsualSlide = 0.18f;

    private const float LiftAboveSlide = 0.285f;
    private const float YawPerSlide = 3.6f;

    /// <summary>From the middle of a car to its front axle, in metres.</summary>
    private const float FrontArm = 1.3f;

    /// <summary>It brakes when so many m/s too fast, and coasts until then.</summary>
    private const float Leeway = 1.25f;

    /// <summary>Gentler hands and more room, for a <see cref="SlowDriver"/>: firm, late corrections make a car weave.</summary>
    public static readonly DrivingStyle Relaxed =
        new(Margin: 4.5f, Cornering: 0.85f, Braking: 0.65f, Foresight: 0.23f, Homing: 0.8f, Steadying: 0.7f, Firmness: 0.13f);

    private static readonly DrivingStyle Tidy =
        new(Margin: 2.5f, Cornering: 1.17f, Braking: 0.88f, Foresight: 0.38f, Homing: 1.2f, Steadying: 3.2f, Firmness: 1);

    protected override Inputs Follow(in Glimpse car, Course course)
    {
        float frontTravel = FrontArm * car.YawRate / Math.Max(car.Speed, Crawl) - car.Slide;
        float yawRate = course.YawRate + YawPerSlide * (UsualSlide * course.Pull - car.Slide);
        return new(
            car.KeyFor(frontTravel + FrontSlip * course.Pull + Style.Firmness * (yawRate - car.YawRate)),
            Throttle: course.Spare > 0 && (MathF.Abs(car.Slide) < LiftAboveSlide || car.Speed < Crawl),
            Brake: course.Spare < -Leeway);
    }
}
