/*
 * Implements the waits that the GetAwaiter methods and the thread switches of AsyncTools return.
 * An await first asks IsCompleted, hands its continuation to OnCompleted only if the answer is
 * false, and calls GetResult when it resumes. The classes differ in where the continuation goes: a
 * timer, the next frame, a synchronization context or a background thread.
 */
using System.Runtime.CompilerServices;
using Kestrune.Engine.Timing;

namespace Kestrune.Core.Awaiting;

// The awaiters behind the waits.
public static partial class AsyncTools
{
    /// <summary>A wait without a value, which can be awaited as it is.</summary>
    public abstract class Awaiter : INotifyCompletion
    {
        public abstract bool IsCompleted { get; }

        public abstract void OnCompleted(Action continuation);

        public Awaiter GetAwaiter() => this;

        public virtual void GetResult()
        {
        }
    }

    private sealed class DelayAwaiter(SynchronizationContext? context, float seconds) : Awaiter
    {
        public override bool IsCompleted => seconds <= 0;

        public override void OnCompleted(Action continuation)
        {
            // Remembers where the wait began: the continuation is posted to that context, or goes
            // to the background if there was none.
            Awaiter origin = context is null ? SharedThreadPoolAwaiter : new SynchronizationContextAwaiter(context);
            // Cuts the wait down to whole milliseconds, so 1.2345 seconds becomes 1.234.
            Timers.After(MathF.Truncate(seconds * 1000) / 1000, () => origin.OnCompleted(continuation));
        }
    }

    private sealed class NextFrameAwaiter : Awaiter
    {
        public override bool IsCompleted => false;

        public override void OnCompleted(Action continuation) => NextFrameHelper.Enqueue(continuation);
    }

    private sealed class SynchronizationContextAwaiter(SynchronizationContext? context) : Awaiter
    {
        public override bool IsCompleted => context is null || context == SynchronizationContext.Current;

        /// <summary>
        /// The context isn't null here, because a null one counts as completed and the await never
        /// gets this far.
        /// </summary>
        public override void OnCompleted(Action continuation) => context!.Post(_ => continuation(), null);
    }

    private sealed class ThreadPoolContextAwaiter : Awaiter
    {
        public override bool IsCompleted => !IsMainThread();

        public override void OnCompleted(Action continuation) => Background.Run(continuation);
    }

    private sealed class AsyncOperationAwaiter(Operation asyncOp) : Awaiter
    {
        public override bool IsCompleted => asyncOp.IsDone;

        public override void OnCompleted(Action continuation) =>
            NextFrameHelper.Enqueue(() =>
            {
                // Looks once per frame and queues itself again until the operation is done, so the
                // continuation runs from the frame queue and not at the moment of completion.
                if (IsCompleted)
                {
                    continuation();
                }
                else
                {
                    OnCompleted(continuation);
                }
            });

        // A failed load must not pass for a finished one.
        public override void GetResult() => asyncOp.Completion.GetAwaiter().GetResult();
    }
}
