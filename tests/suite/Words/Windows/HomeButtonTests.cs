/*
 * Checks when the start button's glare begins, using a small scene that sets short times on the
 * button template. The test starts the animation and moves the engine's clock by hand to either
 * side of the expected moment.
 */
using Game.Harness;
using Game.Words.Effects;
using Game.Words.Windows.Buttons;
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Game.Tests.Words.Windows;

public sealed class HomeButtonTests
{
    [Fact]
    public void The_start_button_glares_only_once_its_punch_is_over_and_its_wait_has_passed()
    {
        using var engine = new TestEngine(new TestHost().WithFile("Start.xml", """
            <Rect>
              <Use id="start" template="Game1/Parts/AnimatedButton">
                <HomeButton alphaFader="#self" buttonText="#start/label" glareMask="#start/glare" button="#self" glarePeriod="4"
                            delayBeforeGlare="0.2">
                  <punchAnimation targetValue="0.1 0.1 0" duration="0.4" />
                </HomeButton>
              </Use>
            </Rect>
            """));
        var button = Resources.Load<Template>("Start").Instantiate().FindInChildren<HomeButton>()!;
        // The mask is inactive until the glare begins, so the search has to include inactive
        // objects.
        var glare = button.SceneObject.FindInChildren<GlareMask>(includeInactive: true)!.SceneObject;

        // The result is not awaited, because time passes only through the steps below.
        _ = button.Animate();
        // The punch takes 0.4 s and the wait 0.2 s, so the glare is due at 0.6 s: off at 0.55, on
        // at 0.65.
        engine.StepSeconds(0.55f);
        Assert.False(glare.IsActive);
        engine.StepSeconds(0.1f);
        Assert.True(glare.IsActive);
    }
}
