/*
 * Steps an engine by chosen lengths of time to check the frame clock, the timers and the return of
 * background work to the frame.
 */
using Game.Harness;
using Kestrune.Engine.Timing;

namespace Game.Tests.Engine;

public sealed class TimingTests
{
    [Fact]
    public void A_long_stall_counts_as_one_short_frame()
    {
        using var engine = new TestEngine();
        var called = false;
        Timers.After(1, () => called = true);

        engine.Step(3600);

        // An hour passes, yet the timer of one second stays quiet, because timers too see only the
        // capped delta.
        Assert.Equal((Time.MaxDelta, false), (Time.Delta, called));
    }

    [Fact]
    public void Timers_run_in_order_on_real_time_and_never_in_the_frame_that_set_them()
    {
        using var engine = new TestEngine();
        List<string> calls = [];
        Time.Scale = 0;
        Timers.After(0.15f, () => Note("late"));
        Timers.NextFrame(() => Timers.NextFrame(() => Note("nested")));
        Timers.NextFrame(() => Note("first"));

        engine.Step(0.1f);
        engine.Step(0.1f);

        // The inner NextFrame is set during frame 1 and so waits for frame 2. The 0.15 second
        // timer is not due at 0.1 but is at 0.2, with the scale at 0 throughout.
        Assert.Equal(["first 1", "nested 2", "late 2"], calls);

        void Note(string what) => calls.Add($"{what} {Time.Frame}");
    }

    [Fact]
    public void Background_work_comes_back_within_a_frame_and_its_failure_is_logged()
    {
        using var engine = new TestEngine();
        Work().Forget();

        engine.Step();

        Assert.EndsWith("42 in frame 1", Assert.Single(engine.Log.TakeErrors()));

        // The await is evaluated before Time.Frame is read, so the message carries the frame in
        // which the work came back.
        static async Task Work() =>
            throw new InvalidOperationException($"{await Background.Run(() => 42)} in frame {Time.Frame}");
    }
}
