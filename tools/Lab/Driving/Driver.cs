namespace Slipline.Lab;

/// <summary>Someone at the keys, frame by frame.</summary>
public abstract class Motorist(Playthrough game)
{
    private int frames;

    public Cockpit Cockpit { get; } = new(game);

    /// <summary>Runs one frame of the game.</summary>
    public void Step()
    {
        Act(frames++);
        game.RunFrames();
    }

    /// <summary>Drives for so long, and leaves the keys as they are.</summary>
    public Playthrough Drive(float seconds)
    {
        for (int left = (int)MathF.Round(seconds * Clock.FramesPerSecond); left > 0; left--)
            Step();
        return game;
    }

    /// <summary>Drives until something holds, and fails if it does not within so many seconds.</summary>
    public Playthrough DriveUntil(Func<bool> condition, float within = 400)
    {
        for (int left = (int)(within * Clock.FramesPerSecond); !condition(); left--)
        {
            if (left == 0)
                throw new PlaythroughException($"Drove for {within.Digits()} s in vain.");
            Step();
        }
        return game;
    }

    public Playthrough LetGo()
    {
        Cockpit.Press(default);
        return game;
    }

    /// <summary>Works the keys before a frame.</summary>
    protected abstract void Act(int frame);
}

/// <summary>Looks at the car and decides what to hold, 15 times a second.</summary>
public abstract class Driver(Playthrough game) : Motorist(game)
{
    public abstract Inputs Decide(in Glimpse car);

    protected override void Act(int frame)
    {
        if (frame % Cockpit.FramesPerDecision == 0)
            Cockpit.Press(Decide(Cockpit.Look()));
    }
}

/// <summary>A driver whose whole mind is one function.</summary>
public sealed class ScriptedDriver(Playthrough game, Func<Glimpse, Inputs> decide) : Driver(game)
{
    public override Inputs Decide(in Glimpse car) => decide(car);
}
