namespace Slipline.Content.Tracks;

public enum Setting { Forest, Coast, Desert, Alpine, Docks, City, Autumn, Blossom, Winter }

public enum Hour { Dawn, Morning, Noon, Afternoon, Sunset, Dusk, Night }

/// <summary>A bend: the road runs round a circle, like a belt round a pulley. In metres, x east and z north.</summary>
/// <param name="Radius">Positive if the road turns left.</param>
/// <param name="Height">Of the road in the middle of the bend.</param>
public readonly record struct Bend(Vector2 Centre, float Radius, float Height)
{
    public static Bend L(float x, float z, float radius, float height = 0) => new(new(x, z), radius, height);

    public static Bend R(float x, float z, float radius, float height = 0) => new(new(x, z), -radius, height);
}

/// <summary>
/// A circuit as drawn: bends joined by straights, the whole scaled until a lap is <paramref name="Length"/> metres long.
/// The start line lies between the last bend and the first. <paramref name="Width"/> is the asphalt's, in metres.
/// </summary>
public sealed record Layout(string Name, Setting Setting, Hour Hour, float Length, float Width, string Character, Bend[] Bends);
