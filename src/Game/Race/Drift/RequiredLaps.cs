/*
 * Sets how many laps a drift race requires, one on track 7 and two otherwise, and shows that
 * number once. The finish line calls the same On method to decide when they are done.
 */
namespace Slipline.Game.Race;

/// <summary>Shows how many laps a drift race requires.</summary>
public abstract class RequiredDriftLaps(string suffix) : Component
{
    private static readonly TrackNumber Longest = new(7);

    public required Label lapcountdrift { get; init; }

    public static int On(TrackNumber track) => track == Longest ? 1 : 2;

    protected override void FirstFrame() => lapcountdrift.Show(On(Preferences.Read(Keys.SelectedTrack)), suffix: suffix);
}

public sealed class Driftlapcount7track() : RequiredDriftLaps(suffix: "");

public sealed class Requiredlaptrack7() : RequiredDriftLaps(suffix: " Laps");
