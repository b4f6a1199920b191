namespace Slipline.Content.Tracks;

/// <summary>The light of each hour.</summary>
internal static class Skies
{
    // In the order of the hours. The sun's bearing runs clockwise from north; the sea always lies to the south.
    private static readonly Sky[] ByHour =
    [
        Make(bearing: 115, height: 21, sun: 0xFFDDB8, 1.15f, zenith: 0x5590DC, horizon: 0xF0D8D2, ambient: 1.2f, haze: 750, clouds: 0.4f),
        Make(bearing: 215, height: 38, sun: 0xFFF0D8, 1.1f, zenith: 0x3A84DE, horizon: 0xCDE5F6, ambient: 1.1f, haze: 2200, clouds: 0.36f),
        Make(bearing: 205, height: 52, sun: 0xFFF6E6, 1.05f, zenith: 0x2468D2, horizon: 0xB7DAF4, ambient: 1.05f, haze: 2400, clouds: 0.4f),
        Make(bearing: 150, height: 34, sun: 0xFFE6BC, 1.2f, zenith: 0x2F7CD6, horizon: 0xD8E6EA, ambient: 1.05f, haze: 2000, clouds: 0.3f),
        Make(bearing: 235, height: 16, sun: 0xFFBC80, 1.35f, zenith: 0x3E68C4, horizon: 0xFAC4A0, ambient: 1.1f, haze: 1600, clouds: 0.45f),
        Make(bearing: 250, height: 9, sun: 0xFF9C86, 0.45f, zenith: 0x232A6B, horizon: 0xB8709A, ambient: 0.5f, haze: 1300, clouds: 0.35f) with { Stars = 0.2f },
        Make(bearing: 140, height: 35, sun: 0xA9C0FF, 0.15f, zenith: 0x080D2A, horizon: 0x33336B, ambient: 0.3f, haze: 1100, clouds: 0.2f) with { Stars = 0.6f },
    ];

    public static bool IsDark(this Hour hour) => hour >= Hour.Dusk;

    public static Sky Over(Circuit circuit)
    {
        var sky = ByHour[(int)circuit.Layout.Hour];
        return sky with { Ground = Regions.Of(circuit).Ground.Open.Towards(sky.Horizon, 0.4f).Shaded(circuit.Layout.Hour.IsDark() ? 0.4f : 0.65f) };
    }

    private static Sky Make(float bearing, float height, uint sun, float strength, uint zenith, uint horizon, float ambient, float haze, float clouds) => new()
    {
        SunDirection = Vector3.Transform(Vector3.UnitZ, Maths.FromAngles(-height, bearing, 0)),
        SunColour = Colour.Hex(sun),
        SunStrength = strength,
        Zenith = Colour.Hex(zenith),
        Horizon = Colour.Hex(horizon),
        Ambient = ambient,
        HazeDistance = haze,
        CloudCover = clouds,
    };
}
