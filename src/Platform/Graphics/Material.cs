namespace Slipline.Platform;

/// <summary>How a surface looks. Everything that shares a material changes with it.</summary>
public sealed class Material
{
    /// <summary>Multiplied with the texture and the vertex colour.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public Texture? Texture { get; init; }

    public Finish Finish { get; init; }

    public Blending Blending { get; init; }

    /// <summary>Light given off, in multiples of the surface's colour: 1 reads as lit, 4 as a lamp.</summary>
    public float Glow { get; set; }

    /// <summary>Nothing behind it shows through, except at a cutout's holes.</summary>
    public bool IsSolid => Blending is Blending.Opaque or Blending.Cutout;

    public bool IsTwoSided { get; init; }

    /// <summary>Of two surfaces in one plane, the one with the higher number is seen: markings on a road.</summary>
    public int DecalLayer { get; init; }

    /// <summary>
    /// Road, ground or water, which can't stand between a camera and what it keeps in sight, and so never needs to be drawn
    /// see-through: which spares the renderer a test at each of its pixels.
    /// </summary>
    public bool LiesFlat { get; init; }
}

public enum Finish
{
    /// <summary>No highlight, and the cheapest to draw: ground, foliage, concrete.</summary>
    Matte,

    /// <summary>A broad, soft highlight: asphalt, rubber, plastic.</summary>
    Satin,

    /// <summary>A clear coat that mirrors the sky: car paint.</summary>
    Paint,

    Glass,
    Metal,
    Water,

    /// <summary>Shown in its own colour, whatever the light.</summary>
    Unlit,
}

public enum Blending { Opaque, Cutout, Translucent, Additive }
