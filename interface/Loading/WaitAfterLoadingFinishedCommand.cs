using Kestrune.Core.Commands;
using Kestrune.Engine.Timing;

namespace Kestrune.Interface.Loading;

/// <summary>Leaves the full loading bar on the screen for a moment.</summary>
public sealed class WaitAfterLoadingFinishedCommand : LockableCommand
{
    private const float DelaySeconds = 0.5f;

    public override void Execute()
    {
        Lock();
        UnlockLater().Forget();
    }

    private async Task UnlockLater()
    {
        await Wait.Seconds(DelaySeconds);
        Unlock();
    }
}
