/*
 * Looks up the labels and icons by path once, when it is built, and then writes the drivetrain's
 * state to them. Drivetrain calls ShowGear before its gearbox works and ShowState after, so a
 * shift reaches the icons in the same frame but the gear labels in the next. ShowState also hands
 * the rpm and its limit to the shared EngineSpeed, from which the Tachometer takes its needle's
 * angle.
 */
namespace Slipline.Game.Vehicle;

/// <summary>What the drivetrain shows on the race display. A scene may lack any piece of it.</summary>
internal sealed class GearDisplay(Scene scene)
{
    private const int SelectorBelowKmh = 29, RespawnBelowKmh = 6;
    private const float ShiftLightPastPeakRpm = 100;

    private readonly Label? VitesBox = scene.TryFind("/Canvasx/JONTROLLER/autogear/vites")?.Get<Label>();
    private readonly Label? GearcountBox = scene.TryFind("/Canvasx/GAUGE/Gearcount")?.Get<Label>();
    private readonly SceneObject? autogear = scene.TryFind("/Canvasx/JONTROLLER/autogear");
    private readonly SceneObject? dgear = scene.TryFind("/Canvasx/JONTROLLER/autogear/dgear");
    private readonly SceneObject? rgear = scene.TryFind("/Canvasx/JONTROLLER/autogear/rgear");
    private readonly SceneObject? shiftlight = scene.TryFind("/Canvasx/GAUGE/ShiftLight2");
    private readonly SceneObject? autoicon = scene.TryFind("/Canvasx/GAUGE/Automatic");
    private readonly SceneObject? respawnbox = scene.TryFind("/Canvasx/respawn");
    private readonly EngineSpeed tachometer = scene.Engine.Shared<EngineSpeed>();

    public void ShowGear(int gear)
    {
        // Reverse 0, neutral 1 and first 2 become -1, 0 and 1. VitesBox gets that number as it is,
        // while GearcountBox gets a letter below first.
        int gearvit = gear - Drivetrain.Neutral;
        VitesBox?.Show(gearvit);
        if (gear >= Drivetrain.First)
            GearcountBox?.Show(gearvit);
        else
            GearcountBox?.Text = gear == Drivetrain.Neutral ? "N" : "R";
    }

    public void ShowState(Drivetrain drivetrain, int kmh)
    {
        (tachometer.Rpm, tachometer.Limit) = (drivetrain.rpm, drivetrain.maxRPM);
        autoicon?.IsShown = drivetrain.automatic;
        dgear?.IsShown = drivetrain.automatic;
        rgear?.IsShown = !drivetrain.automatic;
        // It asks for a higher gear, so reverse and neutral, which have none to go to, keep it dark.
        shiftlight?.IsShown = !drivetrain.automatic && drivetrain.gear >= Drivetrain.First
            && drivetrain.rpm >= drivetrain.powerRPM + ShiftLightPastPeakRpm;
        OfferSlowControls(drivetrain.automatic, kmh);
    }

    private void OfferSlowControls(bool automatic, int kmh)
    {
        var preferences = scene.Engine.Preferences;
        // With nothing stored, the fallback of 1 counts as paused and keeps the selector hidden;
        // Drivetrain stores false before it builds this display.
        bool isPaused = preferences.Read(Keys.PausePressed.Number, fallback: 1) != 0;
        bool isSelectorChosen = preferences.Read(Keys.AutomaticSelected, fallback: true);
        bool isOffered = kmh < SelectorBelowKmh && !isPaused;
        autogear?.IsShown = isOffered && isSelectorChosen;
        // Below 6 km/h the box is shown only if offered; otherwise it keeps its last state, so a
        // pause does not hide it.
        if (kmh >= RespawnBelowKmh)
            respawnbox?.Hide();
        else if (isOffered && (isSelectorChosen || !automatic))
            respawnbox?.Show();
    }
}
