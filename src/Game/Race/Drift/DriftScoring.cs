namespace Slipline.Game.Race;

/// <summary>Drift scoring: turns the car's drift flags into a combo and the race's total.</summary>
public sealed class driftscript : Component
{
    /// <summary>A frame of drifting scores only if the car is still drifting this much later.</summary>
    private const float ScoringDelay = 0.85f;

    public required DriftCombo Combo { get; init; }
    public required Label driftbox { get; init; }
    public required Label totaldriftbox { get; init; }

    /// <summary>The badges of the multipliers, from 2 up.</summary>
    public required IReadOnlyList<SceneObject> x { get; init; }

    /// <summary>The drift displays, which a time attack hides.</summary>
    public required SceneObject Driftthings { get; init; }

    private bool IsCancelled => Preferences.Read(Keys.DriftCancelledOffRoad) || Preferences.Read(Keys.DriftCancelledByImpact);

    private bool IsDrifting => Preferences.Read(Keys.IsSliding) && Preferences.Read(Keys.IsAtDriftSpeed, fallback: true) && !IsCancelled;

    protected override void Activated()
    {
        Preferences.Write(Keys.IsSliding, false);
        if (Preferences.Read(Keys.RaceKind, RaceKind.TimeAttack) is var kind and (RaceKind.TimeAttack or RaceKind.Drift))
            Driftthings.IsShown = kind == RaceKind.Drift;
        ShowScore();
    }

    protected override void Frame()
    {
        // Paused frames must start no steps: they would all fall due together, and score a drift that was never driven.
        if (!Clock.IsRunning)
            return;

        if (IsDrifting)
            Begin(driftdelayer());
        else if (IsCancelled)
            Combo.End();
        else
            Combo.Idle(Clock.FrameCentiseconds());
        ShowScore();
    }

    private Routine driftdelayer()
    {
        yield return Wait.Seconds(ScoringDelay);
        if (IsDrifting)
            Combo.Score(Clock.FrameCentiseconds());
    }

    private void ShowScore()
    {
        driftbox.Owner.IsShown = Combo.currentdriftpoint > 0;
        driftbox.ShowPoints(Combo.currentdriftpoint);
        totaldriftbox.ShowPoints(Combo.driftpoint);
        for (int i = 0; i < x.Count; i++)
            x[i].IsShown = Combo.currentdriftadd == i + 2;
        Preferences.Write(Keys.DriftPoints, Combo.driftpoint);
    }
}
