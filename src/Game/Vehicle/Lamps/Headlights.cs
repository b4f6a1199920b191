namespace Slipline.Game.Vehicle;

/// <summary>The key L switches a car's beam and its head and tail lenses on and off.</summary>
public abstract class Headlights(bool runsAfterFrame) : Component
{
    /// <summary>The beam.</summary>
    public required SceneObject isik { get; init; }

    /// <summary>Head lamps, tail lamps, and whatever else this car lights with them.</summary>
    public required LampGroup[] Lamps { get; init; }

    /// <summary>The lights are on.</summary>
    public bool isikYaniyor { get; private set; }

    protected override void FirstFrame() => Switch(false);

    protected override void Frame()
    {
        if (!runsAfterFrame)
            FollowKey();
    }

    protected override void AfterFrame()
    {
        if (runsAfterFrame)
            FollowKey();
    }

    private void FollowKey()
    {
        isikYaniyor ^= Controls.Pressed(Key.L);
        Switch(isikYaniyor);
    }

    private void Switch(bool lit)
    {
        isik.IsShown = lit;
        foreach (var group in Lamps)
            group.Switch(lit);
    }
}

public sealed class lightopenclio() : Headlights(runsAfterFrame: true);
public sealed class lightsopen() : Headlights(runsAfterFrame: true);
public sealed class lightsopenamg() : Headlights(runsAfterFrame: false);
public sealed class lightsopenporsche() : Headlights(runsAfterFrame: false);
public sealed class meganeonfar() : Headlights(runsAfterFrame: false);
