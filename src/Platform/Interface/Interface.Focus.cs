namespace Slipline.Platform;

// The focus: the one control on screen that the keys and the gamepad work.
public sealed partial class Interface
{
    /// <summary>The keys that press the control with the focus.</summary>
    public static ReadOnlySpan<Key> PressKeys => [Key.Enter, Key.Space, Key.PadSouth];

    public static ReadOnlySpan<Key> UpKeys => [Key.Up, Key.PadUp, Key.StickUp];
    public static ReadOnlySpan<Key> DownKeys => [Key.Down, Key.PadDown, Key.StickDown];
    public static ReadOnlySpan<Key> LeftKeys => [Key.Left, Key.PadLeft, Key.StickLeft];
    public static ReadOnlySpan<Key> RightKeys => [Key.Right, Key.PadRight, Key.StickRight];

    /// <summary>How much a step sideways weighs against a step in the way the focus moves, when the nearest control is sought.</summary>
    private const float AcrossWeight = 2;

    /// <summary>The controls that last had the focus, newest first, so that a screen that comes back gets its own again.</summary>
    private readonly Element?[] focusedBefore = new Element?[12];

    /// <summary>The focus went where the screen put it, and moves on to a better place as controls come on screen.</summary>
    private bool isProvisional;

    /// <summary>The control that the keys work, if any on screen can take the focus; it is kept up to date by <see cref="Arrange"/>.</summary>
    public Element? Focused { get; private set; }

    /// <summary>Moves the focus to a control, if it can take it now.</summary>
    public bool Focus(Element control)
    {
        if (!CanFocus(control))
            return false;
        SetFocus(control);
        return true;
    }

    /// <summary>Whether a control is on screen, within the topmost modal panel, uncovered, and willing to take the focus.</summary>
    public bool CanFocus(Element control)
    {
        if (!control.TakesFocus || control.DrawIndex < TopModalIndex() || control.DrawIndex >= drawn.Count
            || drawn[control.DrawIndex] != control || !Screen.Contains(control.Bounds.Centre))
            return false;
        return TopmostAt(control.Bounds.Centre) is not { } top || top == control;
    }

    /// <summary>
    /// Keeps the focus on something that can take it: on what had it last, or on what a cover that had it has gone from, as a
    /// price tag goes once its part is bought; or else on the screen's main action.
    /// </summary>
    private void KeepFocus()
    {
        if (Focused is { } focused && CanFocus(focused) && !isProvisional)
            return;
        foreach (var before in focusedBefore)
        {
            var next = before is null ? null
                : CanFocus(before) ? before
                : before is { IsRunning: false, Covers: { } uncovered } ? FirstWithin(uncovered)
                : null;
            if (next is not null)
            {
                SetFocus(next);
                return;
            }
        }
        Element? first = null;
        for (int i = TopModalIndex(); i < drawn.Count; i++)
        {
            var control = drawn[i];
            if (CanFocus(control) && (first is null || control.TakesFirstFocus && !first.TakesFirstFocus || !first.TakesFirstFocus
                && ReadsBefore(control.Bounds, first.Bounds)))
                first = control;
        }
        (Focused, isProvisional) = (first, first is not null);
    }

    /// <summary>The control within an element on screen that is read first and can take the focus, if any.</summary>
    private Element? FirstWithin(Element container)
    {
        int index = container.DrawIndex;
        if (index < 0 || index >= drawn.Count || drawn[index] != container)
            return null;
        Element? first = null;
        for (int i = index + 1; i < drawn.Count && IsWithin(drawn[i], container); i++)
        {
            if (CanFocus(drawn[i]) && (first is null || ReadsBefore(drawn[i].Bounds, first.Bounds)))
                first = drawn[i];
        }
        return first;
    }

    private static bool IsWithin(Element element, Element container)
    {
        for (var above = element.Container; above is not null; above = above.Container)
        {
            if (above == container)
                return true;
        }
        return false;
    }

    /// <summary>Returns whether the focused control took a key.</summary>
    private bool HandleFocusKeys(Controls controls)
    {
        if (Focused is not { } focused)
            return false;
        if (IsSettling(focused))
            return controls.AnyPressed(PressKeys) || controls.AnyPressed(LeftKeys) || controls.AnyPressed(RightKeys);
        if (controls.AnyPressed(PressKeys))
        {
            SetFocus(focused);
            focused.Click();
            return true;
        }
        int across = (controls.AnyPressed(RightKeys) ? 1 : 0) - (controls.AnyPressed(LeftKeys) ? 1 : 0);
        return across != 0 && focused.Nudge(across);
    }

    private void MoveFocus(Controls controls)
    {
        var way = controls.AnyPressed(UpKeys) ? -Vector2.UnitY
            : controls.AnyPressed(DownKeys) ? Vector2.UnitY
            : controls.AnyPressed(LeftKeys) ? -Vector2.UnitX
            : controls.AnyPressed(RightKeys) ? Vector2.UnitX
            : Vector2.Zero;
        if (way == Vector2.Zero || Focused is not { } from || IsSettling(from) || IsAnsweredOnScreen(controls))
            return;

        (Element? Control, float Distance) nearest = (null, float.MaxValue);
        for (int i = TopModalIndex(); i < drawn.Count; i++)
        {
            var control = drawn[i];
            if (control != from && CanFocus(control) && DistanceOnTheWay(from.Bounds, control.Bounds, way) is { } distance
                && distance < nearest.Distance)
                nearest = (control, distance);
        }
        if (nearest.Control is { } next)
            SetFocus(next);
    }

    /// <summary>Whether an on-screen control that can be reached answers to a key of this frame, as the showroom's arrows do.</summary>
    private bool IsAnsweredOnScreen(Controls controls)
    {
        int floor = TopModalIndex();
        foreach (var control in touchControls)
        {
            if (control.IsOnLiveCanvas && control.DrawIndex >= floor && control.Answers(controls))
                return true;
        }
        return false;
    }

    /// <summary>Hands the focus to the control under the pointer, if that can take it.</summary>
    private void FocusUnderPointer()
    {
        for (int i = drawn.Count - 1, floor = TopModalIndex(); i >= floor; i--)
        {
            var element = drawn[i];
            if (!element.Bounds.Contains(Pointer) && element is not Panel { IsModal: true })
                continue;
            if (element.TakesFocus && CanFocus(element))
                SetFocus(element);
            if (element.TakesFocus || element.TakesPointer)
                return;
        }
    }

    /// <summary>
    /// How far a control lies in a direction from another, counting a sideways gap heavier; null if it does not lie that way.
    /// </summary>
    internal static float? DistanceOnTheWay(Area from, Area to, Vector2 way)
    {
        var offset = to.Centre - from.Centre;
        float along = Vector2.Dot(offset, way);
        var side = Vector2.Abs(new Vector2(way.Y, way.X));

        // Ahead means that its near edge lies past this one's centre, so that a neighbour in the next row is never to the side.
        float halfTo = Vector2.Dot(to.Size, Vector2.Abs(way)) / 2;
        if (along <= 1 || along - halfTo < -1)
            return null;

        // The gap between the two across the way, nought where they overlap, and a little of the offset to break ties.
        float sideOffset = MathF.Abs(Vector2.Dot(offset, side));
        float reach = (Vector2.Dot(from.Size, side) + Vector2.Dot(to.Size, side)) / 2;
        float gap = MathF.Max(0, sideOffset - reach);

        // Out of line, it must lie more ahead than aside.
        if (gap > 0 && sideOffset > along)
            return null;
        return along + AcrossWeight * gap + 0.1f * sideOffset;
    }

    /// <summary>As a page is read: by rows, two sharing a row where their middles lie within half the lower one's height.</summary>
    private static bool ReadsBefore(Area a, Area b) =>
        MathF.Abs(a.Centre.Y - b.Centre.Y) < MathF.Min(a.Height, b.Height) / 2 ? a.X < b.X : a.Centre.Y < b.Centre.Y;

    private void SetFocus(Element control)
    {
        (Focused, isProvisional) = (control, false);
        Remember(control);
    }

    private void Remember(Element control)
    {
        int found = Array.IndexOf(focusedBefore, control);
        Array.Copy(focusedBefore, 0, focusedBefore, 1, (found < 0 ? focusedBefore.Length : found + 1) - 1);
        focusedBefore[0] = control;
    }
}
