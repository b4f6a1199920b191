/*
 * Finishes the lower edge of a body. Fit makes the front and rear arches, then the skirts and the
 * floor. Each arch takes its rim from ArchRim, shapes a lip against the skin, cuts the opening and
 * lines the well behind it. Skirts uses the same radius of wheel plus ArchGap, so its blades end
 * where the arches begin, and the floor draws in beside the wheels to the depth of the wells.
 */
using static Slipline.Content.Cars.Projection;

namespace Slipline.Content.Cars;

/// <summary>Where a body meets its wheels and the road: arches, wells, splitter, skirts and floor.</summary>
internal static class Underbody
{
    private const float ArchGap = 0.028f, LipWidth = 0.05f, LipHeight = 0.011f, WellDepth = 0.42f;

    public static void Fit(Coachwork car)
    {
        Arch(car, car.Hull.Axle);
        Arch(car, -car.Hull.Axle);
        Skirts(car);
        Floor(car);
    }

    private static void Arch(Coachwork car, float z)
    {
        var rim = ArchRim(car, z);
        // This piece of skin must be taken before the cut below, because LipSection probes it for
        // the panel's x around the rim.
        var wing = car.Skin.Trace(Side, [Figure.Box(-50, 0, 50, 100).Moved(z * Centimetres, 0)], lift: 0);
        var lip = Array.ConvertAll(rim, point => LipSection(wing, point.Position, point.Outwards, widest: car.Size.Width / 2));
        if (car.Has(Extras.DarkArches))
            car.Lay(Coat.Trim, Patch.Grid(lip), Coachwork.Charcoal);
        else
            car.Lay(Coat.Paint, Patch.Grid(lip));

        var outline = Array.ConvertAll(rim, point => FromSide(point.Position));
        // The two extra corners at ground level carry the cut down through the hem, so no strip of
        // skin stays across the opening.
        car.Skin.Cut(Side, Figure.Around([.. outline, outline[0] with { Y = 0 }, outline[^1] with { Y = 0 }]));
        // The x of the well's inner wall: 0.53 for a width of 1.90. The lining and the wall that
        // closes it both use it.
        float back = car.Size.Width / 2 - WellDepth;
        car.Lay(Coat.Trim, Patch.Grid([.. lip.Select(section => new[] { section[0] with { X = back }, section[0] })]), Coachwork.Void);
        car[Coat.Trim].Tint(Coachwork.Void).Fin(back, 0.01f, Figure.Around(outline));
    }

    /// <summary>Up from the hem ahead of a wheel, over it, and down again.</summary>
    private static (Vector3 Position, Vector3 Outwards)[] ArchRim(Coachwork car, float z)
    {
        var hub = new Vector3(0, car.Size.WheelRadius, z);
        float radius = car.Size.WheelRadius + ArchGap;
        var over = Curve.Steps(18).Select(t => new Vector3(0, MathF.Sin(t * MathF.PI), MathF.Cos(t * MathF.PI)));
        // The points run from front to back. Between the feet the half circle starts level with
        // the hub, so the sides drop straight to the hem.
        return [Foot(1), .. over.Select(outwards => (hub + outwards * radius, outwards)), Foot(-1)];

        (Vector3, Vector3) Foot(int side) =>
            (new(0, car.Hull.HemAt(z + side * (radius + LipWidth)).Y + 0.004f, z + side * radius), Vector3.UnitZ * side);
    }

    /// <summary>From inside the well, over a flat face, back into the panel.</summary>
    private static Vector3[] LipSection(Patch wing, Vector3 rim, Vector3 outwards, float widest)
    {
        // Where the probe misses, the lip falls back to the widest x, and the panel to 10 cm
        // inside the edge. For a half width of 0.95 that gives a face at 0.961 and a panel at
        // 0.85.
        float edge = wing.Probe(Side, FromSide(rim))?.X ?? widest, face = edge + LipHeight;
        float panel = wing.Probe(Side, FromSide(rim + outwards * LipWidth))?.X ?? edge - 0.1f;
        // The last point ends 1 mm under the panel, so the lip meets the skin without a gap.
        return [At(0, edge - 0.03f), At(0.001f, face), At(0.02f, face), At(0.024f, face - 0.003f), At(LipWidth, panel - 0.001f)];

        Vector3 At(float fromRim, float x) => (rim + outwards * fromRim) with { X = x };
    }

    private static void Skirts(Coachwork car)
    {
        var hull = car.Hull;
        // With an Axle of 1.44 and a wheel radius of 0.355, the front blade ends at 1.823 and the
        // sill starts at 1.057.
        float arch = car.Size.WheelRadius + ArchGap, bumper = hull.Axle + arch, sill = hull.Axle - arch;
        // Hem points within 2 cm of the arch are left out, as the exact end point follows and
        // would almost repeat them.
        Blade(car, [.. hull.Hem.Where(point => point.Z > bumper + 0.02f), hull.HemAt(bumper)], reach: new(0.022f, 0, 0.04f));
        Blade(car, [hull.HemAt(sill), hull.HemAt(sill - 0.3f), hull.HemAt(0.3f - sill), hull.HemAt(-sill)], reach: new(0.022f, 0, 0));
    }

    private static void Blade(Coachwork car, Vector3[] hem, Vector3 reach)
    {
        var blade = Patch.Grid(Array.ConvertAll(hem, point =>
        {
            // The reach grows with distance from the car's centre, so the blade goes straight
            // forward at the middle of the nose and only sideways along the sills.
            var tip = point + reach * new Vector3(point.X / car.Hull.DeckHalfWidth, 0, point.Z / car.Size.Nose);
            var bevel = Vector3.Lerp(tip, point, 0.1f) + Up(0.005f);
            return new[] { point - Up(0.02f), tip - Up(0.02f), tip + Up(0.002f), bevel, point + Up(0.03f) };
        }));
        if (car.Has(Extras.AccentSkirts))
            car.Lay(Coat.Accent, blade);
        else
            car.Lay(Coat.Trim, blade, Coachwork.Plastic);

        static Vector3 Up(float height) => Vector3.UnitY * height;
    }

    private static void Floor(Coachwork car)
    {
        // Beside a wheel the floor stops at the well's inner wall, or it would cut through the
        // tyre.
        bool IsBesideWheel(Vector3 point) => MathF.Abs(MathF.Abs(point.Z) - car.Hull.Axle) < car.Size.WheelRadius + 0.13f;
        var edge = car.Hull.Hem.Where((_, index) => index % 2 == 0)
            .Select(point => IsBesideWheel(point) ? point with { X = car.Size.Width / 2 - WellDepth } : point);
        car.Lay(Coat.Trim, Patch.Grid([.. edge.Select(point => new[] { point with { X = 0 }, point })]), Coachwork.Void);
    }
}
