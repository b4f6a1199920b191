/*
 * Photographs what the game's services put on screen, in four blocks that each open a playthrough
 * and dispose of it before the next. Adverts are shot while they run, and the panels that follow
 * once their button has appeared.
 */
using Slipline.Content.Services;

namespace Slipline.Lab;

/// <summary>The advert, the offers' panels and the leaderboards.</summary>
internal static class ServiceShots
{
    public static void Take(Studio studio)
    {
        using (var game = Playthrough.InMainMenu())
        {
            studio.Shoot(game.Click("Free money").Wait(2), "advert-in-menu");
            studio.ShootSettled(game.WaitFor("OK"), "money-reward");
        }

        using (var game = Playthrough.BeforeRace(track: 1, car: 8))
        {
            studio.ShootSettled(game.Wait(1), "boost-offer");
            studio.Shoot(game.Click("Boost").Wait(1.5f), "advert");
            studio.ShootSettled(game.WaitFor("Max boost"), "boost-fitted");
            // Cut only after the first advert has paid out, so that Max boost is the request that
            // fails.
            game.Machine.IsOnline = false;
            studio.ShootSettled(game.Click("Max boost").WaitFor("Retry"), "boost-connection-error");
        }

        using (var game = Playthrough.InRace(track: 1, car: 8))
        {
            // Five laps are reported to the first board before the drive, so the player's own
            // result has others to stand among.
            var earlierRaces = new SavedLeaderboards(game.Engine, BuildSettings.Leaderboards);
            earlierRaces.Activate();
            foreach (long lap in (long[])[91_950, 88_433, 79_216, 96_083, 87_866])
                earlierRaces.Report(lap, BuildSettings.Leaderboards[0].Identifier);

            var driver = new TestDriver(game);
            // A valid ResultTrack marks the race as finished.
            driver.DriveUntil(() => game.Preferences.Read(Keys.ResultTrack).IsValid, within: 300);
            driver.LetGo();
            studio.ShootSettled(game.Wait(2).Click("Leaderboard"), "leaderboard");
        }

        // A drift race sat out scores nothing, and its board is still empty.
        using (var game = Playthrough.InRace(track: 4, car: 5, kind: RaceKind.Drift))
            studio.ShootSettled(game.WaitFor("Leaderboard", within: 400).Wait(2).Click("Leaderboard"), "leaderboard-empty");
    }
}
