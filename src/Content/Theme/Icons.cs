/*
 * Holds the general symbols and the helpers that the whole class draws with. Symbol turns one
 * outline into a white drawing; icons that need a second shade or colour chain their own Fill
 * calls, later ones on top. The properties are filled when the class is first used, and none reads
 * another, so their order does not matter. Keep it so, because C# sets no order between the parts
 * of a partial class.
 */
namespace Slipline.Content.Theme;

/// <summary>White symbols on a 24 by 24 grid.</summary>
public static partial class Icons
{
    private const float Stroke = 2.6f;

    public static Drawing Left { get; } = Symbol(new Outline().Line(3.2f, 15.5f, 4, 7.5f, 12, 15.5f, 20));

    public static Drawing Right { get; } = Symbol(new Outline().Line(3.2f, 8.5f, 4, 16.5f, 12, 8.5f, 20));

    public static Drawing Close { get; } = Symbol(new Outline().Line(Stroke, 5, 5, 19, 19).Line(Stroke, 19, 5, 5, 19));

    public static Drawing Tick { get; } = Symbol(new Outline().Line(3.4f, 4, 13, 9.5f, 18.5f, 20, 6.5f));

    public static Drawing Play { get; } = Symbol(new Outline().Polygon(6, 3, 21, 12, 6, 21));

    public static Drawing Pause { get; } = Symbol(new Outline().Rectangle(5, 3, 5, 18, 1).Rectangle(14, 3, 5, 18, 1));

    /// <summary>
    /// The arc ends at 360 degrees, which is (12, 5), where the arrowhead takes over.
    /// </summary>
    public static Drawing Restart { get; } = Symbol(new Outline().Ring(12, 13, 8, Stroke, 60, 360).Polygon(11, 0.5f, 17, 5, 11, 9.5f));

    /// <summary>
    /// The arch is 4.5 + 1.2 = 5.7 from its centre at the outside, so its left leg starts at x =
    /// 6.3, as the rectangle under it does. The legs go down to 10.5 to overlap the body, which
    /// begins at 10.
    /// </summary>
    public static Drawing Lock { get; } = Symbol(new Outline()
        .Rectangle(4, 10, 16, 12, 2).Without(new Outline().Circle(12, 16, 2))
        .Ring(12, 7.5f, 4.5f, 2.4f, -90, 90).Rectangle(6.3f, 7.5f, 2.4f, 3).Rectangle(15.3f, 7.5f, 2.4f, 3));

    /// <summary>
    /// Each tooth reaches in to 6 from the middle, well under the ring's outer edge at 8.3, so the
    /// teeth join it.
    /// </summary>
    public static Drawing Cog { get; } =
        Symbol(Around(8, new Outline().Polygon(10.2f, 1, 13.8f, 1, 14.6f, 6, 9.4f, 6)).Ring(12, 12, 6, 4.6f));

    /// <summary>
    /// A ring of radius 3 and thickness 6 has no hole: its lower half is a solid bowl of radius 6,
    /// as wide as the rectangle above it.
    /// </summary>
    public static Drawing Cup { get; } = Symbol(new Outline()
        .Rectangle(6, 2, 12, 7).Ring(12, 9, 3, 6, 90, 270).Rectangle(10.7f, 14, 2.6f, 6).Rectangle(7, 19.4f, 10, 2.6f, 0.8f)
        .Line(1.7f, 6, 4.5f, 2.5f, 4.5f, 3, 8.5f, 7, 11.5f).Line(1.7f, 18, 4.5f, 21.5f, 4.5f, 21, 8.5f, 17, 11.5f));

    /// <summary>
    /// Squares of 4 on a chequerboard: the first and third rows fill x = 5 and 13, the second 9 and
    /// 17.
    /// </summary>
    public static Drawing Flag { get; } = Symbol(new Outline().Line(2, 3.5f, 3, 3.5f, 22).Line(1.2f, 4, 3, 21, 3, 21, 15, 4, 15)
        .Rectangle(5, 3, 4, 4).Rectangle(13, 3, 4, 4).Rectangle(9, 7, 4, 4).Rectangle(17, 7, 4, 4).Rectangle(5, 11, 4, 4)
            .Rectangle(13, 11, 4, 4));

    public static Drawing Stopwatch { get; } = Symbol(new Outline()
        .Ring(12, 13.5f, 8.3f, 2.3f).Line(2.2f, 12, 13.5f, 15.2f, 9.8f).Line(2.3f, 9.5f, 1.8f, 14.5f, 1.8f).Line(2.3f, 12, 2, 12, 5));

    public static Drawing SteeringWheel { get; } = Symbol(new Outline()
        .Ring(12, 12, 10, 2.6f).Circle(12, 12.4f, 3.2f).Line(2.4f, 3, 11, 12, 12, 21, 11).Line(2.6f, 12, 13, 12, 21));

    public static Drawing Car { get; } = Symbol(new Outline()
        .Line(1.9f, 4.5f, 11, 7, 5, 17, 5, 19.5f, 11).Rectangle(1.5f, 10.5f, 21, 7.5f, 2.2f)
        .Without(new Outline().Circle(6, 14.3f, 1.6f).Circle(18, 14.3f, 1.6f)).Rectangle(3, 17, 4, 4, 1).Rectangle(17, 17, 4, 4, 1));

    public static Drawing Coin { get; } = Symbol(new Outline().Ring(12, 12, 10, 2).Circle(12, 12, 7.2f));

    public static Drawing Banknote { get; } = Symbol(new Outline()
        .Rectangle(1, 5, 22, 14, 2).Without(new Outline().Circle(12, 12, 4).Circle(4.8f, 12, 1.1f).Circle(19.2f, 12, 1.1f)));

    /// <summary>
    /// Both arcs centre on 90 degrees, to the right, where the speaker faces.
    /// </summary>
    public static Drawing SoundOn { get; } = Symbol(Speaker().Ring(13, 12, 4, 2, 45, 135).Ring(13, 12, 8.5f, 2, 40, 140));

    public static Drawing SoundOff { get; } = Symbol(Speaker().Line(2, 16, 9, 22, 15).Line(2, 22, 9, 16, 15));

    public static Drawing MusicOn { get; } = Symbol(Notes());

    /// <summary>
    /// The notes are faded so that the full-strength stroke stands out across them.
    /// </summary>
    public static Drawing MusicOff { get; } =
        new Drawing(24, 24).Fill(Notes(), Colour.White.Faded(0.45f)).Fill(new Outline().Line(2.2f, 3, 3, 21, 21));

    /// <summary>The program's own icon.</summary>
    public static Drawing Emblem { get; } = new Drawing(24, 24)
        .Fill(new Outline().Rectangle(0, 0, 24, 24, 5), Palette.Ink)
        .Fill(new Outline().Polygon(6.5f, 5, 8, 5, 4.5f, 19, 3, 19).Polygon(10, 5, 13, 5, 9.5f, 19, 6.5f, 19), Palette.Bright)
        .Fill(new Outline().Polygon(15, 5, 21, 5, 17.5f, 19, 11.5f, 19), Palette.Accent);

    private static Drawing Symbol(Outline outline) => new Drawing(24, 24).Fill(outline);

    /// <summary>Copies of a shape, evenly turned about the middle of the grid.</summary>
    private static Outline Around(int copies, Outline shape)
    {
        // A new outline collects the copies. The first is turned by 0, so the shape also appears
        // just where it was drawn; with 8 copies the next ones follow at 45, 90 and so on.
        var all = new Outline();
        for (int i = 0; i < copies; i++)
            all.Add(shape, Matrix3x2.CreateRotation(MathF.Tau * i / copies, new(12)));
        return all;
    }

    /// <summary>
    /// Makes a new outline for each call, so that what SoundOn and SoundOff add stays apart.
    /// </summary>
    private static Outline Speaker() => new Outline().Polygon(2, 8.5f, 6.5f, 8.5f, 12.5f, 3.5f, 12.5f, 20.5f, 6.5f, 15.5f, 2, 15.5f);

    /// <summary>
    /// The stems end flush with the right edges of the heads, at 6 + 3.3 = 9.3 and 17.5 + 3.3 =
    /// 20.8, and the beam spans from the first stem to the second.
    /// </summary>
    private static Outline Notes() => new Outline()
        .Circle(6, 18.5f, 3.3f).Circle(17.5f, 16.5f, 3.3f).Rectangle(7.2f, 5, 2.1f, 13.5f).Rectangle(18.7f, 3, 2.1f, 13.5f)
        .Polygon(7.2f, 4.5f, 20.8f, 2, 20.8f, 6, 7.2f, 8.5f);
}
