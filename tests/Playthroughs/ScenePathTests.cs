/*
 * Looks up scene objects by their full paths and checks that each object found reports the same
 * path, once on a track before its race and once in the main menu.
 */
namespace Slipline.Tests.Playthroughs;

// The drivetrain and the controller make do without a display that they cannot find, so a renamed one would go unnoticed.
public sealed class ScenePathTests
{
    [Fact]
    public void ATrackHasItsDisplaysAtTheirPaths()
    {
        using var game = Playthrough.BeforeRace(track: 9);

        AssertHolds(game, "/Canvasx", "respawn");
        AssertHolds(game, "/Canvasx/GAUGE", "abs", "TCS", "Gearcount", "ShiftLight2", "Automatic", "Speedtext21");
        AssertHolds(game, "/Canvasx/JONTROLLER", "tiltgasbrake", "gears", "autogear/vites", "autogear/dgear", "autogear/rgear");
        AssertHolds(game, "/laptimerthings/laptimer/laptimer/PANELOFFROAD", "minute", "second", "milli");
        AssertHolds(game, "/beforeracecam/Canvascountdown", "Text");
        AssertHolds(game, "/carload(3)", "FİNALM5CANVASRAHAR(1)/enddriftcam", "E92m3/enddriftcam(7)", "SUPRA/enddriftcam(10)");
    }

    [Fact]
    public void ThePathsOfTheSpecPanelPassThroughItsRowsAndColumns()
    {
        using var game = Playthrough.InMainMenu();

        AssertHolds(game, "/Canvas/CarSpecs/Panel", "HP", "TORQUE", "KG", "WD", "PR", "modiftrue", "modifyflase");
        AssertHolds(game, "/Canvas/CarSpecs/Panel", "carname/CARNAME", "PRCLASS");
    }

    /// <summary>
    /// A child may hold slashes of its own: "autogear/vites" under "/Canvasx/JONTROLLER" is sought
    /// as "/Canvasx/JONTROLLER/autogear/vites". Assert.All tries all children before it fails, so
    /// one run lists every bad path of the call. The comparison is exact, down to letters such as
    /// İ.
    /// </summary>
    private static void AssertHolds(Playthrough game, string parent, params string[] children) =>
        Assert.All(children, child => Assert.Equal($"{parent}/{child}", game.Scene.Find($"{parent}/{child}").Path));
}
