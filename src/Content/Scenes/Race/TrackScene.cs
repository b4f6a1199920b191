/*
 * Assembles a track's scene and connects its parts, working from the circuit that the scene's
 * number selects. The order follows what each part needs: the displays come before the cars, the
 * cars before the pre-race screen, and the result sheets before the end screen. The lap and drift
 * components come after those, because they take references to nearly all of them.
 */
using Slipline.Content.Theme;
using Slipline.Content.Tracks;
using Slipline.Game.Race;

namespace Slipline.Content.Scenes.Race;

/// <summary>The scene of one track: the circuit, the cars, and every screen from the pre-race panel to the results.</summary>
public static class TrackScene
{
    public static void Build(Scene scene)
    {
        var circuit = Circuit.Of(SceneNumber.TrackOf(scene.Number));
        var world = new TrackWorld(scene.Engine, circuit);
        scene.Add(world.Root);
        var loading = scene.Add(Widgets.LoadingPicture("LoadingScreen"));

        var driving = new DrivingHud(scene);
        driving.Canvas.Owner.Hide();
        var timing = new TimingHud(scene);
        var cars = new RaceCars(scene, circuit, driving, timing);
        var pause = new PauseScreen(scene, driving, loading);
        var start = new PreRaceScreen(scene, circuit, cars, driving, timing, pause);
        var sheets = new ResultSheets();
        var end = EndScreen.Build(scene, circuit, sheets, loading);

        // The half-way gate and the finish each hold the other, and the finish starts hidden.
        // Without the Hide, the finish would be in play from the start of the race.
        world.HalfWay.Add(new HalfPointTrigger { LapCompleteTrig = world.Finish });
        world.Finish.Hide();
        world.Finish.Add(new LapComplete
        {
            HalfLapTrig = world.HalfWay,
            BestDisplay = timing.BestLap.Boxes,
            LapDisplay = timing.Lap,
            driftlapcount = timing.DriftLap,
            alldriftlapcounts = timing.RequiredLaps,
            lapthings2 = timing.DriftLapSlash,
            tikikonu = timing.Tick,
            Results = sheets.Laps,
            endraceCanvas = end,
            endraceCamera = cars.EndCamera,
            Carcanvas = driving.Canvas,
            laptimer = timing.Canvas,
        });
        // Takes both result sheets and both rules pages, not just the drift ones, and shares the
        // end screen and the two canvases with LapComplete above.
        scene.Add("drift race").Add(new raceend
        {
            Boxes = timing.TimeLeft.Boxes,
            Results = sheets.Drift,
            driftthings = sheets.DriftSheet,
            timeattckthings = sheets.TimeAttackSheet,
            driftmodstartingpanel = start.Pages.DriftRules,
            timemodstartingpanel = start.Pages.TimeAttackRules,
            carcanvas = driving.Canvas,
            laptimer = timing.Canvas,
            driftcounter = timing.DriftClock,
            endpanel = end,
        });

        if (circuit.Track == TrackNumber.Tutorial)
            TutorialScreens.Build(scene, circuit, cars, driving, timing, start, pause);
    }
}
