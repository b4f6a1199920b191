namespace Slipline.Content.Tracks;

/// <summary>The light of each hour.</summary>
internal static class Skies
{
    // In the order of the hours. The sea always lies to the south.
    private static readonly Light[] ByHour =
    [
        //  bearing, height, sun, strength, zenith, horizon, ambient, haze, clouds, stars
        new(115, 21, 0xFFDDB8, 1.15f, 0x5590DC, 0xF0D8D2, 1.20f, 750, 0.40f, 0),
        new(215, 38, 0xFFF0D8, 1.10f, 0x3A84DE, 0xCDE5F6, 1.10f, 2200, 0.36f, 0),
        new(205, 52, 0xFFF6E6, 1.05f, 0x2468D2, 0xB7DAF4, 1.05f, 2400, 0.40f, 0),
        new(150, 34, 0xFFE6BC, 1.20f, 0x2F7CD6, 0xD8E6EA, 1.05f, 2000, 0.30f, 0),
        new(235, 16, 0xFFBC80, 1.35f, 0x3E68C4, 0xFAC4A0, 1.10f, 1600, 0.45f, 0),
        new(250, 9, 0xFF9C86, 0.45f, 0x232A6B, 0xB8709A, 0.50f, 1300, 0.35f, 0.2f),
        new(140, 35, 0xA9C0FF, 0.15f, 0x080D2A, 0x33336B, 0.30f, 1100, 0.20f, 0.6f),
    ];

    public static bool IsDark(this Hour hour) => hour >= Hour.Dusk;

    public static Sky Over(Circuit circuit)
    {
        var (hour, light) = (circuit.Layout.Hour, ByHour[(int)circuit.Layout.Hour]);
        return new()
        {
            SunDirection = Vector3.Transform(Vector3.UnitZ, Maths.FromAngles(-light.Height, light.Bearing, 0)),
            SunColour = Colour.Hex(light.Sun),
            SunStrength = light.Strength,
            Zenith = Colour.Hex(light.Zenith),
            Horizon = Colour.Hex(light.Horizon),
            Ground = Regions.Of(circuit).Ground.Open.Towards(Colour.Hex(light.Horizon), 0.4f).Shaded(hour.IsDark() ? 0.4f : 0.65f),
            Ambient = light.Ambient,
            HazeDistance = light.Haze,
            CloudCover = light.Clouds,
            Stars = light.Stars,
        };
    }

    /// <summary>The sun's bearing runs clockwise from north; it and the height are in degrees.</summary>
    private sealed record Light(
        float Bearing, float Height, uint Sun, float Strength, uint Zenith, uint Horizon, float Ambient,
        float Haze, float Clouds, float Stars);
}
