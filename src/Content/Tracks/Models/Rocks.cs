/*
 * Makes rock props from lumps, turned tiers and, for the arch, a bent tube of triangles. Each
 * method shapes a mesh in the plain coat and gives it a drawing distance; only the butte adds a
 * coarser model. Buttes and the arch take their colours from the same beds.
 */
namespace Slipline.Content.Tracks;

/// <summary>Stone, from boulders to buttes.</summary>
internal static class Rocks
{
    // The beds of red rock from the foot up: the share of the full radius, the share of the full height, and the colour.
    private static readonly Tier[] Beds =
    [
        (1.45f, -0.1f, Colour.Hex(0xD59A62)), (1.02f, 0.24f, Colour.Hex(0xC67A4A)), (0.97f, 0.42f, Colour.Hex(0xA9502F)),
        (0.9f, 0.45f, Colour.Hex(0xE3A873)), (0.9f, 0.56f, Colour.Hex(0xC9683C)), (0.84f, 0.8f, Colour.Hex(0xB85633)),
        (0.88f, 0.83f, Colour.Hex(0xE8B07C)), (0.8f, 0.98f, Colour.Hex(0xD27A48)), (0, 1.02f, Colour.Hex(0xDDA068)),
    ];

    /// <summary>
    /// Both lumps are centred low enough to be partly buried, so the boulder sits in the ground and
    /// not on it.
    /// </summary>
    public static Prop Boulder(Colour stone, Colour top, int seed) => Model.Of(mesh => mesh
        .Lump(new(0, 0.5f, 0), new(2.1f, 1.7f, 1.6f), stone.Shaded(0.7f), top, seed)
        .Lump(new(1.8f, 0.1f, 0.8f), new(1.2f, 0.9f, 1.1f), stone.Shaded(0.7f), top, seed + 1)).SeenUpTo(260);

    /// <summary>An outcrop as tall as a house, of leaning slabs.</summary>
    public static Prop Crag(Colour stone, Colour top, int seed) => Model.Of(mesh =>
    {
        Tier[] tiers = [(7, -4, stone.Shaded(0.7f)), (5.8f, 7, stone), (4, 12, stone.Towards(top, 0.5f)), (0, 14, top)];
        for (int slab = 0; slab < 3; slab++)
        {
            float size = 1 - 0.27f * slab;
            // The sign factors put the slabs at x = 0, 5.5 and -5.5, while their sizes fall from 1
            // to 0.73 and 0.46. The tiers start 4 m down, so a leaning slab does not lift its edge
            // out of the ground.
            mesh.At(new(5.5f * (slab % 2 * 2 - 1) * Math.Sign(slab), 0, 1.5f * slab), Maths.FromAngles(7, 100 * slab, 5), new(size));
            mesh.Turned(Vector3.Zero, 6, tiers, 0.4f, seed + slab);
        }
    }).SeenUpTo(700);

    public static Prop Butte(float radius, float height, int seed)
    {
        var tiers = Array.ConvertAll(Beds, bed => new Tier(bed.Radius * radius, bed.Height * height, bed.Colour));
        // Turned strays each corner by side, seed and tier height, not by tier index. With the
        // same sides and seed, the four tiers kept for the far model therefore have the same
        // corners as in the near one.
        return Model.Of(mesh => mesh.Turned(Vector3.Zero, 11, tiers, 0.3f, seed)).SeenUpTo(12 * height)
            .Then(Model.Of(mesh => mesh.Turned(Vector3.Zero, 11, [tiers[0], tiers[1], tiers[7], tiers[8]], 0.3f, seed)), 36 * height);
    }

    /// <summary>A natural bridge of red rock whose feet stand clear of a span.</summary>
    public static Prop Arch(float halfSpan) => Model.Of(mesh =>
    {
        const int Joints = 14, Sides = 6;
        for (int joint = 0; joint < Joints; joint++)
        {
            for (int side = 0; side < Sides; side++)
            {
                var (a, b, c, d) = (Point(joint + 1, side), Point(joint + 1, side + 1), Point(joint, side + 1), Point(joint, side));
                mesh.Tint(Bed(a + b + c)).Triangle(a, b, c).Tint(Bed(a + c + d)).Triangle(a, c, d);
            }
        }

        Vector3 Point(int joint, int side)
        {
            var (rise, run) = MathF.SinCos(MathF.PI * joint / Joints);
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
            float girth = (10.5f - 6.2f * MathF.Abs(rise)) * (0.8f + 0.35f * Noise.At(joint, side % Sides));
            // Abs matters at the last joint, where the sine of a rounded pi can fall just below
            // zero and Pow would return NaN. The feet are 14 m beyond the span and at most about
            // 12.1 m thick from the centre, so they stay outside it.
            var spine = new Vector3((halfSpan + 14) * run, 29 * MathF.Pow(MathF.Abs(rise), 0.75f) - 5, 0);
            return spine + new Vector3(run * cos, rise * cos, sin) * girth;
        }

        // Takes the sum of three heights, so a band is 13 / 3, or about 4.3 m, high. A mean height
        // of 20 m gives 60 / 13, cut to 4, and so Beds[5]; the first and last beds are left out.
        static Colour Bed(Vector3 threeCorners) => Beds[1 + Math.Abs((int)(threeCorners.Y / 13)) % 7].Colour.Towards(Beds[4].Colour, 0.45f);
    }).SeenUpTo(1200);

    /// <summary>A lone snow-capped cone for the horizon.</summary>
    public static Prop Volcano() => Model.Of(mesh =>
    {
        var (foot, flank) = (Colour.Hex(0x3C7060), Colour.Hex(0x44589A));
        const int Gullies = 40;
        mesh.Turned(
            Vector3.Zero, Gullies, [(1200, -40, foot), (760, 130, foot), (470, 320, flank), (270, 510, flank), (90, 690, flank)], 0.07f);

        // The snow lies a little above the rock, and reaches further down in every other gully.
        mesh.Tint(Paints.Snow).Sheet(Gullies + 1, 4, (gully, level) =>
        {
            // The sheet's last column must meet its first, hence the remainder; the number of
            // gullies must also stay even, or the long and short tongues would clash at the seam.
            float tongue = 60 * Noise.At(gully % Gullies, 0) + gully % 2 * 90;
            // The factor 0.95 is the slope of the rock between its second and third flank levels,
            // 190 / 200, so a longer tongue slides down along the flank, about 32 m above it.
            var (radius, height) = new[] { (335 + tongue, 480 - 0.95f * tongue), (250, 565), (95, 705), (0, 695) }[level];
            return new(radius * MathF.Cos(MathF.Tau * gully / Gullies), height, radius * MathF.Sin(MathF.Tau * gully / Gullies));
        });
    }).SeenUpTo(float.PositiveInfinity);
}
