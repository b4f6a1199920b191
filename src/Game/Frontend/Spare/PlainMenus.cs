namespace Slipline.Game.Frontend.Spare;

/// <summary>A menu of two buttons.</summary>
public sealed class UIMain : Component
{
    /// <summary>Start.</summary>
    public void Baslat() => Engine.LoadScene(SceneNumber.MainMenu);

    /// <summary>Quit.</summary>
    public void Cıkıs() => Engine.Quit();
}

/// <summary>A menu with a button for each of ten tracks.</summary>
public sealed class UIMainana : Component
{
    private static readonly int[] SceneOfButton = [2, 3, 4, 5, 6, 7, 8, 9, 11, 10];

    /// <summary>The city.</summary>
    public void Sehir() => Engine.LoadScene(SceneNumber.MainMenu);

    /// <summary>Track button 1 to 10. The last two lead to each other's tracks.</summary>
    public void Pist(int button) => Engine.LoadScene(SceneOfButton[button - 1]);

    /// <summary>Quit.</summary>
    public void Cıkıs() => Engine.Quit();

    protected override void Activated() => (Clock.Scale, Engine.Audio.ListenerVolume) = (1, 1);
}
