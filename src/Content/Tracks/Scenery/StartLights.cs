namespace Slipline.Content.Tracks;

/// <summary>The lamps under the start gantry.</summary>
public static class StartLights
{
    /// <summary>Red lamps that cover the gantry's green ones for as long as they are shown.</summary>
    public static SceneObject Red(Circuit circuit)
    {
        var lamps = new MeshBuilder();
        for (int lamp = -2; lamp <= 2; lamp++)
            lamps.Box(new(0.9f * lamp, Furniture.Headroom + 0.4f, -0.4f), new(0.62f, 0.58f, 0.04f));
        var gantry = circuit.At(1);
        return new SceneObject("red lights").At(gantry.Position, gantry.Heading)
            .With(new MeshView(lamps.Build(), new Material { Colour = Colour.Red, Glow = 2.2f }) { CastsShadow = false });
    }
}
