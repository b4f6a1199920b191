using Slipline.Content.Tracks;
using Slipline.Game.Race;

namespace Slipline.Lab;

/// <summary>Drives a drift race's car into each way that a slide can go, and stops where the race display has to say so.</summary>
public sealed class SlideCases
{
    private const float Within = 90;

    /// <summary>A share of the drift driver's cornering that smokes the tyres without drifting.</summary>
    private const float ScrubbingCornering = 1;

    // Metres past the kerb that a line reaches: into the run-off, or up to the barrier of a street circuit.
    private const float IntoTheRunOff = 1.5f, UpToTheBarrier = 3;

    private static readonly DrivingStyle Scrubs = DriftDriver.Sideways with { Cornering = ScrubbingCornering };

    private readonly Playthrough game;
    private readonly DriftDriver drifter;

    public SlideCases(Playthrough game)
    {
        this.game = game;
        drifter = new DriftDriver(game);
        var scoring = game.Scene.FirstRunning<driftscript>() ?? throw new PlaythroughException("Nothing scores drifts.");
        (Readout, Combo) = (scoring.Readout, scoring.Combo);
    }

    public SlideReadout Readout { get; }

    public DriftCombo Combo { get; }

    /// <summary>How long each case must hold before it counts as reached, in seconds: time for the display to come in.</summary>
    public float Settling { get; init; }

    /// <summary>Drifts until a slide has counted for so long without a break.</summary>
    public Playthrough Counting(float seconds = 0) => Until(drifter, () => Readout.IsCounting, seconds);

    /// <summary>Drifts until a slide's points land.</summary>
    public Playthrough Scoring() => Until(drifter, () => Readout.IsCounting && Combo.currentdriftpoint > 0);

    /// <summary>Drifts a while, then lets go of everything until the combo ends and its points are banked.</summary>
    public Playthrough Banking()
    {
        Counting(2);
        return Until(Coasting(), () => Readout.Banked > 0);
    }

    /// <summary>Takes the bends too fast for grip but too gently to drift, until the tyres smoke below the level that counts, with no combo running.</summary>
    public Playthrough Scrubbing() => Until(Taking(Scrubs), () => Readout.Call == SlideCall.BelowLevel && Combo.currentdriftpoint == 0);

    /// <summary>Drifts on a line that runs past the asphalt, until a combo is lost to the run-off.</summary>
    public Playthrough OffTheRoad() =>
        Until(Taking(Wide(IntoTheRunOff)), () => Readout.Call == SlideCall.OffRoad && Readout.Banked > 0);

    /// <summary>Drifts on a line that runs up to the barriers, until a slide that has scored ends in one.</summary>
    public Playthrough IntoABarrier() =>
        Until(Taking(Wide(UpToTheBarrier)), () => Readout.Call == SlideCall.Impact && Combo.driftpoint > 0);

    /// <summary>Lets the wheel go mid-slide, on the throttle, until the car spins down below the speed that counts.</summary>
    public Playthrough SpinningOut()
    {
        Scoring();
        return Until(new ScriptedDriver(game, _ => new(Throttle: true)), () => Readout.Call == SlideCall.TooSlow);
    }

    private static DrivingStyle Wide(float pastTheKerb) => DriftDriver.Sideways with { Margin = -(Circuit.KerbWidth + pastTheKerb) };

    private DriftDriver Taking(DrivingStyle style) => new(game, style);

    private ScriptedDriver Coasting() => new(game, _ => default);

    /// <summary>Drives until something has held for <see cref="Settling"/> seconds, or for so many more.</summary>
    private Playthrough Until(Motorist driver, Func<bool> holds, float seconds = 0)
    {
        int frames = 0, wanted = (int)(Math.Max(seconds, Settling) * Clock.FramesPerSecond);
        return driver.DriveUntil(() => (frames = holds() ? frames + 1 : 0) > wanted, Within);
    }
}
