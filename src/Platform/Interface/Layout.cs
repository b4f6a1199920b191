namespace Slipline.Platform;

/// <summary>A width or a height: so many units, what the content needs, or all the room there is.</summary>
public readonly record struct Length(float? Units, bool Fills)
{
    public static Length Fit => default;

    public static Length Fill => new(null, true);

    public static implicit operator Length(float units) => new(units, false);
}

public enum Anchor { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

/// <summary>How an element places its children.</summary>
public enum Flow { Overlay, Row, Column, Grid }

/// <summary>How an element comes into view. It can be pressed from its first frame all the same.</summary>
public enum Entrance { None, Fade, Rise, Pop, FromLeft, FromRight }

/// <summary>Measures a tree of elements from the leaves, then places it from the root.</summary>
internal static class Layout
{
    /// <summary>Sets the wanted size of an element that may be as wide as <paramref name="room"/>.</summary>
    public static void Measure(Element element, float room)
    {
        float inner = (element.Width.Units ?? room) - 2 * element.Padding.X;
        var content = Vector2.Max(element.MeasureContent(inner), MeasureItems(element, inner)) + 2 * element.Padding;
        element.Wanted = new(element.Width.Units ?? content.X, element.Height.Units ?? content.Y);
    }

    /// <summary>Puts an element into a slot, and its children into it.</summary>
    public static void Place(Element element, Area slot, Anchor fallback)
    {
        var size = new Vector2(element.Width.Fills ? slot.Width : element.Wanted.X, element.Height.Fills ? slot.Height : element.Wanted.Y);
        element.Bounds = new(slot.Corner + (slot.Size - size) * Fraction(element.Anchor ?? fallback) + element.Offset, size);

        var inner = element.Bounds.Inset(element.Padding);
        if (element.Flow == Flow.Overlay)
        {
            foreach (var item in element.Items)
                Place(item, inner, element.Align);
        }
        else if (element.Flow == Flow.Grid)
        {
            PlaceGrid(element, inner);
        }
        else
        {
            PlaceLine(element, inner, Axis(element));
        }
    }

    private static Vector2 MeasureItems(Element element, float room)
    {
        if (element.Items.Count == 0)
            return Vector2.Zero;

        float shared = element.Flow == Flow.Grid ? (room + element.Gap) / element.Columns - element.Gap : room;
        foreach (var item in element.Items)
        {
            if (!item.Width.Fills)
                Measure(item, shared);
        }
        if (element.Flow == Flow.Row)
            shared = Share(element, room, axis: 0).Each;

        Vector2 largest = default, total = default;
        foreach (var item in element.Items)
        {
            if (item.Width.Fills)
                Measure(item, shared);
            (largest, total) = (Vector2.Max(largest, item.Wanted), total + item.Wanted);
        }
        return element.Flow switch
        {
            Flow.Row => largest with { X = total.X + Gaps(element) },
            Flow.Column => largest with { Y = total.Y + Gaps(element) },
            Flow.Grid => (largest + new Vector2(element.Gap)) * GridShape(element) - new Vector2(element.Gap),
            _ => largest,
        };
    }

    private static void PlaceLine(Element element, Area inner, int axis)
    {
        var (each, spare) = Share(element, inner.Size[axis], axis);
        Vector2 corner = inner.Corner, size = inner.Size;
        corner[axis] += spare * Fraction(element.Align)[axis];
        foreach (var item in element.Items)
        {
            size[axis] = Fills(item, axis) ? each : item.Wanted[axis];
            Place(item, new(corner, size), element.Align);
            corner[axis] += size[axis] + element.Gap;
        }
    }

    private static void PlaceGrid(Element element, Area inner)
    {
        var gap = new Vector2(element.Gap);
        var pitch = (inner.Size + gap) / GridShape(element);
        for (int i = 0; i < element.Items.Count; i++)
            Place(element.Items[i], new(inner.Corner + pitch * new Vector2(i % element.Columns, i / element.Columns), pitch - gap),
                element.Align);
    }

    /// <summary>What each filling item of a row or column gets, or, when none fills, what is left over.</summary>
    private static (float Each, float Spare) Share(Element element, float room, int axis)
    {
        int filling = 0;
        room -= Gaps(element);
        foreach (var item in element.Items)
        {
            if (Fills(item, axis))
                filling++;
            else
                room -= item.Wanted[axis];
        }
        return filling > 0 ? (MathF.Max(0, room) / filling, 0) : (0, room);
    }

    private static int Axis(Element element) => element.Flow == Flow.Row ? 0 : 1;

    private static bool Fills(Element item, int axis) => (axis == 0 ? item.Width : item.Height).Fills;

    private static float Gaps(Element element) => element.Gap * (element.Items.Count - 1);

    private static Vector2 GridShape(Element element) =>
        new(element.Columns, (element.Items.Count + element.Columns - 1) / element.Columns);

    private static Vector2 Fraction(Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
}
