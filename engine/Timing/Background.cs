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
}
