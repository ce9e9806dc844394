/*
 * Checks how awaiting plain seconds, engine operations and thread switches resumes a method. Each
 * test runs its own engine and drives frames by hand, so a wait moves on when the test steps.
 * Results are gathered in lists or read from the tasks, because a started async method returns to
 * the test at its first unfinished wait.
 */
using Game.Harness;
using Kestrune.Core.Awaiting;
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Game.Tests.Core;

public sealed class AwaitingTests
{
    [Fact]
    public void Waits_resume_in_later_frames_in_order_and_in_real_time()
    {
        using var engine = new TestEngine();
        List<string> resumed = [];
        // Scaled time stands still here, so the waits can end only by counting unscaled time.
        Time.Scale = 0;

        WaitTwice("half", 0.45f).Forget();
        WaitTwice("zero", 0).Forget();
        WaitTwice("negative", -1).Forget();
        for (var frame = 0; frame < 12; frame++)
        {
            engine.Step(0.1f);
        }

        // Steps of 0.1 pass 0.45 in frame 5, and the second wait counts afresh from there to frame
        // 10. Zero and negative waits still cost one frame each.
        Assert.Equal(["zero 1", "negative 1", "zero 2", "negative 2", "half 5", "half 10"], resumed);

        async Task WaitTwice(string name, float seconds)
        {
            for (var i = 0; i < 2; i++)
            {
                await seconds;
                resumed.Add($"{name} {Time.Frame}");
            }
        }
    }

    [Fact]
    public void An_operation_is_awaited_until_done_no_longer_once_done_and_passes_on_its_failure()
    {
        using var engine = new TestEngine(new TestHost().WithFile("Scenes/Empty.xml", "<Scene />"));
        var loading = SceneDirector.Load("Empty");
        var (first, missing) = (Await(loading), Await(SceneDirector.Load("Missing")));
        Assert.False(first.IsCompleted);

        engine.Step();

        // The second Await starts after the load is done and must complete without another step.
        Assert.True(first.IsCompletedSuccessfully && Await(loading).IsCompletedSuccessfully);
        Assert.IsType<ContentException>(missing.Exception?.InnerException);

        static async Task Await(Operation operation) => await operation;
    }

    [Fact]
    public void A_method_can_leave_the_main_thread_wait_there_and_come_back()
    {
        using var engine = new TestEngine();
        List<bool> isOnMain = [];

        var trip = Travel();
        engine.StepUntil(() => trip.IsCompletedSuccessfully);

        Assert.Equal([false, false, true], isOnMain);

        async Task Travel()
        {
            await AsyncTools.ToThreadPool();
            isOnMain.Add(SynchronizationContext.Current == AsyncTools.MainThreadContext);
            // This wait begins off the main thread, and the next entry shows that it also ends
            // there.
            await 0.1f;
            isOnMain.Add(SynchronizationContext.Current == AsyncTools.MainThreadContext);
            await AsyncTools.ToMainThread();
            isOnMain.Add(SynchronizationContext.Current == AsyncTools.MainThreadContext);
        }
    }
}
