/*
 * Dresses the hull's skin ahead of the windscreen. Vents are sunk before the lid is cut out or
 * outlined, so a lid laid in accent already has their holes; the scoop is a patch of its own that
 * stands on the deck. Stripes come last and fall only on skin that is still left.
 */
using static Slipline.Content.Cars.Projection;

namespace Slipline.Content.Cars;

/// <summary>The top of the nose: its lid, vents, scoop and stripes.</summary>
internal static class Bonnet
{
    public static void Fit(Coachwork car)
    {
        var hull = car.Hull;
        float cowl = hull.Cowl * Centimetres, front = (car.Size.Nose - hull.Shape.NoseRoll - 0.1f) * Centimetres;
        // A deck with a valley gets a lid 13 cm narrower on each side.
        float middle = (cowl + front) / 2, side = hull.DeckHalfWidth * Centimetres - (hull.Shape.Valley > 0 ? 20 : 7);
        if (car.Has(Extras.BonnetVents))
            car.Vent(Above, Figure.Polygon(26, -14, 44, -18, 40, 14, 28, 18).Rounded(3).Moved(0, middle), Bars.Level, depth: 0.015f);
        if (car.Has(Extras.BonnetScoop))
            Scoop(car, middle / Centimetres);

        float[] lid = [-1, front, 24, front - 2, side - 22, front - 9, side - 6, front - 32, side, middle - 15, side, cowl - 24];
        if (car.Has(Extras.AccentBonnet))
            car.Lay(Coat.Accent, car.Skin.Cut(Above, Figure.Polygon(lid).Symmetric()));
        else
            car.ShutLine(Above, lid);
        car.Stripe(car.Skin);
    }

    private static void Scoop(Coachwork car, float z)
    {
        const float HalfWidth = 0.26f, Length = 0.55f, Height = 0.055f;
        (float Across, float Up)[] section = [(1.12f, -0.1f), (1, 0.7f), (0.88f, 0.97f), (0.5f, 1), (0, 1)];
        // From mouth (t = 0) to tail (t = 1) the crown goes from 0.9 to -0.1 of Height, 49.5 mm
        // above the deck to 5.5 mm below, so the tail sinks into the bonnet. DeckHeight leaves out
        // the bulge, hence the extra term.
        var columns = Curve.Steps(4).Select(t => section.Select(point =>
        {
            float x = point.Across * HalfWidth, along = z + 0.2f - t * Length;
            return new Vector3(x, car.Hull.DeckHeight(x, along) + car.Hull.Shape.Bulge + Height * (point.Up * (1 - t * t) - 0.1f), along);
        }).ToArray()).ToArray();
        var hood = Patch.Grid(columns);
        car.Stripe(hood);
        car.Lay(car.Has(Extras.AccentBonnet) ? Coat.Accent : Coat.Paint, hood);
        var mouth = columns[0].Select(point => new[] { point with { Y = point.Y - 2 * Height }, point });
        car.Lay(Coat.Trim, Patch.Grid([.. mouth.Reverse()]), Coachwork.Void);
    }
}
