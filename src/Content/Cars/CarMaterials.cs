/*
 * Gives cars their unpainted surfaces as materials and their lamps as pairs of unlit and lit
 * lenses. Most are static and built once, so a change to one shows on each car that wears it. The
 * number plate needs an engine for its font and texture, so it is drawn on first request and then
 * kept in a holder obtained from that engine.
 */
namespace Slipline.Content.Cars;

/// <summary>The materials that all cars share. Their meshes' own colours tell black trim from red callipers.</summary>
internal static class CarMaterials
{
    public static readonly Material Window =
        new() { Colour = Colour.Hex(0x0C1118, 0.74f), Finish = Finish.Glass, Blending = Blending.Translucent };

    /// <summary>
    /// No colour is set here, so tyres, callipers and the driver can share it and still differ
    /// through their meshes.
    /// </summary>
    public static readonly Material Trim = new() { Finish = Finish.Satin };
    public static readonly Material Metal = new() { Finish = Finish.Metal };

    public static readonly Lens Beam = new(Off: Plastic(0xB4C2D2, glow: 0.25f), On: Plastic(0xFFF6E4, glow: 5));
    public static readonly Lens Strip = new(Off: Plastic(0xEAF3FF, glow: 0.95f), On: Plastic(0xEAF3FF, glow: 4));
    public static readonly Lens Amber = new(Off: Plastic(0xE88A14, glow: 0.2f), On: Plastic(0xFF9A1A, glow: 3));
    /// <summary>
    /// Reads Beam while the class initialises, and static fields are set in textual order, so Beam
    /// must stay above it.
    /// </summary>
    public static readonly Lens Fog = new(Off: Beam.Off, On: Plastic(0xFFE27A, glow: 4));
    public static readonly Lens Tail = new(Off: Plastic(0xB80E14, glow: 0.45f), On: Plastic(0xFF1018, glow: 1.8f));
    public static readonly Lens Brake = new(Off: Plastic(0xFFFFFF, glow: 0), On: Plastic(0xFF0000, glow: 16));
    /// <summary>
    /// Keeps Brake's unlit look and lights at glow 9 against 16. Brake must be declared first.
    /// </summary>
    public static readonly Lens Repeater = Brake with { On = Plastic(0xFF0000, glow: 9) };

    /// <summary>For a lens. It is satin, since a mirror finish would hide its colour behind the sky.</summary>
    public static Material Plastic(uint colour, float glow) => new() { Colour = Colour.Hex(colour), Finish = Finish.Satin, Glow = glow };

    /// <summary>
    /// The fills are painted in order: background, accent strip over its left 22 units, then the
    /// lettering. Only a call that finds the holder empty draws.
    /// </summary>
    public static Material NumberPlate(Engine engine) => engine.Shared<Plate>().Material ??= new()
    {
        Finish = Finish.Satin,
        Texture = new Drawing(256, 64)
            .Fill(new Outline().Rectangle(0, 0, 256, 64), Colour.Hex(0xE9EAE4))
            .Fill(new Outline().Rectangle(0, 0, 22, 64), Theme.Palette.Accent)
            .Fill(new Outline().Text(engine.Fonts.BoldItalic, "SLIPLINE", size: 48, x: 138, y: 32), Colour.Hex(0x15161A))
            .ToTexture(256, 64),
    };

    /// <summary>
    /// Gives the engine's shared store a type of its own to look up. The material is null until
    /// NumberPlate first fills it.
    /// </summary>
    private sealed class Plate
    {
        public Material? Material { get; set; }
    }
}

/// <summary>The two looks of a lamp.</summary>
internal sealed record Lens(Material Off, Material On);
