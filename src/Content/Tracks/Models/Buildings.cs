using static Slipline.Content.Tracks.Paints;

namespace Slipline.Content.Tracks;

/// <summary>What people have built in the countryside, and what they sail and fly there.</summary>
internal static class Buildings
{
    private const float Storey = 3, HouseRange = 700, LandmarkRange = 1800;

    public static Prop House(Colour walls, Colour roof, Colour shutters, int storeys, float pitch = 3)
    {
        var model = new Model();
        var size = new Vector3(10, Storey * storeys + 0.8f, 12);
        model.Plain.Walls(-Vector3.UnitY, size + Vector3.UnitY, walls, walls.Shaded(0.78f))
            .Roof(new(0, size.Y, 0), size with { Y = pitch }, roof, walls)
            .Block(new(2.4f, size.Y, 2), new(1, pitch + 0.8f, 1), Concrete)
            .Block(new(7.5f, -1, 1.5f), new(5, 4.2f, 7), walls).Roof(new(7.5f, 3.2f, 1.5f), new(5, pitch / 2, 7), roof, walls, 0.4f);
        if (storeys > 1)
            model.Plain.Block(new(0, Storey + 0.3f, -size.Z / 2 - 0.6f), new(size.X - 1, 1, 1.2f), shutters.Towards(Timber, 0.6f));
        for (int face = 0; face < 4; face++)
        {
            model.At(Vector3.Zero, 90 * face);
            for (int i = 0; i < 3 * storeys; i++)
            {
                var sill = new Vector3(3.1f * (i % 3 - 1), 1.4f + Storey * (i / 3), -0.05f - (face % 2 == 0 ? size.Z : size.X) / 2);
                if (i == 1 && face == 0)
                    model.Plain.Front(sill with { Y = 0 }, 1.5f, 2.8f, shutters);
                else
                    model.Plain.Front(sill, 2.3f, 1.6f, shutters).Front(sill - new Vector3(0, 0.15f, 0.03f), 1.35f, 1.85f, Chalk);
                model.Panes.Front(sill - Vector3.UnitZ * 0.07f, 1.05f, 1.5f, Colour.White);
            }
        }
        return model.SeenUpTo(HouseRange);
    }

    public static Prop Barn() => Model.Of(mesh =>
    {
        var red = Colour.Hex(0xA8352B);
        mesh.Block(-Vector3.UnitY, new(14, 8, 22), red).Roof(new(0, 7, 0), new(14, 5, 22), Iron, red)
            .Front(new(0, 0, -11.05f), 6.4f, 5.4f, Chalk).Front(new(0, 0, -11.1f), 5.6f, 5, red.Shaded(0.7f))
            .Front(new(0, 7.6f, -11.1f), 1.8f, 1.8f, Chalk)
            .Beam(new(-2.8f, 0, -11.1f), new(2.8f, 5, -11.1f), 0.3f, Chalk).Beam(new(2.8f, 0, -11.1f), new(-2.8f, 5, -11.1f), 0.3f, Chalk)
            .Turned(new(11, 0, -4), 10, [(3, -1, Concrete), (3, 14, Chalk), (3.1f, 14, Steel), (2.1f, 16, Steel), (0, 16.8f, Steel)]);
    }).SeenUpTo(HouseRange);

    public static Prop HayBale() =>
        Model.Of(mesh => mesh.Tint(Colour.Hex(0xE6C068)).Tube(new(-0.8f, 0.8f, 0), new(0.8f, 0.8f, 0), 1, 7)).SeenUpTo(170);

    public static Prop Windmill() => Model.Of(mesh =>
    {
        mesh.Turned(Vector3.Zero, 8, [(6, -1, Concrete), (5.4f, 5, Chalk), (7, 5.2f, Timber), (5.2f, 5.6f, Chalk), (3.6f, 18, Chalk)])
            .Turned(Vector3.Zero, 8, [(3.6f, 18, Bark), (4.2f, 18, Bark), (0, 23, Bark)])
            .Front(new(0, 0, -5.6f), 1.8f, 3, Bark);
        for (int sail = 0; sail < 4; sail++)
        {
            mesh.At(new(0, 19, -5), Maths.FromAngles(0, 0, 25 + 90 * sail));
            mesh.Beam(Vector3.Zero, new(0, 13.5f, 0), 0.45f, Bark).Block(new(1.3f, 3, 0), new(2.4f, 10, 0.15f), Colour.Hex(0xF0E2C4));
        }
    }).SeenUpTo(LandmarkRange);

    public static Prop Lighthouse()
    {
        var model = new Model();
        for (int band = 0; band < 5; band++)
        {
            var paint = band % 2 == 0 ? Chalk : Scarlet;
            model.Plain.Turned(Vector3.Zero, 12, [(5.2f - 0.45f * band, 7 * band - 2, paint), (4.75f - 0.45f * band, 7 * band + 5, paint)]);
        }
        model.Plain.Turned(Vector3.Zero, 12, [(2.9f, 32.5f, Iron), (4.3f, 33.5f, Iron), (4.3f, 34.4f, Iron), (0, 34.4f, Iron)])
            .Turned(Vector3.Zero, 12, [(0, 37.6f, Iron), (3, 37.6f, Scarlet), (0, 41, Scarlet)])
            .Block(new(7, -2, 0), new(7, 6, 7), Chalk).Roof(new(7, 4, 0), new(7, 2.4f, 7), Scarlet, Chalk);
        model.Lights.Turned(Vector3.Zero, 8, [(2.2f, 34.4f, Lamplight), (2.2f, 37.6f, Lamplight)]);
        return model.SeenUpTo(LandmarkRange);
    }

    public static Prop Pagoda()
    {
        var (model, slate) = (new Model(), Colour.Hex(0x3D5563));
        model.Plain.Block(new(0, -2, 0), new(16, 4, 16), Concrete).Beam(new(0, 30, 0), new(0, 39, 0), 0.45f, Yellow);
        for (int floor = 0; floor < 5; floor++)
        {
            var (foot, width) = (new Vector3(0, 2 + 5.6f * floor, 0), 11 - 1.4f * floor);
            float eaves = 0.71f * width + 4.4f;
            model.Plain.Block(foot, new(width, 4.4f, width), Scarlet)
                .Turned(foot, 4, [(width / 2, 3.9f, Scarlet.Shaded(0.6f)), (eaves, 3.9f, Scarlet), (eaves, 4.2f, slate)])
                .Turned(foot, 4, [(eaves, 4.2f, slate), (0.6f * width, 5.3f, slate), (0, 7.5f, slate)]);
            model.Panes.Walls(foot + Vector3.UnitY, new(width * 0.5f, 2, width + 0.1f), Colour.White)
                .Walls(foot + Vector3.UnitY, new(width + 0.1f, 2, width * 0.5f), Colour.White);
        }
        return model.SeenUpTo(LandmarkRange);
    }

    /// <summary>Four braced legs under a hut or a tank.</summary>
    public static Prop Tower(Colour legs, Colour walls, Colour roof, int sides) => Model.Of(mesh =>
    {
        const float Height = 20;
        for (int leg = 0; leg < 4; leg++)
        {
            mesh.At(Vector3.Zero, Maths.FromAngles(0, 90 * leg, 0)).Beam(Leg(1, -0.1f), Leg(1, 1), 0.5f, legs);
            for (int bay = 0; bay < 3; bay++)
            {
                foreach (int side in Station.Sides)
                    mesh.Beam(Leg(side, bay / 3f), Leg(-side, (bay + 1) / 3f), 0.24f, legs);
            }
        }
        mesh.Turned(new(0, Height, 0), sides, [(0, 0, legs), (4.6f, 0, walls), (4.6f, 5, walls), (5.8f, 4.8f, roof), (0, 8, roof)]);

        static Vector3 Leg(int side, float up) => new(side * (4.6f - 2 * up), Height * up, 4.6f - 2 * up);
    }).SeenUpTo(LandmarkRange);

    public static Prop WindTurbine() => Model.Of(mesh =>
    {
        mesh.Turned(Vector3.Zero, 6, [(2, -2, Chalk), (1, 62, Chalk)], smooth: true).Block(new(0, 61, 0), new(2.6f, 2.6f, 7), Chalk);
        for (int blade = 0; blade < 3; blade++)
        {
            mesh.At(new(0, 62.3f, -4), Maths.FromAngles(0, 0, 20 + 120 * blade), new(1, 1, 0.3f))
                .Turned(Vector3.Zero, 4, [(0.8f, 0, Chalk), (1.9f, 6, Chalk), (0.3f, 30, Chalk)], smooth: true);
        }
    }).SeenUpTo(LandmarkRange);

    /// <summary>A roof on pillars that carries avalanches over the road.</summary>
    public static Prop Gallery(float halfSpan, Colour roof) => Model.Of(mesh =>
    {
        const float Length = 42, Ceiling = Furniture.Headroom + 0.9f;
        float x = halfSpan + 1.6f;
        mesh.Block(new(0, Ceiling, 0), new(2 * x + 3, 1.3f, Length + 2), Concrete)
            .Roof(new(0, Ceiling + 1.3f, 0), new(2 * x + 3, 2.4f, Length + 2), roof, Timber);
        for (float z = -Length / 2; z <= Length / 2; z += 6)
        {
            mesh.Block(new(0, Furniture.Headroom, z), new(2 * x, 0.9f, 0.8f), Timber);
            foreach (int side in Station.Sides)
                mesh.Block(new(side * x, -3, z), new(1.3f, Ceiling + 3, 1.1f), Concrete);
        }
    }).SeenUpTo(HouseRange);

    public static Prop Parasol(Colour cloth) => Model.Of(mesh => mesh
        .Beam(-Vector3.UnitY, new(0, 2.6f, 0), 0.1f, Chalk)
        .Turned(Vector3.Zero, 7, [(0, 2.7f, cloth.Shaded(0.7f)), (2, 2.3f, cloth), (0, 3.1f, cloth.Towards(Chalk, 0.5f))])).SeenUpTo(260);

    public static Prop Yacht(Colour jib) => Model.Of(mesh =>
    {
        mesh.At(Vector3.Zero, scale: new(0.3f, 1, 1))
            .Turned(Vector3.Zero, 6, [(4.6f, -0.3f, Navy), (6.2f, 1.1f, Chalk), (0, 1.4f, Timber)]);
        mesh.At(Vector3.Zero, Maths.FromAngles(0, 0, 5)).Beam(Vector3.UnitY, new(0, 15, 0), 0.2f, Steel);
        foreach (var (tack, cloth) in new[] { (new Vector3(1, 2.2f, 5.5f), Colour.White), (new Vector3(0.6f, 1.8f, -5.6f), jib) })
            mesh.Tint(cloth).Triangle(new(0, 14.8f, 0), tack, new(0, 2.2f, 0)).Triangle(tack, new(0, 14.8f, 0), new(0, 2.2f, 0));
    }).SeenUpTo(1100);

    public static Prop Balloon(Colour cloth, Colour band) => Model.Of(mesh => mesh
        .Turned(Vector3.Zero, 12,
        [
            (1.4f, 4, cloth), (7, 11.5f, cloth), (7, 11.5f, band), (9, 16, band), (9, 16, cloth), (8.6f, 20.5f, cloth), (8.6f, 20.5f, band),
            (7.2f, 23, band), (7.2f, 23, cloth), (4, 25.4f, cloth), (0, 26, cloth),
        ], smooth: true)
        .Block(new(0, 1.1f, 0), new(1.8f, 1.3f, 1.8f), Timber).Beam(new(0, 2, 0), new(0, 4.5f, 0), 0.4f, Bark)).SeenUpTo(LandmarkRange);
}
