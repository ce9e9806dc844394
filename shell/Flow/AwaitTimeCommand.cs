using Kestrune.Core.Awaiting;
using Kestrune.Core.Commands;
using Kestrune.Engine.Timing;

namespace Velmora.Shell.Flow;

/// <summary>Holds its chain for a span of real time, and at least until the next frame.</summary>
public class AwaitTimeCommand : LockableCommand
{
    /// <summary>In seconds.</summary>
    protected virtual float AwaitTime => 0;

    public override void Execute()
    {
        Lock();
        UnlockAfter(AwaitTime).Forget();
    }

    private async Task UnlockAfter(float seconds)
    {
        await seconds;
        Unlock();
    }
}
