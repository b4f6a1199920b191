namespace Slipline.Content.Tracks;

/// <summary>The row of lamps on the start gantry.</summary>
public static class StartLights
{
    private const int Count = 5;
    private const float Pitch = 0.95f, Radius = 0.3f;

    private static readonly Vector3 Middle = new(0, Furniture.Headroom + 0.3f, -0.6f);

    /// <summary>The lamps in their housing, showing green.</summary>
    public static SceneObject Green(Circuit circuit) => Lamps(circuit, Colour.Hex(0x10FF40), standOff: 0.22f).With(new MeshView(
        new MeshBuilder().Box(Middle, new(Count * Pitch + 0.2f, 1, 0.4f)).Build(), new Material { Colour = Colour.Grey(0.06f) }));

    /// <summary>Red lamps that cover the green ones for as long as they are shown.</summary>
    public static SceneObject Red(Circuit circuit) => Lamps(circuit, Colour.Red, standOff: 0.26f);

    private static SceneObject Lamps(Circuit circuit, Colour colour, float standOff)
    {
        var lenses = new MeshBuilder();
        for (int lamp = 0; lamp < Count; lamp++)
        {
            var centre = Middle + Vector3.UnitX * Pitch * (lamp - Count / 2);
            lenses.Tube(centre, centre - Vector3.UnitZ * standOff, Radius + standOff / 4, sides: 16);
        }
        var gantry = circuit.At(1);
        return new SceneObject("start lights").At(gantry.Position, gantry.Heading)
            .With(new MeshView(lenses.Build(), new Material { Colour = colour, Glow = 2.2f }) { CastsShadow = false });
    }
}
