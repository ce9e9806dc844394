using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Storage;

/// <summary>
/// New content on its way to the disk, on another thread: the file keeps its old content until the new is on the disk, and
/// is then replaced as a whole. Neither the wait for the disk nor the replacing, which can take milliseconds, holds up a frame.
/// </summary>
public sealed class PendingWrite
{
    private readonly Task<bool> writing;
    private volatile bool isAbandoned;

    internal PendingWrite(Action flush, Action commit)
    {
        writing = Background.Run(() =>
        {
            flush();
            if (isAbandoned)
            {
                return false;
            }

            commit();
            return true;
        });
    }

    /// <summary>Completes once the content is in place. False if the write was abandoned before it was put there.</summary>
    public Task<bool> Commit() => writing;

    /// <summary>Gives the write up. Returns when the file and its temporary are free for another write.</summary>
    public void Abandon()
    {
        isAbandoned = true;
        ((Task)writing).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }
}
