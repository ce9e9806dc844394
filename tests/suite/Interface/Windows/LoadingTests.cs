/*
 * Checks the loading window in a running game, the picture that covers the screen until it opens,
 * and the animated dots of its text. The first two tests start the whole game and step it, the
 * first with a window template of its own to have known times. The dots need only a Stage with one
 * label.
 */
using Game.Harness;
using Game.Tests.Engine.Ui;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Interface.Loading;
using Kestrune.Interface.Windows;

namespace Game.Tests.Interface.Windows;

public sealed class LoadingTests
{
    [Fact]
    public void The_start_up_waits_for_the_bar_and_closes_the_loading_window_half_a_second_later()
    {
        using var game = new TestGame(new TestHost().WithFile("Common/UI/LoadingWindow.xml", """
            <Rect>
              <FadeAwayFader duration="0.4" />
              <LoadingWindow loadingProgress="#self">
                <progressSteps><Item step="0.3" time="0.5" /><Item step="1" time="1" /></progressSteps>
              </LoadingWindow>
              <Image fillAmount="0" />
            </Rect>
            """));
        game.StepUntil(() => SceneDirector.Find<LoadingWindow>() is not null);
        var window = SceneDirector.Find<LoadingWindow>()!;
        // The start-up has already made the window, so this request must not add a second one.
        new GlobalWindowCreationWrapper<LoadingWindow>(game.Resolve<UiBuilder>()).Execute();
        Assert.Single(SceneDirector.FindAll<LoadingWindow>());

        // The bar jumps at the end of each step, at 0.5 and 1.5 seconds. The readings fall at 0.4,
        // 0.6, 1.4, 1.6 and 1.9; closing begins at 2.0 and the fade of 0.4 ends at 2.4, between
        // the last two checks.
        foreach (var (seconds, fill) in new[] { (0.4f, 0), (0.2f, 0.3f), (0.8f, 0.3f), (0.2f, 1), (0.3f, 1) })
        {
            game.StepSeconds(seconds);
            Assert.Equal((fill, true), (window.SceneObject.Get<Image>().FillAmount, window.IsAlive));
        }

        // It fades out, and only then says so.
        game.StepSeconds(0.3f);
        Assert.Equal((true, true), (window.IsClosing, window.IsAlive));
        Assert.DoesNotContain(LoadingWindow.ClosedLine, game.Log.Lines);
        game.StepSeconds(0.3f);
        Assert.False(window.IsAlive);
        Assert.Single(game.Log.Lines, LoadingWindow.ClosedLine);
    }

    [Fact]
    public void The_loading_picture_stands_from_the_first_frame_until_the_loading_window_has_opened()
    {
        using var game = new TestGame();
        var (sky, opened) = (new Vector2(60, 1500), false);
        LoadingWindow? window = null;
        List<Color> seen = [];
        // Only the window's Opened event ends the loop, and every frame until then adds a colour,
        // including those before the window exists.
        while (!opened)
        {
            game.Step();
            if (window is null && SceneDirector.Find<LoadingWindow>() is { } found)
            {
                (window = found).Opened += () => opened = true;
            }

            using var frame = game.Capture(108);
            seen.Add(frame.ColorAt(sky));
        }

        game.Step();
        using var open = game.Capture(108);
        // The open window serves as the reference, so a flash of any other colour in an earlier
        // frame fails the test.
        Assert.All(seen, color => Assert.Equal(open.ColorAt(sky), color, (a, b) => Distance(a, b) < 0.02f));
        Assert.DoesNotContain(SceneDirector.FindAll<LoadingBackdrop>(includeInactive: true), backdrop => backdrop.IsRunning);
    }

    [Fact]
    public void The_loading_dots_count_up_and_start_over_while_the_text_keeps_its_width()
    {
        using var stage = new Stage("""<Rect id="label"><Text text="Wait" /><LoadingAnimation loadingText="#self" /></Rect>""");
        var text = stage["label"].Get<Text>();
        var width = text.PreferredSize().X;

        foreach (var visible in new[] { "Wait", "Wait.", "Wait..", "Wait" })
        {
            // The visible text ends at the first tag. What follows it is markup that keeps the
            // preferred width equal to the one measured at the start.
            Assert.Equal((visible, width), (text.Value.Split('<')[0], text.PreferredSize().X));
            stage.StepSeconds(0.55f);
        }
    }

    /// <summary>
    /// The largest difference in a single channel, with alpha left out.
    /// </summary>
    private static float Distance(Color a, Color b) =>
        MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));
}
