namespace Slipline.Desktop.Rendering;

/// <summary>Turns materials into variants and settings of surface.glsl, and draws batches with them.</summary>
internal static class Surfaces
{
    private const Features Glossy = Features.Lit | Features.Shiny, Polished = Glossy | Features.Mirroring;

    /// <summary>Draws the solid batches, or the others, and returns whether any of them glows.</summary>
    /// <param name="lighting">The variant for a plain lit surface in this view.</param>
    public static bool Draw(Device device, DrawList list, Assets assets, Variant lighting, bool solid)
    {
        var gl = device.Gl;
        bool glows = false;
        gl.Switch(GLEnum.Blend, !solid);
        gl.DepthMask(solid);
        foreach (var batch in list.Batches)
        {
            if (batch.IsSolid != solid)
                continue;
            var material = batch.Material;
            Use(device, material, lighting);
            gl.Switch(GLEnum.PolygonOffsetFill, material.DecalLayer != 0);
            gl.PolygonOffset(-0.5f * material.DecalLayer, -4 * material.DecalLayer);
            list.Draw(batch, assets);
            glows |= material.Glow > 1;
        }
        gl.Disable(GLEnum.PolygonOffsetFill);
        gl.Disable(GLEnum.CullFace);
        gl.Disable(GLEnum.Blend);
        gl.DepthMask(true);
        return glows;
    }

    private static (Features Features, float Reflectance, float Metalness) Optics(Finish finish) => finish switch
    {
        Finish.Matte => (Features.Lit, 0, 0),
        Finish.Satin => (Glossy, 0, 0),
        Finish.Paint => (Polished, 0.055f, 0.22f),
        Finish.Glass => (Polished, 0.1f, 0),
        Finish.Metal => (Polished, 0.05f, 0.7f),
        Finish.Water => (Polished | Features.Rippled, 0.06f, 0),
        _ => (Features.None, 0, 0),
    };

    private static void Use(Device device, Material material, Variant lighting)
    {
        var (features, reflectance, metalness) = Optics(material.Finish);
        if (material.Texture is not null)
            features |= Features.Textured;
        if (material.Blending == Blending.Cutout)
            features |= Features.Cutout;
        var variant = material.Finish == Finish.Unlit ? new(lighting.File, features) : lighting with { Features = lighting.Features | features };

        float blending = material.Blending switch { Blending.Translucent => 1, Blending.Additive => 2, _ => 0 };
        var (r, g, b, a) = material.Colour;
        device[variant].Use(new(material.Glow, blending, reflectance, metalness), new(r, g, b, a));
    }
}
