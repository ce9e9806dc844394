using Kestrune.Engine.Timing;

namespace Kestrune.Core.Awaiting;

/// <summary>Runs actions in queueing order, each in the frame after the one that queued it.</summary>
public static class NextFrameHelper
{
    public static void Enqueue(Action action) => Timers.NextFrame(action);
}
