/*
 * Builds trees, bushes, cacti and flowers as props, out of simple solids with their colours in the
 * vertices. A public method hands its shape to Leafy, which runs it at once on a fresh mesh, and
 * SeenUpTo makes the result the nearest piece. Where there are coarser shapes, Then adds them
 * outwards, each starting at the distance where the last one ended. Trunk and Skirt are parts that
 * several plants share. Chance comes from Noise on fixed numbers, so the same arguments give the
 * same plant.
 */
using static Slipline.Content.Tracks.Paints;

namespace Slipline.Content.Tracks;

/// <summary>Trees and undergrowth. Leaves run from a shaded colour inside and below to a sunlit one at the tips.</summary>
internal static class Plants
{
    /// <summary>
    /// The ends of drawing ranges, in metres. They must stay in rising order, or a piece would
    /// start beyond its own end.
    /// </summary>
    private const float Close = 75, Middling = 210, Distant = 420, Far = 750;

    public static Prop Fir(uint shaded, uint sunlit, int seed, bool isSnowy = false)
    {
        var (dark, light) = (Colour.Hex(shaded), Colour.Hex(sunlit));
        // The two farthest models have no trunk. With two tiers the lowest hem starts at 0.9 m
        // instead of 1.9 m, which narrows the gap this leaves.
        return Leafy(mesh => Boughs(Trunk(mesh, 0.38f, 4, 5), tiers: 6, sides: 8)).SeenUpTo(Close)
            .Then(Leafy(mesh => Boughs(Trunk(mesh, 0.38f, 3, 3), tiers: 4, sides: 6)), Middling)
            .Then(Leafy(mesh => Boughs(mesh, tiers: 2, sides: 5)), Distant)
            .Then(Leafy(mesh => Boughs(mesh, tiers: 2, sides: 3)), Far);

        void Boughs(MeshBuilder mesh, int tiers, int sides)
        {
            for (int tier = 0; tier < tiers; tier++)
            {
                // The terms divided by the number of tiers lengthen the cones as there are fewer,
                // so the outline holds from model to model: the top cone ends near 14.9 m with six
                // tiers and near 14.2 m with two.
                float up = (float)tier / tiers, radius = 3.6f * (1 - 0.86f * up), height = 2.6f + 11f / tiers - 1.2f * up;
                float level = 2.4f - 3f / tiers + 11.5f * up;
                mesh.At(Vector3.Zero, Maths.FromAngles(0, 77 * tier + 31 * seed, 0));
                Skirt(mesh, sides, level, radius, height, dark.Towards(light, 0.62f + 0.45f * up), dark.Towards(light, up * up));
                // The snow cone is narrower, but its tip is 0.25 m above the green one, because
                // 0.14 and 0.86 of the height make up the whole.
                if (isSnowy)
                    Skirt(mesh, sides, level + 0.14f * height + 0.25f, 0.94f * radius, 0.86f * height, Snow, Snow, ragged: 1.4f);
            }
        }
    }

    public static Prop Broadleaf(uint shaded, uint sunlit, int seed, float spread = 3, float height = 7)
    {
        var (dark, light) = (Colour.Hex(shaded), Colour.Hex(sunlit));
        Tier[] outline =
        [
            (0.5f, height - 4.2f, dark), (spread + 1.9f, height - 1.8f, dark.Towards(light, 0.4f)), (spread * 0.95f, height + 2, light),
            (0, height + 3.4f, light),
        ];
        // The second trunk is taller because its crown has no boughs to meet it. The last model
        // swaps the first tier of the outline for bark at ground level, so one solid serves as
        // trunk and crown.
        return Leafy(mesh => Crown(Trunk(mesh, 0.45f, height - 3, 5), tufts: 9, size: 2.1f, isClose: true)).SeenUpTo(Close)
            .Then(Leafy(mesh => Crown(Trunk(mesh, 0.45f, height - 1, 3), tufts: 4, size: 2.7f, isClose: false)), Middling)
            .Then(Leafy(mesh => Trunk(mesh, 0.6f, height - 3, 3).Turned(Vector3.Zero, 5, outline, 0.3f, seed, smooth: true)), Distant)
            .Then(Leafy(mesh => mesh.Turned(Vector3.Zero, 4, [(0.6f, 0, Bark), .. outline[1..]], 0.3f, seed, smooth: true)), Far);

        void Crown(MeshBuilder mesh, int tufts, float size, bool isClose)
        {
            mesh.Lump(new(0, height + 1.3f, 0), new(3.1f, 2.5f, 3.1f), dark.Towards(light, 0.3f), light, seed, smooth: !isClose);
            for (int tuft = 0; tuft < tufts; tuft++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * tuft / tufts + seed);
                // Up close, higher tufts sit nearer the trunk, which rounds the crown: with a
                // spread of 3 the reach falls from 3.45 m to about 2.4 m.
                float up = Noise.At(seed, tuft), reach = spread * (isClose ? 1.15f - 0.35f * up : 0.8f);
                var centre = new Vector3(cos * reach, height - 1.8f + 2.4f * up, sin * reach);
                var tips = dark.Towards(light, 0.7f + 0.3f * up);
                // Sixteen numbers belong to each tree seed, more than the nine tufts in use, so
                // trees with neighbouring seeds do not repeat each other's tufts.
                mesh.Lump(centre, new Vector3(1, 0.8f, 1) * size, dark, tips, seed * 16 + tuft, smooth: !isClose);
                if (isClose && tuft % 2 == 0)
                    mesh.Beam(new(0, height - 4.2f, 0), centre, 0.26f, Bark);
            }
        }
    }

    /// <summary>A slim column of leaves: a cypress, a poplar.</summary>
    public static Prop Column(uint shaded, uint sunlit)
    {
        var (dark, light) = (Colour.Hex(shaded), Colour.Hex(sunlit));
        Tier[] tiers = [(0.3f, 1, dark), (1.6f, 3.2f, dark), (1.5f, 7, dark.Towards(light, 0.7f)), (0.9f, 10.5f, light), (0, 13, light)];
        // The far shape has no trunk, so it is lowered by a metre to bring its first tier, at 1 m,
        // down to the ground.
        return Leafy(mesh => Trunk(mesh, 0.3f, 2, 4).Turned(Vector3.Zero, 7, tiers, roughness: 0.25f)).SeenUpTo(Middling)
            .Then(Leafy(mesh => mesh.Turned(-Vector3.UnitY, 4, [tiers[0], tiers[2], tiers[4]], smooth: true)), Far);
    }

    public static Prop Palm(int seed)
    {
        var (dark, light, bark) = (Colour.Hex(0x2C7A3C), Colour.Hex(0x8CC648), Set(0xA58660, 0x917654));
        return Leafy(mesh => Grow(mesh, joints: 5, fronds: 12, bends: 3)).SeenUpTo(150)
            .Then(Leafy(mesh => Grow(mesh, joints: 1, fronds: 6, bends: 1)), 550);

        // The stem curves because its lean grows with the square of the way up: seed 1 leans 2.2 m
        // and ends at 10.5 m.
        Vector3 Stem(float up) => new((1.2f + seed % 2) * up * up, -0.5f + (10 + seed) * up, 0);

        void Grow(MeshBuilder mesh, int joints, int fronds, int bends)
        {
            // Beams have open ends, so each joint runs 3% into the next to close the bend. The
            // stem must come before the fronds, which move the mesh to its top.
            for (int joint = 0; joint < joints; joint++)
                mesh.Beam(Stem((float)joint / joints), Stem((joint + 1.03f) / joints), 0.52f - 0.04f * joint, bark.Pick(joint));
            for (int frond = 0; frond < fronds; frond++)
            {
                float lift = frond % 2 == 0 ? 4.4f : 1.8f;
                mesh.At(Stem(1), Maths.FromAngles(0, 360f * frond / fronds + 20 * Noise.At(seed, frond), 0));
                foreach (int face in Station.Sides)
                {
                    // A face of -1 mirrors the row of points, which turns the triangles round, so
                    // the frond has a surface above and below.
                    mesh.Sheet(
                        3, bends + 1, (across, along) => Leaf(face * (across - 1), (float)along / bends, lift),
                        colour: (_, along) => dark.Towards(light, (along + 0.4f) / bends));
                }
            }

            Vector3 Leaf(int across, float along, float lift)
            {
                // With a single bend there are only the two end rows, where the sine is zero and
                // would leave a sliver, so the width tapers from 0.9 to 0.3 instead.
                float width = bends == 1 ? 0.9f - 0.6f * along : 0.08f + 0.7f * MathF.Sin(MathF.PI * along);
                return new(across * width, lift * along - 4 * along * along - 0.5f * Math.Abs(across) * width, 4.6f * along);
            }
        }
    }

    public static Prop Cactus(int seed) => Leafy(mesh =>
    {
        var (dark, light) = (Colour.Hex(0x3C6B42), Colour.Hex(0x79A65A));
        Limb(Vector3.Zero, 0.45f, 6);
        foreach (int side in Station.Sides)
        {
            var elbow = new Vector3(1.3f * side, 2 + 1.6f * Noise.At(seed, side), 0);
            mesh.Beam(elbow with { X = 0, Y = elbow.Y - 0.4f }, elbow, 0.48f, dark.Towards(light, 0.3f));
            Limb(elbow, 0.33f, 2);
        }

        // Starts 0.3 m below its foot, which buries the trunk and covers the open end of the beam
        // at an elbow.
        void Limb(Vector3 foot, float radius, float height) =>
            mesh.Turned(foot, 5, [(radius, -0.3f, dark), (radius, height - radius, light), (0, height, light)], smooth: true);
    }).SeenUpTo(300);

    public static Prop Bush(uint shaded, uint sunlit, int seed) => Leafy(mesh =>
    {
        var (dark, light) = (Colour.Hex(shaded), Colour.Hex(sunlit));
        mesh.Lump(new(0, 0.6f, 0), new(1.5f, 1.2f, 1.5f), dark, light, seed)
            .Lump(new(1.3f, 0.3f, 0.4f), new(1.1f, 0.9f, 1.1f), dark, light, seed + 1);
    }).SeenUpTo(130);

    /// <summary>A drift of tall grass with flowers in it.</summary>
    public static Prop Flowers(Colour grass, Colour petals) => Leafy(mesh =>
    {
        for (int i = 0; i < 12; i++)
        {
            mesh.At(new(3 * Noise.At(i, 1) - 1.5f, -0.1f, 3 * Noise.At(i, 2) - 1.5f), Maths.FromAngles(30 * Noise.At(i, 3), 67 * i, 0));
            Skirt(mesh, 3, 0, 0.16f, 1.3f, grass.Shaded(0.8f), grass.Shaded(1.15f));
            Skirt(mesh, 3, 1.15f, 0.22f, 0.16f, petals, petals);
        }
    }).SeenUpTo(70);

    /// <summary>
    /// Bark and petals go into the leaf coat too, so a plant is one piece at each distance.
    /// </summary>
    private static Model Leafy(Action<MeshBuilder> shape) => Model.Of(shape, Coat.Leaves);

    /// <summary>
    /// Reaches a metre below the origin, so that the foot stays hidden on sloping ground.
    /// </summary>
    private static MeshBuilder Trunk(MeshBuilder mesh, float radius, float height, int sides) =>
        mesh.Turned(Vector3.Zero, sides, [(radius * 1.2f, -1, Bark), (radius * 0.65f, height, Bark.Shaded(0.75f))], smooth: true);

    /// <summary>A cone with a ragged hem.</summary>
    private static void Skirt(MeshBuilder mesh, int sides, float level, float radius, float height, Colour hem, Colour tip,
        float ragged = 1)
    {
        int top = mesh.AddVertex(new(0, level + height, 0), Vector3.UnitY, colour: tip);
        for (int side = 0; side < sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            // Odd corners reach out and hang down, even ones are drawn in, and a larger ragged
            // value also lifts those.
            float droop = side % 2, reach = radius * (1.06f - 0.2f * ragged * (1 - droop));
            var point = new Vector3(reach * cos, level + 0.16f * radius * (ragged * ragged * (1 - droop) - 1), reach * sin);
            mesh.AddVertex(point, new(cos, 0.7f, sin), colour: hem.Shaded(0.84f + 0.16f * droop));
            // Counts on the hem corners being numbered straight after the tip. The remainder leads
            // the last triangle back to the first corner.
            mesh.Join(top, top + 1 + (side + 1) % sides, top + 1 + side);
        }
    }
}
