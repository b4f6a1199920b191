namespace Slipline.Platform;

/// <summary>
/// A rectangle on a <see cref="Canvas"/> that lays out the elements below it; on its own it draws nothing.
/// Objects without an element only group: their children count as the children of the element above.
/// The object's turn about z (anticlockwise) and its scale act on the picture, about the centre, but not on the layout.
/// </summary>
public class Element : Component
{
    public Length Width { get; set; }

    public Length Height { get; set; }

    /// <summary>Where it sits in the room that its container gives it; by default, the container's <see cref="Align"/>.</summary>
    public Anchor? Anchor { get; set; }

    /// <summary>Moves it from there, right and down.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>
    /// Takes its room from an element anywhere on screen instead of from its container, and is seen only while that one is.
    /// </summary>
    public Element? Covers { get; set; }

    public Flow Flow { get; set; }

    public Anchor Align { get; set; } = Platform.Anchor.Centre;

    /// <summary>At the sides, and above and below.</summary>
    public Vector2 Padding { get; set; }

    public float Gap { get; set; }

    /// <summary>Of a grid.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>Acts on the elements below it too.</summary>
    public float Opacity { get; set; } = 1;

    public Entrance Entrance { get; set; }

    /// <summary>In units from the window's top left, as of the last <see cref="Interface.Arrange"/>.</summary>
    public Area Bounds { get; internal set; }

    public Element? Container { get; internal set; }

    /// <summary>Its place in <see cref="Interface.Drawn"/>, or -1.</summary>
    public int DrawIndex { get; internal set; } = -1;

    public long ShownInFrame { get; private set; }

    /// <summary>Whether a press on it stops here instead of reaching what lies beneath.</summary>
    public virtual bool TakesPointer => false;

    /// <summary>Whether the keys can move to it and press it.</summary>
    public virtual bool TakesFocus => false;

    /// <summary>The main action of its screen, which has the focus when the screen opens.</summary>
    public bool TakesFirstFocus { get; set; }

    /// <summary>It has the focus: the keys would press it.</summary>
    public bool HasFocus => Engine.Interface.Focused == this;

    internal List<Element> Items { get; } = [];

    internal Vector2 Wanted { get; set; }

    /// <summary>Shown, on a canvas that is switched on.</summary>
    internal bool IsOnLiveCanvas => IsRunning && Owner.TryGetAbove<Canvas>() is { IsRunning: true };

    public static implicit operator SceneObject(Element element) => element.Owner;

    internal virtual Vector2 MeasureContent(float room) => Vector2.Zero;

    /// <summary>The pointer went down on this element and is still down.</summary>
    internal virtual void Drag(Vector2 point) { }

    /// <summary>The pointer went down on this element and came up on it, or a key pressed it while it had the focus.</summary>
    internal virtual void Click() { }

    /// <summary>Left or right was pressed while it had the focus. Returns whether it used the key.</summary>
    internal virtual bool Nudge(int direction) => false;

    protected override void RunningChanged() => ShownInFrame = Clock.FrameNumber;
}

/// <summary>
/// The root of a tree of elements, as large as the window and at least <see cref="Interface.LeastSize"/> units.
/// Switching it off takes the tree from the screen while its objects run on. A canvas below another stands on its own.
/// </summary>
public sealed class Canvas : Element
{
    public Canvas() => Width = Height = Length.Fill;

    /// <summary>Higher lies on top.</summary>
    public int Depth { get; init; }

    protected override void RunningChanged()
    {
        base.RunningChanged();
        Engine.Interface.Register(this);
    }
}
