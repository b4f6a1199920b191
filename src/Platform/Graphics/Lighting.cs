namespace Slipline.Platform;

/// <summary>A time of day and its weather: the sun, the sky that paint and glass mirror, and the haze.</summary>
public sealed record Sky
{
    /// <summary>Towards the sun, or the moon.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new(-0.5f, 0.62f, -0.4f));

    public Colour SunColour { get; init; } = Colour.Hex(0xFFF1DC);

    /// <summary>1 is a clear day.</summary>
    public float SunStrength { get; init; } = 1;

    public Colour Zenith { get; init; } = Colour.Hex(0x2F6FD0);

    /// <summary>Also the colour of the haze.</summary>
    public Colour Horizon { get; init; } = Colour.Hex(0xBFD9F0);

    /// <summary>The light thrown back from below.</summary>
    public Colour Ground { get; init; } = Colour.Hex(0x5C5F4E);

    /// <summary>The strength of the light from the sky; 1 is a clear day.</summary>
    public float Ambient { get; init; } = 1;

    /// <summary>Metres at which the haze has taken half of a thing's colour.</summary>
    public float HazeDistance { get; init; } = 1200;

    /// <summary>0 to 1.</summary>
    public float CloudCover { get; init; } = 0.4f;

    /// <summary>0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>Under a roof: no sky is drawn, and paint mirrors strip lights.</summary>
    public bool IsIndoors { get; init; }
}

/// <summary>Lights the scene with a sky. Of several that are shown, the last in the tree counts.</summary>
public sealed class Surroundings(Sky sky) : Component
{
    public Sky Sky { get; set; } = sky;
}

/// <summary>A lamp that lights what is near it: all round, or in a cone along its object's forward axis.</summary>
public sealed class Lamp : Component
{
    public Colour Colour { get; init; } = Colour.White;

    /// <summary>1 is as bright as the sun, close by.</summary>
    public float Strength { get; set; } = 1;

    /// <summary>In metres.</summary>
    public float Reach { get; init; } = 10;

    /// <summary>The full angle of the beam in degrees; 360 shines all round.</summary>
    public float Cone { get; init; } = 360;
}

/// <summary>A soft dark patch on the ground under a car, in its object's x-z plane.</summary>
public sealed class ContactShadow(Vector2 size) : Component
{
    public Vector2 Size { get; } = size;
}
