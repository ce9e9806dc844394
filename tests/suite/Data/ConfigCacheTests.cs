/*
 * Checks how the configuration cache behaves from one game run to the next, and how the meta in
 * front of a configuration text is split off. Run stands for one launch: it opens a ConfigBench on
 * the shared temporary folder, fills one record from a remote text and closes the bench again.
 * What one launch leaves for the next therefore passes through the files of that folder, cache.dat
 * and preferences.json. Tests compare the number that a later launch gets, or look at those files
 * directly.
 */
using System.Text;
using Game.Harness;
using Kestrune.Data.Configs.Metas;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Data;

public sealed class ConfigCacheTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    private string CachePath => data.PathOf("cache.dat");

    public void Dispose() => data.Dispose();

    /// <summary>
    /// Each case gives the meta of the kept text, the meta of the fresh one, whether the game was
    /// updated in between, and whether the fresh text wins. An empty meta counts as type forever
    /// with priority 0, so in the first case the kept 1 stays. A kept priority of 1 holds even
    /// against a fresh every_time.
    /// </summary>
    [Theory]
    [InlineData("", "", false, false)]
    [InlineData("type: 'every_time'", "priority: 1", false, true)]
    [InlineData("priority: 1", "type: 'every_time'", false, false)]
    [InlineData("type: 'every_time'", "type: 'every_time'", false, true)]
    [InlineData("type: 'every_time'", "type: 'concrete_version', appVersion: '1.0'", false, true)]
    [InlineData("", "type: 'concrete_version', appVersion: '1.0.1'", false, false)]
    [InlineData("type: 'single_version'", "type: 'single_version'", true, true)]
    [InlineData("type: 'single_version'", "type: 'single_version'", false, false)]
    [InlineData("", "type: 'single_version'", false, true)]
    [InlineData("type: 'single_version'", "", true, false)]
    [InlineData("type: 'Forever'", "", false, true)]
    public void The_rules_decide_whether_a_fresh_text_replaces_the_one_kept_from_the_last_run(
        string keptMeta, string freshMeta, bool wasUpdated, bool replaces)
    {
        Run($"_meta:{{{keptMeta}}}1");
        if (wasUpdated)
        {
            // The bench runs as version 1.0.0, so a stored 0.9.12 makes the next launch look like
            // the first one after an update.
            data.Write("preferences.json", """{ "_version": "0.9.12" }""");
        }

        Assert.Equal(replaces ? 2 : 1, Run($"_meta:{{{freshMeta}}}2"));
    }

    [Fact]
    public void The_file_is_UTF16_JSON_without_a_mark_with_its_members_in_order()
    {
        Run("1");

        var bytes = File.ReadAllBytes(CachePath);
        // An opening brace followed by a zero byte is little-endian UTF-16; a byte order mark
        // would put FF FE here.
        Assert.Equal("{\0"u8, bytes.AsSpan(..2));
        Assert.Equal(
            "{'configs':{'Number':{'meta':{'type':'forever','priority':0,'appVersion':null,'abTestName':null,'abVariant':null},"
            + "'value':'1'}}}",
            JObject.Parse(Encoding.Unicode.GetString(bytes)).ToString(Formatting.None).Replace('"', '\''));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\u0001\uFFFF")]
    [InlineData("""{ "configs": { "Number": { "meta": {}, "val""")]
    [InlineData("""{ "configs": null }""")]
    [InlineData("""{ "configs": { "Number": null } }""")]
    [InlineData("""{ "configs": { "Number": { "value": "1" } } }""")]
    public void A_damaged_file_is_logged_kept_aside_and_replaced(string content)
    {
        var damaged = Encoding.Unicode.GetBytes(content);
        File.WriteAllBytes(CachePath, damaged);
        using (var bench = new ConfigBench(usesCache: true, data.Path))
        {
            Assert.Equal(2, bench.Fill(new Numbered(), ("Number", "2")).Number);
            Assert.StartsWith(
                $"The configuration cache cannot be read, so it starts empty; the file is kept as {CachePath}.damaged-1: ",
                Assert.Single(bench.Log.TakeErrors()));
        }

        // The answer is 2, not 3: the launch above wrote a good cache, and its text of type
        // forever outlasts the fresh one.
        Assert.Equal(2, Run("3"));
        Assert.Equal(damaged, File.ReadAllBytes(CachePath + ".damaged-1"));
    }

    [Fact]
    public void A_cache_that_has_not_changed_is_not_written_again()
    {
        Run("1");
        Run("1");

        // A second write would have left the first file as the backup.
        Assert.Equal(["cache.dat", "preferences.json"], Directory.GetFiles(data.Path).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// A null type marks a text that must be refused. The colon is optional, unknown members such
    /// as "more" are ignored, and a meta may also stand inside an array.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1}""", "forever", """{"a":1}""")]
    [InlineData("""_meta:{"type":"every_time","more":{}}{"a":1}""", "every_time", """{"a":1}""")]
    [InlineData("""_meta{"abTestName":"x"}[1]""", "forever", "[1]")]
    [InlineData("[_meta: {}1]", "forever", "[ 1]")]
    [InlineData("_meta:{{}", null, null)]
    [InlineData("_meta", null, null)]
    public void The_meta_is_taken_off_a_text(string text, string? type, string? value)
    {
        if (type is null)
        {
            Assert.Throws<FormatException>(() => new MetaExtractor().SplitConfig(text));
            return;
        }

        var config = new MetaExtractor().SplitConfig(text);
        Assert.Equal((type, value), (config.meta.type, config.value));
    }

    /// <summary>
    /// The bench is disposed before the number is returned, so the next call starts a new engine
    /// that knows only what is on disk.
    /// </summary>
    private int Run(string remoteText)
    {
        using var bench = new ConfigBench(usesCache: true, data.Path);
        return bench.Fill(new Numbered(), ("Number", remoteText)).Number;
    }
}
