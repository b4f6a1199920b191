namespace Slipline.Game.Race;

/// <summary>Drift scoring: turns the car's drift flags into a combo and the race's total.</summary>
public sealed class driftscript : Component
{
    /// <summary>A frame of drifting scores only if the car is still drifting this much later, in seconds.</summary>
    public const float ScoringDelay = 0.85f;

    public required DriftCombo Combo { get; init; }

    /// <summary>What the display tells the driver about the slide.</summary>
    public required SlideReadout Readout { get; init; }
    public required Label driftbox { get; init; }
    public required Label totaldriftbox { get; init; }

    /// <summary>The badges of the multipliers, from 2 up.</summary>
    public required IReadOnlyList<SceneObject> x { get; init; }

    /// <summary>The drift displays, which a time attack hides.</summary>
    public required SceneObject Driftthings { get; init; }

    private DriftFlags Flags => new(
        IsSliding: Preferences.Read(Keys.IsSliding),
        IsSmoking: Preferences.Read(Keys.LowSmoke),
        IsFastEnough: Preferences.Read(Keys.IsAtDriftSpeed, fallback: true),
        IsOffRoad: Preferences.Read(Keys.DriftCancelledOffRoad),
        IsHit: Preferences.Read(Keys.DriftCancelledByImpact));

    protected override void Activated()
    {
        Preferences.Write(Keys.IsSliding, false);
        if (Preferences.Read(Keys.RaceKind, RaceKind.TimeAttack) is var kind and (RaceKind.TimeAttack or RaceKind.Drift))
            Driftthings.IsShown = kind == RaceKind.Drift;
        ShowScore();
        Preferences.Write(Keys.DriftPoints, Combo.driftpoint);
    }

    protected override void Frame()
    {
        // Paused frames must start no steps: they would all fall due together, and score a drift that was never driven.
        if (!Clock.IsRunning)
            return;

        var (flags, points) = (Flags, Combo.currentdriftpoint);
        if (flags.Counts)
            Begin(driftdelayer());
        else if (flags.IsOffRoad || flags.IsHit)
            Combo.End();
        else
            Combo.Idle(Clock.FrameCentiseconds());
        Readout.Read(flags, points, Combo.currentdriftpoint, Clock.FrameTime);
        Preferences.Write(Keys.DriftPoints, Combo.driftpoint);
    }

    // After this frame's scoring steps, so that points are seen in the frame they land.
    protected override void AfterFrame() => ShowScore();

    private Routine driftdelayer()
    {
        yield return Wait.Seconds(ScoringDelay);
        if (Flags.Counts)
            Combo.Score(Clock.FrameCentiseconds());
    }

    private void ShowScore()
    {
        driftbox.Owner.IsShown = Combo.currentdriftpoint > 0 || Readout.IsCounting;
        driftbox.ShowPoints(Combo.currentdriftpoint);
        totaldriftbox.ShowPoints(Combo.driftpoint);
        for (int i = 0; i < x.Count; i++)
            x[i].IsShown = Combo.currentdriftadd == i + 2;
    }
}
