/*
 * Drives races far enough to photograph their panels, driving and end screens. Keys and clicks go
 * through a playthrough, while a TestDriver or DriftDriver takes the wheel where a picture needs
 * real laps or drift points. Shoot is used where the moment matters, because ShootSettled moves
 * the pointer away and lets another 0.25 s pass. Within a method the shots on one playthrough
 * depend on their order.
 */
using Slipline.Game.Race;

namespace Slipline.Lab;

/// <summary>Every screen of a race, and of the tutorial race.</summary>
internal static class RaceShots
{
    public static void TakeRace(Studio studio)
    {
        TimeAttack(studio);
        Mishaps(studio);
        Drift(studio);
    }

    /// <summary>The driver's camera in each mode, with the car at rest by a barrier: tail, nose, side and a corner to it.</summary>
    public static void TakeBarriers(Studio studio)
    {
        (string Name, float Heading)[] stands = [("tail-in", 270), ("nose-in", 90), ("side-on", 0), ("aslant", 240)];
        foreach (var (name, heading) in stands)
        {
            // A fresh playthrough for each stand, so the car's place and the camera start anew.
            using var game = Playthrough.InRace(track: 8, car: 39).StandByBarrier(distance: 600, side: 1, heading);
            // C steps through the camera modes, so it is pressed until the save reads Chase,
            // whatever the mode was at the start. One more press then gives the view saved as
            // drift.
            while (game.Preferences.Read(Keys.CameraMode) != CameraMode.Chase)
                game.Press(Key.C);
            studio.Shoot(game.Wait(1), $"barrier-{name}-chase");
            studio.Shoot(game.Press(Key.C).Wait(1), $"barrier-{name}-drift");
        }
    }

    public static void TakeTutorial(Studio studio)
    {
        using var game = Playthrough.InTutorial();
        // The waits add up: the film is shot at 6, 20 and 31 s, the entrance at 38.5, 41.5 and
        // 44.5 s. Changing one shifts all the later shots.
        studio.Shoot(game.Wait(6), "tutorial-film-1");
        studio.Shoot(game.Wait(14), "tutorial-film-2");
        studio.Shoot(game.Wait(11), "tutorial-film-3");
        studio.Shoot(game.Wait(7.5f), "tutorial-entrance-1");
        studio.Shoot(game.Wait(3), "tutorial-entrance-2");
        studio.Shoot(game.Wait(3), "tutorial-entrance-3");
        studio.ShootSettled(game.WaitFor("welcometogamepanel"), "tutorial-welcome");
        studio.ShootSettled(game.WaitFor("Next"), "tutorial-guide-1");
        studio.ShootSettled(game.Click("Next"), "tutorial-guide-2");
        studio.ShootSettled(game.Click("Start"), "tutorial-start");
    }

    private static void TimeAttack(Studio studio)
    {
        using var game = Playthrough.BeforeRace(track: 9, car: 8);
        studio.ShootSettled(game.Wait(1), "race-panel");
        studio.ShootSettled(game.Click("Aids"), "race-panel-aids");
        studio.ShootSettled(game.Click("Set-up"), "race-panel-set-up");
        // Counted from Confirm, the three countdown pictures fall at 0.8, 3 and 5.7 s.
        studio.Shoot(game.Click("Confirm").Wait(0.8f), "race-countdown-3");
        studio.Shoot(game.Wait(2.2f), "race-countdown-2");
        studio.Shoot(game.Wait(2.7f), "race-countdown-1");
        studio.ShootSettled(game.WaitFor("GO!"), "race-start");

        var driver = new TestDriver(game);
        // Best alone isn't enough, as dashes can stand where a time is still missing. With both
        // checks the picture shows a real lap time.
        driver.DriveUntil(() => game.Shows("Best") && !game.Shows("--"), within: 90);
        driver.Drive(3);
        studio.Shoot(game, "race-time-attack");
        studio.ShootSettled(game.Press(Key.Escape), "race-pause");
        studio.ShootSettled(game.Click("Settings").Click("Wheel"), "race-settings");
        game.Click("Close").Click("Resume").Press(Key.G).Press(Key.X).Press(Key.C);
        driver.Drive(1);
        studio.Shoot(game, "race-wheel-manual");
        // The second press of X undoes the one made for the wheel picture, before the controls
        // change to Tilt.
        game.Press(Key.X).Press(Key.Escape).Click("Settings").Click("Tilt").Click("Close").Click("Resume");
        driver.Drive(1);
        studio.Shoot(game, "race-tilt");

        driver.DriveUntil(() => game.Shows("Continue"), within: 90);
        driver.LetGo();
        studio.ShootSettled(game.Wait(2), "race-end-time-attack");
        // The connection is cut before Bonus is clicked, so that the request fails and offers
        // Retry. It has to be back before Retry is clicked, or the bonus pictures would never
        // come.
        game.Machine.IsOnline = false;
        studio.ShootSettled(game.Click("Bonus").WaitFor("Retry"), "race-end-connection-error");
        game.Machine.IsOnline = true;
        studio.ShootSettled(game.Click("Retry").WaitFor("OK"), "race-end-bonus");
        studio.ShootSettled(game.Click("OK"), "race-end-bonus-paid");
        // Enter is held and the picture taken without a wait, as the loading screen would be gone
        // after one.
        studio.Shoot(game.Hold(Key.Enter).RunFrames(), "race-loading");
    }

    private static void Mishaps(Studio studio)
    {
        using var game = Playthrough.InRace(track: 3);
        studio.ShootSettled(game.Hold(Key.S).WaitFor("reverse hint").Wait(1), "race-reverse-hint");
        // S has to be released first. Two seconds of throttle then give the car speed before D
        // steers it off the road.
        studio.ShootSettled(game.Release(Key.S).Hold(Key.W).Wait(2).Hold(Key.D).WaitFor("OFF ROAD"), "race-off-road");

        using var backing = Playthrough.InRace(track: 5, car: 39);
        // W stays down throughout while D is let go after 2.5 s, so the picture falls 3.1 s after
        // both went down.
        studio.Shoot(backing.Press(Key.O).Hold(Key.W).Hold(Key.D).Wait(2.5f).Release(Key.D).Wait(0.6f), "race-backing-onto-barrier");
        studio.ShootSettled(backing.Wait(3).Hold(Key.W).WaitFor("way out"), "race-backed-onto-barrier");
    }

    private static void Drift(Studio studio)
    {
        using var game = Playthrough.BeforeRace(track: 4, car: 3, RaceKind.Drift);
        studio.ShootSettled(game.Wait(1), "race-panel-drift");

        var driver = new DriftDriver(game.StartRace());
        // Looked up after StartRace, since the lookup takes only a running driftscript.
        var combo = game.Scene.FirstRunning<driftscript>()!.Combo;
        studio.Shoot(driver.DriveUntil(() => combo.currentdriftpoint >= 150), "race-drift");
        // Money arriving is the sign that the race has ended and paid out. This relies on the
        // playthrough starting with none.
        driver.DriveUntil(() => game.Money > 0);
        studio.ShootSettled(driver.LetGo().Wait(3), "race-end-drift");

        // A minute of drifting is well short of two laps, so the end screen takes a quarter off.
        using var shortOfLaps = Playthrough.InRace(track: 4, car: 3, RaceKind.Drift);
        var shortDriver = new DriftDriver(shortOfLaps);
        shortDriver.Drive(60);
        // The driver lets go of its own keys before S is held for the rest of the race.
        shortDriver.LetGo().Hold(Key.S).WaitUntil(() => shortOfLaps.Money > 0, within: 361);
        studio.ShootSettled(shortOfLaps.Wait(3), "race-end-drift-laps-missed");
    }
}
