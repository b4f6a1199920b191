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

    /// <summary>Collects all garbage at once, keeping the memory for what is about to be made.</summary>
    public static void Collect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

    public unsafe void Update()
    {
        if (GC.GetTotalAllocatedBytes() - allocatedAtLastRound < BytesBetweenRounds)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (TrimHeap is not null)
            TrimHeap(0);
        allocatedAtLastRound = GC.GetTotalAllocatedBytes();
    }
}
