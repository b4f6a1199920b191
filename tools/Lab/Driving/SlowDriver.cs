namespace Slipline.Lab;

/// <summary>Another driver with a person's reactions: it sees the car's motion a fifth of a second late.</summary>
public sealed class SlowDriver(Playthrough game, Driver quick) : Driver(game)
{
    private const int DecisionsLate = 3;
    private const float SecondsLate = DecisionsLate * Cockpit.FramesPerDecision * Clock.Step;

    private readonly Queue<Glimpse> seen = [];

    public override Inputs Decide(in Glimpse car)
    {
        seen.Enqueue(car);
        var late = seen.Count > DecisionsLate ? seen.Dequeue() : seen.Peek();

        // Like a person, it knows what its own hands have done, and that the car has rolled on since.
        return quick.Decide(late with { Position = late.Position + late.Velocity * SecondsLate, WheelAngle = car.WheelAngle });
    }
}
