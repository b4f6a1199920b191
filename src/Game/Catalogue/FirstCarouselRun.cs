namespace Slipline.Game.Catalogue;

/// <summary>Runs the carousel for a moment on the first visit of the main menu, so that it stores the starter car.</summary>
public sealed class baslangıcarabası : Component
{
    private const float RunSeconds = 0.1f;

    public required donusmenu carrotater { get; init; }

    /// <summary>Shown while the run lasts.</summary>
    public required SceneObject VİPERMENU { get; init; }

    protected override void FirstFrame()
    {
        if (Preferences.Read(Keys.CarouselHasRun.Number) != 0)
            return;
        Begin(delay());
        Preferences.Write(Keys.CarouselHasRun, true);
    }

    private Routine delay()
    {
        VİPERMENU.IsShown = carrotater.IsOn = true;
        yield return Wait.Seconds(RunSeconds);
        VİPERMENU.Hide();

        // A quick player is on the way to the showroom already, and needs the carousel.
        carrotater.IsOn = carrotater.car[carrotater.SelectedCar.Index].IsActive;
    }
}
