namespace Slipline.Game.Vehicle.Spare;

/// <summary>A model of a steering wheel that the left and right arrows turn.</summary>
public sealed class rotatewheelsteer : LimitedKeyRotator;
