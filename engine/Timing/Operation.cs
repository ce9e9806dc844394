namespace Kestrune.Engine.Timing;

/// <summary>Work that the engine finishes in a later frame.</summary>
public class Operation
{
    private readonly TaskCompletionSource source = new();

    /// <summary>Ends with the work, and carries its error if it failed.</summary>
    public Task Completion => source.Task;

    public bool IsDone => Completion.IsCompleted;

    internal void RunNextFrame(Action work) => Timers.NextFrame(() =>
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            End(error);
            return;
        }

        End();
    });

    /// <summary>Ends the operation, for work that is not done in one callback: with its error, if it failed.</summary>
    internal void End(Exception? error = null)
    {
        if (error is null)
        {
            source.SetResult();
        }
        else
        {
            source.SetException(error);
        }
    }
}
