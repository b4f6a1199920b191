namespace Slipline.Content.Cars;

/// <summary>The materials that all cars share. Their meshes' own colours tell black trim from red callipers.</summary>
internal static class CarMaterials
{
    public static readonly Material Gloss = new() { Finish = Finish.Glass };
    public static readonly Material Trim = new() { Finish = Finish.Satin };
    public static readonly Material Metal = new() { Finish = Finish.Metal };

    public static readonly Lens Beam = new(Off: Glass(0xB4C2D2, glow: 0.25f), On: Glass(0xFFF6E4, glow: 5));
    public static readonly Lens Strip = new(Off: Glass(0xEAF3FF, glow: 0.95f), On: Glass(0xEAF3FF, glow: 4));
    public static readonly Lens Amber = new(Off: Glass(0xE88A14, glow: 0.2f), On: Glass(0xFF9A1A, glow: 3));
    public static readonly Lens Fog = new(Off: Beam.Off, On: Glass(0xFFE27A, glow: 4));
    public static readonly Lens Tail = new(Off: Glass(0x9C0A12, glow: 0.25f), On: Glass(0xE8101A, glow: 1.6f));
    public static readonly Lens Brake = new(Off: Glass(0xFFFFFF, glow: 0), On: Glass(0xFF0000, glow: 6));
    public static readonly Lens Repeater = Brake with { On = Glass(0xFF0000, glow: 3) };

    public static Material Glass(uint colour, float glow) => new() { Colour = Colour.Hex(colour), Finish = Finish.Glass, Glow = glow };

    public static Material NumberPlate(Engine engine) => engine.Shared<Plate>().Material ??= new()
    {
        Finish = Finish.Satin,
        Texture = new Drawing(256, 64)
            .Fill(new Outline().Rectangle(0, 0, 256, 64), Colour.Hex(0xE9EAE4))
            .Fill(new Outline().Rectangle(0, 0, 22, 64), Theme.Palette.Accent)
            .Fill(new Outline().Text(engine.Fonts.BoldItalic, "SLIPLINE", size: 48, x: 138, y: 32), Colour.Hex(0x15161A))
            .ToTexture(256, 64),
    };

    private sealed class Plate
    {
        public Material? Material { get; set; }
    }
}

internal sealed record Lens(Material Off, Material On);
