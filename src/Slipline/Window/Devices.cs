using Raylib_cs;

namespace Slipline.Desktop;

/// <summary>Reads the keyboard, the pointer and the first gamepad.</summary>
internal sealed class Devices(string windowTitle) : IDisposable
{
    private const int Pad = 0;
    private const float StickDeadZone = 0.15f;

    private static readonly Dictionary<KeyboardKey, Key> Keyboard = Enum.GetValues<Key>()
        .Where(key => key < Key.Pointer)
        .ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()));

    private static readonly (GamepadButton Button, Key Key)[] PadButtons =
    [
        (GamepadButton.RightFaceDown, Key.PadSouth), (GamepadButton.RightFaceRight, Key.PadEast),
        (GamepadButton.RightFaceLeft, Key.PadWest), (GamepadButton.RightFaceUp, Key.PadNorth),
        (GamepadButton.LeftFaceUp, Key.PadUp), (GamepadButton.LeftFaceDown, Key.PadDown),
        (GamepadButton.LeftFaceLeft, Key.PadLeft), (GamepadButton.LeftFaceRight, Key.PadRight),
        (GamepadButton.LeftTrigger1, Key.PadLeftShoulder), (GamepadButton.RightTrigger1, Key.PadRightShoulder),
        (GamepadButton.LeftTrigger2, Key.PadLeftTrigger), (GamepadButton.RightTrigger2, Key.PadRightTrigger),
        (GamepadButton.MiddleRight, Key.PadStart), (GamepadButton.MiddleLeft, Key.PadSelect),
    ];

    // Where the window system can say, the pointer's button comes from its own queue, asked for once the window is open.
    private X11Pointer? queuedPointer;
    private bool hasAskedForQueue;

    public void ReportTo(Controls controls, bool capturesPointer, Action onFullScreenKey)
    {
        // A key that went down and up again between two polls shows only in this queue.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (pressed == KeyboardKey.F11)
            {
                onFullScreenKey();
            }
            else if (Keyboard.TryGetValue(pressed, out var key))
            {
                controls.ReportUp(key);
                controls.ReportDown(key);
            }
        }
        foreach (var (source, key) in Keyboard)
            controls.Report(key, Raylib.IsKeyDown(source));

        if (!hasAskedForQueue)
            (queuedPointer, hasAskedForQueue) = (X11Pointer.Open(windowTitle), true);
        if (queuedPointer is null)
        {
            controls.ReportPointer(Raylib.GetMousePosition());
            controls.Report(Key.Pointer, Raylib.IsMouseButtonDown(MouseButton.Left));
        }
        else
        {
            // The queue misses moves while the window library holds the pointer, as it does with the button down.
            queuedPointer.ReportTo(controls, withMoves: !capturesPointer);
            controls.ReportPointer(Raylib.GetMousePosition());
        }

        bool hasPad = Raylib.IsGamepadAvailable(Pad);
        foreach (var (button, key) in PadButtons)
            controls.Report(key, hasPad && Raylib.IsGamepadButtonDown(Pad, button));
        controls.Stick = hasPad ? new(StickAxis(GamepadAxis.LeftX), -StickAxis(GamepadAxis.LeftY)) : Vector2.Zero;
    }

    public void Dispose() => queuedPointer?.Dispose();

    private static float StickAxis(GamepadAxis axis)
    {
        float raw = Raylib.GetGamepadAxisMovement(Pad, axis);
        return MathF.CopySign(Maths.Progress(StickDeadZone, 1, MathF.Abs(raw)), raw);
    }
}
