using Kestrune.Engine.Diagnostics;

namespace Kestrune.Core.Commands;

/// <summary>A synchronous step that can hold its chain from <see cref="Lock"/> until <see cref="Unlock"/>.</summary>
public abstract class LockableCommand : ICommand
{
    private readonly TaskCompletionSource<bool> tcs = new();
    private bool isExecutionLocked;

    public bool IsCanceled { get; private set; }

    public abstract void Execute();

    public void Lock() => isExecutionLocked = true;

    public void Unlock() => tcs.TrySetResult(true);

    /// <summary>Releases a locked step as a failure, for work that goes wrong after <see cref="Execute"/> has returned.</summary>
    public void Fail(Exception error)
    {
        // Nobody waits for a step that is not locked, or no longer.
        if (!isExecutionLocked || !tcs.TrySetException(error))
        {
            Log.Exception(error);
        }
    }

    /// <summary>Ends the chain after this step. A locked step must still be unlocked.</summary>
    public void Cancel() => IsCanceled = true;

    public Task WaitForRelease() => tcs.Task;

    async Task ICommand.Execute()
    {
        Execute();
        if (isExecutionLocked)
        {
            await WaitForRelease();
        }
    }
}
