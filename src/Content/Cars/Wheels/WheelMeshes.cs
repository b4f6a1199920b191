/*
 * Builds the tyre, calliper and rim of a wheel as separate meshes that fit together through shared
 * proportions. Tyre and Rim turn profiles of radius and height on a lathe, and their builder tips
 * the result upright; Calliper works directly in the wheel's own axes. Rim adds a hub and then its
 * spokes to one builder, whose scale makes every length in Hub and Spoke a share of the rim's
 * radius.
 */
namespace Slipline.Content.Cars;

/// <summary>The meshes of a right-hand wheel about the x axis. They are modelled lying down, face up.</summary>
internal static class WheelMeshes
{
    private const int Sides = 32;

    /// <summary>The rim's radius as a share of the tyre's.</summary>
    private const float RimShare = 0.78f;

    /// <summary>Metres behind the tyre's face.</summary>
    private const float DiscDepth = 0.1f;

    // As shares of the rim's radius.
    private const float HubRadius = 0.2f, SpokeDepth = 0.13f;

    /// <summary>
    /// Takes up to +x, the outer side of a right-hand wheel.
    /// </summary>
    private static readonly Quaternion Upright = Maths.FromAngles(0, 0, -90);

    /// <summary>The tyre, with the dark barrel and the brake disc inside it.</summary>
    public static Mesh Tyre(CarDimensions size)
    {
        // Heights are measured from the middle of the tyre's width: a 0.2 m wide tyre has its face
        // at 0.1 and its disc at 0.
        float radius = size.WheelRadius, rim = radius * RimShare, face = size.WheelWidth / 2, disc = face - DiscDepth;
        var mesh = new MeshBuilder().At(Vector3.Zero, Upright);
        mesh.Tint(Colour.Hex(0x222326)).Lathe(
        [
            new(0, -face), new(radius - 0.025f, -face), new(radius, 0.03f - face), new(radius, face - 0.04f),
            new(radius - 0.009f, face - 0.014f), new(radius - 0.035f, face), new(rim - 0.004f, face - 0.01f),
        ], Sides);
        float floor = disc - 0.03f;
        // Begins at the tyre's last point, so that no gap shows, and closes 3 cm behind the disc.
        mesh.Tint(Colour.Grey(0.06f)).Lathe([new(rim - 0.004f, face - 0.01f), new(rim * 0.92f, floor), new(0, floor)], Sides / 2);
        // Runs from the outside in, as the tyre's face does, and so faces the same way.
        mesh.Tint(Colour.Hex(0x74777C)).Lathe([new(rim * 0.76f, disc), new(rim * 0.42f, disc)], 20);
        return mesh.Build();
    }

    public static Mesh Calliper(CarDimensions size, Colour colour)
    {
        float rim = size.WheelRadius * RimShare;
        // Centred on the disc's plane and reaching from 0.5 to 0.82 of the rim's radius, it
        // straddles the disc's outer edge. Even its box's far corner, at 0.91, stays inside the
        // barrel, which narrows to 0.92.
        var centre = new Vector3(size.WheelWidth / 2 - DiscDepth, 0, rim * 0.66f);
        return new MeshBuilder().Tint(colour).Pebble(centre, new(0.05f, rim * 0.8f, rim * 0.32f), squareness: 3.5f, sides: 8).Build();
    }

    public static Mesh Rim(CarDimensions size, RimStyle style)
    {
        var face = Vector3.UnitX * (size.WheelWidth / 2 - 0.004f);
        var mesh = new MeshBuilder().At(face, Upright, new Vector3(size.WheelRadius * RimShare));
        // Where the lip ends and the spokes meet it. A lip of 0.1 and a recess of 0.05 give a
        // radius of 0.9 and a height of -0.05.
        var seat = new Vector2(1 - style.Lip, -style.Recess);
        mesh.Tint(style.HasPolishedLip ? Coachwork.Chrome : Colour.Hex(style.Colour))
            .Lathe([new(1.01f, -0.04f), new(1, 0), new(0.955f, 0), seat, seat - new Vector2(0.01f, SpokeDepth)], Sides);
        Hub(mesh, style);

        // A forked spoke is drawn as two whole arms, which bend to either side by the fork's angle
        // in degrees.
        float[] forks = style.Fork > 0 ? [-style.Fork, style.Fork] : [0];
        for (int spoke = 0; spoke < style.Spokes; spoke++)
        {
            foreach (float fork in forks)
                Spoke(mesh, style, 360f * spoke / style.Spokes, fork);
        }
        return mesh.Build();
    }

    private static void Hub(MeshBuilder mesh, RimStyle style)
    {
        const int Nuts = 5;
        // Lies 0.014 above the spokes' inner ends, which start at 0.16, within the hub's 0.22, and
        // are thus covered.
        float top = 0.014f - style.Recess - style.Concave;
        var capEdge = new Vector2(0.11f, top);
        mesh.Tint(Colour.Hex(style.Colour)).Lathe([new(HubRadius + 0.05f, top - SpokeDepth), new(HubRadius + 0.02f, top), capEdge], 10);
        mesh.Tint(Colour.Grey(0.1f)).Lathe([capEdge, new(0.09f, top + 0.025f), new(0, top + 0.03f)], 10);
        for (int nut = 0; nut < Nuts; nut++)
        {
            // The half step puts the first nut at 36°, midway between the spokes of a straight
            // five-spoke rim.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (nut + 0.5f) / Nuts);
            var seat = new Vector3(0.165f * cos, top, 0.165f * sin);
            mesh.Tube(seat, seat + Vector3.UnitY * 0.016f, 0.026f, sides: 4);
        }
    }

    private static void Spoke(MeshBuilder mesh, RimStyle style, float angle, float fork)
    {
        var colour = Colour.Hex(style.Colour);
        var sections = Curve.Steps(2).Select(t =>
        {
            // In degrees until the last factor. The twist eases off outwards: three quarters of it
            // is reached halfway along.
            float turn = (angle + style.Twist * t * (2 - t) + fork * Maths.Progress(style.ForkFrom, 1, t)) * Maths.Radians;
            Vector3 outwards = new(MathF.Cos(turn), 0, MathF.Sin(turn)), aside = new(-outwards.Z, 0, outwards.X);
            // The dish is deepest at the hub, a quarter as deep halfway and gone at the tip.
            float depth = style.Recess + style.Concave * (1 - t) * (1 - t);
            // The tip goes 0.01 past the lip's inner edge, which leaves no gap there.
            var ridge = outwards * Maths.Blend(HubRadius - 0.04f, 1.01f - style.Lip, t) - Vector3.UnitY * depth;
            var half = aside * Maths.Blend(style.HubWidth, style.TipWidth, t) / 2;
            var down = Vector3.UnitY * -SpokeDepth;
            // The order matters: neighbouring pairs become the first flank, the face and the
            // second flank below. The feet are 1.2 times as wide, so the flanks slope.
            return new[] { ridge + half * 1.2f + down, ridge + half, ridge - half, ridge - half * 1.2f + down };
        }).ToArray();

        // Each side is a strip of its own, which keeps the spoke's edges sharp.
        for (int side = 0; side < 3; side++)
        {
            var shade = side == 1 ? colour : colour.Shaded(0.6f);
            Patch.Grid([.. sections.Select(section => section[side..(side + 2)])]).AddTo(mesh, _ => shade);
        }
    }
}
