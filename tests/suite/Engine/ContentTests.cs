/*
 * Checks how templates and settings are read from content files, how errors in them are reported,
 * and how reading ahead and spare instances spread work over frames. Most tests add small files to
 * a TestHost and then load them or run ContentCheck. The tests about timing use the nested Counted
 * component: its constructor counts, so the count shows when a tree was read or built. They
 * compare it with a count taken at their start.
 */
using Game.Harness;
using Kestrune.Engine.Content;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Scenes;

namespace Game.Tests.Engine;

public sealed class ContentTests
{
    [Fact]
    public void The_shipped_content_has_no_errors()
    {
        // The default host offers the shipped content; the tests below set BaseContent to an empty
        // list where only their own files should count.
        using var engine = new TestEngine();

        Assert.Empty(ContentCheck.Run());
    }

    [Theory]
    [InlineData("T.xml", "<Object>\n<Probe colour='red' /></Object>", "no field 'colour'")]
    [InlineData("T.xml", "<Object>\n<Probe share='0,5' /></Object>", "'share': \"0,5\" is no Single")]
    [InlineData("T.xml", "<Object>\n<Probe share='2' /></Object>", "'share' must lie between 0 and 1")]
    [InlineData("T.xml", "<Object>\n<Probe peers='#gone' /></Object>", "\"#gone\" refers to no object")]
    [InlineData("T.xml", "<Object id='a'>\n<Probe onPoke='#a.Dance' /></Object>", "fits \"#a.Dance\"")]
    [InlineData("T.xml", "<Object id='a'>\n<Object id='a' /></Object>", "\"a\" is taken")]
    [InlineData("T.xml", "<Scene>\n<Object><Prob /></Object></Scene>", "'Prob' names no component")]
    [InlineData("T.xml", "<Object>\n<Use template='Gone' /></Object>", "no template at \"Gone\"")]
    [InlineData("T.xml", "<Object>\n</Objet>", "Objet")]
    [InlineData("SampleSettings.json", "{ \"title\": \"\",\n\"tint\": \"red\" }", "'tint': \"red\" is no Color")]
    [InlineData("SampleSettings.json", "\n{ }", "needs a value for 'title'")]
    [InlineData("Other.json", "{\n\"$type\": \"System.Object\" }", "no settings class")]
    [InlineData("text.json", "[1,\n2", "ends too early")]
    public void An_error_gives_file_line_and_name(string file, string text, string message)
    {
        using var engine = new TestEngine(new TestHost { BaseContent = [] }.WithFile(file, text));

        var error = Assert.Single(ContentCheck.Run());

        Assert.Equal(new ContentLocation(file, 2), error.Location);
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void A_template_that_uses_itself_is_an_error_and_not_a_crash()
    {
        using var engine = new TestEngine(new TestHost { BaseContent = [] }.WithFile("T.xml", "<Use template='T' />"));

        Assert.Contains("refers to itself", Assert.Single(ContentCheck.Run()).Message);
    }

    [Fact]
    public void A_used_template_can_be_amended_and_referred_into_and_a_clone_refers_to_its_own_parts()
    {
        // Both uses of Part hold an object "inner", which the paths first/inner and second/inner
        // tell apart. The Edit gives only a share, so failsOnUpdate must survive from Part. The
        // engine is never stepped, so no probe gets to fail.
        using var engine = new TestEngine(new TestHost()
            .WithFile("Part.xml", """<Object><Object id="inner"><Probe share="0.25" failsOnUpdate="true" /></Object></Object>""")
            .WithFile("Whole.xml", """
                <Object>
                  <Probe peers="#first/inner #second/inner" onPoke="#second/inner.Note(poked)" />
                  <Use id="first" template="Part" />
                  <Use id="second" template="Part"><Edit target="inner"><Probe share="1" /></Edit></Use>
                </Object>
                """));

        var whole = Resources.Load<Template<Probe>>("Whole").Instantiate();
        var clone = whole.SceneObject.Clone().Get<Probe>();
        // Called on the first instance after cloning, so its own second peer must have the note.
        whole.OnPoke!();

        Assert.Contains("inner poked", whole.Peers[1].Diary);
        Assert.Equal([(0.25f, true), (1, true)], clone.Peers.Select(peer => (peer.Share, peer.FailsOnUpdate)));
        // The references have to be moved to the copy's own parts; a plain copy of them would
        // still point into the first instance.
        Assert.All(clone.Peers, peer => Assert.True(peer.SceneObject.IsBelow(clone.SceneObject)));
    }

    [Fact]
    public void What_is_read_ahead_comes_one_a_frame_after_the_asking_one_and_only_if_nobody_asked_for_it_sooner()
    {
        using var engine = new TestEngine(new TestHost { BaseContent = [] }
            .WithFile("A.xml", "<Object><Counted /></Object>")
            .WithFile("Broken.xml", "<Object>")
            .WithFile("B.xml", "<Object><Counted /></Object>")
            .WithFile("C.xml", "<Object><Counted /></Object>"));
        var start = Counted.Made;
        // One request with two names: the first does not exist, so "A" is read in its place.
        Resources.FindLater<Template>("Missing", "A");
        Resources.FindLater<Template>("Broken");
        Resources.FindLater<Template>("B");
        Resources.FindLater<Template>("C");
        // Reads C at once, which makes the count 1 before the first step and leaves nothing to do
        // for C later.
        Resources.Find<Template>("C");

        List<int> made = [];
        for (var frame = 0; frame < 5; frame++)
        {
            engine.Step();
            made.Add(Counted.Made - start);
        }

        // The asking frame reads nothing, so the count is 1 from C alone. Then come A (2), Broken,
        // which takes a frame but counts nothing (2), B (3), and C, which has been read already
        // (3).
        Assert.Equal([1, 2, 2, 3, 3], made);
        // A failed read ahead stays silent; the error comes when somebody really asks for the
        // template.
        Assert.Empty(engine.Log.TakeErrors());
        Assert.Throws<ContentException>(() => Resources.Find<Template>("Broken"));
    }

    [Fact]
    public void A_spare_instance_is_handed_out_woken_and_only_one_is_built_again_a_frame_later()
    {
        using var spares = new SpareBench();

        spares.Template.KeepSpare();
        spares.NoteBuilt();
        var spare = spares.Template.Instantiate();
        spares.NoteBuilt();
        var made = spares.Template.Instantiate();
        spares.NoteBuilt();
        spares.Engine.StepFrames(3);
        spares.NoteBuilt();

        // KeepSpare builds one at once. The first Instantiate hands it out, so the count stays at
        // 1, and the second has to build, giving 2. Three frames later it is only 3: one spare is
        // replaced, not one for each instance handed out.
        Assert.Equal([1, 1, 2, 3], spares.Built);
        // A spare must wake only when handed out, so its diary starts just like that of a fresh
        // instance. Later updates are cut off by Take(3).
        Assert.All([spare, made], probe => Assert.Equal(["T wakes", "T starts", "T updates"], probe.Diary.Take(3)));
        Assert.NotSame(spare.SceneObject, made.SceneObject);
    }

    [Fact]
    public void Spares_are_built_one_a_frame_up_to_their_number_and_built_again_once_handed_out()
    {
        using var spares = new SpareBench();

        spares.Template.KeepSpares(3);
        for (var frame = 0; frame < 5; frame++)
        {
            spares.Engine.StepFrames(1);
            spares.NoteBuilt();
        }

        var made = Enumerable.Range(0, 4).Select(_ => spares.Template.Instantiate()).ToList();
        spares.NoteBuilt();
        spares.Engine.StepFrames(6);
        spares.NoteBuilt();

        // Nothing is built in the frame of asking, then one a frame up to three. Four instances
        // use up the three spares and build one more, which makes 4, and six frames are enough to
        // build three new spares, which makes 7.
        Assert.Equal([0, 1, 2, 3, 3, 4, 7], spares.Built);
        Assert.Equal(4, made.Select(probe => probe.SceneObject).Distinct().Count());
        Assert.All(made, probe => Assert.Equal(["T wakes", "T starts", "T updates"], probe.Diary.Take(3)));
    }

    [Fact]
    public void Settings_keep_their_defaults_accept_former_names_and_are_found_by_type()
    {
        using var engine = new TestEngine(new TestHost()
            .WithFile("Samples/One.json", """{ "$type": "SampleSettings", "caption": "old", "cells": [[1, 2], "3 4"] }""")
            .WithFile("Samples/text.json", "{}"));

        // The folder also holds text.json, which is no SampleSettings and must not be returned.
        var sample = Assert.Single(Resources.LoadAll<SampleSettings>("Samples"));

        // "caption" is the former name of title. The file gives no tint, so the default stays.
        Assert.Equal(("old", Color.White), (sample.title, sample.tint));
        // A pair may be written as an array or as text with a space, even within one list.
        Assert.Equal([new(1, 2), new(3, 4)], sample.cells);
    }

    /// <summary>A template "T", read, whose instances count how many trees were built from it since.</summary>
    private sealed class SpareBench : IDisposable
    {
        private readonly int start;

        public SpareBench()
        {
            Engine = new TestEngine(new TestHost { BaseContent = [] }.WithFile("T.xml", "<Object><Counted /><Probe /></Object>"));
            Template = Resources.Load<Template<Probe>>("T");
            // Taken after the load, as reading the template already makes one Counted.
            start = Counted.Made;
        }

        public TestEngine Engine { get; }

        public Template<Probe> Template { get; }

        /// <summary>How many were built at each note.</summary>
        public List<int> Built { get; } = [];

        public void NoteBuilt() => Built.Add(Counted.Made - start);

        public void Dispose() => Engine.Dispose();
    }

    /// <summary>Counts the trees built from templates that hold one, while they are read or made.</summary>
    public sealed class Counted : Component
    {
        // Each test's own count, when tests run side by side: the engine reads and builds on the test's thread.
        [ThreadStatic]
        private static int made;

        /// <summary>
        /// Runs for every Counted, whether made for a template being read or for an instance, so
        /// only differences between two counts mean anything.
        /// </summary>
        public Counted() => made++;

        public static int Made => made;
    }

    /// <summary>
    /// Content finds this class and its fields by their names, so renaming one breaks the files in
    /// the tests above.
    /// </summary>
    public sealed class SampleSettings : SettingsAsset
    {
        /// <summary>
        /// The null is only a placeholder: a file without a title is refused, unlike one without
        /// tint or cells, which have defaults.
        /// </summary>
        [FormerName("caption")]
        public string title = null!;
        public Color tint = Color.White;
        public Vector2Int[] cells = [];
    }
}
