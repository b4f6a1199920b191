namespace Slipline.Content.Tracks;

public enum Setting { Forest, Coast, Desert, Alpine, Docks, City, Autumn, Blossom }

public enum Hour { Dawn, Morning, Noon, Afternoon, Sunset, Dusk, Night }

/// <summary>A corner of a sketch: its place on the sketch's grid (x east, z north), then its radius and height in metres.</summary>
public readonly record struct Corner(float X, float Z, float Radius, float Height)
{
    public Vector2 Point => new(X, Z);

    public static implicit operator Corner((float X, float Z, float Radius, float Height) row) => new(row.X, row.Z, row.Radius, row.Height);
}

/// <summary>
/// A circuit as drawn: straight lines from corner to corner, scaled until a lap is <paramref name="Length"/> metres long.
/// The start line lies between the last corner and the first. <paramref name="Width"/> is the asphalt's, in metres.
/// </summary>
public sealed record Layout(string Name, Setting Setting, Hour Hour, float Length, float Width, string Character, Corner[] Corners);
