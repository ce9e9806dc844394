/*
 * Checks the journal that writes analytics calls as lines of JSON into the data folder: their
 * form, their order, the size limit and what happens when writing fails. Write only queues a line;
 * the file changes when the engine steps, when the background work is run by hand or when the
 * journal is disposed. Each test therefore picks one of these before it reads the file. The engine
 * and its data folder belong to one test and go with Dispose.
 */
using Game.Desktop.Services;
using Game.Harness;
using Kestrune.Engine.Storage;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Desktop;

public sealed class AnalyticsJournalTests : IDisposable
{
    private readonly TestEngine engine = new();

    private string FilePath => Path.Combine(engine.Host.DataFolder, AnalyticsJournal.FileName);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Calls_become_typed_lines_off_the_main_thread_and_all_are_there_after_a_quit()
    {
        var journal = Open();
        var parameters = new Dictionary<string, object> { ["level"] = 3L, ["time"] = 2.0, ["word"] = "\"ЁЖ\"\n" };
        new LocalMobileAnalytics(journal).SendEvent("LevelEnded", parameters);
        // The caller may reuse its dictionary at once, so the journal must have taken the values
        // during the call; the expected line still holds all three.
        parameters.Clear();
        Assert.False(File.Exists(FilePath));
        engine.Step();
        // One line, although the word ends in a line break: it has to be written escaped.
        Assert.Single(File.ReadAllLines(FilePath));

        new LocalAttribution(journal).Configure("secret", "42", null!);
        // No step follows Configure, so its line gets into the file only if Dispose writes what is
        // pending. Of the arguments only the app id may appear there.
        journal.Dispose();

        Assert.Equal(
            [
                """{"time":"2030-01-01T12:00:00Z","service":"mobileanalytics","name":"LevelEnded","parameters":"""
                + """{"level":3,"time":2.0,"word":"\"ЁЖ\"\n"}}""",
                """{"time":"2030-01-01T12:00:00Z","service":"attribution","name":"Configure","parameters":{"iosAppId":"42"}}""",
            ],
            File.ReadAllLines(FilePath));
    }

    [Fact]
    public void The_files_stay_bounded_and_hold_the_newest_lines_in_order()
    {
        using var journal = Open(maxBytes: 1000);
        for (var i = 0; i < 200; i++)
        {
            journal.Write("test", "Count", "i", i);
        }

        // This line alone is over the limit and must be left out. It has no "i", so reading the
        // numbers below would fail if it had been written.
        journal.Write("test", "TooLong", "text", new string('x', 1000));
        // Running the newest work first shows that the order of the lines does not depend on the
        // order in which background jobs run.
        engine.Host.Background.RunPending(newestFirst: true);

        string[] files = [Path.Combine(engine.Host.DataFolder, AnalyticsJournal.PreviousFileName), FilePath];
        int[] kept = [.. files.SelectMany(File.ReadAllLines).Select(line => (int)JObject.Parse(line)["parameters"]!["i"]!)];
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, 1000));
        // The previous file is read before the current one, so the numbers must run on without a
        // gap up to 199: if 20 lines are kept, they are 180 to 199.
        Assert.Equal(Enumerable.Range(200 - kept.Length, kept.Length), kept);
    }

    [Fact]
    public void Failed_writes_cost_one_warning_and_a_torn_line_spoils_no_later_one()
    {
        using var journal = Open();
        // A folder in the file's place makes each write fail.
        Directory.CreateDirectory(FilePath);
        journal.Write("test", "Lost");
        journal.Write("test", "Lost");
        engine.Step();
        Assert.Single(engine.Log.Warnings);

        Directory.Delete(FilePath);
        File.WriteAllText(FilePath, """{"time":"20""");
        journal.Write("test", "Kept");
        engine.Step();

        // The whole file is parsed as one object, which works only if the torn start is gone and
        // not merely followed by the new line.
        Assert.Equal("Kept", (string?)JObject.Parse(File.ReadAllText(FilePath))["name"]);
    }

    [Fact]
    public void On_a_nearly_full_disk_the_journal_leaves_the_save_its_room_with_one_warning()
    {
        using var disk = SmallDisk.TryMount(200, out var whyNot);
        if (disk is null)
        {
            Assert.Skip($"No small file system can be mounted here: {whyNot}");
        }

        // The inner block disposes the journal, so all its writing is over before the free space
        // is measured. The lines come to more than 300,000 bytes.
        using (var journal = new AnalyticsJournal(disk.Path, engine.Host.Clock, engine.Host.Background))
        {
            for (var line = 0; line < 1000; line++)
            {
                journal.Write("test", "Filler", "text", new string('x', 300));
            }
        }

        Assert.InRange(new DriveInfo(disk.Path).AvailableFreeSpace, DiskRoom.Reserve, long.MaxValue);
        Assert.Contains("the progress", Assert.Single(engine.Log.Warnings));
    }

    /// <summary>
    /// The clock is a copy that stands still at the host's time, so the expected lines can hold a
    /// fixed time however often the engine steps.
    /// </summary>
    private AnalyticsJournal Open(int maxBytes = 10_000) =>
        new(engine.Host.DataFolder, new FakeTimeProvider(engine.Host.Clock.GetUtcNow()), engine.Host.Background, maxBytes);
}
