using System.Collections.Concurrent;
using Serilog.Core;
using Serilog.Events;

namespace Game.Desktop.Logging;

/// <summary>
/// Hands lines to another sink on a thread of its own, in their order, each with the time at which it was logged: a write
/// to the disk may wait on the file system's journal, and no frame may wait for the disk. An error waits until it is
/// written, so that the line that tells why the game stopped is never lost.
/// </summary>
internal sealed class BackgroundLogSink : ILogEventSink, IDisposable
{
    private readonly Logger target;
    private readonly BlockingCollection<LogEvent> waiting = [];
    private readonly Thread writer;
    private readonly object progress = new();
    private long queued;
    private long written;

    public BackgroundLogSink(Logger target)
    {
        this.target = target;
        writer = new Thread(Run) { Name = "Writing the log", IsBackground = true };
        writer.Start();
    }

    public void Emit(LogEvent logEvent)
    {
        long number;
        lock (progress)
        {
            number = ++queued;
            waiting.Add(logEvent);
        }

        if (logEvent.Level < LogEventLevel.Error)
        {
            return;
        }

        lock (progress)
        {
            while (written < number && writer.IsAlive)
            {
                Monitor.Wait(progress, TimeSpan.FromMilliseconds(100));
            }
        }
    }

    /// <summary>Writes what is waiting, then lets go of the file.</summary>
    public void Dispose()
    {
        waiting.CompleteAdding();
        writer.Join();
        waiting.Dispose();
        target.Dispose();
    }

    private void Run()
    {
        foreach (var logEvent in waiting.GetConsumingEnumerable())
        {
            // The file sink reports its own failures; one line that cannot be written must not stop the others.
            target.Write(logEvent);
            lock (progress)
            {
                written++;
                Monitor.PulseAll(progress);
            }
        }
    }
}
