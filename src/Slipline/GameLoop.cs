using System.Diagnostics;

namespace Slipline.Desktop;

/// <summary>Runs fixed frames in step with real time, and draws as many pictures as the screen takes.</summary>
internal sealed class GameLoop(Engine engine, GameWindow window, Speakers speakers, Autosave autosave, Termination termination)
{
    /// <summary>A machine that cannot keep up even so sees the game slow down rather than leap.</summary>
    private const int MostFramesPerPicture = 8;

    private readonly Stopwatch sinceLastPicture = new();
    private readonly Housekeeper housekeeper = new();

    /// <summary>Real time that no frame has covered yet, in frames.</summary>
    private double backlog;

    public void Run(long mostPictures)
    {
        for (long drawn = 0; drawn < mostPictures && !termination.IsRequested && !engine.WantsToQuit && !window.IsClosing; drawn++)
        {
            window.ReadInput(engine);
            RunDueFrames();
            autosave.Update();
            speakers.Update(engine);
            window.Draw(engine, blend: (float)Math.Min(backlog, 1));
            housekeeper.Update();

            // Where the screen does not hold the pace, the rest of the picture's time goes into catching short clicks.
            while (sinceLastPicture.Elapsed < window.ShortestPicture)
            {
                window.ReadInput(engine);
                GameWindow.AwaitInput();
            }
        }
        window.Show(engine);
    }

    private void RunDueFrames()
    {
        if (engine.IsAboutToLoad)
        {
            // The last picture showed the loading screen. The time that loading takes is not the game's.
            window.Show(engine);
            engine.RunFrame();
            backlog = 0;
            sinceLastPicture.Restart();
            return;
        }

        backlog = Math.Min(backlog + sinceLastPicture.Elapsed.TotalSeconds * Clock.FramesPerSecond, MostFramesPerPicture);
        sinceLastPicture.Restart();
        for (; backlog >= 1 && !engine.IsAboutToLoad; backlog--)
            engine.RunFrame();
    }
}
