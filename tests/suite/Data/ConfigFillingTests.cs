/*
 * Checks how configuration texts reach the properties of records: the wait for the remote source,
 * the fallback to packaged texts, the merging of multi configurations, post-processing and the
 * reporting of AB tests. Each test builds a ConfigBench with packaged texts, lets its scripted
 * source answer, and then looks at the record, the fetcher, the events and the logged errors. The
 * private records at the end carry the attributes that these cases need.
 */
using System.Reflection;
using Kestrune.Data.Configs;

namespace Game.Tests.Data;

public sealed class ConfigFillingTests
{
    /// <summary>
    /// At 4.9 seconds the start-up still waits, so the answer 2 is taken. At 5.1 it has already
    /// ended with the packaged 1, and the late answer changes nothing.
    /// </summary>
    [Theory]
    [InlineData(4.9f, 2)]
    [InlineData(5.1f, 1)]
    public void Remote_values_count_only_when_they_come_within_five_seconds(float delay, int expected)
    {
        using var bench = new ConfigBench(packaged: ("Number", "1"));
        var record = new Numbered();

        // The frame has already spent time before the step begins: the five seconds count from the step itself.
        bench.Host.Clock.Advance(TimeSpan.FromSeconds(0.3));
        var filling = bench.Start(record);

        bench.StepSeconds(delay);
        Assert.Equal(delay > 5, filling.IsCompleted);
        // The key comes in capitals and is asked for below in small letters: case does not matter
        // in matching.
        bench.Remote.Answer(("NUMBER", "2"));
        bench.StepFrames(2);

        Assert.Equal(expected, record.Number);
        Assert.Equal($"{expected}", bench.Fetcher.GetConfigOf("number"));
        // Only the last part of the logged line is compared, the one that tells a timeout from
        // other failures.
        Assert.Equal(delay > 5 ? ["timedOut = True"] : [], bench.Log.TakeErrors().Select(error => error.Split(", ")[^1]));
        // The file is expected although this bench has the cache switched off.
        Assert.True(File.Exists(Path.Combine(bench.Host.DataFolder, "cache.dat")));
    }

    /// <summary>
    /// The items are joined as text, not parsed and written anew: "[1, 2]" and " [3] " give "[1,
    /// 2,3]", with the inner spaces kept. Empty arrays and blank texts add no comma, and
    /// &lt;NEWLINE&gt; becomes a line break.
    /// </summary>
    [Theory]
    [InlineData("[1, 2]", " [3] ", "[1, 2,3]")]
    [InlineData("[]", "[1]", "[1]")]
    [InlineData("[1]", "[ ]", "[1]")]
    [InlineData(" ", "[1,<NEWLINE>2]", "[1,\r\n2]")]
    [InlineData("", "[]", "[]")]
    public void A_multi_configuration_is_one_array_of_the_items_under_its_prefix(string first, string second, string merged)
    {
        // "levels_order" does not begin with "level_", so its 9 must stay out of the result.
        using var bench = new ConfigBench(packaged: [("Level_a", first), ("level_b", second), ("levels_order", "[9]")]);

        // The record has nothing to fill; the call only brings the fetcher to its end, before
        // which it refuses to answer.
        bench.Fill(new object());

        Assert.Equal(merged, bench.Fetcher.GetMultiConfigOf("LEVEL_"));
    }

    /// <summary>
    /// The cases are broken JSON, an empty text and two texts whose "$type" names a type that is
    /// not accepted. Each must be dropped as a whole in favour of the packaged text.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("")]
    [InlineData("""{ "Anything": { "$type": "System.Text.StringBuilder, System.Runtime" } }""")]
    [InlineData("""{ "Pet": { "$type": "Game.Tests.Data.OtherSave, Game.Tests" } }""")]
    public void A_remote_text_that_is_wrong_gives_way_to_the_packaged_one(string remote)
    {
        const string Packaged =
            """{ "Day": "Friday", "Words": null, "New": 1, "Pet": { "$type": "Game.Tests.Data.Cat, Game.Tests" } }""";
        using var bench = new ConfigBench(packaged: ("sample", Packaged));

        var sample = bench.Fill(new Sampled(), ("sample", remote)).Value!;

        // The packaged text sets "Words" to null, yet the record must end with an empty collection
        // that can be counted.
        Assert.Equal((DayOfWeek.Friday, 0), (sample.Day, sample.Words.Count));
        Assert.IsType<Cat>(sample.Pet);
        Assert.StartsWith("Exception while applying primary config values for key sample, mc: False:", bench.Log.TakeErrors()[0]);
    }

    [Fact]
    public void A_property_that_fails_is_skipped_and_post_processing_runs_by_priority()
    {
        // "Missing" has no text at all, and "[]" cannot be read as the integer that Broken needs.
        // Both keep their initial 7 while the other properties are filled.
        using var bench = new ConfigBench(packaged: [("Number", "1"), ("Broken", "[]"), ("many_a", "[2]")]);

        var record = bench.Fill(new Mixed());

        Assert.Equal((7, 7, 1), (record.Missing, record.Broken, record.Number));
        Assert.Equal([2], record.Many);
        // Many goes first with priority 2, then Missing, whose processor runs even though no value
        // was assigned, and last the record's own PostProcess.
        Assert.Equal(["Many", "Missing", "whole"], record.Processed);
        Assert.Equal(
            [
                "InvalidOperationException: No such key in ConfigFetcher: Missing. The property will be unassigned.",
                "InvalidOperationException: Failed to fill property with key \"Broken\". The property will be unassigned.",
            ],
            bench.Log.TakeErrors().Where(error => !error.StartsWith("Exception while applying", StringComparison.Ordinal)));
    }

    // Without the cache the text keeps its meta, cannot be read and gives way to the packaged one: no variant was applied.
    [Theory]
    [InlineData(true, 2, "ab_test_config_applied config_name=Number ab_test_name=pace variant=B")]
    [InlineData(false, 1, null)]
    public void A_value_under_an_AB_test_is_reported_once_it_is_applied(bool usesCache, int applied, string? reported)
    {
        using var bench = new ConfigBench(usesCache, packaged: ("Number", "1"));

        var record = bench.Fill(new Numbered(), ("Number", """_meta:{ "abTestName": "pace", "abVariant": "B" }2"""));

        Assert.Equal(applied, record.Number);
        Assert.Equal(reported is null ? [] : [reported], bench.Events);
        // The case without the cache logs the text that it could not read; the errors are taken
        // here without being checked.
        bench.Log.TakeErrors();
    }

    [Fact]
    public void A_fetcher_starts_once_and_answers_only_when_it_is_done()
    {
        using var bench = new ConfigBench(packaged: [("b", "1"), ("a", "2")]);
        // Waiting is refused until fetching has begun.
        Assert.Throws<InvalidOperationException>(bench.Fetcher.Wait);

        // The source has not answered yet, so the fetcher is started but not done: a second start
        // and a question must both throw.
        bench.Start();
        Assert.Throws<InvalidOperationException>(bench.Fetcher.StartFetching);
        Assert.Throws<InvalidOperationException>(() => bench.Fetcher.GetConfigOf("a"));

        bench.Remote.Answer();
        bench.Step();
        // The message gives the key in small letters and the known keys in sorted order, though b
        // was packaged before a.
        Assert.Equal(
            "Config of c wasn't found. Available configs are: , a, b",
            Assert.Throws<KeyNotFoundException>(() => bench.Fetcher.GetConfigOf("C")).Message);
    }

    private sealed class Sampled
    {
        [ConfigJsonProperty(Key = "sample")]
        public SampleSave? Value { get; set; }
    }

    /// <summary>
    /// Number comes from the base class, so one record has a good, a missing, a broken and a multi
    /// configuration side by side. The initial value 7 lets the test see that a property was left
    /// alone.
    /// </summary>
    private sealed class Mixed : Numbered, IPostProcessable
    {
        public List<string> Processed { get; } = [];

        [ConfigJsonProperty(PostProcessor = typeof(NoteTaker))]
        public int Missing { get; set; } = 7;

        [ConfigJsonProperty]
        public int Broken { get; set; } = 7;

        [ConfigJsonProperty(Key = "many_", IsMultiConfig = true, Priority = 2, PostProcessor = typeof(NoteTaker))]
        public int[] Many { get; set; } = [];

        public void PostProcess() => Processed.Add("whole");
    }

    /// <summary>
    /// Writes the property's name into the record itself, which keeps the order of the calls. The
    /// cast ties it to Mixed.
    /// </summary>
    private sealed class NoteTaker : IConfigPostProcessor
    {
        public void Process(object container, PropertyInfo pi) => ((Mixed)container).Processed.Add(pi.Name);
    }
}
