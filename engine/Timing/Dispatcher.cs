using System.Collections.Concurrent;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Hosting;

namespace Kestrune.Engine.Timing;

/// <summary>Brings work from any thread to the main thread, where it runs early in a frame.</summary>
public sealed class Dispatcher : SynchronizationContext
{
    private static readonly EngineLocal<Dispatcher> Local = new(() => new Dispatcher());

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();

    private Dispatcher()
    {
    }

    public static Dispatcher Main => Local.Value;

    public void Post(Action action) => Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Nothing may block on the main thread: post instead.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted so far. What that posts in turn waits for the next frame.</summary>
    internal void RunPosted()
    {
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var work); left--)
        {
            Log.Guard(work, static posted => posted.Callback(posted.State));
        }
    }
}
