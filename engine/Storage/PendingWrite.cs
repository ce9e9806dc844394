using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Storage;

/// <summary>New content on its way to the disk. The file keeps its old content until the write is committed.</summary>
public sealed class PendingWrite
{
    private readonly Task flushing;
    private readonly Action commit;
    private bool isAbandoned;

    internal PendingWrite(Action flush, Action commit)
    {
        flushing = Background.Run(flush);
        this.commit = commit;
    }

    /// <summary>Puts the content in place once the disk has it. False if the write was abandoned meanwhile.</summary>
    public async Task<bool> Commit()
    {
        await flushing;
        if (!isAbandoned)
        {
            commit();
        }

        return !isAbandoned;
    }

    /// <summary>Gives the write up. Returns when the temporary file is free for another write.</summary>
    public void Abandon()
    {
        isAbandoned = true;
        flushing.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }
}
