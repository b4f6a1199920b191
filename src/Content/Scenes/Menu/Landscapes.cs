/*
 * Paints a circuit's poster in layers, from back to front. Paint takes the sky's colours and the
 * sun's height from the hour, draws the sun and then the ranges into a Drawing, and lays that over
 * a gradient texture. Rise shapes each skyline from the setting and seeded noise, and LandOf gives
 * its colour. Heights are shares of the picture height and y grows downwards, so rising ground is
 * subtracted.
 */
using Slipline.Content.Theme;
using Slipline.Content.Tracks;

namespace Slipline.Content.Scenes.Menu;

/// <summary>
/// Poster views of the circuits' settings: a sky, a sun, and three ranges of silhouettes. They stay dark enough for a white map.
/// </summary>
internal static class Landscapes
{
    /// <summary>
    /// Also the stride between circuits' noise seeds. The feet in Paint and the widths in Rise are
    /// tuned to three: a fourth range would have its foot at 1.12 picture heights, below the
    /// picture.
    /// </summary>
    private const int Ranges = 3;

    /// <summary>Paints the top <paramref name="height"/> pixels of a new texture.</summary>
    public static Texture Paint(Circuit circuit, Vector2 size, float height)
    {
        var (high, low, sunHeight) = SkyAt(circuit.Layout.Hour);
        var drawing = new Drawing(size.X, size.Y);
        var sun = new Vector2(size.X * 0.86f, height * sunHeight);
        // Goes from the largest disc to the smallest, so the two faint ones form a halo and the
        // strong one, ring 1, lands on top.
        for (int ring = 3; ring > 0; ring--)
            drawing.Fill(new Outline().Circle(sun.X, sun.Y, height * 0.06f * ring),
                low.Towards(Colour.White, 0.6f).Faded(ring == 1 ? 0.8f : 0.1f));

        // From far to near, as a nearer range must cover the one behind it.
        for (int range = 0; range < Ranges; range++)
        {
            // The feet stand at 0.7, 0.84 and 0.98 of the height, and the nearness runs 1/3, 2/3,
            // 1.
            float foot = height * (0.7f + 0.14f * range), nearness = (range + 1f) / Ranges;
            // Keeps seeds apart: track 4 uses 12 to 14, track 5 uses 15 to 17.
            int seed = circuit.Track.Value * Ranges + range;
            // One point every two pixels, so a width of 400 takes 201 points. Dividing x by the
            // height keeps the shapes in proportion at another size.
            Vector2[] skyline = [.. Enumerable.Range(0, (int)size.X / 2 + 1).Select(i =>
                new Vector2(2 * i, foot - height * Rise(circuit.Setting, 2 * i / height, range, seed)))];
            // Far ranges stay near the sky's low colour; the nearest is 95% land, then 55% ink.
            var colour = low.Towards(LandOf(circuit.Setting), 0.3f + 0.65f * nearness).Towards(Palette.Ink, 0.1f + 0.45f * nearness);
            // The two bottom corners close the shape, filling the land down to the texture's edge.
            drawing.Fill(new Outline().Polygon([.. skyline, size, size with { X = 0 }]), colour);
        }
        // The factor 1.5 brings the gradient to its low colour two thirds down: row 200 for a
        // height of 300.
        return drawing.PaintOver(Texture.Paint((int)size.X, (int)size.Y,
            (_, v) => high.Towards(low, v * size.Y / height * 1.5f), repeats: false));
    }

    /// <summary>
    /// SunHeight is measured from the top, so noon's 0.15 is the highest sun.
    /// </summary>
    private static (Colour High, Colour Low, float SunHeight) SkyAt(Hour hour) => hour switch
    {
        Hour.Dawn => (Colour.Hex(0x3B4A8C), Colour.Hex(0xE89A96), 0.42f),
        Hour.Morning => (Colour.Hex(0x3577C2), Colour.Hex(0xD9AFC4), 0.24f),
        Hour.Noon => (Colour.Hex(0x1558B8), Colour.Hex(0x63B6E3), 0.15f),
        Hour.Afternoon => (Colour.Hex(0x27609E), Colour.Hex(0xE5AE66), 0.26f),
        Hour.Sunset => (Colour.Hex(0x54226E), Colour.Hex(0xFF7F36), 0.48f),
        Hour.Dusk => (Colour.Hex(0x1B1C55), Colour.Hex(0xC2508A), 0.5f),
        _ => (Colour.Hex(0x070B24), Colour.Hex(0x3D3A94), 0.18f),
    };

    /// <summary>
    /// City, Docks and settings not named here share the last colour.
    /// </summary>
    private static Colour LandOf(Setting setting) => Colour.Hex(setting switch
    {
        Setting.Forest => 0x17694A,
        Setting.Coast => 0x0B8FA8,
        Setting.Desert => 0xB5431F,
        Setting.Alpine or Setting.Winter => 0x6F8FC4,
        Setting.Autumn => 0xC26212,
        Setting.Blossom => 0xD1598F,
        _ => 0x232A4D,
    });

    /// <summary>How high a range stands at a place; both in picture heights.</summary>
    private static float Rise(Setting setting, float x, int range, int seed)
    {
        float hills = Noise.Layered(x * 2, 0, 2, seed);
        // Truncating to int gives City and Docks flat-topped blocks, wider in nearer ranges. For
        // Coast, the test for range 0 also keeps the sine from dividing by zero.
        return setting switch
        {
            Setting.Alpine or Setting.Winter => 0.5f * (1 - MathF.Abs(2 * Noise.Layered(x * 2.4f, 0, 4, seed) - 1)) - 0.12f,
            Setting.Desert => 0.2f * Maths.Progress(0.5f, 0.56f, hills) + 0.12f * hills,
            Setting.City => 0.42f * MathF.Pow(Noise.At((int)(x * (13 - 3 * range)), 0, seed), 1.5f),
            Setting.Docks => 0.06f * (int)(4.5f * Noise.At((int)(x * (8 - 2 * range)), 0, seed)),
            Setting.Coast => range == 0 ? 0.6f * MathF.Max(0, hills - 0.4f) : 0.1f + 0.008f * MathF.Sin(x * 50 / range),
            Setting.Forest => 0.18f * hills + Trees(x, across => 1 - across) * 0.12f,
            _ => 0.18f * hills + Trees(x * 0.6f, across => MathF.Sqrt(1 - across * across)) * 0.07f,
        };

        // Hands crown the distance from a tree's middle, 0 there and 1 at its edge. Both crowns
        // fall to 0 at the edge, so neighbours of different heights join without a step.
        float Trees(float along, Func<float, float> crown)
        {
            float row = along * (26 - 6 * range);
            // At row 3.25 the distance is 0.5: a pointed crown gives 0.5, a round one 0.87. The
            // whole part, 3, picks that tree's height.
            return crown(MathF.Abs(2 * (row % 1) - 1)) * (0.5f + Noise.At((int)row, 1, seed) / 2);
        }
    }
}
