using static Slipline.Content.Tracks.Paints;

namespace Slipline.Content.Tracks;

/// <summary>The furniture of a container port.</summary>
internal static class Harbour
{
    private static readonly Vector3 Container = new(12, 2.7f, 2.6f);

    private static readonly Colour[] Liveries = Set(0xC8452F, 0x2468A8, 0xE59A2B, 0x2A8C80, 0xD9DCDD, 0x8E3B35, 0x33507A, 0xE0642C);

    /// <summary>A bay of containers two long and three deep, stacked unevenly.</summary>
    public static Prop Stack(int seed, int tallest)
    {
        var (close, distant) = (new Model(), new Model());
        for (int pile = 0; pile < 6; pile++)
        {
            int height = 1 + (int)(Noise.At(seed, pile) * tallest * (0.6f + 0.2f * (pile / 2)));
            for (int level = 0; level < height; level++)
            {
                var foot = new Vector3(pile % 2 - 0.5f, level, pile / 2 - 1) * (Container + new Vector3(0.5f, 0, 0.2f));
                var livery = Liveries.Any(pile + 6 * seed, level);
                Ribbed(close.Signs, foot, livery);
                if (pile < 2)
                    distant.Plain.Walls(foot with { Z = 0 }, Container with { Z = 3 * Container.Z }, livery, livery.Shaded(0.7f));
                if (level == height - 1)
                    close.Plain.Block(foot + Vector3.UnitY * (Container.Y - 0.1f), Container with { Y = 0.12f }, livery);
            }
        }
        return close.SeenUpTo(190).Then(distant, 520);
    }

    public static Prop Warehouse(Colour walls, int brand)
    {
        var model = new Model();
        for (int hall = -1; hall <= 1; hall++)
        {
            model.Plain.Block(new(16 * hall, 0, 0), new(16, 10, 30), walls)
                .Roof(new(16 * hall, 10, 0), new(16, 3.5f, 30), Iron, walls, 0.3f)
                .Front(new(16 * hall, 0, -15.05f), 8, 5.6f, Yellow).Front(new(16 * hall, 0, -15.1f), 7.2f, 5.2f, Iron);
            if (hall != 0)
                model.Panes.Front(new(16 * hall, 7, -15.1f), 12, 1.6f, Colour.White);
        }
        model.Signs.Front(new(0, 6.8f, -15.1f), 14, 2.6f, Colour.White, SignSheet.Brand(brand));
        return model.SeenUpTo(900);
    }

    public static Prop Tank() => Model.Of(mesh => mesh.Turned(Vector3.Zero, 14,
    [
        (11, 0, Concrete), (11, 10, Chalk), (11, 10, Scarlet), (11, 12, Scarlet), (11, 12, Chalk), (11, 15, Chalk), (0, 17, Steel),
    ])).SeenUpTo(1100);

    public static Prop Floodlight()
    {
        var model = new Model();
        model.Plain.Turned(Vector3.Zero, 5, [(0.5f, 0, Steel), (0.25f, 27, Steel)], smooth: true)
            .Block(new(0, 26, 0), new(5, 2.6f, 0.5f), Iron);
        for (int lamp = 0; lamp < 6; lamp++)
            model.Lights.Walls(new(1.6f * (lamp % 3 - 1), 26.2f + 1.2f * (lamp / 3), 0), new(1.2f, 0.9f, 0.8f), Chalk);
        return model.SeenUpTo(900);
    }

    /// <summary>A quay crane, its boom reaching out to the front.</summary>
    public static Prop Crane(Colour paint)
    {
        var model = new Model();
        var (mesh, peak) = (model.Plain, new Vector3(0, 62, -6));
        foreach (int side in Station.Sides)
        {
            float x = 9 * side;
            mesh.Beam(new(x, 0, -9), new(x, 40, -9), 1.8f, paint).Beam(new(x, 0, 9), new(x, 40, 9), 1.8f, paint)
                .Beam(new(x, 15, -9), new(x, 15, 9), 1.4f, paint).Beam(new(x, 15, 9), new(x, 38, -9), 1, paint)
                .Beam(new(-9, 39, x), new(9, 39, x), 1.8f, paint).Beam(new(-11, 2, x), new(11, 2, x), 1.8f, Iron)
                .Beam(new(x, 40, -9), peak, 1, paint).Beam(peak, new(0, 42, side > 0 ? 24 : -50), 0.5f, Chalk);
        }
        mesh.Block(new(0, 40, -15), new(4.5f, 2.6f, 84), paint).Block(new(0, 42.6f, 14), new(8, 5, 13), Chalk)
            .Block(new(0, 36.5f, -24), new(3.5f, 3.5f, 4), Chalk)
            .Beam(new(0, 40, -32), new(0, 26, -32), 0.3f, Soot).Block(new(0, 23.5f, -32), Container, Liveries[1]);
        model.Lights.Block(peak, new(1.2f), Scarlet).Block(new(0, 39.2f, -45), new(3, 0.8f, 1), Lamplight)
            .Block(new(0, 39.2f, 0), new(3, 0.8f, 1), Lamplight);
        return model.SeenUpTo(2000);
    }

    /// <summary>A loaded freighter, bow towards +x.</summary>
    public static Prop Ship(Colour hull)
    {
        var model = new Model();
        model.Plain.Block(new(0, -1, 0), new(150, 12, 26), hull).Block(new(-60, 11, 0), new(14, 22, 24), Chalk)
            .Block(new(-71, 11, 0), new(6, 26, 7), Scarlet);
        model.Panes.Walls(new(-60, 29.5f, 0), new(14.2f, 1.6f, 24.2f), Colour.White)
            .Walls(new(-60, 23, 0), new(14.2f, 0.9f, 24.2f), Colour.White);
        for (int bay = 0; bay < 9; bay++)
        {
            for (int level = 0; level < 2 + 3 * Noise.At(bay, 5); level++)
                model.Plain.Block(new(13 * bay - 42, 11 + level * Container.Y, 0), Container with { Z = 23 }, Liveries.Any(bay, level));
        }
        model.Plain.At(new(75, 0, 0), scale: new(2, 1, 1))
            .Turned(Vector3.Zero, 6, [(11, -1, hull.Shaded(0.74f)), (13, 13, hull), (0, 13, Concrete)]);
        return model.SeenUpTo(2500);
    }

    /// <summary>A yard crane that straddles the road.</summary>
    public static Prop Straddler(float halfSpan) => Model.Of(mesh =>
    {
        foreach (int side in Station.Sides)
        {
            float x = side * (halfSpan + 2);
            mesh.Beam(new(x, 0, -5), new(x, 17, -4), 1.2f, Yellow).Beam(new(x, 0, 5), new(x, 17, 4), 1.2f, Yellow)
                .Block(new(x, 0, 0), new(1.8f, 2, 13), Iron)
                .Block(new(0, 16, 4 * side), new(2 * halfSpan + 8, 1.9f, 1.3f), Yellow)
                .Beam(new(4 + 4 * side, 16, 0), new(4 + 4 * side, 13, 0), 0.2f, Soot);
        }
        mesh.Block(new(4, 16.5f, 0), new(9, 3, 7), Chalk).Block(new(4, 10.5f, 0), Container, Liveries[0]);
    }).SeenUpTo(900);

    private static void Ribbed(MeshBuilder mesh, Vector3 foot, Colour livery)
    {
        for (int face = 0; face < 4; face++)
        {
            var (width, depth) = face % 2 == 0 ? (Container.X, Container.Z) : (Container.Z, Container.X);
            var ribs = SignSheet.Ribs with { Width = SignSheet.Ribs.Width * width / Container.X };
            mesh.At(foot, Maths.FromAngles(0, 90 * face, 0)).Front(new(0, 0, -depth / 2), width, Container.Y, livery, ribs);
        }
    }
}
