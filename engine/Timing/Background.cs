using Kestrune.Engine.Hosting;

namespace Kestrune.Engine.Timing;

/// <summary>Runs work off the main thread, wherever the host runs such work.</summary>
public static class Background
{
    private const TaskCreationOptions Options = TaskCreationOptions.DenyChildAttach | TaskCreationOptions.HideScheduler;

    public static Task Run(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, Options, Application.Host.Background);

    public static Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, Options, Application.Host.Background);

    /// <summary>Runs work once a task has ended, in whatever way. The work is given that task.</summary>
    public static Task RunAfter(Task first, Action<Task> work) =>
        first.ContinueWith(work, CancellationToken.None, (TaskContinuationOptions)Options, Application.Host.Background);
}
