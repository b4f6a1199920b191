namespace Slipline.Game.Race.Spare;

/// <summary>A plain pause on the Escape key. It sets the time scale in every frame, so no scene with another pause may carry it.</summary>
public sealed class PauseMenu : Component
{
    public required SceneObject pauseMenu { get; init; }

    public bool isPaused { get; private set; }

    /// <summary>Quits.</summary>
    public void Cıkıs() => Engine.Quit();

    public void secondmenu() => Engine.LoadScene(SceneNumber.MainMenu);

    protected override void Frame()
    {
        isPaused ^= Controls.Pressed(Key.Escape);
        pauseMenu.IsShown = isPaused;
        Engine.Display.CapturesPointer = !isPaused;
        Clock.Scale = isPaused ? 0 : 1;
    }
}
