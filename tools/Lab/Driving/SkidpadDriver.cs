namespace Slipline.Lab;

/// <summary>Drifts in circles on open ground: a flick of the handbrake, then full throttle and the slide held on the steering.</summary>
public sealed class SkidpadDriver(Playthrough game) : Driver(game)
{
    // In radians. It aims past the slide that it gets: about 30°.
    private const float AimedSlide = 0.78f, FlickBelowSlide = 0.19f, LiftAboveSlide = 0.98f;

    /// <summary>The yaw rate, in rad/s, that does not count as the slide growing.</summary>
    private const float SteadyYawRate = 0.3f;

    /// <summary>How far ahead it judges the slide, in seconds.</summary>
    private const float Foresight = 0.28f;

    private const float SteeringPerSlide = 2.4f;

    /// <summary>1 circles to the right, -1 to the left.</summary>
    public int Way { get; set; } = 1;

    public override Inputs Decide(in Glimpse car)
    {
        float coming = car.Slide + Foresight * (car.YawRate - Way * SteadyYawRate);
        return new(
            car.KeyFor(SteeringPerSlide * (Way * AimedSlide - coming)),
            Throttle: MathF.Abs(car.Slide) < LiftAboveSlide,
            Handbrake: Way * car.YawRate > SteadyYawRate / 3 && MathF.Abs(coming) < FlickBelowSlide);
    }
}
