namespace Slipline.Platform;

/// <summary>What a routine yields: how much game time passes before it goes on.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait NextFrame => new(0);

    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>The routines that are waiting, resumed in the order in which they began.</summary>
internal sealed class Routines(Clock clock)
{
    // Keeps a wait that is a whole number of frames from taking one more through rounding.
    private const double Tolerance = 1e-4;

    private readonly List<Waiting> waiting = [];

    public void Begin(SceneObject owner, Routine routine)
    {
        int life = owner.TimesDeactivated;
        if (owner.IsActive && routine.MoveNext())
            waiting.Add(Suspend(routine, owner, life));
    }

    public void Resume()
    {
        int kept = 0;
        for (int i = 0; i < waiting.Count; i++)
        {
            var entry = waiting[i];
            if (entry.Owner.TimesDeactivated != entry.Life)
                continue;
            if (!IsDue(entry))
                waiting[kept++] = entry;
            else if (entry.Routine.MoveNext())
                waiting[kept++] = Suspend(entry.Routine, entry.Owner, entry.Life);
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
    }

    private bool IsDue(in Waiting entry) => clock.IsRunning && entry.Frame < clock.FrameNumber && entry.Due <= clock.Now + Tolerance;

    private Waiting Suspend(Routine routine, SceneObject owner, int life) =>
        new(routine, owner, life, clock.Now + routine.Current.Duration, clock.FrameNumber);

    private readonly record struct Waiting(Routine Routine, SceneObject Owner, int Life, double Due, long Frame);
}
