using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Hosting;

namespace Kestrune.Engine.Timing;

/// <summary>
/// Work done ahead of its need, one piece a frame, from the frame after the one that asks on: so what is done ahead never
/// adds up to a long frame, nor lengthens the frame that asks for it, which is busy as a rule.
/// </summary>
public static class WorkAhead
{
    private static readonly EngineLocal<State> Local = new(() => new State());

    public static void Queue(Action work)
    {
        var state = Local.Value;
        state.Pieces.Enqueue(work);
        if (!state.IsRunning)
        {
            state.IsRunning = true;
            Dispatcher.Main.Post(static () => Dispatcher.Main.Post(DoNext));
        }
    }

    private static void DoNext()
    {
        var state = Local.Value;
        Log.Guard(state.Pieces.Dequeue());
        state.IsRunning = state.Pieces.Count > 0;
        if (state.IsRunning)
        {
            Dispatcher.Main.Post(DoNext);
        }
    }

    private sealed class State
    {
        public Queue<Action> Pieces { get; } = [];

        public bool IsRunning { get; set; }
    }
}
