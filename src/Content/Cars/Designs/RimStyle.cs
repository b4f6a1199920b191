namespace Slipline.Content.Cars;

/// <summary>A wheel's face. Widths and depths are shares of the rim's radius; colours are 0xRRGGBB.</summary>
internal sealed record RimStyle(string Name, int Spokes, float HubWidth, float TipWidth, uint Colour = RimStyle.Silver)
{
    public const uint Silver = 0xC9CDD3, Graphite = 0x53575E, Black = 0x1B1C20, Gold = 0xD2A23C, Bronze = 0x9A6B38, White = 0xF2F2EE;

    public static readonly RimStyle Star = new("Star", 5, 0.26f, 0.17f);
    public static readonly RimStyle Six = new("Six", 6, 0.17f, 0.15f) { Concave = 0.24f };
    public static readonly RimStyle Split = new("Split", 5, 0.085f, 0.07f) { Fork = 9 };
    public static readonly RimStyle Wishbone = new("Wishbone", 7, 0.075f, 0.055f) { Fork = 12, ForkFrom = 0.45f };
    public static readonly RimStyle Ten = new("Ten", 10, 0.085f, 0.065f);
    public static readonly RimStyle Needle = new("Needle", 18, 0.04f, 0.045f) { Concave = 0.1f };
    public static readonly RimStyle Mesh = new("Mesh", 10, 0.045f, 0.045f)
    { Fork = 27, Lip = 0.16f, Concave = 0.04f, HasPolishedLip = true };
    public static readonly RimStyle Turbine = new("Turbine", 11, 0.07f, 0.15f) { Twist = 26 };
    public static readonly RimStyle Dish = new("Deep dish", 5, 0.24f, 0.24f)
    { Lip = 0.24f, Recess = 0.3f, Concave = -0.08f, HasPolishedLip = true };
    public static readonly RimStyle Trident = new("Trident", 3, 0.44f, 0.36f) { Concave = 0.05f, Lip = 0.1f };
    public static readonly RimStyle Disc = new("Aero disc", 12, 0.14f, 0.4f) { Concave = -0.02f, Lip = 0.1f };
    public static readonly RimStyle Cross = new("Cross", 4, 0.1f, 0.1f) { Fork = 7, Lip = 0.13f, Recess = 0.1f, HasPolishedLip = true };
    public static readonly RimStyle Gravel = new("Gravel", 8, 0.15f, 0.24f) { Concave = 0.02f, Lip = 0.12f };
    public static readonly RimStyle Antler = new("Antler", 5, 0.13f, 0.08f) { Fork = 17, ForkFrom = 0.5f, Concave = 0.26f };

    /// <summary>The garage's styles 1 to 10. No tunable car has one of their shapes as its stock wheel.</summary>
    public static IReadOnlyList<RimStyle> Range { get; } =
    [
        Cross.In(Black), Six.In(Bronze), Gravel.In(White), Mesh.In(Gold), Turbine, Dish.In(0xC8161D),
        Antler.In(0x2C6BD8), Needle.In(0xE8EAEE), Trident.In(0x9BD62A), Disc.In(Graphite) with { HasPolishedLip = true },
    ];

    /// <summary>Each spoke is a pair, whose tips lie this many degrees to either side.</summary>
    public float Fork { get; init; }

    /// <summary>The share of a spoke's length at which the pair parts.</summary>
    public float ForkFrom { get; init; }

    /// <summary>Degrees by which the spokes curl.</summary>
    public float Twist { get; init; }

    /// <summary>How far the hub lies behind the spokes' tips.</summary>
    public float Concave { get; init; } = 0.16f;

    /// <summary>How far the spokes' tips lie behind the lip.</summary>
    public float Recess { get; init; } = 0.03f;

    public float Lip { get; init; } = 0.06f;

    public bool HasPolishedLip { get; init; }

    public RimStyle In(uint colour) => this with { Colour = colour };
}
