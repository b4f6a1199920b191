/*
 * Builds four decorated stretches of wall, each in the space that Furnish has set with At: x runs
 * along the wall, y goes up and -z points into the room. A stretch starts with its surface, then
 * adds neon and lamps, and the trophy and map walls also place furniture through Part. Surfaces
 * stand a few centimetres proud of the plain wall behind, so they hide it. Tubes with a strength
 * of 0 are only seen; where they need light around them, a separate Lamp gives it.
 */
using Slipline.Content.Theme;
using static Slipline.Content.Scenes.Menu.Furniture;

namespace Slipline.Content.Scenes.Menu;

// The stretches of wall that the camera dwells on.
internal static partial class Hall
{
    private static void NameWall(this Fitting it)
    {
        const float Half = 4.3f;
        it.Slats(2 * Half);
        it.Neon(Ember, new(-Half, 0.08f, -0.2f), new(Half, 0.08f, -0.2f), strength: 2.2f);
        foreach (float side in Sides)
        {
            for (int i = 0; i < 2; i++)
            {
                // Two slanted tubes a side, at 3.75 and 3.51 m from the middle. They lean the same
                // way on both sides, since only x is mirrored and not the 0.36 m offsets.
                float x = side * (Half - 0.55f - 0.24f * i);
                it.Neon(Ember, new(x - 0.36f, 0.45f, -0.2f), new(x + 0.36f, 4.05f, -0.2f),
                    strength: 0.9f, radius: i == 0 ? 0.035f : 0.018f);
            }
        }
        // Lamps without tubes, to either side of the middle. GarageRoom hangs the name at the same
        // NameX, so they light the wall around it.
        it.Lamp(Colour.White, new(-1.1f, 2.8f, -0.8f), 0.8f, reach: 1.7f).Lamp(Palette.Accent, new(1.4f, 2.8f, -0.8f), 2.2f, reach: 1.7f);
    }

    /// <summary>A dark panel of upright battens.</summary>
    private static void Slats(this Fitting it, float width)
    {
        const float Pitch = 0.24f;
        it.Block(Slat.Shaded(0.8f), 0, 0, -0.04f, width, Height, 0.06f);
        // Battens cover 0.84 of the pitch, and the darker block behind shows in the gaps. Stopping
        // half a pitch early keeps rounding from adding one too many: 9.6 m gives exactly 40. The
        // eleven rows are there for the light, which is stored per vertex and would be lost
        // between two distant ends.
        for (float x = -width / 2; x < width / 2 - Pitch / 2; x += Pitch)
            it.Paint(Slat.Shaded(0.9f + 0.2f * Noise.At((int)(x * 10), 0)))
                .Sheet(2, 11, (side, row) => new(x + side * Pitch * 0.84f, row * Cell, -0.1f));
    }

    private static void RollerDoor(this Fitting it)
    {
        const float Half = 2.2f, Pitch = 0.2f, Gap = 0.22f;
        const int Count = 17;
        for (int i = 0; i < Count; i++)
        {
            float bottom = Gap + i * Pitch;
            // The middle row stands 7 cm further out than the outer two, so each slat bulges.
            it.Paint(i is 5 or 6 ? Palette.Accent : Steel).Sheet(6, 3, (column, row) =>
                new((column / 2.5f - 1) * Half, bottom + row * Pitch / 2, row == 1 ? -0.13f : -0.06f));
        }
        // Sits where the slats end, at 0.22 + 17 * 0.2 = 3.62 m.
        it.Block(DarkSteel, 0, Gap + Count * Pitch, -0.25f, 2 * Half + 0.5f, 0.5f, 0.5f);
        for (int band = 0; band < 12; band++)
        {
            // Yellow alternates with rubber up to band 4, which ends at 1.5 m; above that the
            // posts are plain.
            var colour = band % 2 == 0 && band < 6 ? Yellow : Rubber;
            it.Block(colour, -Half - 0.1f, band * 0.3f, -0.12f, 0.2f, 0.3f, 0.24f)
                .Block(colour, Half + 0.1f, band * 0.3f, -0.12f, 0.2f, 0.3f, 0.24f);
        }

        // The night outside shines in underneath.
        it.Neon(Ice, new(-Half, 0.09f, -0.05f), new(Half, 0.09f, -0.05f), strength: 2, radius: 0.09f)
            .Lamp(Ice, new(0, 0.9f, -1.8f), 1.1f, reach: 2.4f);
    }

    /// <summary>Behind the race picker's signs, and calm enough to leave them the eye.</summary>
    private static void TrophyWall(this Fitting it)
    {
        it.Slats(9.6f);
        it.Neon(Ember, new(-4.8f, 0.08f, -0.2f), new(4.8f, 0.08f, -0.2f), strength: 1.8f);
        (float X, float Height, Colour Metal)[] podium =
            [(-1.05f, 0.8f, Palette.Silver), (0, 1.15f, Palette.Gold), (1.05f, 0.55f, Palette.Bronze)];
        foreach (var (x, height, metal) in podium)
        {
            // The trophy stands on the block's top, and its size grows with the block: 0.98 m on
            // the tallest, 0.65 m on the lowest. Part restores the wall's space, so the lamp after
            // it is placed from the wall again.
            it.Block(DarkSteel.Shaded(1.3f), x, 0, -0.6f, 1, height, 0.8f)
                .Neon(metal, new(x - 0.5f, height, -1.01f), new(x + 0.5f, height, -1.01f), strength: 0, radius: 0.014f)
                .Part(new(x, height, -0.6f), Quaternion.Identity, () => it.Trophy(metal, 0.35f + 0.55f * height))
                .Lamp(Colour.Hex(0xFFEBCF), new(x - 0.4f, height + 1.1f, -1.5f), 1.5f, reach: 1.3f);
        }
        foreach (float side in Sides)
        {
            it.Neon(Ice, new(side * 4.85f, 0.3f, -0.2f), new(side * 4.85f, 4.6f, -0.2f), strength: 1.2f);
            for (int i = 0; i < 3; i++)
            {
                // Adding 1 keeps the index from going negative when side is -1. That side then
                // runs silver, gold, bronze and the other bronze, silver, gold; the spokes are 5,
                // 7, 9 and 7, 9, 11.
                var finish = podium[(i + (int)side + 1) % podium.Length].Metal;
                it.Part(new(side * 3.5f, 1.3f + 0.95f * i, -0.25f), Quaternion.Identity,
                    () => it.WallWheel(finish, 5 + 2 * i + (int)side + 1));
            }
            it.Lamp(Daylight, new(side * 3.4f, 2.8f, -1.5f), 0.7f, reach: 2);
        }
    }

    /// <summary>Behind the pages of circuits: a chequered band, and the team's travelling kit.</summary>
    private static void MapWall(this Fitting it)
    {
        const float Half = 5, Square = 0.3f;
        it.Paint(Dado.Shaded(1.15f)).Sheet(21, 11, (column, row) => new((column / 10f - 1) * Half, row * Cell, -0.1f));
        // The -1 keeps the last square on the panel: column 32 ends 9.9 m along its 10 m, and one
        // more would end at 10.2.
        for (int column = 0; column < 2 * Half / Square - 1; column++)
        {
            float x = (column + 0.5f) * Square - Half;
            // Starting at row 0 or 1 by turns and skipping every other one makes the chequers; the
            // squares left out show the panel.
            for (int row = column % 2; row < 4; row += 2)
                it.Block(Dado.Towards(Steel, Maths.Ease(1, 1.2f * Half, MathF.Abs(x))),
                    x, 2.5f + row * Square, -0.11f, Square, Square, 0.01f);
        }
        it.Neon(Ember, new(-Half, 0.08f, -0.2f), new(Half, 0.08f, -0.2f), strength: 2.4f).Lamp(Ice, new(0, 3, -1.5f), 1.6f, reach: 4);
        it.Neon(Ice, new(-Half - 0.1f, 0.3f, -0.2f), new(-Half - 0.1f, 4.6f, -0.2f), strength: 1.2f);
        foreach (float x in (float[])[-1.2f, 0, 1.2f])
            it.Neon(Daylight, new(x, 4.8f, -0.6f), new(x, 4.8f, -3.2f), strength: 0.25f);

        // Part places things relative to the wall, whereas At would set a position in the whole
        // room and lose the wall's. That is also why the two lamps at the end can still use wall
        // coordinates.
        it.Part(new(-3.9f, 0, -0.9f), Maths.FromAngles(0, -12, 0), () => it.ToolChest(Red, 1.2f, hasTopBox: true))
            .Part(new(-2.7f, 0, -0.7f), Quaternion.Identity, () => it.TyreStack(4))
            .Part(new(4.1f, 0, -0.7f), Quaternion.Identity, () => it.TyreStack(6))
            .Part(new(3.4f, 0, -1), Quaternion.Identity, () => it.TyreStack(3))
            .Part(new(4.6f, 0, -1.5f), Quaternion.Identity, () => it.Drum(Blue))
            .Part(new(2.3f, 0, -1.5f), Quaternion.Identity, it.Cone)
            .Lamp(Daylight, new(-4, 2.6f, -2.6f), 1.3f, reach: 3).Lamp(Daylight, new(4, 2.6f, -2.6f), 1.3f, reach: 3);
    }
}
