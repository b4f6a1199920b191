namespace Slipline.Desktop.Rendering;

internal enum SkyMap
{
    /// <summary>What is above the horizon, sharp enough to look at.</summary>
    Dome,

    /// <summary>All round, with a skyline and the ground: what paint, glass and water mirror.</summary>
    Mirrored,
}

/// <summary>Paints a sky with its clouds into a texture once, and from there behind everything else.</summary>
internal static class SkyPainter
{
    private const int DomeSize = 1280, MirroredSize = 512;

    /// <summary>Replaces the shared uniforms and the current region.</summary>
    public static Target Bake(Device device, Sky sky, SkyMap map)
    {
        int size = map == SkyMap.Dome ? DomeSize : MirroredSize;
        var target = new Target(device.Gl, new(size, size));
        target.Region.Begin(device.Gl);
        device.Share(new ViewUniforms(sky));
        device.Cover(new("heavens", sky.IsIndoors ? Features.Indoors : Features.None), new(map == SkyMap.Mirrored ? 1 : 0, 0, 0, 0));
        if (map == SkyMap.Mirrored)
            device.Gl.AddMipMaps(target.Colour, GLEnum.LinearMipmapNearest);
        return target;
    }

    /// <summary>Fills the pixels that nothing solid has covered: with the dome above the horizon, and a colour below it.</summary>
    public static void Draw(Device device, Sky sky, Target dome, Colour below)
    {
        device.Gl.Bind(Slot.Image, dome.Colour);
        device.Cover(new("sky", sky.Stars > 0 ? Features.Starry : Features.None), new(below.R, below.G, below.B, below.A));
    }
}
