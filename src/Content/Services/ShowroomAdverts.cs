using Slipline.Content.Scenes.Services;
using Slipline.Game.Catalogue;
using Slipline.Game.Services;

namespace Slipline.Content.Services;

/// <summary>The advert client: it advertises the showroom's own cars, those first that the player has yet to buy.</summary>
public sealed class ShowroomAdverts(Engine engine) : IAdvertClient, IAdvert
{
    private bool isInitialised;
    private SceneObject? showing;

    public void Initialise(string gameIdentifier, bool testMode) => isInitialised = true;

    /// <summary>No reward is paid without a network, so nobody is made to watch for one.</summary>
    public bool IsReady(string placement) => isInitialised && showing is not { IsActive: true } && engine.Machine.IsOnline;

    public IPlacementContent? ContentOf(string placement) => placement == AdManager.rewarded_video_ad ? this : null;

    public void Show()
    {
        var car = CarTable.Rows.Where(row => row.Number != CarNumber.Starter)
            .MinBy(row => (engine.Preferences.Read(Keys.CarOwned[row.Position]), engine.Random.Next()))!;
        showing = engine.Scene.Add(AdvertCard.Build(engine, car));
    }
}
