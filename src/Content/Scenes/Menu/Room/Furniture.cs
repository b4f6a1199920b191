/*
 * Shapes the garage's furnishings out of boxes, tubes, sheets and lathed profiles, as extension
 * methods on Fitting. A caller first sets the placement with At or Part; the method then builds
 * around that origin, with the floor at y = 0 and the front towards -z. Pieces that need a turn or
 * an origin of their own, such as tyres and spokes, go through Part, which runs the build at once
 * and then restores the placement. The geometry and lamps pile up in the Fitting, and nothing is
 * kept here but shared colours and tyre sizes.
 */
using Slipline.Content.Theme;

namespace Slipline.Content.Scenes.Menu;

/// <summary>What stands in a workshop. Sizes are metres.</summary>
internal static class Furniture
{
    public static readonly Colour Steel = Colour.Hex(0xA9B0BD), DarkSteel = Colour.Hex(0x3A404C), Rubber = Colour.Hex(0x34363C);
    public static readonly Colour Red = Colour.Hex(0xD8321E), Blue = Colour.Hex(0x2668C4);
    public static readonly Colour Yellow = Colour.Hex(0xF2BE2B), Wood = Colour.Hex(0xB98650);

    private const float TyreRadius = 0.33f, TyreWidth = 0.25f;

    /// <summary>
    /// Has to stay below the colours it lists: static initialisers run in textual order, so further
    /// up it would pick up unset ones.
    /// </summary>
    private static readonly Colour[] Labels = [Red, Blue, Yellow, Palette.Bright, Palette.Accent];

    /// <summary>Left and right.</summary>
    public static ReadOnlySpan<float> Sides => [-1, 1];

    public static void ToolChest(this Fitting it, Colour paint, float width, bool hasTopBox)
    {
        // The body runs from 0.12 to 1.00 m above the castors, and the worktop on it ends at 1.04,
        // which is where the top box starts.
        it.Block(paint, 0, 0.12f, 0, width, 0.88f, 0.55f).Block(Rubber, 0, 1, 0, width + 0.04f, 0.04f, 0.59f);
        Drawers(0.17f, 5, 0.16f, -0.275f);
        foreach (float side in Sides)
            it.Block(Rubber, side * (width / 2 - 0.1f), 0, -0.2f, 0.06f, 0.12f, 0.12f);
        if (!hasTopBox)
            return;
        it.Block(paint, 0, 1.04f, 0.05f, width, 0.5f, 0.45f);
        Drawers(1.08f, 3, 0.12f, -0.175f);

        // Marks drawers on a front face by a dark seam at the foot of each and a handle 0.72 of
        // the way up. The front is the box's middle less half its depth: 0 - 0.275 below, and 0.05
        // - 0.225 = -0.175 for the top box.
        void Drawers(float bottom, int count, float pitch, float front)
        {
            for (int i = 0; i < count; i++)
            {
                it.Block(paint.Shaded(0.45f), 0, bottom + i * pitch, front, width - 0.08f, 0.018f, 0.01f)
                    .Block(Palette.Bright, 0, bottom + (i + 0.72f) * pitch, front, width - 0.16f, 0.022f, 0.04f);
            }
        }
    }

    public static void TyreStack(this Fitting it, int count)
    {
        // A tyre is built about its middle, hence the half width added to its height. The second
        // tyre from the top gets the accent; a stack of one has none, as count - 2 is then -1.
        for (int i = 0; i < count; i++)
            it.Part(new(Noise.At(i, count) * 0.07f, (i + 0.5f) * TyreWidth, 0), Quaternion.Identity,
                () => it.Tyre(i == count - 2 ? Palette.Accent : Rubber));
    }

    public static void TyreRack(this Fitting it, int across)
    {
        const float Pitch = 0.29f, Tier = 0.85f;
        float width = across * Pitch + 0.15f;
        foreach (float side in Sides)
            it.Block(Blue, side * width / 2, 0, -0.3f, 0.07f, 2.8f, 0.07f).Block(Blue, side * width / 2, 0, 0.3f, 0.07f, 2.8f, 0.07f);
        for (int tier = 0; tier < 3; tier++)
        {
            it.Block(Palette.Accent, 0, 0.15f + tier * Tier, -0.3f, width, 0.08f, 0.05f);
            // The noise leaves some places empty. The quarter turn about z sets a tyre upright
            // with its axle along the rack, and the 0.29 m pitch leaves 4 cm between tyres 0.25 m
            // wide.
            foreach (int i in Enumerable.Range(0, across).Where(i => Noise.At(i, tier, across) > 0.15f))
                it.Part(new((i - (across - 1) / 2f) * Pitch, 0.5f + tier * Tier, 0),
                    Maths.FromAngles(0, 0, 90), () => it.Tyre(Rubber.Shaded(1.3f)));
        }
    }

    /// <summary>A wheel on display, facing the room.</summary>
    public static void WallWheel(this Fitting it, Colour finish, int spokes) => it.Part(Vector3.Zero, Maths.FromAngles(-90, 0, 0), () =>
    {
        // Built lying flat: the turn about x points local +y out into the room, so the heights
        // below are distances from the wheel's middle plane towards the viewer.
        it.Tyre(Rubber, sides: 18);
        it.Paint(finish).Lathe([new(0.245f, 0.13f), new(0.21f, 0.125f)], 18).Tube(Vector3.Zero, new(0, 0.13f, 0), 0.05f);
        // Spokes narrow as their number grows, so their widths add up to 0.22 m: five are 0.044 m
        // wide and 72 degrees apart.
        for (int i = 0; i < spokes; i++)
            it.Part(Vector3.Zero, Maths.FromAngles(0, 360f * i / spokes, 0),
                () => it.Block(finish, 0, 0.1f, 0.12f, 0.22f / spokes, 0.02f, 0.21f));
    });

    public static void Workbench(this Fitting it)
    {
        const float Width = 3;
        it.Block(Wood, 0, 0.9f, 0, Width, 0.07f, 0.75f).Block(Blue, 1.1f, 0.97f, -0.2f, 0.3f, 0.17f, 0.16f)
            .Block(Red, -0.9f, 0.97f, 0, 0.55f, 0.24f, 0.25f);
        for (int door = 0; door < 4; door++)
        {
            // Centres four doors on the bench: x is -1.125, -0.375, 0.375 and 1.125, with 3 cm
            // left between neighbours.
            float x = (door - 1.5f) * Width / 4;
            it.Block(DarkSteel.Shaded(1.6f), x, 0.08f, 0, Width / 4 - 0.03f, 0.8f, 0.66f)
                .Block(Palette.Bright, x, 0.74f, -0.34f, 0.3f, 0.025f, 0.03f);
        }

        it.Paint(Colour.Hex(0x6B7486)).Sheet(7, 4, (column, row) => new((column / 6f - 0.5f) * Width, 1.05f + row * 0.4f, 0.36f));
        for (int tool = 0; tool < 17; tool++)
        {
            // Spanners in order of size, then tools with coloured handles.
            var (length, head, headLength) = tool < 9
                ? (0.2f + tool * 0.04f, Palette.Bright, 0.06f)
                : (0.25f + 0.3f * Noise.At(tool, 7), Labels[tool % Labels.Length], 0.16f);
            // Seventeen tools hang from x = -1.28 to 1.28 with their heads level at 2.08 m, so a
            // difference in length shows at the lower end. Spanners grow from 0.2 to 0.52 m.
            float x = (tool - 8) * 0.16f;
            it.Block(Palette.Bright, x, 2.05f - length, 0.33f, 0.025f, length, 0.02f)
                .Block(head, x, 2.08f - headLength, 0.32f, 0.065f, headLength, 0.03f);
        }
        // The cans stand on the shelf's top, 2.3 + 0.06 m, and the tube runs just under it. Its
        // 2.8 m make four lamps in Neon, at 1.3 * 0.7 = 0.91 each.
        it.Block(DarkSteel, 0, 2.3f, 0.2f, Width, 0.06f, 0.36f).Cans(new(0, 2.36f, 0.2f), 11)
            .Neon(Colour.Hex(0xFFE2B8), new(-1.4f, 2.27f, 0.1f), new(1.4f, 2.27f, 0.1f), strength: 1.3f, radius: 0.018f);
    }

    public static void Drum(this Fitting it, Colour paint)
    {
        it.Paint(paint).Tube(Vector3.Zero, new(0, 0.9f, 0), 0.29f, 14);
        // The band's radius is 7 mm more than the drum's, which keeps the two surfaces from
        // coinciding and flickering.
        it.Paint(Palette.Bright).Lathe([new(0.297f, 0.33f), new(0.297f, 0.58f)], 14);
        it.Paint(paint.Shaded(0.6f)).Tube(new(0, 0.87f, 0), new(0, 0.91f, 0), 0.305f, 14);
    }

    public static void Cone(this Fitting it)
    {
        it.Block(Rubber, 0, 0, 0, 0.36f, 0.035f, 0.36f).Paint(Palette.Accent)
            .Tube(Vector3.Zero, new(0, 0.6f, 0), 0.14f, 10, endRadius: 0.025f);
        // Follows the cone's taper a little outside it: at 0.28 m up the cone's radius is about
        // 0.086, and the band's 0.092.
        it.Paint(Palette.Bright).Lathe([new(0.092f, 0.28f), new(0.068f, 0.41f)], 10);
    }

    /// <summary>A two-post lift with its arms at a height, for a car that stands along z.</summary>
    public static void Lift(this Fitting it, float height)
    {
        foreach (float side in Sides)
        {
            it.Block(Blue, side * 1.45f, 0, 0, 0.26f, 3.7f, 0.3f).Block(DarkSteel, side * 1.45f, 0, 0, 0.6f, 0.05f, 0.7f)
                .Block(Yellow, side * 1.42f, height - 0.15f, 0, 0.36f, 0.55f, 0.36f);
            foreach (float end in Sides)
                it.Paint(Yellow).Tube(new(side * 1.35f, height, 0), new(side * 0.65f, height, end * 0.9f), 0.07f, sides: 4);
        }
        // The beam's 3.16 m reach the outer faces of the posts, 2 * (1.45 + 0.13).
        it.Block(Blue, 0, 3.7f, 0, 3.16f, 0.16f, 0.2f).Lamp(Colour.White, new(0, 0.8f, -0.5f), 0.9f, reach: 2.2f);
    }

    public static void Lockers(this Fitting it, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float x = (i - (count - 1) / 2f) * 0.48f;
            it.Block(i == 1 ? Palette.Accent : DarkSteel.Shaded(1.8f), x, 0.08f, 0, 0.45f, 1.9f, 0.5f)
                .Block(Steel, x + 0.15f, 1, -0.26f, 0.025f, 0.16f, 0.02f);
            for (int vent = 0; vent < 3; vent++)
                it.Block(Palette.Ink, x, 1.68f + vent * 0.06f, -0.25f, 0.26f, 0.02f, 0.01f);
        }
    }

    public static void Trophy(this Fitting it, Colour metal, float height)
    {
        // The profile, as radius and height, is drawn for a trophy one metre tall and scaled by
        // height. It starts at 0.14, the top of the base, so cup and base meet at any size.
        Vector2[] cup = [new(0.16f, 0.14f), new(0.04f, 0.26f), new(0.04f, 0.42f), new(0.17f, 0.54f), new(0.24f, 0.75f), new(0.26f, 1)];
        it.Block(Rubber, 0, 0, 0, 0.4f * height, 0.14f * height, 0.4f * height).Paint(metal)
            .Lathe([.. cup.Select(point => point * height)], 14);
        foreach (float side in Sides)
        {
            Vector3 top = new(side * 0.24f, 0.92f, 0), elbow = new(side * 0.42f, 0.88f, 0), foot = new(side * 0.2f, 0.58f, 0);
            it.Paint(metal).Tube(top * height, elbow * height, 0.022f * height, 4).Tube(elbow * height, foot * height, 0.022f * height, 4);
        }
    }

    private static Fitting Cans(this Fitting it, Vector3 middle, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Relies on the noise staying below 1: a value of exactly 1 would give index 5, past
            // the end of the five labels.
            it.Block(Labels[(int)(Noise.At(i, 2) * Labels.Length)],
                middle.X + (i - count / 2f + Noise.At(i, 3) * 0.4f) * 0.25f, middle.Y, middle.Z,
                0.09f + 0.09f * Noise.At(i, 4), 0.16f + 0.16f * Noise.At(i, 5), 0.12f);
        }
        return it;
    }

    /// <summary>Lying flat, about its middle.</summary>
    private static void Tyre(this Fitting it, Colour paint, int sides = 12)
    {
        const float Half = TyreWidth / 2, Bead = TyreRadius * 0.68f, Shoulder = TyreRadius * 0.9f;
        it.Paint(paint).Lathe(
            [new(Bead, -Half), new(Shoulder, -Half), new(TyreRadius, -Half / 2),
                new(TyreRadius, Half / 2), new(Shoulder, Half), new(Bead, Half)], sides);
        // A dark disc closes the hole 0.1 m above the middle. WallWheel's spokes start at that
        // height, so they stand out in front of it.
        it.Paint(Palette.Ink).Lathe([new(Bead, Half * 0.8f), new(0, Half * 0.8f)], sides);
    }
}
