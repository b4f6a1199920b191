namespace Slipline.Game.Vehicle;

/// <summary>
/// Lets a car's shell roll, dive and squat. The springs are so short that the chassis itself leans by less than a degree,
/// which no player would see.
/// </summary>
public sealed class BodyLean : Component
{
    // In degrees at 1 g, and the most g that counts: a crash must not fold the shell into its wheels.
    private const float Roll = 2.2f, Pitch = 1.3f, MostLoad = 1.3f;

    // The shell swings like a mass on a spring: in rad/s, and as a share of critical damping.
    private const float Frequency = 9, Damping = 0.65f;

    private static readonly Vector3 Pivot = new(0, 0.35f, 0);

    private Vector3 lastVelocity, load, loadRate;

    public required Body Chassis { get; init; }

    protected override void Frame()
    {
        if (!Clock.IsRunning)
            return;
        var acceleration = Chassis.Owner.DirectionToLocal(Chassis.Velocity - lastVelocity) / Clock.FrameTime;
        lastVelocity = Chassis.Velocity;
        var target = Vector3.Clamp(acceleration / -PhysicsWorld.Gravity.Y, new(-MostLoad), new(MostLoad));
        loadRate += (Frequency * Frequency * (target - load) - 2 * Damping * Frequency * loadRate) * Clock.FrameTime;
        load += loadRate * Clock.FrameTime;

        var lean = Maths.FromAngles(-Pitch * load.Z, 0, Roll * load.X);
        Owner.At(Pivot - Vector3.Transform(Pivot, lean), lean);
    }
}
