namespace Slipline.Game.Vehicle;

// The steering follows the input at a limited rate: slower at speed, and quicker towards the way that the car is sliding.
public sealed partial class CarController
{
    /// <summary>Seconds from the centre to full lock at a standstill.</summary>
    public float steerTime { get; init; } = 1.2f;

    /// <summary>What each m/s adds to <see cref="steerTime"/>.</summary>
    public float veloSteerTime { get; init; } = 0.1f;

    /// <summary>Seconds from full lock back to the centre at a standstill.</summary>
    public float steerReleaseTime { get; init; } = 0.6f;

    public float veloSteerReleaseTime { get; init; }

    public float steerCorrectionFactor { get; init; } = 4;

    /// <summary>The tilt that counts as straight ahead.</summary>
    public Vector3 ilkPozisyon { get; init; }

    /// <summary>-1 at full left lock, 1 at full right lock.</summary>
    public float steering { get; private set; }

    private void Steer()
    {
        float wanted = tiltcontrol is { IsActive: true } ? Controls.Tilt.X - ilkPozisyon.X : Input.Horizontal;
        float way = MathF.Sign(wanted - steering), speed = cachedRigidbody.Speed;
        float seconds = way * steering < 0 ? steerReleaseTime + speed * veloSteerReleaseTime : steerTime + speed * veloSteerTime;
        float haste = 1 + Math.Max(0, way * (SteeringAlongTravel(speed) - steering)) * steerCorrectionFactor;
        steering += way * Math.Min(haste / seconds * Clock.FrameTime, MathF.Abs(wanted - steering));
    }

    /// <summary>The steering that would point the front wheels where the car is going.</summary>
    private float SteeringAlongTravel(float speed)
    {
        if (speed < 1)
            return 0;
        float slide = MathF.Asin(Math.Clamp(Vector3.Cross(cachedRigidbody.Velocity / speed, Owner.Forward).Y, -1, 1));
        return slide / (-wheels[0].maxSteeringAngle * Maths.Radians);
    }
}
