/*
 * Assembles the garage's scene objects from meshes that are baked once and shared. Build only sets
 * up views holding lazy meshes; the first view to ask for its mesh makes Baked run Bake, which
 * furnishes the hall, lights the solids and the floor, and derives the reflection. Light is
 * already in the vertex colours, so the room's materials are unlit. The mirrored copy lies below y
 * = 0 and shows through the translucent floor.
 */
using Slipline.Content.Cars;
using Slipline.Content.Theme;

namespace Slipline.Content.Scenes.Menu;

/// <summary>The garage around the turntable. Its polished floor is a see-through one, over a fading copy of the room upside down.</summary>
internal static class GarageRoom
{
    private const float FloorOpacity = 0.66f;

    /// <summary>The height in metres at which a thing's reflection has faded away.</summary>
    private const float ReflectedHeight = 3.2f;

    private static readonly CarNumber CarOnLift = new(11);

    /// <summary>What lights the cars; the room brings its own light.</summary>
    private static readonly Sky Light = new()
    {
        IsIndoors = true,
        SunDirection = Vector3.Normalize(new(-0.25f, 1, -0.42f)),
        SunColour = Colour.Hex(0xF4F7FF),
        SunStrength = 0.9f,
        Zenith = Colour.Hex(0x566074),
        Horizon = Colour.Hex(0x4A5264),
        Ground = Colour.Hex(0x4A3C3A),
        Ambient = 1.5f,
    };

    /// <summary>
    /// One bake serves the four views and any later Build. Lazy lets a single thread run it while
    /// others wait, and if Bake throws, the same exception comes back on later reads.
    /// </summary>
    private static readonly Lazy<Meshes> Baked = new(Bake);

    public static SceneObject Build(Engine engine) => new SceneObject("garage").With(new Surroundings(Light)).With(
        Showing("furnishings", () => Baked.Value.Solids, Unlit()),
        Showing("tubes", () => Baked.Value.Tubes, new Material { Finish = Finish.Unlit, Glow = 3.2f }),
        Showing("reflection", () => Baked.Value.Reflection, Unlit(), Quality.Medium),
        Showing("floor", () => Baked.Value.Floor, Unlit(Blending.Translucent)),
        Lettering(engine.Fonts),
        new CarModel(engine, CarOnLift).Root
            .At(new(Hall.LiftPlace.X, Hall.LiftHeight, Hall.LiftPlace.Y), Maths.FromAngles(0, Hall.LiftTurn, 0)));

    private static Material Unlit(Blending blending = Blending.Opaque) => new() { Finish = Finish.Unlit, Blending = blending };

    private static SceneObject Showing(string name, Func<Mesh> mesh, Material material, Quality lowest = Quality.Low) =>
        new SceneObject(name).With(new MeshView(new Lazy<Mesh>(mesh), material) { CastsShadow = false, LowestQuality = lowest });

    private static Meshes Bake()
    {
        // Furnish has to come first, because the floor is lit by the lamps it collects. Tubes skip
        // the lighting, as they glow by themselves.
        var fitting = Hall.Furnish();
        var (solids, tubes) = (fitting.BuildSolids(), fitting.BuildTubes());
        // Solids are mirrored after lighting, so the copy needs no lighting of its own. Tubes fade
        // over 10 m instead of 3.2; otherwise those at the ceiling, 4.3 m up, would have faded
        // away completely.
        var reflection = new MeshBuilder().Add(Reflected(solids, ReflectedHeight)).Add(Reflected(tubes, 2 * Hall.Height)).Build();
        return new(solids, tubes, fitting.Lit(Hall.Floor(FloorOpacity)), reflection);
    }

    private static Mesh Reflected(Mesh mesh, float fadedAt)
    {
        // Colours move towards ink in step with height: at 1.6 m with fadedAt 3.2 they are
        // halfway.
        var vertices = Array.ConvertAll(mesh.Vertices, vertex => vertex with
        {
            Position = vertex.Position * new Vector3(1, -1, 1),
            Colour = Colour.Unpack(vertex.Colour).Towards(Palette.Ink, vertex.Position.Y / fadedAt).Packed,
        });
        // Drops triangles that lie wholly at or above fadedAt. The vertex array stays whole, so
        // the remaining indices still hold.
        var seen = mesh.Indices.Chunk(3).Where(corners => corners.Any(corner => mesh.Vertices[corner].Position.Y < fadedAt));
        // Mirroring turns the winding round; reversing each triple turns it back, so the faces
        // aren't culled as back faces.
        return new Mesh(vertices, [.. seen.SelectMany(Enumerable.Reverse)]);
    }

    /// <summary>The lit letters on the back wall and over the trophies.</summary>
    private static SceneObject Lettering(Fonts fonts)
    {
        var bold = fonts.BoldItalic;
        // The x where SLIP ends and LINE begins, chosen so that the pair is centred on 160. 34 is
        // half the letter size of 68: with widths of 2 and 1.8 per unit of size, split is 166.8
        // and the name runs from 30.8 to 289.2.
        float split = 160 + (bold.Measure("SLIP") - bold.Measure("LINE")) * 34;
        var name = new Drawing(320, 80)
            .Fill(new Outline().Text(bold, "SLIP", 68, split, 30, align: 1), Palette.Bright)
            .Fill(new Outline().Text(bold, "LINE", 68, split, 30, align: 0), Palette.Accent)
            .Fill(new Outline().Text(fonts.Bold, "D R I F T   W O R K S", 13, 160, 70), Palette.Bright);
        var motto = new Drawing(320, 80)
            .Fill(new Outline().Text(bold, "RACE", 46, 160, 20), Palette.Bright)
            .Fill(new Outline().Text(bold, "CONTROL", 46, 160, 60), Palette.Accent);
        return new SceneObject("lettering").With(
            Letters(name, width: 5.6f).At(new(Hall.NameX, 2.85f, Hall.Back - 0.2f)),
            Letters(motto, width: 4).At(new(Hall.Left + 0.2f, 3.2f, SignBoard.Middle.Z), Maths.FromAngles(0, SignBoard.Yaw, 0)));
    }

    /// <summary>
    /// The height follows from the drawing's shape: 320 by 80 at a width of 5.6 m gives 1.4 m. The
    /// mesh waits until it is wanted, but the texture is made at once.
    /// </summary>
    private static SceneObject Letters(Drawing drawing, float width) => Showing(
        "letters",
        () => new MeshBuilder().Upright(drawing.Size * (width / drawing.Size.X)).Build(),
        new Material { Finish = Finish.Unlit, Blending = Blending.Translucent, Texture = drawing.ToTexture(1024, 256) });

    private sealed record Meshes(Mesh Solids, Mesh Tubes, Mesh Floor, Mesh Reflection);
}
