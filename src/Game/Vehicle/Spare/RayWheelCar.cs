/*
 * Steers, drives and brakes the wheels in PhysicsStep; Frame moves the models to the wheels' hubs
 * and works the nitrous. The two share maxTorque, which the nitrous changes and the next physics
 * step turns into drive, and currentSpeed, which the physics step measures and the nitrous checks.
 * The sealed cars add nothing of their own.
 */
namespace Slipline.Game.Vehicle.Spare;

/// <summary>A simple car on four driven ray wheels, steered from the keyboard, with nitrous on X.</summary>
public abstract class RayWheelCar : Component
{
    // Its speeds are on a scale of its own, not km/h.
    private const float SpeedPerMetreASecond = 21 * 0.25f, SpeedPerMetreAndTurn = 6 * 60 / 1000f;
    private const float FastFrom = 120, NitrousEndsBelow = 5, FastestReverse = -55;
    private const float TorqueWithoutNitrous = 720;

    private Body rb = null!;

    public required RayWheel WheelFL { get; init; }
    public required RayWheel WheelFR { get; init; }
    public required RayWheel WheelRL { get; init; }
    public required RayWheel WheelRR { get; init; }

    // The wheels' models.
    public required SceneObject FL { get; init; }
    public required SceneObject FR { get; init; }
    public required SceneObject RL { get; init; }
    public required SceneObject RR { get; init; }

    /// <summary>Shown while the nitrous is on.</summary>
    public required SceneObject Nos { get; init; }

    public float topspeed { get; init; } = 250;

    public float maxTorque { get; set; } = 200;

    public float maxSteerAngle { get; init; } = 45;

    public float maxBrakeTorque { get; init; } = 2200;

    public float currentSpeed { get; private set; }

    protected override void FirstFrame()
    {
        rb = Owner.Get<Body>();
        Nos.Hide();
    }

    protected override void PhysicsStep()
    {
        currentSpeed = rb.Speed * SpeedPerMetreASecond;
        float currentSpeedRL = WheelRL.Radius * WheelRL.TurnsPerMinute * SpeedPerMetreAndTurn;
        // The lock narrows with speed: from 45 degrees at rest, a speed of 90 leaves 45 - 10 = 35,
        // and 220 leaves 45 - 20 = 25.
        float SteerAngle = maxSteerAngle - currentSpeed / (currentSpeed < FastFrom ? 9 : 11);
        WheelFL.Steering = WheelFR.Steering = Controls.Horizontal * SteerAngle;

        // Beyond either limit the drive is zero whichever way the driver pushes. Top speed goes by
        // the body, the reverse limit by the rear left wheel's spin.
        float torque = currentSpeed < topspeed && currentSpeedRL >= FastestReverse ? Controls.Vertical * maxTorque : 0;
        foreach (var wheel in (ReadOnlySpan<RayWheel>)[WheelFL, WheelFR, WheelRL, WheelRR])
            (wheel.Drive, wheel.Braking) = (torque, Controls.Jump * maxBrakeTorque);
    }

    protected override void Frame()
    {
        foreach (var (model, wheel) in (ReadOnlySpan<(SceneObject, RayWheel)>)[(FL, WheelFL), (FR, WheelFR), (RL, WheelRL), (RR, WheelRR)])
            (model.Position, model.Rotation, _) = wheel.Hub;

        if (Controls.Pressed(Key.X) && WheelRL.Drive > 1 && WheelRR.Drive > 1)
        {
            Nos.Show();
            maxTorque *= 2;
        }
        // Comes after the press check, so below a speed of 5 a press is undone in the same frame.
        // It sets 720 rather than halving, so a car at rest leaves here with 720, and the next
        // nitrous gives 1440.
        if (Controls.Released(Key.X) || currentSpeed < NitrousEndsBelow)
        {
            Nos.Hide();
            maxTorque = TorqueWithoutNitrous;
        }
    }
}

public sealed class SeconTry : RayWheelCar;

public sealed class secontryae86 : RayWheelCar;
