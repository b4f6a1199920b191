/*
 * Builds the distant mountains as a ring of flat-coloured triangles round the land. Build walks
 * the spokes and rings, Point places each corner, and Facet colours a triangle or drops it if it
 * is under water. Corners are worked out again for each triangle that uses them, so Point must
 * give the same answer for the same spoke and ring, or cracks would open.
 */
namespace Slipline.Content.Tracks;

/// <summary>The faceted ranges that ring the land, one behind another, and sink where the sea is.</summary>
internal static class Horizon
{
    /// <summary>
    /// Spokes must be a multiple of SpokesPerMesh; 120 / 15 gives eight meshes of 45 degrees each.
    /// </summary>
    private const int Spokes = 120, SpokesPerMesh = 15;

    // From the land's edge outwards: metres beyond it, and the share of the mountains' height. Ridges alternate with valleys.
    private static readonly (float Beyond, float Share)[] Rings =
    [
        (-30, 0), (70, 0.1f), (150, 0.28f), (240, 0.42f), (380, 0.3f), (500, 0.52f), (620, 0.8f), (740, 1), (920, 0.8f), (1060, 1.15f),
        (1200, 1.4f), (1450, 0.5f),
    ];

    public static IEnumerable<MeshView> Build(Site site)
    {
        for (int first = 0; first < Spokes; first += SpokesPerMesh)
        {
            var mesh = new MeshBuilder();
            for (int spoke = first; spoke < first + SpokesPerMesh; spoke++)
            {
                for (int ring = 1; ring < Rings.Length; ring++)
                {
                    var (a, b) = (Point(site, spoke, ring), Point(site, spoke + 1, ring));
                    var (c, d) = (Point(site, spoke + 1, ring - 1), Point(site, spoke, ring - 1));
                    // The diagonal flips from one quad to the next like a chessboard, so the
                    // facets don't all lean one way.
                    Facet(site, mesh, a, b, (spoke + ring) % 2 == 0 ? c : d);
                    Facet(site, mesh, (spoke + ring) % 2 == 0 ? a : b, c, d);
                }
            }
            if (!mesh.IsEmpty)
                yield return new MeshView(mesh.Build(), site.Coats.FarGround) { CastsShadow = false };
        }
    }

    private static Vector3 Point(Site site, int spoke, int ring)
    {
        var (land, (beyond, share)) = (site.Land, Rings[ring]);
        // Spoke 120 becomes 0 before any noise is read, which closes the ring.
        spoke %= Spokes;
        // A corner strays at most 0.3 of a step either way, so neighbours on a ring never swap
        // places.
        var (sin, cos) = MathF.SinCos(MathF.Tau * (spoke + (ring > 0 ? 0.6f * (Noise.At(spoke, ring) - 0.5f) : 0)) / Spokes);
        var outward = new Vector3(sin, 0, cos);
        // Dividing by the larger part pushes the circle out to a square: at 45 degrees it gives
        // (1, 1), the land's corner.
        var edge = land.Middle + outward / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) * land.Size / 2;
        var point = edge + outward * beyond * (0.9f + 0.2f * Noise.At(spoke, ring, 1));
        // Folds the noise into crests: 0.5 gives 1, while 0 and 1 give 0.
        float ridges = 1 - MathF.Abs(2 * land.Roll(point, 760, 2, seed: 9) - 1);
        float rise = site.Region.Mountains * share * (0.1f + 0.85f * ridges * ridges + 0.09f * Noise.At(spoke, ring, 2));
        float sea = site.Region.Waters == Waters.Quay ? Maths.Ease(500, 0, point.Z - land.QuayLine) : land.SeaAt(point);
        // The innermost ring lies inside the land's edge and 6 lower, which tucks the seam under
        // the ground.
        float height = land.At(edge).Height + (ring > 0 ? rise : -6);
        // Without water the level is negative infinity, and blending even a zero share of it would
        // give NaN, hence the test.
        return point with { Y = sea > 0 ? float.Lerp(height, land.WaterLevel - 12, sea) : height };
    }

    private static void Facet(Site site, MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c)
    {
        if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < site.Land.WaterLevel)
            return;
        // The corners must keep their winding, or the normal points down and the slope tests below
        // fail.
        var (region, middle, normal) = (site.Region, (a + b + c) / 3, Vector3.Cross(b - a, c - a).Direction());
        float mottle = site.Land.Roll(middle, 90, 1, seed: 3), high = Maths.Ease(170, 330, middle.Y + 100 * (mottle - 0.5f));
        var soil = region.Uplands ?? region.Ground;
        var colour = soil.Wooded.Shaded(0.85f).Towards(soil.Open, 0.4f * mottle)
            .Towards(soil.Rock, high + Maths.Ease(0.7f, 0.5f, normal.Y));
        // Mottle raises both limits, which makes the snow patchy: at 0.5, snow needs 100 above the
        // line and a normal.Y over 0.525.
        bool isSnowy = middle.Y > region.SnowLine + 200 * mottle && normal.Y > 0.3f + 0.45f * mottle;
        mesh.Tint(isSnowy ? Paints.Snow : colour).Triangle(a, b, c);
    }
}
