/*
 * Checks how faders shape the life of a window: where it starts, when it counts as opened, and
 * when it is destroyed after closing. Each test builds a desk whose window template carries one
 * fader, opens the window, steps time past or into the fade, and reads the window's diary and
 * transform. Waits of 0.3 seconds outlast the fades under test, except that of the clouds, which
 * lasts a second.
 */
using Kestrune.Engine.Animation;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;
using Kestrune.Interface.Faders;
using Kestrune.Interface.Windows;

namespace Game.Tests.Interface.Windows;

public sealed class FaderTests
{
    [Theory]
    [InlineData("""<BottomUpFader delta="300" />""", 0, -300, 1)]
    [InlineData("""<BottomUpFader delta="300" invert="true" />""", 0, 300, 1)]
    [InlineData("""<RightLeftFader delta="300" />""", -300, 0, 1)]
    [InlineData("""<BumpCrossFader scale="0.5" />""", 0, 0, 0.5f)]
    public void A_window_fades_in_to_its_place_hides_and_returns_and_closes_once(string fader, float x, float y, float scale)
    {
        using var desk = Desk.WithWindow(fader);
        var window = desk.Open(new InfoPopUpOptions { Text = "news" });
        var rect = window.UiRect;
        // Read before any frame has run, so this is the starting pose: a delta of 300 puts the
        // window at y = -300, or at 300 when inverted.
        Assert.Equal((new Vector2(x, y), scale), (rect.AnchoredPosition, rect.LocalScale.X));
        desk.StepSeconds(0.3f);
        Assert.Equal(["opening", "prepare news", "opened", "hook"], window.Diary);

        window.Hide();
        desk.StepSeconds(0.3f);
        Assert.True(window.IsHidden && !rect.IsActive);
        window.Show();
        desk.StepSeconds(0.3f);
        // Not every fader uses an alpha group, so a missing one counts as fully visible.
        Assert.Equal((Vector2.Zero, 1, 1), (rect.AnchoredPosition, rect.LocalScale.X, rect.Find<AlphaGroup>()?.Alpha ?? 1));
        Assert.False(window.IsHidden);

        window.Diary.Clear();
        window.Close();
        desk.Step();
        // The second close falls while the window is still fading out and must add nothing to the
        // diary.
        window.Close();
        Assert.Equal(["before", "closing"], window.Diary);
        desk.StepSeconds(0.3f);
        Assert.Equal(["before", "closing", "closed"], window.Diary);
        Assert.False(window.IsAlive);
    }

    [Theory]
    [InlineData("""<BottomUpFader delta="300" />""")]
    [InlineData("<BumpCrossFader />")]
    public void A_window_that_is_closed_while_it_fades_in_goes_without_having_opened(string fader)
    {
        using var desk = Desk.WithWindow(fader);
        var window = desk.Open();
        desk.StepFrames(2);

        window.Close();
        desk.StepSeconds(0.3f);

        // Neither "opened" nor "hook" may appear, even after the time the fade-in would have
        // needed. No options were passed, so there is no "prepare" entry either.
        Assert.Equal(["opening", "before", "closing", "closed"], window.Diary);
    }

    [Fact]
    public void A_window_that_fades_away_is_open_at_once_and_lingers_when_it_closes()
    {
        using var desk = Desk.WithWindow("""<FadeAwayFader duration="0.2" />""");
        var window = desk.Open();
        Assert.Contains("opened", window.Diary);

        window.Close();
        desk.StepSeconds(0.1f);
        // Halfway through the 0.2 second fade; the wide range leaves room for easing and frame
        // length.
        Assert.InRange(window.SceneObject.Get<AlphaGroup>().Alpha, 0.1f, 0.9f);
        desk.StepSeconds(0.2f);
        Assert.False(window.IsAlive);
    }

    [Fact]
    public void A_window_comes_and_goes_behind_the_clouds_in_real_time_or_at_once_without_them()
    {
        using var desk = Desk.WithWindow("""<CloudsFader duration="1" />""");
        // The scene has no clouds yet, so the fader has nothing to wait for and the window opens
        // at once.
        Assert.Contains("opened", desk.Open().Diary);
        var clouds = new SceneObject("clouds");
        clouds.Add<ClipPlayer>();
        clouds.Add<CloudsTransition>();
        var animator = clouds.Add<Animator>();
        // Game time stands still from here on, so only real time can move the fade along.
        Time.Scale = 0;

        var window = desk.Open();
        desk.StepSeconds(0.9f);
        // At 0.9 of 1 second the clouds are still closed and the new window stays inactive; by 1.1
        // it is shown and the flag is cleared. Closing keeps the same times, with the window
        // destroyed at the end.
        Assert.Equal((false, true), (window.SceneObject.IsActive, animator.GetFlag("CloudTransitionFX")));
        desk.StepSeconds(0.2f);
        Assert.Equal((true, false), (window.SceneObject.IsActive, animator.GetFlag("CloudTransitionFX")));

        window.Close();
        desk.StepSeconds(0.9f);
        Assert.True(window.IsAlive);
        desk.StepSeconds(0.2f);
        Assert.Equal((false, false), (window.IsAlive, animator.GetFlag("CloudTransitionFX")));
    }
}
