/*
 * Cancel brings back the panel that held the offer, while each subclass's retry repeats its own
 * offer's request through the kept copy.
 */
namespace Slipline.Game.Shop;

/// <summary>The buttons of a boost offer's connection-error panel.</summary>
public abstract class BoostConnectionError(SceneObject panelBefore) : Component
{
    public required SceneObject connnectionerrorpanel { get; init; }

    public abstract void retry();

    /// <summary>
    /// The failed attempt has already hidden the offer's button, so the panel returns without it.
    /// </summary>
    public void Cancel()
    {
        panelBefore.Show();
        connnectionerrorpanel.Hide();
    }
}

public sealed class ConnectionErrorEthanol(SceneObject carspecpanel) : BoostConnectionError(carspecpanel)
{
    public override void retry() => WannaMoreBoost.instancemore(Engine)?.WannaMoreBoostAd();
}

public sealed class ConnectionErrorEthanolSecond(SceneObject firstadwatched) : BoostConnectionError(firstadwatched)
{
    public override void retry() => WannaMaxBoost.instancemax(Engine)?.WannaMoreBoostAd();
}
