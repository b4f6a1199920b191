using Slipline.Content.Tracks;
using Slipline.Game.Catalogue;

namespace Slipline.Content.Scenes.Opening;

/// <summary>One of the entry scene's pictures: a car drifting through a bend, filmed from alongside.</summary>
/// <param name="Lap">The share of the lap near which the bend lies.</param>
/// <param name="Bearing">Where the camera is, in degrees from straight ahead of the car's path towards the inside of the bend.</param>
/// <param name="Range">The camera's distance, in metres.</param>
/// <param name="Height">The camera's height, in metres.</param>
internal sealed record Photo(CarNumber Car, TrackNumber Track, float Lap, float Bearing, float Range, float Height)
{
    public static readonly IReadOnlyList<Photo> All =
    [
        new(new(11), new(10), Lap: 0.30f, Bearing: -22, Range: 8, Height: 0.75f),
        new(new(36), new(6), Lap: 0.25f, Bearing: -20, Range: 8, Height: 0.6f),
        new(new(39), new(2), Lap: 0.62f, Bearing: -26, Range: 8, Height: 1.1f),
        new(new(16), new(12), Lap: 0.30f, Bearing: -24, Range: 8.6f, Height: 0.7f),
        new(new(17), new(5), Lap: 0.35f, Bearing: 60, Range: 7.2f, Height: 0.9f),
        new(new(33), new(7), Lap: 0.45f, Bearing: 66, Range: 7.6f, Height: 0.8f),
        new(new(19), new(8), Lap: 0.30f, Bearing: -22, Range: 7.8f, Height: 1),
        new(new(37), new(14), Lap: 0.35f, Bearing: -20, Range: 8.2f, Height: 0.7f),
        new(new(6), new(1), Lap: 0.40f, Bearing: 64, Range: 7.4f, Height: 0.9f),
    ];

    public string CarName => CarTable.Of(Car).Name;

    public string Place { get; } = Layouts.Of(Track).Name.ToUpperInvariant();

    /// <summary>The middle of the stretch near <see cref="Lap"/> that bends the most.</summary>
    public Station Apex()
    {
        const int Search = 60, Stretch = 8;
        var circuit = Circuit.Of(Track);
        int near = (int)(Lap * circuit.Stations.Count);
        return circuit[Enumerable.Range(near - Search, 2 * Search)
            .MaxBy(middle => MathF.Abs(Enumerable.Range(middle - Stretch, 2 * Stretch).Sum(i => circuit[i].Curvature)))];
    }
}
