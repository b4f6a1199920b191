using Slipline.Content.Tracks;

namespace Slipline.Lab;

/// <summary>Each circuit from the driver's camera, in the middle of a real lap.</summary>
internal static class TrackShots
{
    // By track: the car, and the share of the lap at which the view is best.
    private static readonly (int Car, float Share)[] Moments =
    [
        (1, 0.22f), (2, 0.2f), (3, 0.4f), (4, 0.22f), (26, 0.16f), (6, 0.22f), (7, 0.22f), (8, 0.22f), (9, 0.4f),
        (10, 0.56f), (11, 0.56f), (5, 0.56f), (1, 0.22f), (2, 0.56f), (3, 0.2f), (4, 0.56f), (8, 0.56f), (9, 0.56f),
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
