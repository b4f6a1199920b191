using static Slipline.Content.Tracks.Paints;

namespace Slipline.Content.Tracks;

/// <summary>The buildings of a city after dark.</summary>
internal static class Downtown
{
    /// <summary>The width and height of one window of a facade, in metres.</summary>
    private const float Bay = 3.5f;

    private const float Repeat = Bay * Coats.WindowsPerRepeat, ShopHeight = 2 * Bay;

    private static readonly Colour[] Neon = Set(0xFF3D9A, 0x2FE0FF, 0xFFB03A, 0x9B6BFF, 0x4DFFB5);
    private static readonly Colour[] Tints = Set(0xFFFFFF, 0xA8D4FF, 0xFFD2A8, 0xD9BFFF);
    private static readonly Colour Masonry = Colour.Hex(0x555A70);

    /// <summary>A block on the street: flats over shops, with a neon blade and hoardings on its sides.</summary>
    public static Prop Block(int bays, int floors, int seed)
    {
        var model = new Model();
        var (size, tint) = (new Vector3(bays, floors, 6) * Bay, Tints.Pick(seed));
        var roof = new Vector3(0, size.Y + ShopHeight, 0);
        model.Facade.Walls(new(0, ShopHeight, 0), size, tint, tint.Towards(Neon.Pick(seed), 0.35f), Repeat);
        model.Plain.Block(roof, new(size.X + 0.8f, 1, size.Z + 0.8f), Masonry).Block(roof + new Vector3(3, 1, 2), new(7, 3, 6), Masonry);
        foreach (int side in Station.Sides)
        {
            model.At(Vector3.Zero, 90 * side);
            model.Signs.Front(new(0, 12, -size.X / 2 - 0.15f), 18, 3.4f, Colour.White, SignSheet.Brand(seed + 3 + side));
        }
        model.At(new(size.X / 2 - 1, 9, -size.Z / 2 - 1.1f));
        model.Plain.Block(Vector3.Zero, new(0.3f, 9.4f, 2), Soot);
        for (int letter = 0; letter < 5; letter++)
            model.Lights.Walls(new(0, 0.4f + 1.8f * letter, 0), new(0.4f, 1.3f, 1.3f), Neon.Pick(seed + 2));
        Shops(model, size, seed);
        return model.SeenUpTo(520);
    }

    /// <summary>A tower that steps back as it rises, each step edged with light.</summary>
    public static Prop Tower(int bays, int floors, int seed)
    {
        var (close, distant) = (new Model(), new Model());
        Shops(close, new Vector3(bays * Bay + 1), seed);
        foreach (var model in (Model[])[close, distant])
        {
            var (foot, width) = (Vector3.Zero, bays);
            foreach (float share in (float[])[0.62f, 0.26f, 0.12f])
            {
                var size = new Vector3(width, MathF.Round(floors * share), width) * Bay;
                model.Facade.Walls(foot, size, Tints.Pick(seed), Tints.Pick(seed).Shaded(0.8f), Repeat);
                foot.Y += size.Y;
                model.Lights.Walls(foot, size with { Y = 0.7f }, Neon.Pick(seed));
                width -= 1 + seed % 2;
            }
            model.Lights.Beam(foot, foot + Vector3.UnitY * 16, 0.4f, Scarlet);
        }
        return close.SeenUpTo(330).Then(distant, 2600);
    }

    public static Prop BigWheel()
    {
        const int Cabins = 16;
        var (model, hub) = (new Model(), new Vector3(0, 36, 0));
        for (int i = 0; i < Cabins; i++)
        {
            model.Lights.Beam(Rim(i), Rim(i + 1), 0.6f, Neon[1]).Beam(hub, Rim(i), 0.25f, Neon[i % 2 * 3]);
            model.Panes.Block(Rim(i) - Vector3.UnitY * 3, new(2.6f), Colour.White);
        }
        model.Plain.Beam(new(-15, 0, 3), hub, 1.4f, Steel).Beam(new(15, 0, 3), hub, 1.4f, Steel)
            .Block(Vector3.Zero, new(36, 2, 10), Masonry);
        return model.SeenUpTo(2000);

        Vector3 Rim(int i) => hub + 30 * new Vector3(MathF.Cos(MathF.Tau * i / Cabins), MathF.Sin(MathF.Tau * i / Cabins), 0);
    }

    /// <summary>A run of neon hoops over the road.</summary>
    public static Prop Hoops(float halfSpan)
    {
        var model = new Model();
        var (x, front) = (halfSpan + 0.8f, -0.4f * Vector3.UnitZ);
        Vector3[] hoop = [new(-x, -1, 0), new(-x, 7, 0), new(4 - x, 11, 0), new(x - 4, 11, 0), new(x, 7, 0), new(x, -1, 0)];
        for (int ring = -2; ring <= 2; ring++)
        {
            model.At(new(0, 0, 9 * ring));
            for (int i = 1; i < hoop.Length; i++)
            {
                model.Plain.Beam(hoop[i - 1], hoop[i], 0.7f, Soot);
                model.Lights.Beam(hoop[i - 1] + front, hoop[i] + front, 0.26f, Neon[0].Towards(Neon[1], (ring + 2) / 4f));
            }
        }
        return model.SeenUpTo(600);
    }

    /// <summary>A ground floor of lit windows under a neon canopy.</summary>
    private static void Shops(Model model, Vector3 size, int seed)
    {
        const float Canopy = 4.2f;
        model.At(Vector3.Zero);
        model.Plain.Block(Vector3.Zero, size with { Y = ShopHeight }, Masonry)
            .Block(new(0, Canopy, 0), new(size.X + 2, 0.4f, size.Z + 2), Soot);
        model.Lights.Walls(new(0, Canopy + 0.08f, 0), new(size.X + 2.1f, 0.24f, size.Z + 2.1f), Neon.Pick(seed));
        model.Signs.Front(new(0, Canopy + 0.5f, -size.Z / 2 - 0.15f), 12, 2.2f, Colour.White, SignSheet.Brand(seed));
        for (int face = 0; face < 4; face++)
        {
            var (width, depth) = face % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            model.At(Vector3.Zero, 90 * face);
            for (int shop = 0; shop < (int)(width / (2 * Bay)); shop++)
            {
                var light = Lamplight.Towards(Neon.Pick(seed + shop), 0.35f);
                model.Signs.Front(new((2 * shop + 1) * Bay - width / 2, 0.4f, -depth / 2 - 0.05f), 6, 3.4f, light, SignSheet.ShopWindow);
            }
        }
        model.At(Vector3.Zero);
    }
}
