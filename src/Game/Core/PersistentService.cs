namespace Slipline.Game.Core;

/// <summary>A component whose first copy outlives scene loads with its object, while later copies remove theirs.</summary>
public abstract class PersistentService<TSelf> : Component where TSelf : PersistentService<TSelf>
{
    /// <summary>The copy that a game has kept, if one has woken yet.</summary>
    protected static TSelf? KeptBy(Engine engine) => engine.Shared<Keeper>().Kept is { Owner.IsRemoved: false } kept ? kept : null;

    /// <summary>Becomes the kept copy if there is none, or else leaves at the end of the frame. Returns the kept copy.</summary>
    protected TSelf KeepFirstCopy()
    {
        if (KeptBy(Engine) is { } first)
        {
            Owner.Remove();
            return first;
        }
        Engine.KeepAcrossScenes(Owner);
        return Engine.Shared<Keeper>().Kept = (TSelf)this;
    }

    private sealed class Keeper
    {
        public TSelf? Kept { get; set; }
    }
}
