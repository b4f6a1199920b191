/*
 * Calls the steps of running components, phase by phase. Refresh files a component under the
 * phases whose step its type overrides, and has to be called again when its running state changes.
 * Run first empties the first-frame phase, then runs the phase asked for, by ascending Order and,
 * within one Order, by Sequence.
 */
using System.Reflection;

namespace Slipline.Platform;

/// <summary>Knows which running components take part in which phase of a frame, and calls them in order.</summary>
internal sealed class Schedule
{
    public static readonly Comparison<Component> InRunningOrder = (a, b) => (a.Order, a.Sequence).CompareTo((b.Order, b.Sequence));

    private readonly Dictionary<Type, Phase[]> phasesByType = [];
    private long sequence;

    public Schedule() => FirstFrames = new(nameof(Component.FirstFrame), RunFirstFrame);

    public Phase FirstFrames { get; }

    public Phase PhysicsSteps { get; } = new(nameof(Component.PhysicsStep), component => component.PhysicsStep());

    public Phase Frames { get; } = new(nameof(Component.Frame), component => component.Frame());

    public Phase AfterFrames { get; } = new(nameof(Component.AfterFrame), component => component.AfterFrame());

    public long NextSequence() => sequence++;

    public void Refresh(Component component)
    {
        foreach (var phase in PhasesOf(component.GetType()))
            phase.Include(component, component.IsRunning && !(phase == FirstFrames && component.HasHadFirstFrame));
    }

    /// <summary>Runs a phase. Whatever has woken since the last phase has its first frame before it.</summary>
    public void Run(Phase phase)
    {
        // A first frame can wake further components, which join the set for another pass, so one
        // pass may not be enough.
        while (!FirstFrames.IsEmpty)
            FirstFrames.Run();
        phase.Run();
    }

    private void RunFirstFrame(Component component)
    {
        // Both marks are made before the call, so a Refresh from within FirstFrame cannot queue
        // the component again.
        component.HasHadFirstFrame = true;
        FirstFrames.Include(component, false);
        component.FirstFrame();
    }

    private Phase[] PhasesOf(Type type)
    {
        if (!phasesByType.TryGetValue(type, out var phases))
            phasesByType[type] = phases =
                Array.FindAll([FirstFrames, PhysicsSteps, Frames, AfterFrames], phase => phase.IsOverriddenBy(type));
        return phases;
    }

    internal sealed class Phase(string stepName, Action<Component> step)
    {
        private readonly HashSet<Component> members = [];
        private readonly List<Component> ordered = [];
        private bool hasChanged;

        public bool IsEmpty => members.Count == 0;

        /// <summary>
        /// Reflection finds the most derived version; if Component itself declares it, the type has
        /// no step of its own.
        /// </summary>
        public bool IsOverriddenBy(Type type) =>
            type.GetMethod(stepName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

        /// <summary>
        /// Add and Remove return true only on a real change, so repeated calls cause no new sort.
        /// </summary>
        public void Include(Component component, bool included) =>
            hasChanged |= included ? members.Add(component) : members.Remove(component);

        public void Run()
        {
            if (hasChanged)
            {
                hasChanged = false;
                ordered.Clear();
                ordered.AddRange(members);
                ordered.Sort(InRunningOrder);
            }
            // Walks the sorted copy, so a step may add or drop members: newcomers wait for the
            // next run, and the check below skips one that has stopped meanwhile.
            foreach (var component in ordered)
            {
                if (component.IsRunning)
                    step(component);
            }
        }
    }
}
