namespace Slipline.Platform;

/// <summary>
/// The player's input. Devices report at any time; a frame sees one steady picture of it, in which
/// even the shortest tap is down for exactly one frame.
/// </summary>
public sealed class Controls : KeyStates
{
    public static readonly Key[] LeftKeys = [Key.A, Key.Left, Key.PadLeft];
    public static readonly Key[] RightKeys = [Key.D, Key.Right, Key.PadRight];
    public static readonly Key[] BrakeKeys = [Key.S, Key.Down];
    public static readonly Key[] ThrottleKeys = [Key.W, Key.Up];

    private const float PointerAxisPerPixel = 0.1f;
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] isDown = new bool[KeyCount];
    private readonly int[] unseenPresses = new int[KeyCount];
    private Vector2 reportedPointer = new(-1);

    public VirtualControls Virtual { get; } = new();

    /// <summary>In window pixels from the top left.</summary>
    public Vector2 Pointer { get; private set; } = new(-1);

    /// <summary>The axes "Mouse X" and "Mouse Y": how far the pointer moved in this frame, right and up.</summary>
    public Vector2 PointerMotion { get; private set; }

    /// <summary>The gamepad's left stick, right and up, each -1 to 1.</summary>
    public Vector2 Stick { get; set; }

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
        if (!isDown[(int)key])
            unseenPresses[(int)key]++;
        isDown[(int)key] = true;
    }

    public void ReportUp(Key key) => isDown[(int)key] = false;

    public void Report(Key key, bool down)
    {
        if (down)
            ReportDown(key);
        else
            ReportUp(key);
    }

    public void ReportPointer(Vector2 pixel) => reportedPointer = pixel;

    internal void BeginFrame()
    {
        Advance();
        for (int i = 0; i < KeyCount; i++)
        {
            // A key that was let go and pressed again since the last frame is up for one frame, so that both edges are seen.
            if (WasHeld((Key)i) ? isDown[i] && unseenPresses[i] == 0 : TakePress(i))
                Hold((Key)i);
        }
        PointerMotion = (reportedPointer - Pointer) * new Vector2(PointerAxisPerPixel, -PointerAxisPerPixel);
        Pointer = reportedPointer;
    }

    private bool TakePress(int key)
    {
        if (unseenPresses[key] == 0)
            return false;
        unseenPresses[key]--;
        return true;
    }

    private float Axis(ReadOnlySpan<Key> less, ReadOnlySpan<Key> more, float stick) =>
        Math.Clamp(stick + (AnyHeld(more) ? 1 : 0) - (AnyHeld(less) ? 1 : 0), -1, 1);
}
