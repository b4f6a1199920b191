namespace Slipline.Game.Frontend;

/// <summary>
/// Keeps a notice over every screen while progress cannot be saved, saying why, until a save gets through again. It outlives
/// scene loads with its object.
/// </summary>
public sealed class SaveNotice : PersistentService<SaveNotice>
{
    public required SceneObject Notice { get; init; }

    public required Label Reason { get; init; }

    protected override void Activated() => KeepFirstCopy();

    protected override void AfterFrame()
    {
        string? reason = Engine.Machine.SaveHealth.NotSaving;
        Notice.IsShown = reason is not null;
        if (reason is not null)
            Reason.Text = reason;
    }
}

/// <summary>Says on the title screen what the launch found wrong with the save, and what the game made of it.</summary>
public sealed class SaveFindings : Component
{
    public required SceneObject Card { get; init; }

    public required Label Findings { get; init; }

    /// <summary>Each finding is told once: the title screen that comes after a race says no more.</summary>
    protected override void Activated()
    {
        var health = Engine.Machine.SaveHealth;
        string? found = health.FoundAtLaunch;
        health.FoundAtLaunchSeen();
        Card.IsShown = found is not null;
        Findings.Text = found ?? "";
    }
}
