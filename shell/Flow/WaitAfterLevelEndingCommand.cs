/*
 * Runs a coroutine that locks the chain, waits for the seconds a subclass supplies, then unlocks
 * it.
 */
using Kestrune.Core.Commands;
using Kestrune.Core.Utils;
using Kestrune.Engine.Timing;

namespace Velmora.Shell.Flow;

/// <summary>Holds its chain for a span of game time.</summary>
public abstract class WaitAfterLevelEndingCommand(ICoroutineProvider coroutineProvider) : LockableCommand
{
    protected abstract float Seconds { get; }

    /// <summary>
    /// Seconds is read on execution, so the configuration must be applied by then.
    /// </summary>
    public override void Execute() => coroutineProvider.StartCoroutine(Hold(Seconds));

    private IEnumerator<Yield> Hold(float seconds)
    {
        Lock();
        yield return Yield.Seconds(seconds);
        Unlock();
    }
}
