namespace Slipline.Platform;

/// <summary>The canvases on screen: lays them out and hands them the pointer and the keys. What lies on top takes the press.</summary>
public sealed partial class Interface(Engine engine)
{
    /// <summary>The room, in units, that a canvas has in every window. A wider or taller window gives more.</summary>
    public static readonly Vector2 LeastSize = new(1280, 720);

    private readonly List<Canvas> canvases = [];
    private readonly List<Panel> modals = [];
    private readonly List<TouchControl> touchControls = [];
    private readonly List<Element> drawn = [];

    public float PixelsPerUnit => MathF.Min(engine.Display.Size.X / LeastSize.X, engine.Display.Size.Y / LeastSize.Y);

    /// <summary>The window, in units.</summary>
    public Area Screen => new(Vector2.Zero, engine.Display.Size / PixelsPerUnit);

    /// <summary>Every element on screen, back to front, as of the last <see cref="Arrange"/>.</summary>
    public IReadOnlyList<Element> Drawn => drawn;

    /// <summary>What a press would land on.</summary>
    public Element? Hovered { get; private set; }

    /// <summary>What the pointer went down on, for as long as it stays down.</summary>
    public Element? Grabbed { get; private set; }

    public bool IsUnderPointer => Hovered is not null;

    /// <summary>A modal panel is on screen, so the pointer must not reach the 3D view either.</summary>
    public bool HasModal => modals.Exists(static modal => modal.IsOnLiveCanvas);

    private Vector2 Pointer => engine.Controls.Pointer / PixelsPerUnit;

    /// <summary>Brings the layout up to date. A frame does so only when there is input to hand out.</summary>
    public void Arrange()
    {
        foreach (var element in drawn)
            element.DrawIndex = -1;
        drawn.Clear();
        foreach (var canvas in canvases)
        {
            Collect(canvas, container: null);
            Fit(canvas, Screen);
        }
        foreach (var element in drawn)
        {
            if (element.Covers is { } covered)
                Fit(element, covered.Bounds);
        }
        Hovered = TopmostAt(Pointer);
        KeepFocus();
    }

    /// <summary>What a press at a point, in units, would land on.</summary>
    public Element? TopmostAt(Vector2 point)
    {
        for (int i = drawn.Count - 1; i >= 0; i--)
        {
            if (drawn[i] is Panel { IsModal: true } || drawn[i].TakesPointer && drawn[i].Bounds.Contains(point))
                return drawn[i];
        }
        return null;
    }

    internal void HandleInput()
    {
        var controls = engine.Controls;
        if (controls.AnyKeyPressed || controls.Held(Key.Pointer) || controls.Released(Key.Pointer)
            || controls.PointerMotion != Vector2.Zero)
        {
            isHandingOutInput = true;
            Arrange();

            if (controls.PointerMotion != Vector2.Zero)
                FocusUnderPointer();

            // One action a frame: the first may have changed what the second would land on.
            if (!HandlePointer(controls) && !HandleFocusKeys(controls) && !HandleHotkeys(controls))
                MoveFocus(controls);
            isHandingOutInput = false;
        }
        ReportTouchControls(controls);
    }

    internal void Register(Canvas canvas)
    {
        Track(canvases, canvas);
        canvases.Sort(static (a, b) => (a.Depth, a.Sequence).CompareTo((b.Depth, b.Sequence)));
        NoteOpened(canvas);
    }

    internal void Register(TouchControl control) => Track(touchControls, control);

    internal void RegisterModal(Panel modal)
    {
        Track(modals, modal);
        NoteOpened(modal);
    }

    private static void Track<T>(List<T> running, T component) where T : Component
    {
        if (component.IsRunning)
            running.Add(component);
        else
            running.Remove(component);
    }

    private static void Fit(Element element, Area room)
    {
        Layout.Measure(element, room.Width);
        Layout.Place(element, room, Anchor.Centre);
    }

    private void Collect(Element element, Element? container)
    {
        (element.Container, element.DrawIndex) = (container, drawn.Count);
        drawn.Add(element);
        element.Items.Clear();
        if (element.Covers is null)
            container?.Items.Add(element);
        CollectBelow(element.Owner, element);
    }

    private void CollectBelow(SceneObject parent, Element container)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.IsActive)
                continue;
            if (child.TryGet<Element>() is not { } element)
                CollectBelow(child, container);
            else if (element is not Canvas && element.IsRunning && element.Covers is not { IsOnLiveCanvas: false })
                Collect(element, container);
        }
    }

    /// <summary>Returns whether something was clicked.</summary>
    private bool HandlePointer(Controls controls)
    {
        if (controls.Pressed(Key.Pointer))
            Grabbed = IsSettling(Hovered) ? null : Hovered;
        if (Grabbed is not { } grabbed)
            return false;

        if (controls.Held(Key.Pointer) && grabbed.DrawIndex >= TopModalIndex())
        {
            grabbed.Drag(Pointer);
            return false;
        }
        Grabbed = null;
        if (grabbed != Hovered)
            return false;
        grabbed.Click();
        return true;
    }

    /// <summary>Returns whether a button took the key.</summary>
    private bool HandleHotkeys(Controls controls)
    {
        for (int i = drawn.Count - 1, floor = TopModalIndex(); i >= floor; i--)
        {
            if (drawn[i] is Button { IsUsable: true } button && controls.AnyPressed(button.Hotkeys) && !IsSettling(button))
            {
                button.Click();
                return true;
            }
        }
        return false;
    }

    private void ReportTouchControls(Controls controls)
    {
        controls.Virtual.Advance();
        controls.Virtual.Horizontal = 0;
        bool hasModal = touchControls.Count > 0 && HasModal;
        if (hasModal)
            Arrange();
        isAtTheControls = false;
        foreach (var control in touchControls)
        {
            bool isReachable = hasModal ? control.DrawIndex >= TopModalIndex() : control.IsOnLiveCanvas;
            control.Report(isReachable);
            isAtTheControls |= isReachable;
        }
    }

    private int TopModalIndex()
    {
        int top = 0;
        foreach (var modal in modals)
            top = Math.Max(top, modal.DrawIndex);
        return top;
    }
}
