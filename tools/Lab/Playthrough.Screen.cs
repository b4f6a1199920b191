namespace Slipline.Lab;

// Seeing and pressing. A press fails if its control is hidden, covered or off screen.
public sealed partial class Playthrough
{
    /// <summary>The elements on screen, back to front.</summary>
    public IReadOnlyList<Element> OnScreen
    {
        get
        {
            Engine.Interface.Arrange();
            return Engine.Interface.Drawn;
        }
    }

    public IEnumerable<string> Texts => OnScreen.OfType<Label>().Select(label => label.Text);

    /// <summary>The controls that a press would reach right now.</summary>
    public IEnumerable<Element> Pressable =>
        OnScreen.Where(element => element is Button { IsUsable: true } or Slider or TouchControl && IsReachable(element));

    /// <summary>Whether a label with this text, or an element with this name, is on screen.</summary>
    public bool Shows(string text) => OnScreen.Any(element => IsCalled(element, text));

    public bool CanClick(string text) => FindControl(text) is not null;

    /// <summary>Taps a key.</summary>
    public Playthrough Press(Key key) => Hold(key).RunFrames().Release(key).RunFrames();

    public Playthrough Hold(Key key)
    {
        Engine.Controls.ReportDown(key);
        return this;
    }

    public Playthrough Release(Key key)
    {
        Engine.Controls.ReportUp(key);
        return this;
    }

    /// <summary>Moves the pointer to a pixel of the window.</summary>
    public Playthrough PointAt(Vector2 pixel)
    {
        Engine.Controls.ReportPointer(pixel);
        return this;
    }

    public Playthrough PointAt(Element element) => PointAt(element.Bounds.Centre * Engine.Interface.PixelsPerUnit);

    /// <summary>Clicks the control that bears this text or has this name, and lets the game answer.</summary>
    public Playthrough Click(string text) => Click(FindControl(text) ?? throw Stuck($"Cannot click \"{text}\""));

    public Playthrough Click(Element control) => PointAt(Reach(control)).Press(Key.Pointer).RunFrames();

    /// <summary>Clicks as briefly as a pointer can, down and up again between two frames, and lets the game answer.</summary>
    public Playthrough Tap(string text) =>
        PointAt(Reach(FindControl(text) ?? throw Stuck($"Cannot tap \"{text}\""))).Hold(Key.Pointer).Release(Key.Pointer).RunFrames();

    /// <summary>Drags the slider with this name to a value.</summary>
    public Playthrough Slide(string name, float value)
    {
        var slider = FindControl(name) as Slider ?? throw Stuck($"Cannot drag \"{name}\"");
        return PointAt(slider.KnobAt(value) * Engine.Interface.PixelsPerUnit).Press(Key.Pointer);
    }

    /// <summary>Clicks where the active 3D object with this name appears.</summary>
    public Playthrough Pick(string name)
    {
        var target = Scene.Root.Descendants().FirstOrDefault(each => each.IsActive && each.Name == name && each.TryGet<Element>() is null);
        if (target is null || Scene.MainCamera?.PixelOf(target.Position) is not { } pixel
            || !new Area(default, Engine.Display.Size).Contains(pixel))
            throw Stuck($"Cannot see \"{name}\"");
        return PointAt(pixel).Press(Key.Pointer);
    }

    private static bool IsCalled(Element element, string text) =>
        element.Owner.Name == text || element is Label label && label.Text.Equals(text, StringComparison.OrdinalIgnoreCase);

    private static bool Holds(Element control, Element? part) => part is not null && (part == control || Holds(control, part.Container));

    internal Element? FindControl(string text)
    {
        var called = OnScreen.Where(element => IsCalled(element, text)).ToList();
        return Pressable.LastOrDefault(control => called.Exists(part => Holds(control, part)));
    }

    private Element Reach(Element control) => Pressable.Contains(control) ? control : throw Stuck($"Cannot reach {control.Owner.Path}");

    private bool IsReachable(Element element) =>
        Engine.Interface.Screen.Contains(element.Bounds.Centre) && Engine.Interface.TopmostAt(element.Bounds.Centre) == element;

    internal PlaythroughException Stuck(string problem) =>
        new($"{problem} in scene {Scene.Number.Digits()}, frame {Engine.Clock.FrameNumber}. On screen: {string.Join(" | ", Texts)}");
}
