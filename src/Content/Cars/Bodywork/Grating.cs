/*
 * Lays out bars as flat figures that the caller traces on an opening's floor. They are worked out
 * from a corner at zero, then moved to the opening, and may overshoot it, since only what falls on
 * the floor is drawn.
 */
namespace Slipline.Content.Cars;

/// <summary>What fills an opening.</summary>
internal enum Bars { Level, Upright, Mesh }

/// <summary>Draws the bars across the right half of an opening.</summary>
internal static class Grating
{
    public static Figure[] Over(Figure opening, Bars bars)
    {
        // An opening across the middle starts at x = 0, as the other half is mirrored.
        var corner = opening.Least with { X = MathF.Max(0, opening.Least.X) };
        var size = opening.Most - corner;
        Figure[] drawn = bars switch
        {
            Bars.Level => Level(size, pitch: 5.5f, width: 1.6f),
            Bars.Upright => Leaning(size, slope: 0, pitch: 6, width: 1.8f),
            _ => [.. Leaning(size, slope: 1.5f, pitch: 9, width: 0.8f), .. Leaning(size, slope: -1.5f, pitch: 9, width: 0.8f)],
        };
        return Array.ConvertAll(drawn, bar => bar.Moved(corner));
    }

    /// <summary>
    /// An opening 20 high gets three bars, from 3.85, 9.35 and 14.85; one lower than the pitch gets
    /// none.
    /// </summary>
    private static Figure[] Level(Vector2 size, float pitch, float width) =>
        Figure.Box(0, 0, size.X, width).Moved(0, pitch * 0.7f).Repeated((int)(size.Y / pitch), 0, pitch);

    private static Figure[] Leaning(Vector2 size, float slope, float pitch, float width)
    {
        // Bars that lean right start early enough to fill the upper left corner. At a height of
        // 10, a slope of 1.5 and a pitch of 9, run is 15 and the first starts at -10.5; a width of
        // 30 then takes six.
        float run = size.Y * slope, start = pitch / 2 - MathF.Max(run, 0);
        return Figure.Line(width, start, 0, start + run, size.Y)[0].Repeated((int)((size.X + MathF.Abs(run)) / pitch) + 1, pitch, 0);
    }
}
