namespace Slipline.Platform;

/// <summary>Where adverts come from. A placement is a named spot in the game at which one may appear.</summary>
public interface IAdvertClient
{
    void Initialise(string gameIdentifier, bool testMode);

    bool IsReady(string placement);

    IPlacementContent? ContentOf(string placement);
}

/// <summary>Whatever a client offers for a placement, which need not be an advert.</summary>
public interface IPlacementContent;

public interface IAdvert : IPlacementContent
{
    /// <summary>Covers the game with the advert and returns at once.</summary>
    void Show();
}
