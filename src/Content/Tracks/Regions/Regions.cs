/*
 * Holds one ready-made Region for each setting and picks the one that a circuit's setting calls
 * for. Static fields are filled in the order they are written, so Forest must stand before Docks,
 * which borrows its ground, Docks before City, Alpine before Winter, and the array after them all.
 * Moved ahead of its source, a field would read null. Callers share these instances, so a change
 * to one shows on each circuit with that setting.
 */
namespace Slipline.Content.Tracks;

/// <summary>The look of each setting.</summary>
internal static class Regions
{
    private static readonly Region Forest = new()
    {
        Ground = new(open: 0x6FA043, patch: 0x96B34C, wooded: 0x3F6D38, rock: 0x7F8A8E, sand: 0xCDB98C),
        Hills = 34, Mountains = 330, SnowLine = 280, Woods = 0.7f, Waters = Waters.Lake,
        Dress = Countryside.Forest,
    };

    private static readonly Region Coast = new()
    {
        Ground = new(open: 0x86AE4C, patch: 0xC2BE68, wooded: 0x5A8C45, rock: 0xC2AC8C, sand: 0xF3E0B0),
        Hills = 26, Mountains = 260, Woods = 0.4f, Waters = Waters.Sea, Shallows = Colour.Hex(0x45DCD0), Deeps = Colour.Hex(0x1277BC),
        Livery = Paints.Blue, Dress = Countryside.Coast,
    };

    private static readonly Region Desert = new()
    {
        Ground = new(open: 0xE2AE70, patch: 0xCF8650, wooded: 0xC29A5E, rock: 0xB8603A, sand: 0xF0CF9C),
        Hills = 13, Mountains = 170, Woods = 0.4f, LanePaint = Paints.Yellow, Dress = Countryside.Desert,
    };

    private static readonly Region Alpine = new()
    {
        Ground = new(open: 0x72A552, patch: 0xA0B562, wooded: 0x456F48, rock: 0x7C8290, sand: 0xB9B6AE),
        Hills = 50, Mountains = 540, SnowLine = 84, Woods = 0.54f, Waters = Waters.Lake, Shallows = Colour.Hex(0x62D0D4),
        Dress = Countryside.Alpine,
    };

    /// <summary>
    /// Hills is left at zero, so the land stays level with the road and quay. The lines at 0.33 of
    /// the half-width split the road into three nearly equal lanes. Uplands keeps the paved ground
    /// off the mountains.
    /// </summary>
    private static readonly Region Docks = new()
    {
        Ground = new(open: 0x9C9B98, patch: 0x85878C, wooded: 0x85878C, rock: 0x6A6C70, sand: 0x4F86A0),
        Mountains = 200, Waters = Waters.Quay, Shallows = Colour.Hex(0x24657E), Deeps = Colour.Hex(0x1B5478), Livery = Colour.Hex(0xF0A81E),
        LaneLines = [-0.33f, 0.33f], Uplands = Forest.Ground, Dress = Townscape.Docks,
    };

    /// <summary>
    /// Inherits whatever it doesn't set, so an edit to the water, lane lines or uplands of Docks
    /// changes this too.
    /// </summary>
    private static readonly Region City = Docks with
    {
        Ground = new(open: 0x70738A, patch: 0x5F6278, wooded: 0x5F6278, rock: 0x55586A, sand: 0x6A4F9C),
        Mountains = 150,
        Livery = Colour.Hex(0xE0337F),
        Dress = Townscape.City,
    };

    private static readonly Region Autumn = new()
    {
        Ground = new(open: 0x9AA346, patch: 0xD6B556, wooded: 0xA98238, rock: 0x93806C, sand: 0xD9C092),
        Hills = 28, Mountains = 240, Woods = 0.56f, LanePaint = Paints.Yellow, Dress = Countryside.Autumn,
    };

    /// <summary>
    /// Land lets the lake in fully where the road level is up to 20 above the water, and fades it
    /// out by 28.
    /// </summary>
    private static readonly Region Blossom = new()
    {
        Ground = new(open: 0x7DB84E, patch: 0xA6CB5C, wooded: 0x6A9E56, rock: 0x97998F, sand: 0xE8DAB4),
        Hills = 30, Mountains = 270, Woods = 0.6f, Waters = Waters.Lake, LakeReach = 20, Shallows = Colour.Hex(0x62D2CC),
        Deeps = Colour.Hex(0x2A8AC4), Dress = Countryside.Blossom,
    };

    /// <summary>
    /// With no lower limit to the snow, height never rules it out, and only steep faces still show
    /// rock.
    /// </summary>
    private static readonly Region Winter = Alpine with
    {
        SnowLine = float.NegativeInfinity,
        Glare = 0.22f,
        Livery = Paints.Blue,
        Dress = Countryside.Winter,
    };

    // In the order of the settings.
    private static readonly Region[] All = [Forest, Coast, Desert, Alpine, Docks, City, Autumn, Blossom, Winter];

    /// <summary>
    /// The setting's number is the index, so a new setting needs its entry at the same position; a
    /// number past the end throws.
    /// </summary>
    public static Region Of(Circuit circuit) => All[(int)circuit.Setting];
}
