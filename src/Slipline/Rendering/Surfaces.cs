namespace Slipline.Desktop.Rendering;

/// <summary>What the shaders of one view have to work out.</summary>
/// <param name="IsFine">Even plain surfaces are lit at every pixel.</param>
internal readonly record struct Lighting(int Lamps, bool HasBeam, bool HasShadows, bool IsFine, float LightRange);

/// <summary>Turns materials into variants and settings of their shaders, and draws batches with them.</summary>
internal static class Surfaces
{
    // A software rasteriser fills no pixel until it is flushed. Then its threads paint what is near while ours sets up what is far.
    // Each flush ends with all of them waiting for the slowest, so that flushing too often costs more than it wins.
    private const int TrianglesPerFlush = 20_000;

    /// <summary>Draws the solid batches, or the others, and returns whether any of them glows.</summary>
    public static bool Draw(Device device, DrawList list, Assets assets, Lighting lighting, bool solid)
    {
        var gl = device.Gl;
        bool glows = false;
        int unflushed = 0;
        gl.Switch(GLEnum.Blend, !solid);
        foreach (var batch in list.Batches)
        {
            if (batch.Material.IsSolid != solid)
                continue;
            var material = batch.Material;
            Use(device, material, batch.Nearest > lighting.LightRange && !lighting.IsFine ? default : lighting, batch.MayHideSight);

            // Windows hide the smoke behind them, which is drawn later and would not be tinted.
            gl.DepthMask(solid || material is { Finish: Finish.Glass, DecalLayer: 0 });
            gl.Switch(GLEnum.PolygonOffsetFill, material.DecalLayer != 0);
            gl.PolygonOffset(-0.5f * material.DecalLayer, -4 * material.DecalLayer);
            list.Draw(batch, assets);
            glows |= material.Glow > 1;
            unflushed += batch.Count * batch.Mesh.Triangles;
            if (unflushed < TrianglesPerFlush)
                continue;
            gl.Flush();
            unflushed = 0;
        }
        gl.Disable(GLEnum.PolygonOffsetFill);
        gl.Disable(GLEnum.CullFace);
        gl.Disable(GLEnum.Blend);
        gl.DepthMask(true);
        return glows;
    }

    private static (float Reflectance, float Metalness) Optics(Finish finish) => finish switch
    {
        Finish.Satin => (0.04f, 0),
        Finish.Paint => (0.06f, 0.36f),
        Finish.Glass => (0.1f, 0),
        Finish.Metal => (0.05f, 0.6f),
        Finish.Water => (0.06f, 0),
        _ => (0, 0),
    };

    /// <param name="givesWay">
    /// Where it stands between the eye and what the camera keeps in sight it is left out. The test costs a software rasteriser
    /// more than its own sums, since a surface that may leave pixels out can't be tested for depth before it is shaded.
    /// </param>
    private static Variant VariantOf(Material material, Lighting lighting, bool givesWay)
    {
        bool hasHoles = material.Blending == Blending.Cutout;
        var texturing = material.Texture is null ? Features.None : Features.Textured.With(Features.Cutout, hasHoles);
        var drawn = texturing.With(Features.GivesWay, givesWay);
        var lit = drawn.With(Features.Shadowed, lighting.HasShadows).With(Features.Soft, lighting.HasShadows && lighting.IsFine);
        bool isBlended = !material.IsSolid;
        return material.Finish switch
        {
            Finish.Unlit => new("plain", drawn.With(Features.Blended, isBlended)),
            Finish.Water => new("fine", drawn | Features.Mirroring | Features.Rippled),
            Finish.Paint or Finish.Glass or Finish.Metal => new("fine", lit | Features.Mirroring, lighting.Lamps),
            _ when lighting.IsFine => new("fine", lit, lighting.Lamps),
            _ => new("plain", Features.Lit | lit.With(Features.Blended, isBlended).With(Features.Beamed, lighting.HasBeam), lighting.Lamps),
        };
    }

    private static void Use(Device device, Material material, Lighting lighting, bool givesWay)
    {
        var (reflectance, metalness) = Optics(material.Finish);
        float blending = material.Blending switch { Blending.Translucent => 1, Blending.Additive => 2, _ => 0 };
        var (r, g, b, a) = material.Colour;
        device[VariantOf(material, lighting, givesWay)].Use(new(material.Glow, blending, reflectance, metalness), new(r, g, b, a));
    }
}
