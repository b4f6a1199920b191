namespace Slipline.Platform;

/// <summary>Where scores are kept and shown. Each callback learns whether its request went through.</summary>
public interface ILeaderboardClient
{
    void Activate();

    void SignIn(Action<bool>? done = null);

    void Report(long score, string board, Action<bool>? done = null);

    /// <summary>Opens the client's own display of a board.</summary>
    void Show(string board);
}
