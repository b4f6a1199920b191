/*
 * Configures an element in place and hands the same instance back, so that calls can be strung
 * together in one expression. The methods are generic so that a chain keeps the element's own
 * type, and a button is still a button after a general call. Most pass a small change to the
 * shared helper at the end. Those that name, hide or fill the object go through the element's
 * owner, so the element must already sit on one.
 */
namespace Slipline.Platform;

/// <summary>Chainable ways to set an element up while a screen is built.</summary>
public static class ElementSetup
{
    /// <summary>Puts a new element on an object of its own.</summary>
    public static T On<T>(this T element, string objectName) where T : Element => new SceneObject(objectName).Add(element);

    public static T Named<T>(this T element, string objectName) where T : Element => element.Set(it => it.Owner.Name = objectName);

    /// <summary>
    /// An element can be passed as a child directly, because it converts to its owner.
    /// </summary>
    public static T Holding<T>(this T element, params IEnumerable<SceneObject> children) where T : Element =>
        element.Set(it => it.Owner.With(children));

    /// <summary>Anchors it, at a distance inwards from the edges that it is anchored to (right and down from a middle).</summary>
    public static T At<T>(this T element, Anchor anchor, float x = 0, float y = 0) where T : Element =>
        element.Set(it => (it.Anchor, it.Offset) = (anchor, new((int)anchor % 3 == 2 ? -x : x, (int)anchor / 3 == 2 ? -y : y)));

    public static T Sized<T>(this T element, Length width, Length height) where T : Element => element.Wide(width).Tall(height);

    public static T Wide<T>(this T element, Length width) where T : Element => element.Set(it => it.Width = width);

    public static T Tall<T>(this T element, Length height) where T : Element => element.Set(it => it.Height = height);

    /// <summary>
    /// Overwrites both lengths, so a width or height meant to differ must be set later in the
    /// chain.
    /// </summary>
    public static T Filling<T>(this T element) where T : Element => element.Sized(Length.Fill, Length.Fill);

    public static T Padded<T>(this T element, float sides, float ends) where T : Element =>
        element.Set(it => it.Padding = new(sides, ends));

    public static T Spaced<T>(this T element, float gap) where T : Element => element.Set(it => it.Gap = gap);

    public static T Aligned<T>(this T element, Anchor align) where T : Element => element.Set(it => it.Align = align);

    public static T Filled<T>(this T panel, Colour fill) where T : Panel => panel.Set(it => it.Fill = fill);

    public static T Entering<T>(this T element, Entrance entrance) where T : Element => element.Set(it => it.Entrance = entrance);

    /// <summary>Lays it exactly over another element.</summary>
    public static T Over<T>(this T element, Element covered) where T : Element => element.Filling().Set(it => it.Covers = covered);

    /// <summary>
    /// Hides the whole object, not just this element.
    /// </summary>
    public static T Hidden<T>(this T element) where T : Element => element.Set(it => it.Owner.Hide());

    /// <summary>
    /// Replaces any earlier keys, and clears them when none are given. A lambda cannot capture a
    /// span, so this does not go through the shared helper.
    /// </summary>
    public static T OnKey<T>(this T button, params ReadOnlySpan<Key> keys) where T : Button
    {
        button.Hotkeys = keys.ToArray();
        return button;
    }

    /// <summary>
    /// Runs the change at once, so of two calls that set the same property the later one wins.
    /// </summary>
    public static T Set<T>(this T element, Action<T> change) where T : Element
    {
        change(element);
        return element;
    }
}
