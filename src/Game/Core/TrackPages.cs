namespace Slipline.Game.Core;

/// <summary>How the track picker spreads the circuits over its pages. The stored number of pages also tells a drift career.</summary>
public static class TrackPages
{
    public const int InTimeAttack = 3;
    public const int InDrift = 2;

    /// <summary>The page of a track, from 1. It may lie beyond the last page: such a track can't be picked.</summary>
    public static int PageOf(TrackNumber track, int pageCount) => track.Value switch
    {
        <= 4 => 1,
        <= 8 or 11 or 12 => 2,
        9 when pageCount != InTimeAttack => 2,
        10 when pageCount != InTimeAttack => 1,
        _ => 3,
    };
}
