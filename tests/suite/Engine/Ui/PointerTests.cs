/*
 * Follows the pointer from a hit test to the control that reacts. A Stage queues presses, moves
 * and releases as host events, and a step hands them to the event system, which picks the topmost
 * object that catches the pointer. The tests cover what counts as a hit, when a press and a
 * release make a click, and how a button looks while hovered, held or out of use. Lower and Upper
 * are two buttons of the same size in the same place, so the later one covers the earlier unless a
 * case changes that.
 */
using Game.Harness;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;
using Kestrune.Engine.Ui;

namespace Game.Tests.Engine.Ui;

public sealed class PointerTests
{
    private const string Lower = """<Rect id="lower" size="200"><Button /></Rect>""";
    private const string Upper = """<Rect id="upper" size="200"><Button /></Rect>""";

    /// <summary>
    /// An image is passed over unless it catches the pointer, and then it is hit even when fully
    /// transparent. The masked case shows only x from 10 to 110, which misses the middle. The
    /// cutout lets the pointer through where the lower button lies.
    /// </summary>
    [Theory]
    [InlineData(Lower + Upper, "upper lower")]
    [InlineData($"""<Rect><Canvas order="1" />{Upper}</Rect>{Lower}""", "upper lower")]
    [InlineData($"""{Lower}<Rect size="200"><Image /></Rect>""", "lower")]
    [InlineData($"""{Lower}<Rect id="veil" size="200"><Image color="#00000000" catchesPointer="true" /></Rect>""", "veil lower")]
    [InlineData($"""{Lower}<Rect active="false">{Upper}</Rect>""", "lower")]
    [InlineData($"""{Lower}<Rect scale="0">{Upper}</Rect>""", "lower")]
    [InlineData($"""{Lower}<Rect><AlphaGroup blocksPointer="false" />{Upper}</Rect>""", "lower")]
    [InlineData($"""{Lower}<Rect position="60 0" size="100"><Mask />{Upper}</Rect>""", "lower")]
    [InlineData($"""{Lower}<Rect><Cutout hole="#lower" />{Upper}</Rect>""", "lower")]
    public void Hits_come_topmost_first_and_only_where_something_shows_and_catches(string xml, string hits)
    {
        using var stage = new Stage(xml);

        Assert.Equal(hits, string.Join(' ', EventSystem.Current!.HitsAt(Stage.Middle)));
    }

    [Fact]
    public void A_button_on_a_camera_canvas_is_clicked_where_it_shows()
    {
        using var stage = new Stage("");
        // The camera is moved and turned so that the click can land only if the canvas is placed
        // by the camera's view.
        new SceneObject("camera") { LocalPosition = new Vector3(3, 4, -10), LocalAngles = new Vector3(20, 30, 0) }.Add<Camera>();
        var canvas = new UiRect("canvas").Add(new Canvas { Mode = CanvasMode.Camera });
        var toggle = new UiRect("toggle", canvas.SceneObject) { Size = new(50), AnchoredPosition = new(300, -500) }.Add<Toggle>();

        stage.Click(Stage.Middle + new Vector2(300, -500));

        Assert.True(toggle.IsOn);
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 150, 1)]
    [InlineData(0, 400, 0)]
    [InlineData(400, 0, 0)]
    public void A_press_and_release_on_a_button_or_its_child_is_a_click_even_in_one_frame(int pressX, int releaseX, int expected)
    {
        // The child reaches from 100 to 200 right of the middle and catches the pointer itself, so
        // a release at 150 has to be passed up to the button. At 400 there is neither of them.
        using var stage = new Stage("""
            <Rect id="button" size="200"><Button /><Rect position="150 0" size="100"><Image catchesPointer="true" /></Rect></Rect>
            """);
        var clicks = 0;
        stage["button"].Get<Button>().Clicked += () => clicks++;

        stage.Press(Stage.Middle + new Vector2(pressX, 0));
        stage.Release(Stage.Middle + new Vector2(releaseX, 0));
        stage.Step();

        Assert.Equal(expected, clicks);
    }

    [Theory]
    [InlineData(HostEventKind.FocusLost)]
    [InlineData(HostEventKind.Paused)]
    public void A_press_that_the_system_cuts_off_clicks_nothing_and_the_next_press_is_a_click(HostEventKind cut)
    {
        using var stage = new Stage(Lower);
        var clicks = 0;
        stage["lower"].Get<Button>().Clicked += () => clicks++;

        stage.Press(Stage.Middle);
        stage.Step();
        stage.Host.Send(new HostEvent(cut));
        // The matching return event follows at once, so the release arrives in an active game and
        // only the forgotten press keeps it from being a click.
        stage.Host.Send(new HostEvent(cut is HostEventKind.Paused ? HostEventKind.Resumed : HostEventKind.FocusGained));
        stage.Release(Stage.Middle);
        stage.Step();

        Assert.Equal(0, clicks);
        stage.Click(Stage.Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void What_a_click_makes_has_started_before_a_second_click_of_the_same_frame_reaches_it()
    {
        using var stage = new Stage(Lower);
        var made = new StartWatcher();
        // The new object covers the button, so the second press has to land on it and not on the
        // button again.
        stage["lower"].Get<Button>().Clicked += () => new UiRect("made", stage["lower"].Parent) { Size = new(200) }.Add(made);

        // Both clicks are queued before the single step, so they are handled in one frame.
        for (var click = 0; click < 2; click++)
        {
            stage.Press(Stage.Middle);
            stage.Release(Stage.Middle);
        }

        stage.Step();

        Assert.Equal(["start", "press"], made.Calls);
    }

    [Theory]
    [InlineData("""<Rect size="200"><Button interactable="false" onClick="#self.Destroy" /></Rect>""")]
    [InlineData("""<Rect><AlphaGroup interactable="false" /><Rect size="200"><Button onClick="#self.Destroy" /></Rect></Rect>""")]
    public void A_button_out_of_use_does_nothing_and_shields_what_lies_behind(string xml)
    {
        // The button out of use comes last and lies on top. If it acted, or let the click through,
        // one of the two would be gone.
        using var stage = new Stage("""<Rect size="200"><Button onClick="#self.Destroy" /></Rect>""" + xml);

        stage.Click(Stage.Middle);

        Assert.Equal(2, SceneDirector.FindAll<Button>().Count);
    }

    [Fact]
    public void A_failing_listener_does_not_keep_the_click_from_the_next_and_a_second_event_system_does_not_double_it()
    {
        using var stage = new Stage(Lower);
        // With two event systems handling the same click there would be two counts and two logged
        // errors.
        new SceneObject("second").Add<EventSystem>();
        var clicks = 0;
        var button = stage["lower"].Get<Button>();
        // An exception in a plain multicast call would end it before the next listener, so the
        // listeners have to be called one by one.
        button.Clicked += () => throw new InvalidOperationException("broken");
        button.Clicked += () => clicks++;

        stage.Click(button);

        Assert.Equal(1, clicks);
        Assert.Single(stage.Log.TakeErrors());
    }

    [Fact]
    public void A_button_swells_and_sinks_on_top_of_its_own_scale_and_notices_being_covered()
    {
        using var stage = new Stage(Lower + Upper);
        var button = stage["lower"];
        stage["upper"].IsActive = false;
        // This tween changes the button's own scale while the hover effect is at work, so the two
        // must not overwrite each other.
        button.ScaleTo(2, 0.3f);

        stage.MoveTo(Stage.Middle);
        Assert.InRange(SettledScale(), 2.01f, 2.2f);
        stage.Press(Stage.Middle);
        Assert.InRange(SettledScale(), 1.7f, 1.99f);
        stage.Release(Stage.Middle);
        // The pointer does not move here. Being covered is enough to end the hover and bring the
        // scale back to exactly 2.
        stage["upper"].IsActive = true;
        Assert.Equal(2, SettledScale());
        Assert.Equal(new Vector3(2), button.LocalScale);

        // Steps long enough for the 0.3 second tween and the button's effect to finish, then reads
        // the scale from the matrix, where both are combined. LocalScale holds the button's own
        // part alone.
        float SettledScale()
        {
            stage.StepSeconds(0.6f);
            return button.LocalMatrix.M11;
        }
    }

    [Fact]
    public void A_button_out_of_use_is_drawn_darker_with_all_that_it_holds()
    {
        // The image sits on a child and not on the button, so the darkening has to reach down the
        // tree.
        using var stage = new Stage("""<Rect><Button interactable="false" /><Rect size="100"><Image /></Rect></Rect>""");

        stage.StepSeconds(0.5f);

        using var snapshot = stage.Capture();
        Assert.InRange(snapshot.ColorAt(Stage.Middle).R, 0.5f, 0.8f);
    }

    [Fact]
    public void A_frame_at_rest_allocates_nothing()
    {
        using var stage = new Stage($"""
            <Rect size="600"><ScrollView content="#list" /><Mask />
              <Rect id="list" size="600"><ColumnLayout stretchWidth="true" /><FitToContent height="true" />
                {Lower}{Upper}<Rect><Text text="Some words" /><FitToContent height="true" /></Rect>
              </Rect>
            </Rect>
            """);
        stage.MoveTo(Stage.Middle);
        // A second of warming up lets layouts and the hover effect come to rest, so that one-time
        // allocations fall outside the measurement.
        stage.StepSeconds(1);

        long allocated = 0;
        for (var frame = 0; frame < 30; frame++)
        {
            // The clock is advanced before the counter is read and the frame is run directly, so
            // only the engine's own frame is measured. The counter covers this thread alone.
            stage.Host.Clock.Advance(TimeSpan.FromSeconds(TestEngine.FrameSeconds));
            var before = GC.GetAllocatedBytesForCurrentThread();
            stage.Engine.RunFrame();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Notes the order in which it is started and pressed. It is a Control so that the event system
    /// can deliver the press to it.
    /// </summary>
    private sealed class StartWatcher : Control
    {
        public List<string> Calls { get; } = [];

        public override void OnPress(PointerEvent pointerEvent) => Calls.Add("press");

        protected override void OnStart() => Calls.Add("start");
    }
}
