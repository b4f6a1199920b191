namespace Slipline.Game.Frontend.Spare;

/// <summary>Makes the player rich at every load of its scene.</summary>
public sealed class ADMİNMONEY : Component
{
    private const int Fortune = 600_000_000;

    protected override void FirstFrame() => Preferences.Write(Keys.Money, Fortune);
}

/// <summary>Sets the tutorial back, so that the entry scene next behaves as on a first launch.</summary>
public sealed class TUTEKRANIDENEMEPREFS : Component
{
    protected override void Activated()
    {
        Preferences.Write(Keys.WalkThroughWatched, false);
        Preferences.Write(Keys.TutorialRaceRequested, true);
        Preferences.Write(Keys.TutorialRaceContinued, false);
        Preferences.Write(Keys.HasFinishedARace, false);
    }
}

/// <summary>Switches reflections on and off with P.</summary>
public sealed class REFLECTİONSACKAPA : Component
{
    /// <summary>Whether they are on.</summary>
    private bool acıkmı = true;

    public required SceneObject reflections { get; init; }

    protected override void Frame() => reflections.IsShown = acıkmı ^= Controls.Pressed(Key.P);
}

/// <summary>Switches between day and night with Y.</summary>
public sealed class skyboxchanger : Component
{
    /// <summary>Whether it is day.</summary>
    private bool gunduzMu = true;

    public required Surroundings Surroundings { get; init; }
    public required SceneObject DayLight { get; init; }
    public required Sky SkyboxDay { get; init; }
    public required Sky Skynight { get; init; }

    protected override void AfterFrame()
    {
        DayLight.IsShown = gunduzMu ^= Controls.Pressed(Key.Y);
        Surroundings.Sky = gunduzMu ? SkyboxDay : Skynight;
    }
}

/// <summary>Does nothing: it holds a place on an object.</summary>
public sealed class loadss : Component;
