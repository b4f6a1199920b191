/*
 * Draws symbols for adverts, energy and the network, each built once and kept.
 */
namespace Slipline.Content.Theme;

public static partial class Icons
{
    public static Drawing Advert { get; } =
        Symbol(new Outline().Rectangle(1, 3.5f, 22, 17, 3.5f).Without(new Outline().Polygon(9.3f, 7.6f, 16.8f, 12, 9.3f, 16.4f)));

    public static Drawing Bolt { get; } = Symbol(new Outline().Polygon(15, 0.5f, 4, 13.8f, 10.8f, 13.8f, 9, 23.5f, 20, 9.8f, 13.2f, 9.8f));

    /// <summary>
    /// Filled twice, since one fill has one colour: faint arcs first, then the dot and the stroke
    /// at full strength over them.
    /// </summary>
    public static Drawing NoNetwork { get; } = new Drawing(24, 24)
        .Fill(new Outline().Ring(12, 20, 6, 2.3f, -45, 45).Ring(12, 20, 10.5f, 2.3f, -45, 45).Ring(12, 20, 15, 2.3f, -45, 45),
            Colour.White.Faded(0.5f))
        .Fill(new Outline().Circle(12, 19.5f, 2).Line(2.2f, 4, 3, 20, 20));
}
