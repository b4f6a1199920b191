namespace Slipline.Game.Vehicle;

/// <summary>The key L switches a car's beam and its lenses on and off.</summary>
public abstract class Headlights(bool runsAfterFrame) : Component
{
    /// <summary>The beam.</summary>
    public required SceneObject isik { get; init; }

    /// <summary>The tail lamps.</summary>
    public required LampGroup arkastop { get; init; }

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

    protected virtual void Switch(bool lit)
    {
        isik.IsShown = lit;
        arkastop.Switch(lit);
    }

    private void FollowKey()
    {
        isikYaniyor ^= Controls.Pressed(Key.L);
        Switch(isikYaniyor);
    }
}

/// <summary>Headlights that light the lenses in the nose too.</summary>
public abstract class FrontLampHeadlights(bool runsAfterFrame) : Headlights(runsAfterFrame)
{
    /// <summary>The head lamps.</summary>
    public required LampGroup onfar { get; init; }

    protected override void Switch(bool lit)
    {
        base.Switch(lit);
        onfar.Switch(lit);
    }
}

public sealed class meganeonfar() : Headlights(runsAfterFrame: false);

public sealed class lightopenclio() : FrontLampHeadlights(runsAfterFrame: true);

public sealed class lightsopenporsche() : FrontLampHeadlights(runsAfterFrame: false);

public sealed class lightsopenamg() : FrontLampHeadlights(runsAfterFrame: false)
{
    /// <summary>The running lights.</summary>
    public required LampGroup onfar3 { get; init; }

    protected override void Switch(bool lit)
    {
        base.Switch(lit);
        onfar3.Switch(lit);
    }
}

public sealed class lightsopen() : FrontLampHeadlights(runsAfterFrame: true)
{
    /// <summary>The amber side lights.</summary>
    public required LampGroup onfarsarı { get; init; }

    /// <summary>The fog lamps.</summary>
    public required LampGroup sisfar { get; init; }

    protected override void Switch(bool lit)
    {
        base.Switch(lit);
        onfarsarı.Switch(lit);
        sisfar.Switch(lit);
    }
}
