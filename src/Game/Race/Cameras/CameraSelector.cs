/*
 * Keeps the chosen camera mode in selectedcam, which the arrows step and AfterFrame wraps, shows
 * and stores.
 */
namespace Slipline.Game.Race;

/// <summary>The camera selector: two arrows that choose between the chase and the drift camera.</summary>
public sealed class CAMERACAHNGEMENU : Component
{
    private CameraMode selectedcam;

    public required SceneObject chasecam { get; init; }
    public required SceneObject driftcam { get; init; }

    /// <summary>
    /// May step past the last mode; AfterFrame brings it back into range before it is stored.
    /// </summary>
    public void righticonclicked() => selectedcam++;

    public void lefticonclicked() => selectedcam--;

    protected override void Activated()
    {
        // Only the first activation stores drift; later ones keep the player's choice.
        if (!Preferences.Read(Keys.CameraSelectorHasWoken))
        {
            Preferences.Write(Keys.CameraMode, CameraMode.Drift);
            Preferences.Write(Keys.CameraSelectorHasWoken, true);
        }
        selectedcam = Preferences.Read(Keys.CameraMode, CameraMode.Chase);
        ShowChoice();
    }

    protected override void AfterFrame()
    {
        // Wraps round: one step right of Drift gives Chase, one left of Chase gives Drift.
        selectedcam = selectedcam switch
        {
            < CameraMode.Chase => CameraMode.Drift,
            > CameraMode.Drift => CameraMode.Chase,
            _ => selectedcam,
        };
        ShowChoice();
        Preferences.Write(Keys.CameraMode, selectedcam);
    }

    private void ShowChoice() => (chasecam.IsShown, driftcam.IsShown) = (selectedcam == CameraMode.Chase, selectedcam == CameraMode.Drift);
}
