namespace Slipline.Game.Frontend.Spare;

/// <summary>Loads a scene while the present one plays on.</summary>
public sealed class LoadingScreen : Component
{
    public void Load_Level(int level_Index) => Begin(Load_Progress(level_Index));

    private Routine Load_Progress(int level_Index)
    {
        var load = Engine.LoadSceneInBackground(level_Index);
        while (!load.IsDone)
            yield return Wait.NextFrame;
    }
}
