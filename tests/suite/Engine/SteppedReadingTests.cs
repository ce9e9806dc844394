/*
 * Checks that content read ahead in small steps ends up identical to content read in one go.
 * ReadWhole gives the expected result from an engine of its own, which is disposed before the test
 * makes a SlowEngine. The test then asks for the same path with FindLater or Preload, steps some
 * frames and fetches the result. Describe turns both sides into lists of strings, so objects from
 * separate engines can be compared by value. Counted.Made runs on across engines, so each test
 * takes its value at the start and works with differences.
 */
using Game.Harness;
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;
using Counted = Game.Tests.Engine.ContentTests.Counted;

namespace Game.Tests.Engine;

/// <summary>Templates read ahead a few steps a frame: what comes out is what a whole read gives, whenever it is asked for.</summary>
public sealed class SteppedReadingTests
{
    // A used template with an edit, references into it and forward, a call, and a broken one beside them.
    private const string Part = """
        <Object>
          <Object id="inner"><Probe share="0.25" /><Counted /></Object>
          <Object id="other"><Counted /></Object>
        </Object>
        """;

    /// <summary>
    /// The first probe refers to objects that stand after it, so its references can be resolved
    /// only once the rest is built. The edit touches the inner object of the second copy alone, and
    /// the first copy has to keep a share of 0.25.
    /// </summary>
    private const string Whole = """
        <Object>
          <Probe peers="#later #first/inner #second/inner" onPoke="#second/inner.Note(poked)" />
          <Use id="first" template="Part" />
          <Use id="second" template="Part"><Edit target="inner"><Probe share="1" failsOnUpdate="true" /></Edit></Use>
          <Rect id="later"><Probe share="0.5" /><Counted /></Rect>
        </Object>
        """;

    private const string Broken = """
        <Object>
          <Use template="Part" />
          <Probe share="2" />
        </Object>
        """;

    private const string Scene = """
        <Scene>
          <Use id="whole" template="Whole" />
          <Object id="beside"><Counted /></Object>
        </Scene>
        """;

    // The part's prototype, and the whole's with two copies of the part in it.
    private const int CountedInWhole = 7;

    [Fact]
    public void A_template_read_ahead_over_frames_is_the_one_a_whole_read_gives()
    {
        var whole = ReadWhole("Whole", out _);
        using var engine = SlowEngine();
        var start = Counted.Made;
        List<int> made = [];

        // The missing path goes first: it must neither hold up the one after it nor leave an error
        // in the log.
        Resources.FindLater<Template<Probe>>("Missing", "Whole");
        for (var frame = 0; frame < 40; frame++)
        {
            engine.Step();
            made.Add(Counted.Made - start);
        }

        // By now the reading is complete, so this fetch must build nothing more, which the count
        // below confirms.
        var read = Resources.Find<Template<Probe>>("Whole")!;

        // Part's prototype makes 2, the two copies in Whole make 4 and the rectangle at its end
        // makes 1, so 7 in all. This must come before Instantiate, which builds further objects.
        Assert.Equal(CountedInWhole, Counted.Made - start);
        // More than three different totals over the frames show that the building was spread out
        // and not done in one frame.
        Assert.True(made.Distinct().Count() > 3, $"Built in {string.Join(' ', made)}");
        Assert.Equal(whole, Describe(read));
        Assert.Equal(whole, Describe(read.Instantiate()));
        Assert.Empty(engine.Log.TakeErrors());
    }

    [Fact]
    public void A_template_asked_for_on_the_way_is_finished_then_and_whole()
    {
        var whole = ReadWhole("Whole", out _);
        // Each round uses a fresh engine and lets the read run one frame longer before asking, so
        // the request lands at one stage after another. The loop ends once the read has finished
        // without being asked.
        for (var frames = 1; ; frames++)
        {
            using var engine = SlowEngine();
            var start = Counted.Made;
            Resources.FindLater<Template<Probe>>("Whole");
            engine.StepFrames(frames);
            var before = Counted.Made - start;

            var read = Resources.Find<Template<Probe>>("Whole")!;
            var then = Counted.Made - start;
            // Forty more frames would show up as extra objects if the steps left over still ran
            // after the request had finished the template.
            engine.StepFrames(40);

            Assert.Equal((CountedInWhole, CountedInWhole), (then, Counted.Made - start));
            Assert.Equal(whole, Describe(read));
            if (before == CountedInWhole)
            {
                break;
            }
        }
    }

    [Fact]
    public void A_scene_loads_over_frames_as_it_would_whole_and_activating_it_on_the_way_finishes_it()
    {
        List<string> whole;
        // The description has to be taken while this engine lives, and the engine has to be gone
        // before the slow one starts.
        using (var wholeEngine = Engine())
        {
            whole = Describe(SceneDirector.LoadNow("Sample").Roots);
        }

        using var engine = SlowEngine();
        var stepped = SceneDirector.Preload("Scenes/Sample");
        List<bool> done = [];
        // The limit of 400 makes a load that never finishes fail the test instead of hanging it.
        for (var frame = 0; frame < 400 && !stepped.IsDone; frame++)
        {
            engine.Step();
            done.Add(stepped.IsDone);
        }

        // A second preload of the same scene is activated before any frame could finish it, and
        // two frames must be enough to put it in place.
        var activated = SceneDirector.Preload("Scenes/Sample").Activate();
        engine.Step();
        engine.Step();

        // IndexOf gives -1 when no frame was done, so this also fails for a load that never ended.
        Assert.True(done.IndexOf(true) > 3, $"Done from frame {done.IndexOf(true)}");
        Assert.Equal(whole, Describe(stepped.Roots));
        Assert.True(activated.IsDone);
        Assert.Equal(whole, Describe(SceneDirector.GetScene("Sample").Roots));

        // The edited probe fails on each update, as it is told to.
        Assert.All(engine.Log.TakeErrors(), error => Assert.Contains("broken", error, StringComparison.Ordinal));
    }

    [Fact]
    public void A_broken_template_read_ahead_is_reported_to_whoever_asks_as_a_whole_read_reports_it()
    {
        ReadWhole("Broken", out var wholeErrors);
        using var engine = SlowEngine();

        Resources.FindLater<Template<Probe>>("Broken");
        engine.StepFrames(40);

        // The error waits for the caller: reading ahead logs nothing, and Find throws what a
        // direct read would throw.
        var error = Assert.Throws<ContentException>(() => Resources.Find<Template<Probe>>("Broken"));
        Assert.Equal(wholeErrors, error.Errors);
        Assert.Equal(new ContentLocation("Broken.xml", 3), Assert.Single(error.Errors).Location);
        Assert.Empty(engine.Log.TakeErrors());
    }

    // An engine whose clock moves on each time it is read, so that work done ahead runs out of its budget in a few steps.
    private static TestEngine SlowEngine()
    {
        var engine = Engine();
        // The test clock makes the number of steps independent of how fast the machine is.
        engine.Host.Clock.AutoAdvanceAmount = TimeSpan.FromMilliseconds(0.7);
        return engine;
    }

    /// <summary>
    /// Base content is emptied, so the four files here are all that the tests can find. Paths are
    /// asked for without the extension.
    /// </summary>
    private static TestEngine Engine() => new(new TestHost { BaseContent = [] }
        .WithFile("Part.xml", Part)
        .WithFile("Whole.xml", Whole)
        .WithFile("Broken.xml", Broken)
        .WithFile("Scenes/Sample.xml", Scene));

    /// <summary>
    /// Gives the description and no errors when the read succeeds, or an empty list and the errors
    /// when the content is broken.
    /// </summary>
    private static List<string> ReadWhole(string path, out IReadOnlyList<ContentError> errors)
    {
        using var engine = Engine();
        errors = [];
        try
        {
            return Describe(Resources.Find<Template<Probe>>(path)!);
        }
        catch (ContentException broken)
        {
            errors = broken.Errors;
            return [];
        }
    }

    private static List<string> Describe(Template<Probe> template) => Describe(template.Prototype);

    private static List<string> Describe(IEnumerable<SceneObject> roots) => [.. roots.SelectMany(Describe)];

    // Every object with its kind and components, and each probe's values, with its peers and call by the objects they reach.
    private static List<string> Describe(Probe probe) => Describe(probe.SceneObject);

    private static List<string> Describe(SceneObject root) =>
    [
        .. root.Hierarchy().Select(member => string.Join(
            ' ',
            [
                PathOf(member), member.GetType().Name, .. member.Components.Select(component => component.GetType().Name),
                .. member.Find<Probe>() is { } found ? ProbeValues(found) : [],
            ])),
    ];

    /// <summary>
    /// Reading these values has an effect, because it fires OnPoke. The diaries searched are those
    /// below the probe's own object, so a call that reached another copy would leave the poke line
    /// empty. Only entries ending in "poked" count, which keeps out whatever else a probe notes.
    /// </summary>
    private static IEnumerable<string> ProbeValues(Probe probe)
    {
        yield return $"share={probe.Share} fails={probe.FailsOnUpdate}";
        yield return "peers=" + string.Join(',', probe.Peers.Select(peer => PathOf(peer.SceneObject)));
        if (probe.OnPoke is { } poke)
        {
            poke();
            var poked = probe.SceneObject.Hierarchy().SelectMany(member => member.Find<Probe>()?.Diary ?? []);
            yield return "poke=" + string.Join(',', poked.Where(entry => entry.EndsWith("poked", StringComparison.Ordinal)));
        }
    }

    /// <summary>
    /// Joins the names from the root down with slashes, so a reference is compared by where it
    /// leads and not by object identity.
    /// </summary>
    private static string PathOf(SceneObject member) => member.Parent is { } parent ? PathOf(parent) + "/" + member.Name : member.Name;
}
