using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Hosting;

namespace Kestrune.Engine.Timing;

/// <summary>
/// Work done ahead of its need, a piece at a time from the frame after the one that asks on: so what is done ahead never
/// lengthens the frame that asks for it, which is busy as a rule. A piece done in steps goes on in each frame for as long
/// as the budget lasts, and in the next frame where it stopped; a frame starts no piece after the one it has ended. So what
/// is done ahead never adds up to a long frame, however large the piece.
/// </summary>
public static class WorkAhead
{
    /// <summary>
    /// How long a frame goes on with work done ahead. The step under way when it runs out ends first, so steps are kept to a
    /// fraction of it. Measured at launch: with 1, 2 and 3 ms, the heaviest frame's work done ahead, collections aside, was
    /// 1.8, 2.4 and 3.5 ms, and a piece went on into the next frame 65 to 90, 22 to 25 and 13 to 15 times.
    /// </summary>
    private static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(2);

    // Past this share of a frame, spent on work that is due, work done ahead waits for a later frame, but for a few at most
    // so that it always moves on.
    private static readonly TimeSpan FrameShare = TimeSpan.FromMilliseconds(4);
    private const int FramesWaitedAtMost = 3;

    private static readonly EngineLocal<State> Local = new(() => new State());

    /// <summary>Queues a piece done whole.</summary>
    public static void Queue(Action work) => Queue(Whole(work));

    /// <summary>Queues a piece done in steps. Its iteration begins once it is due.</summary>
    public static void Queue(IEnumerable<Pause> steps)
    {
        var state = Local.Value;
        state.Pieces.Enqueue(steps);
        if (!state.IsRunning)
        {
            state.IsRunning = true;
            Dispatcher.Main.Post(static () => Dispatcher.Main.Post(DoNext));
        }
    }

    private static IEnumerable<Pause> Whole(Action work)
    {
        work();
        yield break;
    }

    /// <summary>
    /// Takes steps until the budget is spent or the frame has had its share, and at least one, so that all work done ahead
    /// moves on. The budget is one for all such work in a frame: the pieces here, and the scenes loaded ahead. A frame that
    /// work which is due has already filled takes no step, unless the last few took none either. False once the steps have
    /// ended.
    /// </summary>
    internal static bool StepWithinBudget(Func<bool> step)
    {
        var state = Local.Value;
        if (state.Frame != Time.Frame)
        {
            (state.Frame, state.Spent) = (Time.Frame, TimeSpan.Zero);
        }

        if (Time.SinceFrameBegan >= FrameShare && Time.Frame - state.SteppedFrame <= FramesWaitedAtMost)
        {
            return true;
        }

        state.SteppedFrame = Time.Frame;

        var began = Time.Clock.GetTimestamp();
        try
        {
            do
            {
                if (!step())
                {
                    return false;
                }
            }
            while (state.Spent + Time.Clock.GetElapsedTime(began) < Budget && Time.SinceFrameBegan < FrameShare);

            return true;
        }
        finally
        {
            state.Spent += Time.Clock.GetElapsedTime(began);
        }
    }

    private static void DoNext()
    {
        var state = Local.Value;
        state.Current ??= state.Pieces.Dequeue().GetEnumerator();
        if (!StepCurrent(state))
        {
            state.Current.Dispose();
            state.Current = null;
        }

        state.IsRunning = state.Current is not null || state.Pieces.Count > 0;
        if (state.IsRunning)
        {
            Dispatcher.Main.Post(DoNext);
        }
    }

    /// <summary>Whether the piece goes on in a later frame. One that fails is logged, and ends.</summary>
    private static bool StepCurrent(State state)
    {
        try
        {
            return StepWithinBudget(state.Current!.MoveNext);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }

    private sealed class State
    {
        public Queue<IEnumerable<Pause>> Pieces { get; } = [];

        public IEnumerator<Pause>? Current { get; set; }

        public bool IsRunning { get; set; }

        // What work done ahead has taken of which frame.
        public int Frame { get; set; } = -1;

        public TimeSpan Spent { get; set; }

        // The last frame that took a step.
        public int SteppedFrame { get; set; } = -1;
    }
}
