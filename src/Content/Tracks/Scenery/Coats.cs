/*
 * Chooses the materials for a circuit from its hour, its region's glare and whether it runs on
 * streets. The constructor settles them all once, and scenery then takes them by property or, for
 * props, through the indexer by Coat. The tarmac, grain and window textures are the same for all
 * circuits, so they are painted on first use and kept, while the sign sheet carries the circuit's
 * name and is painted for each instance.
 */
namespace Slipline.Content.Tracks;

/// <summary>The materials of one circuit. After dark, the road shines by itself, in pools baked into its colours.</summary>
internal sealed class Coats
{
    /// <summary>
    /// The 512-pixel texture gives each window 32 pixels. Keep this a multiple of 4, or the runs of
    /// four in WindowAt are cut at the seam.
    /// </summary>
    public const int WindowsPerRepeat = 16;

    /// <summary>The mean brightness of the textures of ground and road, which their untextured stand-ins match.</summary>
    public const float GrainLevel = 0.92f;

    /// <summary>
    /// Each noise period divides the range it covers, such as 8 into 32 and 8, so that the texture
    /// tiles without a seam. Change the two together.
    /// </summary>
    private static readonly Lazy<Texture> Tarmac = new(() => Texture.Paint(256, 256, (u, v) => Colour.Grey(
        0.72f + 0.16f * Noise.At((int)(u * 256), (int)(v * 256)) + 0.1f * Noise.Smooth(u * 32, v * 8, 1, period: 8)
        + 0.08f * Noise.Layered(u * 4, v * 4, 3, 2, period: 4))));

    /// <summary>
    /// With noise averaging a half, the mean is 0.8 + 0.045 + 0.08 = 0.925, which GrainLevel has to
    /// follow.
    /// </summary>
    private static readonly Lazy<Texture> Grain = new(() => Texture.Paint(256, 256, (u, v) => Colour.Grey(
        0.8f + 0.09f * Noise.At((int)(u * 256), (int)(v * 256)) + 0.16f * Noise.Layered(u * 8, v * 8, 4, 3, period: 8))));

    private static readonly Lazy<Texture> Windows = new(() => Texture.Paint(512, 512, WindowAt));

    private readonly Material[] byCoat;

    public Coats(Fonts fonts, Circuit circuit)
    {
        bool isDark = circuit.Layout.Hour.IsDark();
        // Lit works as a switch in the sums below: road signs glow at 0.15 by day and 0.15 + 0.45
        // = 0.6 after dark.
        float lit = isDark ? 1 : 0, glare = Regions.Of(circuit).Glare;
        Asphalt = new() { Texture = Tarmac.Value, Glow = lit, LiesFlat = true };
        Verge = new() { Texture = Grain.Value, Glow = glare + 0.5f * lit, LiesFlat = true };
        Ground = new() { Texture = Grain.Value, Glow = glare, LiesFlat = true };
        FarGround = new() { Colour = Colour.Grey(GrainLevel), Glow = glare, LiesFlat = true };
        Roadside = new() { Glow = 0.1f + 0.45f * lit, DecalLayer = 1 };
        var signs = SignSheet.Paint(fonts.BoldItalic, circuit.Name);
        RoadSigns = new() { Texture = signs, Glow = 0.15f + 0.45f * lit, DecalLayer = 2 };
        // The order must follow the numbers of Coat, since the indexer casts straight to a
        // position.
        byCoat =
        [
            new() { Glow = isDark && circuit.IsOnStreets ? 0.25f : 0.08f },
            new() { Glow = isDark ? 0.08f : 0.2f },
            new() { Texture = signs, Glow = isDark ? 0.5f : 0.2f },
            new() { Glow = isDark ? 2.5f : 0.4f },
            isDark ? new() { Colour = Colour.Hex(0xFFCE82), Glow = 1 } : new() { Colour = Colour.Hex(0x33506B) },
            new() { Texture = Windows.Value, Finish = Finish.Unlit },
        ];
    }

    public Material Asphalt { get; }

    public Material Verge { get; }

    public Material Ground { get; }

    public Material FarGround { get; }

    /// <summary>Lines, kerbs and barriers.</summary>
    public Material Roadside { get; }

    /// <summary>The sign sheet, on the road and along the barriers.</summary>
    public Material RoadSigns { get; }

    public Material Rubber { get; } = new() { Finish = Finish.Unlit, Blending = Blending.Translucent, DecalLayer = 1, LiesFlat = true };

    public Material Water { get; } = new() { Finish = Finish.Water, LiesFlat = true };

    public Material this[Coat coat] => byCoat[(int)coat];

    private static Colour WindowAt(float u, float v)
    {
        var (x, y) = (u * WindowsPerRepeat, v * WindowsPerRepeat);
        var (column, floor) = ((int)x, (int)y);
        // The frame takes the outer 12% at each side, a bar down the middle, and the wall between
        // floors, whose last tenth is a paler band.
        if (x - column is < 0.12f or > 0.88f or (> 0.47f and < 0.53f) || y - floor is < 0.28f or > 0.8f)
            return Colour.Hex(y - floor > 0.9f ? 0x454A6Cu : 0x303452u);
        // Nearly half the weight is shared by four windows in a row, so lit ones cluster. Where
        // the shared value is 0.9, a window needs only 0.25 of its own; where it is 0.1, it needs
        // 0.9.
        bool isLit = 0.55f * Noise.At(column, floor) + 0.45f * Noise.At(column / 4, floor, 1) > 0.54f;
        // Chosen for the whole run of four, so that neighbours glow in one colour.
        var light = Colour.Hex(Noise.At(column / 4, floor, 2) > 0.3f ? 0xFFDB96u : 0xC9E8FFu);
        return isLit ? light.Shaded(0.85f + 0.35f * Noise.At(column, floor, 3) - 0.4f * (y - floor)) : Colour.Hex(0x1A2038);
    }
}
