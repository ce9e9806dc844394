using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Hosting;

namespace Kestrune.Engine.Timing;

/// <summary>Calls back on the main thread after a span of real time, and never within the frame that asked.</summary>
public static class Timers
{
    private static readonly EngineLocal<State> Local = new(() => new State());

    /// <summary>Safe on any thread. The callback is dropped if its owner has ended by then.</summary>
    public static void After(float seconds, Action callback, ILifetime? owner = null)
    {
        var state = Local.Value;
        lock (state.Queue)
        {
            state.Queue.Enqueue(new Entry(callback, owner, Time.Frame), (Time.RealNow + Math.Max(0, seconds), state.Sequence++));
        }
    }

    public static void NextFrame(Action callback, ILifetime? owner = null) => After(0, callback, owner);

    internal static void RunDue()
    {
        while (TryTakeDue(out var entry))
        {
            if (entry.Owner is not { IsAlive: false })
            {
                Log.Guard(entry.Callback);
            }
        }
    }

    private static bool TryTakeDue(out Entry entry)
    {
        var queue = Local.Value.Queue;
        lock (queue)
        {
            if (!queue.TryPeek(out entry, out var order) || order.Due > Time.RealNow || entry.Frame == Time.Frame)
            {
                return false;
            }

            queue.Dequeue();
            return true;
        }
    }

    private readonly record struct Entry(Action Callback, ILifetime? Owner, int Frame);

    private sealed class State
    {
        public readonly PriorityQueue<Entry, (double Due, long Sequence)> Queue = new();
        public long Sequence;
    }
}
