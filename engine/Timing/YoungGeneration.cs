namespace Kestrune.Engine.Timing;

/// <summary>
/// How full the young generation is, for the frame loop that collects it between frames and for the threads that work
/// ahead, which wait for that collection instead of filling it: the allocation that fills it stops the game wherever it
/// stands, often in the middle of a frame. Until a frame loop says how large it is, nobody collects early and nobody waits.
/// </summary>
public static class YoungGeneration
{
    // About two frames: past that, a thread goes on, and the collection falls where it may.
    private static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(40);

    private static readonly object Collected = new();
    private static long half;
    private static int frameLoopThread = -1;
    private static int collections = GC.CollectionCount(0);

    // Before the first collection, all that the launch has allocated is in it.
    private static long allocatedAtCollection = collections == 0 ? 0 : GC.GetTotalAllocatedBytes();

    /// <summary>Whether half of it has been allocated since the last collection that the frame loop saw.</summary>
    public static bool IsHalfFull
    {
        get
        {
            // A collection that the frame loop has not seen yet emptied it all the same. Without that, a frame loop held up,
            // say waiting for the very thread that waits here, would keep every one of its pieces waiting.
            var size = Volatile.Read(ref half);
            return size > 0 && GC.CollectionCount(0) == Volatile.Read(ref collections)
                && GC.GetTotalAllocatedBytes() - Volatile.Read(ref allocatedAtCollection) >= size;
        }
    }

    /// <summary>
    /// For the frame loop, on its own thread: from now on it collects between frames, where the published settings give the
    /// young generation's size.
    /// </summary>
    public static void CollectBetweenFrames()
    {
        frameLoopThread = Environment.CurrentManagedThreadId;
        Volatile.Write(ref half, ConfiguredSize() / 2);
    }

    /// <summary>
    /// For the frame loop, at the end of each frame: notes a collection since it last looked, and wakes the threads that
    /// wait for one.
    /// </summary>
    public static void Look()
    {
        var count = GC.CollectionCount(0);
        if (count == collections)
        {
            return;
        }

        Volatile.Write(ref allocatedAtCollection, GC.GetTotalAllocatedBytes());
        Volatile.Write(ref collections, count);
        lock (Collected)
        {
            Monitor.PulseAll(Collected);
        }
    }

    /// <summary>
    /// For a thread that works ahead, between two pieces of its work: once the young generation is half full, waits a while
    /// for the frame loop to collect it. The frame loop's own thread never waits.
    /// </summary>
    public static void MakeRoom()
    {
        if (!IsHalfFull || Environment.CurrentManagedThreadId == frameLoopThread)
        {
            return;
        }

        lock (Collected)
        {
            if (IsHalfFull)
            {
                Monitor.Wait(Collected, LongestWait);
            }
        }
    }

    private static long ConfiguredSize() =>
        AppContext.GetData("System.GC.Gen0MaxBudget") is string size && long.TryParse(size, out var bytes) ? bytes : 0;
}
