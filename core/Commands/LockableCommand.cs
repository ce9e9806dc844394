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
