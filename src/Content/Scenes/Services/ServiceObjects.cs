using Slipline.Content.Services;
using Slipline.Game.Services;

namespace Slipline.Content.Scenes.Services;

/// <summary>The services that the entry scene starts for the whole game.</summary>
public static class ServiceObjects
{
    public static void AddTo(Scene scene) => scene.Add("AdManager")
        .With(new AdManager
        {
            Client = new ShowroomAdverts(scene.Engine),
            store_id = BuildSettings.GameIdentifier,
            TestMode = BuildSettings.AdvertTestMode,
        })
        .With(new AnaMenuDontDestroylu())
        .With(new AdCaller());
}
