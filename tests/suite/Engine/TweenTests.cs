/*
 * Checks easing curves, single tweens and sequences by starting them on an object or a Lifetime
 * and stepping a TestEngine by exact amounts. The engine must exist before a tween is made and
 * advances it with each step. Most checks compare the final position with a value worked out from
 * the elapsed time. Others follow what ends a tween: its own completion, a kill, a replacement or
 * the end of its owner.
 */
using Game.Harness;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Tweens;

namespace Game.Tests.Engine;

public sealed class TweenTests
{
    private static readonly Vector3 Right = Vector3.UnitX;

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Samples lie 0.001 apart, so the limit of 0.03 allows a slope of up to 30 and still
            // catches a break in the curve.
            var curve = Enumerable.Range(0, 1001).Select(i => Easing.Evaluate(ease, i / 1000f)).ToArray();
            Assert.True(curve.Zip(curve.Skip(1)).All(pair => MathF.Abs(pair.Second - pair.First) < 0.03f), $"{ease} jumps");
        }
    }

    [Fact]
    public void A_tween_reads_its_start_when_it_begins_and_eases_out_by_default()
    {
        using var engine = new TestEngine();
        var block = new SceneObject("block");
        block.MoveBy(4 * Right, 0.5f).Delayed(0.25f);

        engine.Step(0.125f);
        block.Position = 10 * Right;
        engine.Step(0.125f);
        engine.Step(0.25f);

        // The delay uses up the first 0.25 seconds, so the start is read as 10, after the move by
        // hand. Half of the duration then gives an eased share of 0.75, and 10 + 4 × 0.75 = 13. A
        // linear tween would stand at 12.
        Assert.Equal(13, block.Position.X, 0.001f);
    }

    [Theory]
    [InlineData("complete", 8, true)]
    [InlineData("kill", 2, false)]
    [InlineData("replace", -1, false)]
    [InlineData("destroy", 4, false)]
    public void However_a_tween_ends_it_releases_its_awaiters(string ending, float finalX, bool callsBack)
    {
        using var engine = new TestEngine();
        var block = new SceneObject("block");
        var calledBack = false;
        var tween = block.MoveTo(8 * Right, 1).Eased(Ease.Linear).OnComplete(() => calledBack = true);
        // The completion is taken while the tween runs, so the test sees that one already handed
        // out is released.
        var completion = tween.Completion;
        engine.Step(0.25f);

        Action end = ending switch
        {
            "complete" => tween.Complete,
            "kill" => tween.Kill,
            "replace" => () => block.MoveLocalTo(-Right, 0.1f),
            _ => block.Destroy,
        };
        end();
        engine.Step(0.25f);
        engine.Step(0.25f);

        // At the ending x is 2. Completing jumps to 8, killing stays at 2 and the replacement runs
        // on to -1. Destroying lets the tween move for one more step, to 4, and not for the
        // second, which would give 6.
        Assert.Equal((finalX, callsBack, true, 0), (block.Position.X, calledBack, completion.IsCompleted, TweenPlayer.LiveCount));
    }

    [Fact]
    public void A_tween_releases_its_awaiters_when_the_awaiter_of_a_later_one_ends_its_owner()
    {
        using var engine = new TestEngine();
        var (first, second) = (new Lifetime(), new Lifetime());
        var completion = Tween.Sequence(first).Pause(10).Completion;
        // Ending the second owner runs this callback, which ends the first owner while the second
        // tween is still being released. Both pauses last 10 seconds, so time alone cannot
        // complete either of them here.
        Tween.Sequence(second).Pause(10).Completion.GetAwaiter().OnCompleted(first.End);

        second.End();
        engine.StepSeconds(0.1f);

        Assert.True(completion.IsCompleted);
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.25f)]
    public void A_looping_sequence_skips_nothing_and_does_not_drift_at_any_frame_rate(float frame)
    {
        using var engine = new TestEngine();
        var block = new SceneObject("block");
        List<float> seen = [];
        var swing = Tween.Sequence(block)
            .Pause(0.03f)
            .Then(block.MoveBy(Right, 0.02f))
            .Call(() => seen.Add(block.Position.X))
            .Then(block.MoveBy(-Right, 0.02f))
            .Looped(5);

        while (swing.IsActive)
        {
            engine.Step(frame);
        }

        // One round lasts 0.07 seconds. Frames of 0.25 seconds pass the call three times in the
        // first frame, at 0.05, 0.12 and 0.19, and twice in the second. Each call must still see
        // exactly 1, the end of the move before it.
        Assert.Equal([1, 1, 1, 1, 1], seen);
        Assert.Equal(Vector3.Zero, block.Position);
    }

    [Fact]
    public void Replacing_one_property_of_a_sequence_leaves_it_the_others()
    {
        using var engine = new TestEngine();
        var block = new SceneObject("block");
        Tween.Sequence(block).Then(block.ScaleTo(2, 0.2f)).Join(block.MoveTo(Right, 0.2f)).Looped(2, LoopStyle.BackAndForth);
        engine.Step(0.1f);

        block.MoveTo(5 * Right, 0.05f);
        engine.StepSeconds(1);

        // The scale goes to 2 and back to 1 as planned. Had the sequence kept hold of the position
        // too, its way back would have pulled the block away from 5.
        Assert.Equal((Vector3.One, 5 * Right), (block.LocalScale, block.Position));
    }

    [Fact]
    public void Only_real_time_tweens_run_while_the_game_stands_still()
    {
        using var engine = new TestEngine();
        List<string> calls = [];
        Tween.DelayedCall(new Lifetime(), 0.1f, () => calls.Add("game"));
        Tween.DelayedCall(new Lifetime(), 0.1f, () => calls.Add("real")).InRealTime();

        Time.Scale = 0;
        engine.StepSeconds(1);

        // Both calls have the same delay and differ only in InRealTime, so the scale of 0 is what
        // holds the first one back.
        Assert.Equal(["real"], calls);
    }
}
