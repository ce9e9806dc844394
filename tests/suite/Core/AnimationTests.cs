/*
 * Steps a bare engine by hand and compares positions, scales and rotations at chosen moments of an
 * animation. Each test gets its own engine. Components come from small XML templates that Make
 * writes into the host's content and instantiates, while the pendulum swings a plain object.
 */
using Game.Harness;
using Kestrune.Core.Animation;
using Kestrune.Core.Tools;
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Game.Tests.Core;

public sealed class AnimationTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(0, new[] { 6f, 10 })]
    [InlineData(3, new[] { 6f, 14, 10, 12, 10 })]
    public void A_pendulum_swings_ever_less_and_ends_where_it_began(int shakes, float[] turningPoints)
    {
        var block = new SceneObject("Block") { Position = new Vector3(10, 0, 0) };

        var swing = block.DOPendulum(new Vector3(4, 0, 0), 0.25f, shakes, Ease.Linear, 0.5f);

        // The first step of 0.125 s reaches 10 - 4 = 6, and each later one of 0.25 s the next
        // listed point. ToList runs the steps just once, before the comparison and the check
        // below.
        Assert.Equal(turningPoints, turningPoints.Select((_, index) =>
        {
            engine.Step(index == 0 ? 0.125f : 0.25f);
            return MathF.Round(block.Position.X, 3);
        }).ToList());
        Assert.False(swing.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bump_pulses_by_itself_or_on_demand_and_leaves_the_scale_whole(bool manual)
    {
        var bump = Make<Bump>($"""<Object><Bump manualSwitch="{manual}" /></Object>""");
        engine.StepSeconds(0.3f);
        // After 0.3 s the automatic bump has left scale 1 and the manual one has not, so the
        // comparison must equal the flag.
        Assert.Equal(manual, bump.SceneObject.LocalScale == Vector3.One);

        bump.Enabled = true;
        engine.StepSeconds(2.1f);
        Assert.Equal(1.1f, bump.SceneObject.LocalScale.X, 0.01f);

        bump.SceneObject.IsActive = false;
        engine.Step();
        Assert.Equal(Vector3.One, bump.SceneObject.LocalScale);
    }

    [Theory]
    [InlineData("Upside", 0, 50)]
    [InlineData("Left", -200, 0)]
    public void A_toggled_panel_slides_out_by_its_size_stays_and_comes_back(string direction, float x, float y)
    {
        var panel = Make<SlideOutRectangle>(
            $"""<Rect size="200 50"><SlideOutRectangle slidingBody="#self" slidingDirection="{direction}" /></Rect>""");

        panel.ToggleSlider();
        engine.StepSeconds(3.4f);
        Assert.Equal((true, new Vector2(x, y)), (panel.IsCurrentlyOut, panel.UiRect.AnchoredPosition));

        // There is no second toggle: the panel must have returned by itself 4.7 s after the first.
        engine.StepSeconds(1.3f);
        Assert.Equal((false, Vector2.Zero), (panel.IsCurrentlyOut, panel.UiRect.AnchoredPosition));
    }

    [Fact]
    public void A_wanderer_rests_until_started_and_then_stays_near_where_it_was_last_put()
    {
        var wanderer = Make<WanderAround>("<Object><WanderAround /></Object>");
        var body = wanderer.SceneObject;
        engine.StepSeconds(1);
        Assert.Equal(Vector3.Zero, body.Position);

        wanderer.StartWandering();
        engine.StepSeconds(1);
        body.Position = new Vector3(50, 0, 0);
        engine.StepSeconds(5);

        // The lower bound shows that it still moves, the upper that it stays around the new place
        // and not the origin.
        Assert.InRange(Vector3.Distance(body.Position, new Vector3(50, 0, 0)), 0.001f, 0.7f);
        Assert.False(body.LocalRotation.IsIdentity);
    }

    private T Make<T>(string template)
        where T : Component
    {
        // The file must be written before the first load of Subject, so call this once per engine.
        engine.Host.WithFile("Subject.xml", template);
        return Resources.Load<Template<T>>("Subject").Instantiate();
    }
}
