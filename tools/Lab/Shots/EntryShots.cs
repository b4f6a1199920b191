using Slipline.Game.Frontend;

namespace Slipline.Lab;

/// <summary>The entry scene with each of its photos.</summary>
internal static class EntryShots
{
    public static void Take(Studio studio)
    {
        using var game = Playthrough.Start(Playthrough.WriteReturningPlayer).RunFrames();
        var entry = game.Scene.FirstRunning<gecisscript>()!;
        var taken = new HashSet<int>();
        while (taken.Count < gecisscript.PhotoCount)
        {
            int photo = entry.randomnumber;
            if (taken.Add(photo))
                studio.Shoot(game.Wait(gecisscript.PhotoSeconds / 2), $"entry-{photo.Digits()}");
            game.WaitUntil(() => entry.randomnumber != photo);
        }
    }
}
