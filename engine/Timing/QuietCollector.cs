namespace Kestrune.Engine.Timing;

/// <summary>
/// Collects garbage when the game comes to rest. A collection takes milliseconds: in play it lands in whichever frame fills a
/// generation, often one that opens a window; at rest, in a frame that nobody sees, and play goes on with the generations
/// emptied. The young generation is collected if anything has been allocated since the last look, and all of them once the
/// middle one has been collected since: what a launch or a level's change promotes would otherwise be collected in play.
/// </summary>
public sealed class QuietCollector
{
    // Little enough that what a swipe or a window allocates is collected at the next rest, before it adds up.
    private const long AllocatedBeforeCollecting = 256 * 1024;

    // Time enough for a young collection while the game launches, when the most survives one.
    private static readonly TimeSpan SpareForCollecting = TimeSpan.FromMilliseconds(10);

    private long allocatedAtLastLook = GC.GetTotalAllocatedBytes();
    private int middleCollectionsAtLastFull = GC.CollectionCount(1);

    /// <summary>Made by the frame loop, on its own thread.</summary>
    public QuietCollector() => YoungGeneration.CollectBetweenFrames();

    /// <summary>
    /// For the host, with the time left before the next frame is due. Collects the young generation once it is half full,
    /// if a collection fits in that time. True if it collected.
    /// </summary>
    public bool InSpareTime(TimeSpan spare)
    {
        YoungGeneration.Look();
        if (spare < SpareForCollecting || !YoungGeneration.IsHalfFull)
        {
            return false;
        }

        GC.Collect(0, GCCollectionMode.Forced, blocking: true, compacting: false);
        YoungGeneration.Look();
        return true;
    }

    /// <summary>For the host, once nothing has changed for a while.</summary>
    public void AtRest()
    {
        if (GC.CollectionCount(1) != middleCollectionsAtLastFull)
        {
            GC.Collect();
            middleCollectionsAtLastFull = GC.CollectionCount(1);
        }
        else if (GC.GetTotalAllocatedBytes() - allocatedAtLastLook >= AllocatedBeforeCollecting)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true, compacting: false);
        }

        allocatedAtLastLook = GC.GetTotalAllocatedBytes();
        YoungGeneration.Look();
    }
}
