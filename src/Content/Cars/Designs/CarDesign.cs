namespace Slipline.Content.Cars;

/// <summary>How one car looks. Its size is in <see cref="CarDimensions"/>; colours are 0xRRGGBB.</summary>
internal sealed record CarDesign(uint Paint, Headlamp Headlamp, Fascia Fascia, TailLamp TailLamp, Bumper Bumper, Exhaust Exhaust, RimStyle Rim)
{
    public required Silhouette Shape { get; init; }

    /// <summary>The second colour: mirrors, stripes, a contrasting roof.</summary>
    public uint Accent { get; init; } = 0x121316;

    public uint Callipers { get; init; } = 0xC8161D;

    public Roof Roof { get; init; }

    /// <summary>The spoiler that it leaves the factory with.</summary>
    public Spoiler? Spoiler { get; init; }

    public Extras Extras { get; init; }

    /// <summary>In the garage, the last choice of spoiler stands for the stock look.</summary>
    public bool LastSpoilerIsBare { get; init; }
}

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
}
