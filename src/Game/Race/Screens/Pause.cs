namespace Slipline.Game.Race;

public static class Pause
{
    /// <summary>Stops or restarts time, sound and the car's drag together.</summary>
    public static void SetPaused(this Engine engine, bool paused)
    {
        engine.Clock.Scale = engine.Audio.ListenerVolume = paused ? 0 : 1;
        engine.Preferences.Write(Keys.DragActs, !paused);
    }
}
