namespace Slipline.Desktop;

/// <summary>
/// Hands back the memory that building scenery and painting textures leave behind, which the runtime would sit on.
/// A race allocates next to nothing, so it is never interrupted.
/// </summary>
internal sealed class Housekeeper
{
    private const long BytesBetweenRounds = 32 << 20;

    private long allocatedAtLastRound;

    public void Update()
    {
        if (GC.GetTotalAllocatedBytes() - allocatedAtLastRound < BytesBetweenRounds)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        allocatedAtLastRound = GC.GetTotalAllocatedBytes();
    }
}
