/*
 * Checks small helpers for text, numbers, vectors, scene objects and application events. The first
 * tests are plain calls with worked results. Those after them need an engine, since persistence,
 * timers, layers and host events depend on scenes or frames. They create the objects, step where
 * time or events matter, and then look at what is left.
 */
using System.Globalization;
using Game.Harness;
using Kestrune.Core.Spatial;
using Kestrune.Core.Strings;
using Kestrune.Core.Tools;
using Kestrune.Core.Utils;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;

namespace Game.Tests.Core;

public sealed class ToolTests
{
    /// <summary>
    /// Underscores go before each inner capital, so an acronym is pulled apart, while the readable
    /// form keeps a run of capitals together.
    /// </summary>
    [Theory]
    [InlineData("levelStarted", "LEVEL_STARTED", "level Started")]
    [InlineData("HTMLParser", "H_T_M_L_PARSER", "HTML Parser")]
    public void Names_are_split_at_their_capitals(string name, string underscored, string readable) =>
        Assert.Equal((underscored, readable), (name.CamelCaseToUnderscoredUpper(), name.CamelCaseToReadable()));

    /// <summary>
    /// The smaller unit is padded to two digits and anything below it is dropped, as with the 59
    /// minutes. Under a minute a single unit is left, and 4.6 seconds are rounded up to 05.
    /// </summary>
    [Theory]
    [InlineData("2.03:59:00", "2d 03h")]
    [InlineData("01:36:00", "1h 36m")]
    [InlineData("00:01:00", "1m 00s")]
    [InlineData("00:00:04.6", "05s")]
    public void A_time_span_shows_its_two_largest_units(string span, string text) =>
        Assert.Equal(text, TimeSpan.Parse(span, CultureInfo.InvariantCulture).TimeString());

    [Fact]
    public void Rounding_goes_the_promised_way_at_the_edges()
    {
        // A channel of 0.5 gives 127.5, which is cut to 127 or 7F and not rounded up. The later
        // call puts its tag outside.
        Assert.Equal("<color=#FF7F00><color=#FFEB04>a</color></color>", "a".ToYellow().ToColor(new Color(1, 0.5f, 0)));
        // 12.5 is 2.5 steps of 5, and the tie goes to the even 2, giving 10. The others go to the
        // nearest step.
        Assert.Equal(new Vector3(5, 10, 15), new Vector3(7, 12.5f, 13).Round(5));
        // The remainder of -3 by 2 is -1 in C#, so a test for a remainder of 1 would miss negative
        // odd numbers.
        Assert.Equal((10, true), (7.2f.CeilTo(5), (-3).IsOdd()));
        // The right angle is at the first point, so the centre is the middle of the opposite side:
        // (5 + 1) / 2 = 3 and (1 + 3) / 2 = 2.
        Assert.Equal(new Vector3(3, 2, 1), VectorExtensions.Circumcenter(new(1, 1, 1), new(5, 1, 1), new(1, 3, 1)));
    }

    [Fact]
    public void Of_two_single_objects_the_first_outlives_its_scene_and_the_second_is_destroyed()
    {
        using var engine = new TestEngine();

        var first = new SceneObject("First").Add<OnlyOne>().SceneObject;
        var second = new SceneObject("Second").Add<OnlyOne>().SceneObject;

        // An object in the persistent scene is not unloaded along with the scene in which it was
        // made.
        Assert.Same(SceneDirector.Persistent, first.Scene);
        Assert.Equal((true, false), (first.IsAlive, second.IsAlive));
    }

    [Fact]
    public void A_periodic_action_runs_at_once_and_ends_with_its_object()
    {
        using var engine = new TestEngine();
        var owner = new SceneObject("Owner").Add<PersistentObject>();
        var runs = 0;

        owner.ExecutePeriodically(0.4f, () => runs++);
        engine.StepSeconds(1);
        owner.SceneObject.Destroy();
        engine.StepSeconds(1);

        // Runs fall at 0, 0.4 and 0.8 seconds. Had the action outlived its owner, the second after
        // the destruction would have added more.
        Assert.Equal(3, runs);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void Moving_to_a_layer_takes_the_children_along_unless_the_object_is_there_already(int before, int childAfter)
    {
        using var engine = new TestEngine();
        // A layer's number is its place in this list, so Wall is 1.
        engine.Host.WithFile("Settings/LayerSettings.json", """{ "names": ["Default", "Wall"] }""");
        var parent = new SceneObject("Parent") { Layer = before };
        // Starts on layer 0 whatever its parent's layer. Being inactive, it also shows that the
        // move reaches children that are switched off.
        var child = new SceneObject("Child", parent) { IsActive = false };

        // If the parent is on the layer already, the call leaves the children alone, so the child
        // stays on 0 in the second case.
        parent.MoveToLayer("Wall");

        Assert.Equal((1, childAfter), (parent.Layer, child.Layer));
    }

    [Fact]
    public void Pause_focus_and_quit_reach_services()
    {
        using var engine = new TestEngine();
        var container = new Container();
        container.Install(new UtilsInstaller());
        List<string> heard = [];
        // The handlers are attached before the events are sent, as the tracker is expected to pass
        // on what happens from then on.
        var tracker = container.Resolve<IApplicationEventsTracker>();
        tracker.ApplicationPause += paused => heard.Add($"pause {paused}");
        tracker.ApplicationFocus += hasFocus => heard.Add($"focus {hasFocus}");
        tracker.ApplicationQuitting += () => heard.Add("quit");

        engine.Host.Send(new HostEvent(HostEventKind.FocusLost));
        engine.Host.Send(new HostEvent(HostEventKind.Paused));
        engine.Step();
        // Quitting is reported when the engine is disposed, so this is done by hand before the
        // check instead of being left to the end of the method.
        engine.Engine.Dispose();

        Assert.Equal(["focus False", "pause True", "quit"], heard);
    }

    /// <summary>
    /// Names itself as the type argument, so the rule of a single object applies to this type.
    /// </summary>
    private sealed class OnlyOne : PersistentObjectSingle<OnlyOne>;
}
