/*
 * Lets code await numbers, operations, task sets, processes and contexts through GetAwaiter
 * extensions, and switch threads with ToMainThread and ToThreadPool. The main thread's id and its
 * awaiter are kept in an EngineLocal, and Initialize, which GameApplication.Start calls, sets the
 * id to that of its caller. A wait of zero takes until the next frame where a synchronization
 * context is current, and completes at once where there is none. The downloads run in the
 * background and hand back plain tasks.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Timing;

namespace Kestrune.Core.Awaiting;

/// <summary>Makes seconds, engine operations, sets of tasks and threads awaitable: <c>await 0.5f</c>.</summary>
public static partial class AsyncTools
{
    private static readonly EngineLocal<MainThread> Local = new(() => new MainThread());
    private static readonly ThreadPoolContextAwaiter SharedThreadPoolAwaiter = new();
    private static readonly NextFrameAwaiter SharedNextFrameAwaiter = new();

    public static int MainThreadId => Local.Value.Id;

    public static SynchronizationContext MainThreadContext => Dispatcher.Main;

    /// <summary>Records the calling thread as the main thread.</summary>
    public static void Initialize() => Local.Value.Id = Environment.CurrentManagedThreadId;

    /// <summary>
    /// Compares with the recorded id, so the answer is only as good as the thread that called
    /// Initialize.
    /// </summary>
    public static bool IsMainThread() => Environment.CurrentManagedThreadId == MainThreadId;

    /// <summary>Waits in real time. On the main thread, no time at all still means the next frame.</summary>
    public static Awaiter GetAwaiter(this float seconds) => seconds <= 0 && SynchronizationContext.Current is not null
        ? SharedNextFrameAwaiter
        : new DelayAwaiter(SynchronizationContext.Current, seconds);

    /// <inheritdoc cref="GetAwaiter(float)"/>
    public static Awaiter GetAwaiter(this int seconds) => GetAwaiter((float)seconds);

    /// <summary>
    /// Waits for all the tasks even if one fails early; the await then throws one of the
    /// exceptions.
    /// </summary>
    public static TaskAwaiter GetAwaiter(this IEnumerable<Task> tasks) => Task.WhenAll(tasks).GetAwaiter();

    /// <summary>Moves the rest of the method to that context.</summary>
    public static Awaiter GetAwaiter(this SynchronizationContext? context) => new SynchronizationContextAwaiter(context);

    /// <summary>Waits for the process's exit code.</summary>
    public static TaskAwaiter<int> GetAwaiter(this Process process) => ExitCodeOf(process).GetAwaiter();

    public static Awaiter GetAwaiter(this Operation asyncOp) => new AsyncOperationAwaiter(asyncOp);

    /// <summary>
    /// Continues at once when the main context is already current, otherwise posts the rest of the
    /// method to it.
    /// </summary>
    public static Awaiter ToMainThread() => Local.Value.Awaiter;

    /// <summary>
    /// Continues at once on any thread but the main one, so it doesn't hop between background
    /// threads.
    /// </summary>
    public static Awaiter ToThreadPool() => SharedThreadPoolAwaiter;

    public static void WhereAmI(string text) => Log.Info(IsMainThread()
        ? $"{text}: main thread, frame: {Time.Frame}"
        : $"{text}: background thread, id: {Environment.CurrentManagedThreadId}");

    public static Task<byte[]> DownloadAsBytesAsync(string address, CancellationToken cancellationToken = default) =>
        Download(client => client.GetByteArrayAsync(address, cancellationToken));

    public static Task<string> DownloadAsStringAsync(string address, CancellationToken cancellationToken = default) =>
        Download(client => client.GetStringAsync(address, cancellationToken));

    /// <summary>
    /// The outer task ends as soon as the lambda returns its own task, so Unwrap is needed to wait
    /// for the download and pass on its result or its exception.
    /// </summary>
    private static Task<T> Download<T>(Func<HttpClient, Task<T>> fetch) => Background.Run(async () =>
    {
        using var client = new HttpClient();
        // Awaited inside the method, so that the client is disposed only after the fetch has
        // ended.
        return await fetch(client);
    }).Unwrap();

    private static async Task<int> ExitCodeOf(Process process)
    {
        // ExitCode can be read only once the process has exited.
        await process.WaitForExitAsync();
        return process.ExitCode;
    }

    private sealed class MainThread
    {
        public readonly Awaiter Awaiter = new SynchronizationContextAwaiter(MainThreadContext);
        /// <summary>
        /// Starts as the thread that first reads Local.Value, which may be a background one, until
        /// Initialize overwrites it.
        /// </summary>
        public int Id = Environment.CurrentManagedThreadId;
    }
}
