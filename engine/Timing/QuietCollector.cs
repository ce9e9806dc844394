namespace Kestrune.Engine.Timing;

/// <summary>
/// Collects the young generation when the game comes to rest, if it has allocated since it last did. A collection takes a few
/// milliseconds: in play it lands in whichever frame fills the generation, often one that opens a window; at rest, in a
/// frame that nobody sees, and the frames of play that follow start with the generation empty.
/// </summary>
public sealed class QuietCollector
{
    // Little enough that what a swipe or a window allocates is collected at the next rest, before it adds up.
    private const long AllocatedBeforeCollecting = 256 * 1024;

    private long allocatedAtLastLook = GC.GetTotalAllocatedBytes();

    /// <summary>For the host, once nothing has changed for a while.</summary>
    public void AtRest()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - allocatedAtLastLook < AllocatedBeforeCollecting)
        {
            return;
        }

        GC.Collect(0, GCCollectionMode.Forced, blocking: true, compacting: false);
        allocatedAtLastLook = GC.GetTotalAllocatedBytes();
    }
}
