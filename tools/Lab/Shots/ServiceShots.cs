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
            game.Machine.IsOnline = false;
            studio.ShootSettled(game.Click("Max boost").WaitFor("Retry"), "boost-connection-error");
        }

        using (var game = Playthrough.BeforeRace(track: 2))
        {
            var client = new SavedLeaderboards(game.Engine, BuildSettings.Leaderboards);
            string board = BuildSettings.Leaderboards[1].Identifier;
            foreach (long lap in (long[])[61_950, 58_430, 59_216, 64_083, 57_866, 58_750])
                client.Report(lap, board);
            client.Show(board);
            studio.ShootSettled(game, "leaderboard");
        }
    }
}
