/*
 * Builds small widget trees from markup on a Stage and moves its clock by hand to check a
 * one-click button, a badge with counts, an animated number and a hint. The tests act through the
 * widgets' own methods and read back text, scale and activity. Each test owns and disposes of its
 * stage. The waits are measured against the widgets' animations, so a changed duration can break a
 * test here.
 */
using Game.Harness;
using Game.Tests.Engine.Ui;
using Kestrune.Engine.Graphics;
using Kestrune.Interface.Widgets;

namespace Game.Tests.Interface.Windows;

public sealed class WidgetTests
{
    [Fact]
    public void A_one_click_button_acts_once_until_it_is_reset()
    {
        using var stage = new Stage("""<Rect id="button" size="100"><OneClickButton /></Rect>""");
        var button = stage["button"].Get<OneClickButton>();
        var clicks = 0;
        button.Clicked += () => clicks++;

        stage.Click(button);
        stage.Click(button);
        Assert.Equal(1, clicks);

        button.ResetButton();
        stage.Click(button);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_badge_shows_the_sum_of_its_counts_and_shrinks_away_at_zero()
    {
        using var stage = new Stage("""
            <Rect id="badge" active="false"><NotificationIcon /><Rect id="sum"><Text /></Rect></Rect>
            """);
        var badge = stage["badge"];
        // Each step sets one key and expects the sum over both: 2, then 2 + 3 = 5, then 0 + 3 = 3.
        // At a sum of 0 the text stays "3" and the scale goes to 0, while the object itself
        // remains active.
        var steps = new[] { ("a", 2, "2", 1), ("b", 3, "5", 1), ("a", 0, "3", 1), ("b", 0, "3", 0) };

        foreach (var (key, count, text, scale) in steps)
        {
            badge.Get<NotificationIcon>().Set(key, count);
            stage.StepSeconds(0.3f);
            Assert.Equal((text, scale, true), (stage["sum"].Get<Text>().Value, badge.LocalScale.X, badge.IsActive));
        }
    }

    [Fact]
    public void A_second_addition_finishes_the_first_count_and_goes_on_from_there()
    {
        using var stage = new Stage("""<Rect id="counter"><AnimatedValue /><Text /></Rect>""");
        var (counter, text) = (stage["counter"].Get<AnimatedValue>(), stage["counter"].Get<Text>());
        List<string> stops = [];
        // The text is read at the moment of completion, so it must already show the final number
        // when the event fires.
        counter.AnimationComplete += () => stops.Add(text.Value);

        counter.Add(100);
        stage.Step();
        // The new value arrives after a single step, while the count to 100 is still running. It
        // is odd and above 2^24 = 16,777,216, so a float could not hold it exactly and a detour
        // through one would show in the text.
        counter.Value = 20_000_001;
        stage.StepSeconds(1.1f);

        Assert.Equal(["100", "20000001"], stops);
    }

    [Fact]
    public void A_hint_that_is_shown_again_while_it_shrinks_stays()
    {
        using var stage = new Stage("""
            <Rect id="button"><PlainHintButton hintObject="#hint" /><Rect id="hint" active="false" /></Rect>
            """);
        var (button, hint) = (stage["button"].Get<PlainHintButton>(), stage["hint"]);
        button.TryShow();
        stage.StepSeconds(0.2f);

        button.TryHide();
        // Three frames leave the shrinking unfinished. The 0.6 s after the second TryShow outlast
        // a whole hide, so a shrink that was not cancelled would have switched the hint off by
        // then.
        stage.StepFrames(3);
        button.TryShow();
        stage.StepSeconds(0.6f);
        Assert.True(hint.IsActive);
        Assert.Equal(1, hint.LocalScale.X, 0.001f);

        button.TryHide();
        stage.StepSeconds(0.2f);
        // A hidden hint is inactive but has its full scale back, ready for the next show.
        Assert.Equal((false, 1), (hint.IsActive, hint.LocalScale.X));
    }

    /// <summary>
    /// Overrides the hooks with empty bodies, so that nothing but the test's own TryShow and
    /// TryHide calls moves the hint.
    /// </summary>
    public sealed class PlainHintButton : SmartHintButton
    {
        public override void OnClick() => TryHide();

        protected override void Subscribe()
        {
        }

        protected override void Init()
        {
        }

        protected override void Unsubscribe()
        {
        }
    }
}
