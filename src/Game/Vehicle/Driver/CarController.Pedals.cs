namespace Slipline.Game.Vehicle;

// Throttle, brake, handbrake and the shift keys. Every time is the seconds that its ramp takes from end to end.
public sealed partial class CarController
{
    // Slip ratios of the driven wheels at which the ramps change their pace.
    private const float SpinningSlip = 0.1f, HeavySlip = 0.2f;

    private const float ReverseThrottle = 0.9f;
    private const float ShiftPauseAfterHandbrake = 0.65f;
    private static readonly Key[] ShiftKeys = [Key.LeftShift, Key.LeftControl];

    private double lastShiftTime = -1;

    /// <summary>The throttle's way back after a manual shift.</summary>
    public float shiftSpeed { get; set; } = 0.8f;

    /// <summary>The rise of both pedals.</summary>
    public float throttleTime { get; init; } = 1;

    /// <summary>Their rise while the wheels spin.</summary>
    public float throttleTimeTraction { get; init; } = 10;

    /// <summary>Their fall, and the cut of the traction control.</summary>
    public float throttleReleaseTime { get; init; } = 0.5f;

    /// <summary>Their fall while the wheels spin.</summary>
    public float throttleReleaseTimeTraction { get; init; } = 0.1f;

    public float throttle { get; private set; }

    public float brake { get; private set; }

    public float handbrake { get; private set; }

    /// <summary>Rises to 1 while accelerating and falls to -1 while braking.</summary>
    public float throttleInput { get; private set; }

    private void WorkPedals()
    {
        float slip = drivetrain.slipRatio, step = Clock.FrameTime;
        float release = step / (slip < HeavySlip ? throttleReleaseTime : throttleReleaseTimeTraction);

        if (Input.Held(Key.W))
        {
            throttle += step / (slip < SpinningSlip ? throttleTime : tractionControl ? -throttleReleaseTime : throttleTimeTraction);
            throttleInput = Math.Max(throttleInput, 0) + step / throttleTime;
        }
        else
        {
            throttle -= release;
        }

        if (Input.Held(Key.S))
        {
            throttle = 0;
            brake += step / (slip < HeavySlip ? throttleTime : throttleTimeTraction);
            throttleInput -= step / throttleTime;
        }
        else
        {
            brake -= release;
        }

        (throttle, brake, throttleInput) = (Maths.Saturate(throttle), Maths.Saturate(brake), Math.Clamp(throttleInput, -1, 1));
        WorkHandbrake();
        FeedEngine();
    }

    private void WorkHandbrake()
    {
        handbrake = Input.Held(Key.Space) || Controls.Held(Key.PadWest) ? 1 : 0;
        if (Input.Held(Key.Space))
            Preferences.Write(Keys.HandbrakePulled, true);
        else if (Input.Released(Key.Space))
            Begin(handbrakeduzelt());
    }

    private void FeedEngine()
    {
        bool isReversing = drivetrain.gear == Drivetrain.Reverse;
        if (isReversing && Controls.Held(Key.W))
            throttle = ReverseThrottle;
        float sinceShift = Maths.Saturate((float)(Clock.Now - lastShiftTime) / shiftSpeed);
        drivetrain.throttle = !Input.Held(Key.W) ? 0 : isReversing ? throttle : tractionControl ? sinceShift * throttle : sinceShift;
        drivetrain.throttleInput = throttleInput;
    }

    private void Shift()
    {
        if (Input.AnyPressed(ShiftKeys))
            lastShiftTime = Clock.Now;
        if (Input.Pressed(Key.LeftShift))
            drivetrain.ShiftUp();
        if (Input.Pressed(Key.LeftControl))
            drivetrain.ShiftDown();
    }

    /// <summary>Lets the brake go each time that it is fully on, which makes it pulse.</summary>
    private void ABSon()
    {
        if (brake >= 1)
            brake = 0;
    }

    /// <summary>Frees the automatic gearbox again, once the rear wheels have had time to spin back up.</summary>
    private Routine handbrakeduzelt()
    {
        yield return Wait.Seconds(ShiftPauseAfterHandbrake);
        Preferences.Write(Keys.HandbrakePulled, false);
    }
}
