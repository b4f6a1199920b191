namespace Slipline.Platform;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. The engine calls the steps that a subclass overrides.</summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool hasBeenActivated;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    /// <summary>A switched-off component gets no steps, except <see cref="Activated"/>.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Switched on, and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public Scene Scene => Owner.Scene ?? throw new InvalidOperationException($"{Owner.Path} is not in a scene yet.");

    public Engine Engine => Scene.Engine;

    /// <summary>Within a phase, lower orders run first; equal orders run in the order in which they joined the scene.</summary>
    protected internal virtual int Order => 0;

    protected Preferences Preferences => Engine.Preferences;

    protected Controls Controls => Engine.Controls;

    protected Clock Clock => Engine.Clock;

    internal long Sequence { get; set; }

    internal bool HasHadFirstFrame { get; set; }

    /// <summary>Runs a routine to its first wait at once. It ends when this component's object is hidden or removed.</summary>
    public void Begin(Routine routine) => Engine.Routines.Begin(Owner, routine);

    /// <summary>Acts once, after a wait in game time.</summary>
    public void After(float seconds, Action act)
    {
        Begin(Delayed());

        Routine Delayed()
        {
            yield return Wait.Seconds(seconds);
            act();
        }
    }

    /// <summary>Once in the component's life, at once when its object first becomes active.</summary>
    protected virtual void Activated() { }

    /// <summary>Once, before the first of its other steps.</summary>
    protected internal virtual void FirstFrame() { }

    /// <summary>Every frame before the world moves, unless time stands still.</summary>
    protected internal virtual void PhysicsStep() { }

    protected internal virtual void Frame() { }

    protected internal virtual void AfterFrame() { }

    /// <summary>A body has entered the trigger on this component's object.</summary>
    protected internal virtual void TriggerEntered(Body body) { }

    /// <summary>The body on this component's object has begun to touch something.</summary>
    protected internal virtual void CollisionBegan(Collision collision) { }

    /// <summary><see cref="IsRunning"/> has changed: the place to join or leave a register.</summary>
    protected virtual void RunningChanged() { }

    internal void AttachTo(SceneObject target)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on {owner.Path}.");
        owner = target;
    }

    internal void RefreshRunning()
    {
        bool runs = IsOn && owner is { IsActive: true };
        if (runs == IsRunning)
            return;
        IsRunning = runs;
        Engine.Schedule.Refresh(this);
        RunningChanged();
    }

    /// <summary>Whether <see cref="Activated"/> has run; once it has, waking the object again has nothing for it to do.</summary>
    internal bool HasBeenActivated => hasBeenActivated;

    internal void ActivateOnce()
    {
        if (hasBeenActivated || !Owner.IsActive)
            return;
        hasBeenActivated = true;
        Activated();
    }
}
