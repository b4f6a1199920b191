namespace Slipline.Game.Services;

/// <summary>What every offer of a rewarded advert does: ask for it, wait, then pay once or own up to a connection error.</summary>
/// <param name="Due">The flag that the advert service raises for this offer.</param>
/// <param name="Delay">Seconds of game time from the request to the check. An advert holds game time while it shows.</param>
public readonly record struct Reward(FlagKey Due, float Delay)
{
    /// <summary>Asks for a rewarded advert, then does as <see cref="Collect"/>.</summary>
    public void WatchAndCollect(Component offer, Action pay, Action fail)
    {
        AdManager.instance(offer.Engine)?.Show_Rewarded_Video();
        Collect(offer, pay, fail);
    }

    /// <summary>After the delay, pays and clears the flag if it is up and the network is reachable; fails otherwise.</summary>
    public void Collect(Component offer, Action pay, Action fail)
    {
        var (engine, due) = (offer.Engine, Due);
        offer.After(Delay, () =>
        {
            if (engine.Machine.IsOnline && engine.Preferences.Read(due.Number) != 0)
            {
                engine.Preferences.Write(due, false);
                pay();
            }
            else
            {
                fail();
            }
        });
    }
}
