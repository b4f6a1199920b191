namespace Slipline.Content.Tracks;

internal enum Waters { None, Lake, Sea, Quay }

/// <summary>The colours of the ground.</summary>
/// <param name="Open">Away from trees; it alternates with <paramref name="Patch"/>.</param>
/// <param name="Wooded">Under trees.</param>
/// <param name="Rock">Where it is steep.</param>
/// <param name="Sand">On shores and in gravel traps.</param>
internal sealed record Soil(Colour Open, Colour Patch, Colour Wooded, Colour Rock, Colour Sand)
{
    public Soil(uint open, uint patch, uint wooded, uint rock, uint sand)
        : this(Colour.Hex(open), Colour.Hex(patch), Colour.Hex(wooded), Colour.Hex(rock), Colour.Hex(sand)) { }
}

/// <summary>Everything that makes one setting look like itself. Heights are in metres.</summary>
internal sealed record Region
{
    public required Soil Ground { get; init; }

    /// <summary>How far the land rolls above and below the road.</summary>
    public float Hills { get; init; }

    /// <summary>The height of the range on the horizon.</summary>
    public float Mountains { get; init; }

    public float SnowLine { get; init; } = float.PositiveInfinity;

    /// <summary>The light that the ground gives back even in shade, as snow does.</summary>
    public float Glare { get; init; }

    /// <summary>The share of the land that is wooded.</summary>
    public float Woods { get; init; }

    public Waters Waters { get; init; }

    /// <summary>A lake reaches the foot of any road that runs up to this high above it.</summary>
    public float LakeReach { get; init; } = 10;

    public Colour Shallows { get; init; } = Colour.Hex(0x4FB4B8);

    public Colour Deeps { get; init; } = Colour.Hex(0x1C6A9C);

    /// <summary>Alternates with white on the kerbs, and marks walls and stands.</summary>
    public Colour Livery { get; init; } = Paints.Scarlet;

    /// <summary>Where dashed lines run, in halves of the road's width from its middle.</summary>
    public float[] LaneLines { get; init; } = [0];

    public Colour LanePaint { get; init; } = Paints.Chalk.Shaded(0.9f);

    /// <summary>The ground of the range on the horizon, if it is not the same as near by.</summary>
    public Soil? Uplands { get; init; }

    /// <summary>Sets down its landmarks, buildings and plants.</summary>
    public required Action<Site> Dress { get; init; }
}
