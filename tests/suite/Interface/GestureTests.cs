/*
 * Drives the input module with scripted pointer steps and compares the gestures it raises, along
 * with the joystick and its view, which build on the same input. xUnit creates the class anew for
 * each test, so the bench and the recorded lists start empty. The constructor subscribes a
 * recorder to the input events; Play then turns a script into pointer actions, one frame apart,
 * and the test compares the record. Offsets in scripts are measured from Origin, not from the
 * previous position.
 */
using Game.Harness;
using Kestrune.Core.Modules;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;
using Kestrune.Interface.Gestures;
using Kestrune.Interface.Input;

namespace Game.Tests.Interface;

public sealed class GestureTests : IDisposable
{
    /// <summary>
    /// The rows of the tests sit on these limits: a move of 20 still taps, 29 does neither, 30
    /// starts a drag, and a swipe has to cover 100 within a quarter of a second.
    /// </summary>
    private const string Settings = """
        { "maxMoveDistance": 20, "dragThreshold": 30, "swipeThreshold": 100, "maxSwipeTime": 0.25, "swipeAngle": 60 }
        """;

    private const string Stick = """
        <Rect>
          <JoystickView size="100" originMarker="#origin" span="#span" images="#span" />
          <Rect id="origin" />
          <Rect id="span" size="50"><Image /></Rect>
        </Rect>
        """;

    private static readonly Vector2 Origin = new(500, 500);

    private readonly ModuleBench bench = new(
        new TestHost().WithFile("Settings/Input/CustomInputSettings.json", Settings).WithFile("Stick.xml", Stick),
        BuildType.Release,
        new InputInstaller());

    private readonly List<string> events = [];
    private readonly List<float> progress = [];
    private readonly IInputProvider input;

    public GestureTests()
    {
        input = bench.Container.Resolve<IInputProvider>();
        // The pointer is put in place and a frame is run before anything is subscribed, so this
        // first move stays out of the record.
        bench.MoveTo(Origin);
        bench.Step();

        input.OnPointerDown += _ => events.Add("down");
        input.OnPointerMove += _ => events.Add("move");
        input.OnPointerUp += _ => events.Add("up");
        // A tap reports where the press began, not where the release fell: after "press 20,0
        // release" the position is still Origin. A press that begins at 50,0 is therefore written
        // as misplaced.
        input.OnTap += position => events.Add(position == Origin ? "tap" : "misplaced tap");
        input.OnHold += position => events.Add(position == Origin ? "hold" : "misplaced hold");
        input.OnDragStart += _ => events.Add("start");
        input.OnDrag += _ => events.Add("drag");
        input.OnDragEnd += _ => events.Add("end");
        input.OnSwipe += swipe => events.Add(swipe.ToString());
        input.OnHoldProgress += progress.Add;
        input.OnDisabled += () => events.Add("disabled");
    }

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Two orders are easy to upset: a drag's start comes before the move that caused it, while
    /// later drags follow their move, and a swipe comes before the end and the up. Switching off in
    /// mid-drag raises neither end nor up, and a release whose press was not seen raises nothing.
    /// </summary>
    [Theory]
    [InlineData("press release", "down up tap")]
    [InlineData("press 20,0 release", "down move up tap")]
    [InlineData("press 29,0 release", "down move up")]                          // too far for a tap, too near for a drag
    [InlineData("press wait release", "down up hold")]
    [InlineData("press 25,0 wait 0,0 release", "down move move up hold")]       // only the release position counts
    [InlineData("press 30,0 60,0 release", "down start move drag move end up")]
    [InlineData("press wait 0,100 release", "down start move Up end up")]       // timed from the drag's start
    [InlineData("press -90,-90 release", "down start move DownLeft end up")]
    [InlineData("press 100,0 wait release", "down start move end up")]          // too slow for a swipe
    [InlineData("press off 50,0 release on", "down disabled move")]             // switching on reports the position
    [InlineData("press 50,0 off release on 90,0", "down start move disabled move move")] // no drag without a button down
    [InlineData("off press on 50,0 release press release", "disabled move move down up misplaced tap")]
    [InlineData("press off off on on off", "down disabled move disabled")]      // only a change is reported
    public void The_pointer_raises_its_gestures_in_order(string script, string expected)
    {
        Play(script);

        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void A_finger_taps_as_a_mouse_does()
    {
        bench.Host.Send(new HostEvent(HostEventKind.PointerPressed) { Position = Origin, IsTouch = true });
        bench.Host.Send(new HostEvent(HostEventKind.PointerReleased) { Position = Origin, IsTouch = true });
        bench.Step();

        Assert.Equal(["down", "up", "tap"], events);
    }

    [Fact]
    public void A_hold_rises_to_one_and_drops_to_zero_at_the_release()
    {
        Play("press wait release");

        // The last entry is the reset at the release, and the one before it is the completed hold.
        Assert.Equal([0, 1, 0], [progress[0], progress[^2], progress[^1]]);
        Assert.Equal(progress[..^1].Order(), progress[..^1]);
        // Pins the pace of the rise as well as its ends: twelve reports come before the halfway
        // value.
        Assert.Equal(0.5, progress[12], 0.001);
    }

    /// <summary>
    /// Straying past 20 reports a second zero, whereas switching off reports nothing more, and
    /// switching on again does not resume the hold.
    /// </summary>
    [Theory]
    [InlineData("press 21,0 wait", new[] { 0f, 0f })]
    [InlineData("press off wait on wait", new[] { 0f })]
    public void A_hold_stops_when_the_pointer_strays_or_input_is_switched_off(string script, float[] expected)
    {
        Play(script);

        Assert.Equal(expected, progress);
    }

    [Fact]
    public void Each_drag_record_links_to_the_one_before()
    {
        List<Drag> drags = [];
        input.OnDragStart += drags.Add;
        input.OnDrag += drags.Add;
        input.OnDragEnd += drags.Add;

        Play("press 40,0 40,10 release");

        // The first record is measured from the press, the second from the first, and the end
        // repeats the last position, so its own delta is zero while the overall one stays at (40,
        // 10).
        Assert.Equal([new(40, 0), new(0, 10), Vector2.Zero], drags.Select(drag => drag.Delta));
        Assert.Equal([new(40, 0), new(40, 10), new Vector2(40, 10)], drags.Select(drag => drag.OverallDelta));
    }

    /// <summary>
    /// The drag starts one unit to the right of the pivot, so the angle is that of (x, y) itself,
    /// whatever its length: (3, -3) gives -45. A pointer on the pivot has no direction and gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 90)]
    [InlineData(3, -3, -45)]
    [InlineData(-2, 0, 180)]
    [InlineData(0, 0, 0)]
    public void A_drag_turns_about_a_point_counter_clockwise(float x, float y, float degrees)
    {
        var drag = Drag.CreateInitialDrag(Origin + Vector2.UnitX, Origin + new Vector2(x, y));

        Assert.Equal(degrees, drag.GetOverallRotation(Origin), 0.01);
    }

    [Fact]
    public void A_listener_that_switches_input_off_ends_the_events_of_that_release()
    {
        // Handlers run in the order they were added, so the recorder writes "Right" before this
        // one switches input off. The end and up that would follow are then dropped.
        input.OnSwipe += _ => input.Disable();

        Play("press 200,0 release");

        Assert.Equal(["down", "start", "move", "Right", "disabled"], events);
    }

    /// <summary>
    /// The pull is 300. Size 600 gives 300 / 600 = 0.5, and size 100 would give 3 but is held at 1.
    /// A threshold equal to the pull still yields zero, and so does a size of 0, with no division
    /// to spoil the result.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 1)]
    [InlineData(600, 0, 0.5)]
    [InlineData(600, 300, 0)] // in the dead zone
    [InlineData(0, 0, 0)]     // no view has given it a size
    public void The_joystick_deflects_within_its_circle(float size, float threshold, float deflection)
    {
        var joystick = bench.Container.Resolve<Joystick>();
        (joystick.Size, joystick.Threshold) = (size, threshold);
        List<Vector2> deflections = [];
        joystick.OnDrag += deflections.Add;
        joystick.Enable();

        // The move to 50,0 only starts the drag, so the single deflection expected comes from
        // 300,0.
        Play("press 50,0 300,0");

        Assert.Equal([new Vector2(deflection, 0)], deflections);
    }

    [Fact]
    public void Disabling_the_joystick_ends_its_drag_once()
    {
        var joystick = bench.Container.Resolve<Joystick>();
        var ends = 0;
        joystick.OnEnd += () => ends++;

        Play("press 50,0");
        joystick.Disable();
        // A whole second drag follows the disabling, to show that it adds no further end.
        Play("release press 200,0 release");

        Assert.Equal(1, ends);
    }

    [Fact]
    public void The_joystick_view_stretches_from_the_press_towards_the_knob_and_fades_at_the_release()
    {
        var view = bench.Container.CreateChild().Instantiate(Resources.Load<Template>("Stick"));
        var span = view.FindInChildren<Image>()!;
        bench.Step();
        Assert.Equal(0, span.Alpha);

        Play("press 0,50 0,300");
        // The span is 50 wide, so a scale of 8 makes it cover 400 units, while its position stays
        // at the press.
        Assert.Equal((1, Origin, 8), (span.Alpha, span.UiRect.Position.AsVector2(), span.UiRect.LocalScale.X));
        Assert.Equal(270, span.UiRect.LocalAngles.Z, 0.01);

        Play("release wait");
        Assert.Equal((0, 1), (span.Alpha, span.UiRect.LocalScale.X));
    }

    /// <summary>One frame for each step. "x,y" moves to that offset from the origin, and "wait" lasts half a second.</summary>
    private void Play(string script)
    {
        foreach (var step in script.Split(' '))
        {
            // A word that matches no case is read as an offset, so a misspelt step throws in
            // float.Parse instead of being passed over.
            Action act = step switch
            {
                "press" => () => bench.Press(input.PointerPosition),
                "release" => () => bench.Release(input.PointerPosition),
                "wait" => () => bench.StepSeconds(0.5f),
                "off" => input.Disable,
                "on" => input.Enable,
                _ => () => bench.MoveTo(Origin + new Vector2([.. step.Split(',').Select(float.Parse)])),
            };
            act();
            // The frame after the action lets the module see it before the next step, so "wait"
            // lasts half a second and one frame more.
            bench.Step();
        }
    }
}
