namespace Slipline.Platform;

/// <summary>Everything that is either up or down: keys, the pointer's button and the gamepad's buttons.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right, Space, Enter, Escape, LeftShift, LeftControl, PageUp, PageDown,
    Pointer,

    // The face buttons, by where they lie. PadWest is the gamepad's button 2.
    PadSouth, PadEast, PadWest, PadNorth,
    PadUp, PadDown, PadLeft, PadRight,
    PadLeftShoulder, PadRightShoulder, PadLeftTrigger, PadRightTrigger, PadStart, PadSelect,

    // The left stick pushed well over to one side, as if it were a key.
    StickUp, StickDown, StickLeft, StickRight,
}
