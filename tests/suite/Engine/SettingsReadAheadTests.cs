/*
 * Tells an early reading from a later one by the title: "early" was in the file while the
 * background ran, "late" replaced it before the first load. A reading made ahead may be used only
 * if the assets it names stay single instances, which the tests check by comparing references. The
 * ReadAhead helper prepares the engine for each of them, and the nested settings classes are what
 * the files are read into.
 */
using Game.Harness;
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Game.Tests.Engine;

/// <summary>
/// Settings read on another thread ahead of their use. Each test changes a file once the reading ahead is done: what
/// the game then loads tells whether it took the early reading or read the file itself.
/// </summary>
public sealed class SettingsReadAheadTests
{
    private const string Words = "Settings/Words";

    [Theory]
    [InlineData("Settings/WordSettings")]
    [InlineData("Game/Settings/WordSettings")]
    [InlineData("WordSettings")]
    public void A_setting_read_ahead_is_handed_over_with_the_text_that_it_names_shared(string path)
    {
        using var engine = ReadAhead(
            (path + ".json", """{ "title": "early", "words": "Settings/Words" }"""),
            (path + ".json", """{ "title": "late", "words": "Settings/Words" }"""));

        var settings = Resources.Load<WordSettings>(path);

        Assert.Equal("early", settings.title);
        // The text was created along with the setting, and a later load by its own path must find
        // that same object instead of making a second one.
        Assert.Same(Resources.Load<TextAsset>(Words), settings.words);
        Assert.Same(settings, Resources.Load<WordSettings>(path));
    }

    [Fact]
    public void A_setting_whose_text_is_loaded_first_is_read_again_so_that_the_text_stays_one()
    {
        using var engine = ReadAhead(
            ("Settings/WordSettings.json", """{ "title": "early", "words": "Settings/Words" }"""),
            ("Settings/WordSettings.json", """{ "title": "late", "words": "Settings/Words" }"""));

        // Loading the text first creates an instance that the early reading does not know. Using
        // that reading would bring a second copy of the same text, so the setting is read anew and
        // its title is "late".
        var words = Resources.Load<TextAsset>(Words);
        var settings = Resources.Load<WordSettings>("Settings/WordSettings");

        Assert.Equal("late", settings.title);
        Assert.Same(words, settings.words);
    }

    [Fact]
    public void A_setting_that_names_a_template_is_left_to_the_main_thread()
    {
        using var engine = ReadAhead(
            ("Settings/LookSettings.json", """{ "title": "early", "look": "Look" }"""),
            ("Settings/LookSettings.json", """{ "title": "late", "look": "Look" }"""));

        // Here nothing is loaded beforehand, so "late" shows that naming a template is enough to
        // have the setting read at this call.
        var settings = Resources.Load<LookSettings>("Settings/LookSettings");

        Assert.Equal("late", settings.title);
        Assert.Same(Resources.Load<Template>("Look"), settings.look);
    }

    [Fact]
    public void A_broken_setting_is_reported_by_the_main_thread_as_ever()
    {
        using var engine = ReadAhead(
            ("Settings/WordSettings.json", "{ \"title\": \"early\",\n\"colour\": 1 }"),
            ("Settings/Other.json", "{}"));

        var error = Assert.Single(Assert.Throws<ContentException>(() => Resources.Load<WordSettings>("Settings/WordSettings")).Errors);

        Assert.Equal(new ContentLocation("Settings/WordSettings.json", 2), error.Location);
    }

    // Starts the reading ahead, lets it finish, then writes the second file.
    private static TestEngine ReadAhead((string Path, string Text) before, (string Path, string Text) after)
    {
        // Without base content the engine sees just the files that the test supplies.
        var host = new TestHost { BaseContent = [] }
            .WithFile(before.Path, before.Text)
            .WithFile(Words + ".txt", "apple\npear")
            .WithFile("Look.xml", "<Object />");
        var engine = new TestEngine(host);
        Resources.ReadSettingsAhead();
        // Finishes the background work before the file changes; otherwise the reading might pick
        // up the later text.
        host.Background.RunPending();
        host.WithFile(after.Path, after.Text);
        return engine;
    }

    public sealed class WordSettings : SettingsAsset
    {
        /// <summary>
        /// The field names are the keys in the JSON, and words is given there as a content path.
        /// </summary>
        public string title = "";
        public TextAsset? words;
    }

    public sealed class LookSettings : SettingsAsset
    {
        public string title = "";
        public Template? look;
    }
}
