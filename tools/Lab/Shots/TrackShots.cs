using Slipline.Content.Tracks;

namespace Slipline.Lab;

/// <summary>Each circuit from the driver's camera, in the middle of a real lap.</summary>
internal static class TrackShots
{
    // By track: the car, and the share of the lap at which the view is best.
    private static readonly (int Car, float Share)[] Moments =
    [
        (2, 0.23f), (3, 0.06f), (4, 0.83f), (1, 0.11f), (26, 0.155f), (5, 0.052f), (7, 0.057f), (9, 0.23f), (11, 0.28f),
        (6, 0.065f), (3, 0.535f), (8, 0.222f), (7, 0.135f), (2, 0.533f), (11, 0.69f), (4, 0.62f), (1, 0.532f), (5, 0.55f),
    ];

    public static void Take(Studio studio)
    {
        foreach (var track in TrackNumber.All)
        {
            var (car, share) = Moments[track.Index];
            using var game = Playthrough.InRace(track.Value, car);
            var driver = new TestDriver(game);
            driver.DriveUntil(() => driver.Distance - share * Circuit.Of(track).Length is >= 0 and < 20);
            studio.Shoot(game, $"track-{track.Value:00}");
        }
    }
}
