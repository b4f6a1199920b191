namespace Slipline.Platform;

/// <summary>
/// The player's input. Devices report at any time; a frame sees one steady picture of it, in which
/// even the shortest tap is down for exactly one frame.
/// </summary>
public sealed class Controls : KeyStates
{
    public static ReadOnlySpan<Key> LeftKeys => [Key.A, Key.Left, Key.PadLeft];
    public static ReadOnlySpan<Key> RightKeys => [Key.D, Key.Right, Key.PadRight];
    public static ReadOnlySpan<Key> BrakeKeys => [Key.S, Key.Down];
    public static ReadOnlySpan<Key> ThrottleKeys => [Key.W, Key.Up];

    private const float PointerAxisPerPixel = 0.1f;
    private const float StickKeyDown = 0.6f, StickKeyUp = 0.35f;
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    // The pointer's moves and its button's edges, in the order the devices saw them, so that a frame sees each press where it
    // happened, however short it was. Bounded, so that a stalled game cannot gather them without end.
    private const int PointerQueueLength = 256;

    private readonly bool[] isDown = new bool[KeyCount];
    private readonly int[] unseenPresses = new int[KeyCount];
    private readonly Queue<PointerEvent> pointerEvents = new(PointerQueueLength);
    private bool pointerQueuedDown;

    public VirtualControls Virtual { get; } = new();

    /// <summary>In window pixels from the top left.</summary>
    public Vector2 Pointer { get; private set; } = new(-1);

    /// <summary>The axes "Mouse X" and "Mouse Y": how far the pointer moved in this frame, right and up.</summary>
    public Vector2 PointerMotion { get; private set; }

    /// <summary>The gamepad's left stick, right and up, each -1 to 1. Pushed far enough over, it holds a stick key.</summary>
    public Vector2 Stick
    {
        get;
        set
        {
            field = value;
            ReportStick(Key.StickRight, value.X);
            ReportStick(Key.StickLeft, -value.X);
            ReportStick(Key.StickUp, value.Y);
            ReportStick(Key.StickDown, -value.Y);
        }
    }

    /// <summary>The devices' axis "Horizontal".</summary>
    public float Horizontal => Axis(LeftKeys, RightKeys, Stick.X);

    /// <summary>The devices' axis "Vertical".</summary>
    public float Vertical => Axis(BrakeKeys, ThrottleKeys, Stick.Y);

    /// <summary>The axis "Jump".</summary>
    public float Jump => Held(Key.Space) ? 1 : 0;

    /// <summary>The device's acceleration. A desktop cannot be tilted, so the stick and the steering keys stand in.</summary>
    public Vector3 Tilt => new(Horizontal, 0, -Stick.Y);

    public void ReportDown(Key key)
    {
        if (key == Key.Pointer)
        {
            QueuePointerButton(down: true);
            return;
        }
        if (!isDown[(int)key])
            unseenPresses[(int)key]++;
        isDown[(int)key] = true;
    }

    public void ReportUp(Key key)
    {
        if (key == Key.Pointer)
            QueuePointerButton(down: false);
        else
            isDown[(int)key] = false;
    }

    public void Report(Key key, bool down)
    {
        if (down)
            ReportDown(key);
        else
            ReportUp(key);
    }

    /// <summary>The pointer has moved to this pixel.</summary>
    public void ReportPointer(Vector2 pixel)
    {
        if (pointerEvents.Count < PointerQueueLength)
            pointerEvents.Enqueue(new(pixel, PointerEdge.None));
    }

    private void QueuePointerButton(bool down)
    {
        if (down == pointerQueuedDown || pointerEvents.Count == PointerQueueLength)
            return;
        pointerQueuedDown = down;
        pointerEvents.Enqueue(new(Vector2.Zero, down ? PointerEdge.Down : PointerEdge.Up));
    }

    internal void BeginFrame()
    {
        Advance();
        for (int i = 0; i < KeyCount; i++)
        {
            // A key that was let go and pressed again since the last frame is up for one frame, so that both edges are seen.
            if (i != (int)Key.Pointer && (WasHeld((Key)i) ? isDown[i] && unseenPresses[i] == 0 : TakePress(i)))
                Hold((Key)i);
        }
        var pointerBefore = Pointer;
        if (TakePointerEvents())
            Hold(Key.Pointer);
        PointerMotion = (Pointer - pointerBefore) * new Vector2(PointerAxisPerPixel, -PointerAxisPerPixel);
    }

    /// <summary>
    /// Takes the queued moves up to the first edge of the button and the moves before the next one, and says whether the button
    /// is down in this frame. One edge a frame: a press is down for a frame at least, and its release is seen where it happened.
    /// </summary>
    private bool TakePointerEvents()
    {
        bool down = WasHeld(Key.Pointer), changed = false;
        while (pointerEvents.TryPeek(out var next))
        {
            if (next.Edge == PointerEdge.None)
            {
                if (changed)
                    break;
                Pointer = next.At;
            }
            else if ((next.Edge == PointerEdge.Down) != down)
            {
                if (changed)
                    break;
                (down, changed) = (!down, true);
            }
            pointerEvents.Dequeue();
        }
        return down;
    }

    /// <summary>A stick key goes down well past half way and comes up again near the middle, so that a shaky thumb taps it once.</summary>
    private void ReportStick(Key key, float push)
    {
        if (push > StickKeyDown)
            ReportDown(key);
        else if (push < StickKeyUp)
            ReportUp(key);
    }

    private bool TakePress(int key)
    {
        if (unseenPresses[key] == 0)
            return false;
        unseenPresses[key]--;
        return true;
    }

    private enum PointerEdge : byte { None, Down, Up }

    private readonly record struct PointerEvent(Vector2 At, PointerEdge Edge);

    private float Axis(ReadOnlySpan<Key> less, ReadOnlySpan<Key> more, float stick) =>
        Math.Clamp(stick + (AnyHeld(more) ? 1 : 0) - (AnyHeld(less) ? 1 : 0), -1, 1);
}
