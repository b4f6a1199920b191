using Slipline.Content.Scenes.Menu;
using Slipline.Content.Scenes.Opening;

namespace Slipline.Content.Scenes;

/// <summary>The twenty scenes by number: the entry, the main menu, and one for each track.</summary>
public static class GameScenes
{
    public static void Build(Scene scene)
    {
        switch (scene.Number)
        {
            case SceneNumber.Entry:
                EntryScene.Build(scene);
                break;

            case SceneNumber.MainMenu:
                MainMenuScene.Build(scene);
                break;

            default:
                Race.TrackScene.Build(scene);
                break;
        }
    }
}
