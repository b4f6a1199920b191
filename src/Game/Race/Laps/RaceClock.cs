/*
 * Advances the shared lap clock in each frame after the race has started, and shows it. The finish
 * line reads the same clock for the lap's time and resets it at each crossing.
 */
namespace Slipline.Game.Race;

/// <summary>The race clock: times the lap being driven, and picks the displays of the race's kind.</summary>
public sealed class LapTimeCounter : Component
{
    public required ClockBoxes Boxes { get; init; }
    public required SceneObject driftccounter { get; init; }
    public required SceneObject driftlapcounter { get; init; }
    public required SceneObject timeattackcounter { get; init; }
    public required SceneObject timeattacklaper { get; init; }

    protected override void Activated()
    {
        // The clock outlives scene loads, so without this reset the lap would begin with time left
        // from an earlier race.
        if (Preferences.Read(Keys.TutorialIntroOver))
            Engine.Shared<RaceClocks>().Lap.Reset();
        driftccounter.IsShown = driftlapcounter.IsShown = Preferences.IsDriftRace();
        timeattackcounter.IsShown = timeattacklaper.IsShown = !Preferences.IsDriftRace();
    }

    protected override void Frame()
    {
        if (!Preferences.HasRaceStarted())
            return;
        var lap = Engine.Shared<RaceClocks>().Lap;
        lap.Advance(RaceClocks.FrameCost(Engine));
        Boxes.Show(lap.Time);
    }
}
