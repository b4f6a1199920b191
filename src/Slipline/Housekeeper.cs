namespace Slipline.Desktop;

/// <summary>
/// Hands back the memory that building scenery and painting textures leave behind, which the runtime and the C library would sit
/// on. A race allocates next to nothing, so it is never interrupted. Call it after each picture.
/// </summary>
public sealed class Housekeeper
{
    private const long BytesBetweenRounds = 32 << 20;

    // The graphics driver's buffers and textures come from the C library's heap, which keeps what they free unless asked.
    private static readonly unsafe delegate* unmanaged<nuint, int> TrimHeap = (delegate* unmanaged<nuint, int>)CLibrary.Find("malloc_trim");

    private long allocatedAtLastRound;

    public void Update()
    {
        if (GC.GetTotalAllocatedBytes() - allocatedAtLastRound < BytesBetweenRounds)
            return;
        Collect();
        allocatedAtLastRound = GC.GetTotalAllocatedBytes();
    }

    /// <summary>Collects all garbage at once, and hands back to the system the memory that it and the C library no longer use.</summary>
    public static unsafe void Collect()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (TrimHeap is not null)
            TrimHeap(0);
    }
}
