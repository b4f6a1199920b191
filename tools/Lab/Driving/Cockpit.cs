using Slipline.Game.Catalogue;
using Slipline.Game.Vehicle;

namespace Slipline.Lab;

/// <summary>What a driver has: a view of how the car moves, and the keys. It cannot touch the car.</summary>
public sealed class Cockpit(Playthrough game)
{
    /// <summary>15 decisions a second.</summary>
    public const int FramesPerDecision = 4;

    private readonly CarController car = game.Scene.FirstRunning<CarController>() ?? throw new PlaythroughException("No car is running.");

    public CarNumber Car => CarTable.Rows.First(row => row.ObjectName == car.Owner.Name).Number;

    public Glimpse Look()
    {
        var body = car.Owner.Get<Body>();
        return new(
            car.Owner.Position, car.Owner.Forward, body.Velocity, body.Spin.Y,
            WheelAngle: car.steering * car.wheels[0].maxSteeringAngle * Maths.Radians,
            IsDrifting: game.Preferences.Read(Keys.IsSliding) && game.Preferences.Read(Keys.IsAtDriftSpeed),
            IsInReverse: car.Owner.Get<Drivetrain>().gerivitesMi);
    }

    public void Press(in Inputs inputs)
    {
        var controls = game.Engine.Controls;
        controls.Report(Key.A, inputs.Steer < 0);
        controls.Report(Key.D, inputs.Steer > 0);
        controls.Report(Key.W, inputs.Throttle);
        controls.Report(Key.S, inputs.Brake);
        controls.Report(Key.Space, inputs.Handbrake);
        controls.Report(Key.O, inputs.Selector);
    }
}

/// <summary>The keys held from one decision to the next.</summary>
/// <param name="Steer">-1 left, 1 right, 0 neither.</param>
/// <param name="Selector">The key that changes between drive and reverse.</param>
public readonly record struct Inputs(
    int Steer = 0, bool Throttle = false, bool Brake = false, bool Handbrake = false, bool Selector = false);

/// <summary>The car at one moment. Angles are in radians, positive to the right.</summary>
public readonly record struct Glimpse(
    Vector3 Position, Vector3 Nose, Vector3 Velocity, float YawRate, float WheelAngle, bool IsDrifting, bool IsInReverse)
{
    /// <summary>A wheel angle too small to be worth a key.</summary>
    private const float Slack = 0.006f;

    public float Speed => Velocity.Length();

    public int Kmh => (int)(Speed * 3.6f);

    /// <summary>The way that the car is going, or that it points while it hardly moves.</summary>
    public Vector3 Course => Speed > 2 ? Velocity / Speed : Nose;

    /// <summary>How far the nose points to the right of the course.</summary>
    public float Slide => Turn(Course, Nose);

    /// <summary>The steering key that brings the front wheels towards an angle. Letting go is enough to bring them back.</summary>
    public int KeyFor(float wheelAngle) =>
        (wheelAngle - WheelAngle) * wheelAngle > 0 && MathF.Abs(wheelAngle) > Slack ? MathF.Sign(wheelAngle) : 0;

    /// <summary>The turn from one direction to another, seen from above.</summary>
    public static float Turn(Vector3 from, Vector3 to) => MathF.Atan2(from.Z * to.X - from.X * to.Z, from.X * to.X + from.Z * to.Z);
}
