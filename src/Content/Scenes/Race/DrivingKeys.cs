using System.Collections.Immutable;

namespace Slipline.Content.Scenes.Race;

/// <summary>A thing that the driver can do: its name, its key's cap, its gamepad button's name, and every key that does it.</summary>
public sealed record DrivingKey(string Name, string Cap, string Pad, ImmutableArray<Key> Keys);

/// <summary>The keyboard and the gamepad during a race. The controls on screen and the guides to them are both made from this.</summary>
public static class DrivingKeys
{
    public static readonly DrivingKey Throttle = new("Accelerate", "W", "RT", [Key.W, Key.Up, Key.PadRightTrigger]);
    public static readonly DrivingKey Brake = new("Brake", "S", "LT", [Key.S, Key.Down, Key.PadLeftTrigger]);
    public static readonly DrivingKey Left = new("Steer left", "A", "Stick", [.. Controls.LeftKeys]);
    public static readonly DrivingKey Right = new("Steer right", "D", "Stick", [.. Controls.RightKeys]);
    public static readonly DrivingKey Handbrake = new("Handbrake", "Space", "X", [Key.Space, Key.PadWest]);
    public static readonly DrivingKey Reverse = new("Reverse", "O", "B", [Key.O, Key.PadEast]);
    public static readonly DrivingKey Reset = new("Set upright", "R", "Y", [Key.R, Key.PadNorth]);
    public static readonly DrivingKey Gearbox = new("Auto or manual", "X", "Select", [Key.X, Key.PadSelect]);
    public static readonly DrivingKey ShiftUp = new("Shift up", "Shift", "RB", [Key.LeftShift, Key.E, Key.PadRightShoulder]);
    public static readonly DrivingKey ShiftDown = new("Shift down", "Ctrl", "LB", [Key.LeftControl, Key.Q, Key.PadLeftShoulder]);
    public static readonly DrivingKey Abs = new("ABS", "B", "Down", [Key.B, Key.PadDown]);
    public static readonly DrivingKey TractionControl = new("Traction control", "T", "Up", [Key.T, Key.PadUp]);
    public static readonly DrivingKey Camera = new("Camera", "C", "A", [Key.C, Key.PadSouth]);
    public static readonly DrivingKey Headlights = new("Headlights", "L", "", [Key.L]);
    public static readonly DrivingKey GearMenu = new("Race options", "G", "", [Key.G]);
    public static readonly DrivingKey Pause = new("Pause", "Esc", "Start", [Key.Escape, Key.PadStart]);

    /// <summary>What it takes to get round a lap.</summary>
    public static IReadOnlyList<DrivingKey> Basics { get; } = [Throttle, Brake, Left, Right, Handbrake, Reverse];

    public static IReadOnlyList<DrivingKey> Extras { get; } =
        [Reset, Camera, ShiftUp, ShiftDown, Gearbox, Pause, Abs, TractionControl, Headlights, GearMenu];
}
