namespace Slipline.Game.Vehicle;

/// <summary>Opens and closes the gear menu.</summary>
public sealed class gearicon : Component
{
    public required SceneObject gearmenu { get; init; }

    // Asks the menu itself, which the pause closes too.
    public void Gearicon() => gearmenu.IsShown = !gearmenu.IsShown;

    protected override void Activated() => gearmenu.Hide();
}
