namespace Slipline.Game.Frontend;

/// <summary>A part of the main menu, which moves between views and waits through the menu's own motion.</summary>
public abstract class MenuPart
{
    public required MenuMotion Motion { get; init; }

    protected Engine Engine => Motion.Engine;

    protected Preferences Preferences => Engine.Preferences;
}
