namespace Slipline.Content.Cars;

/// <summary>How one car looks. Its size is in <see cref="CarDimensions"/>; colours are 0xRRGGBB.</summary>
/// <param name="Accent">The second colour: mirrors, stripes, a contrasting roof.</param>
/// <param name="Spoiler">The one that it leaves the factory with.</param>
/// <param name="LastSpoilerIsBare">In the garage, the last choice of spoiler stands for the stock look.</param>
internal sealed record CarDesign(
    uint Paint, Headlamp Headlamp, Fascia Fascia, TailLamp TailLamp, Bumper Bumper, Exhaust Exhaust, RimStyle Rim, Silhouette Shape,
    Extras Extras = Extras.None, Roof Roof = Roof.Painted, Spoiler? Spoiler = null, uint Accent = 0x121316, uint Callipers = 0xC8161D,
    bool LastSpoilerIsBare = false);

internal enum Roof { Painted, Contrasting, BlackPillars, Fabric, Open }

internal enum Exhaust { Single, Pair, Split, Quad, Centre, Triple }

[Flags]
internal enum Extras
{
    None = 0,
    BonnetScoop = 1 << 0,
    BonnetVents = 1 << 1,
    WingVents = 1 << 2,
    SideIntakes = 1 << 3,
    Louvres = 1 << 4,
    TwinStripes = 1 << 5,
    CentreStripe = 1 << 6,
    SideStripe = 1 << 7,
    AccentBonnet = 1 << 8,
    Chrome = 1 << 9,
    DarkArches = 1 << 10,
    RubbingStrip = 1 << 11,
    DoorCoves = 1 << 12,
    Slashes = 1 << 13,
    AccentSkirts = 1 << 14,
    Aerial = 1 << 15,
}
