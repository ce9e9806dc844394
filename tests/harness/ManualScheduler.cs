namespace Game.Harness;

/// <summary>Stands in for the thread pool: background work runs between frames, when and in the order that a test says.</summary>
public sealed class ManualScheduler : TaskScheduler
{
    private readonly List<Task> pending = [];

    /// <summary>While set, frames pass without the background work getting done.</summary>
    public bool IsHeld { get; set; }

    /// <summary>How many pieces of work have been handed to it so far.</summary>
    public int QueuedCount { get; private set; }

    public void RunPending(bool newestFirst = false)
    {
        // Background work has no main thread's context: what awaits it is posted back, as on a real machine.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        while (Take(newestFirst) is { } task)
        {
            TryExecuteTask(task);
        }

        SynchronizationContext.SetSynchronizationContext(context);
    }

    protected override void QueueTask(Task task)
    {
        lock (pending)
        {
            pending.Add(task);
            QueuedCount++;
        }
    }

    // Whoever blocks on a task gets it done, or the one thread would wait for itself.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => pending;

    private Task? Take(bool newest)
    {
        lock (pending)
        {
            if (pending.Count == 0)
            {
                return null;
            }

            var task = pending[newest ? ^1 : 0];
            pending.Remove(task);
            return task;
        }
    }
}
