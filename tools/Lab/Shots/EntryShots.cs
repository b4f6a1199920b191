using Slipline.Game.Frontend;

namespace Slipline.Lab;

/// <summary>The entry scene with each of its photos, and as a new player and a broken installation find it.</summary>
internal static class EntryShots
{
    public static void Take(Studio studio)
    {
        using var firstRun = Playthrough.Start();
        studio.Shoot(firstRun.Wait(2), "entry-first-run");
        using var broken = Playthrough.Start(machine: new MemoryMachine { DataPath = "" });
        studio.Shoot(broken.Wait(12), "entry-without-assets");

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
