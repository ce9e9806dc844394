/*
 * Checks when preferences are written to disk and what happens when that is delayed, fails, or
 * finds a damaged file. Tests set values through the static Preferences, let frames pass or
 * dispose the engine to write them, then read the file or start a second engine on the same
 * folder. The first engine has to be disposed before that, since quitting is what writes the last
 * changes.
 */
using Game.Harness;
using Kestrune.Engine.Storage;

namespace Game.Tests.Engine;

public sealed class PreferencesTests
{
    [Fact]
    public void Changes_reach_the_disk_soon_and_at_quit()
    {
        using var data = new TemporaryFolder();
        using (var first = new TestEngine(new TestHost { DataFolder = data.Path }))
        {
            Preferences.SetString("early", "2030-01-01T00:00:00");
            first.StepSeconds(1);
            Assert.Contains("early", File.ReadAllText(data.PathOf(Preferences.FileName)));
            // No frame follows this change, so disposing the engine is what must write it.
            Preferences.SetFloat("late", 0.5f);
        }

        using var second = new TestEngine(new TestHost { DataFolder = data.Path });

        Assert.Equal(("2030-01-01T00:00:00", 0.5f), (Preferences.GetString("early"), Preferences.GetFloat("late")));
    }

    [Fact]
    public void The_disk_is_waited_for_off_the_main_thread_and_a_change_made_meanwhile_follows_or_is_written_at_quit()
    {
        using var data = new TemporaryFolder();
        var path = data.PathOf(Preferences.FileName);
        using (var engine = new TestEngine(new TestHost { DataFolder = data.Path }))
        {
            // While background work is held, a flush can only queue its write: the step goes on
            // and no file appears.
            engine.Host.Background.IsHeld = true;
            Preferences.SetInt("key", 1);
            Preferences.Flush();
            engine.Step();
            Assert.False(File.Exists(path));

            Preferences.SetInt("key", 2);
            Preferences.Flush();
            engine.Host.Background.IsHeld = false;
            engine.StepFrames(3);
            Assert.Contains("\"2\"", File.ReadAllText(path));

            engine.Host.Background.IsHeld = true;
            Preferences.SetInt("key", 3);
            // The background is still held when the engine is disposed, so quitting must not
            // depend on its release.
            Preferences.Flush();
        }

        Assert.Contains("\"3\"", File.ReadAllText(path));
    }

    [Fact]
    public void A_change_that_could_not_be_written_is_tried_again_at_quit()
    {
        using var data = new TemporaryFolder();
        using (var first = new TestEngine(new TestHost { DataFolder = data.Path }))
        {
            // A folder under the name of the temporary file makes the write fail. It is removed
            // before the engine is disposed, so the second try succeeds.
            var obstacle = Directory.CreateDirectory(data.PathOf(Preferences.FileName + AtomicFile.TemporarySuffix));
            Preferences.SetInt("key", 3);
            first.StepSeconds(2);
            Assert.Single(first.Log.TakeErrors());
            obstacle.Delete();
        }

        using var second = new TestEngine(new TestHost { DataFolder = data.Path });

        Assert.Equal(3, Preferences.GetInt("key"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"key\": ")]
    [InlineData("[1]")]
    [InlineData("{ \"key\": {} }")]
    [InlineData("\u0007\uFFFD\u0000x")]
    public void A_damaged_file_gives_the_defaults_and_is_kept_before_a_change_replaces_it(string text)
    {
        using var engine = new TestEngine();
        var path = Path.Combine(engine.Host.DataFolder, Preferences.FileName);
        File.WriteAllText(path, text);
        // Read back as bytes because the copy must match the file exactly, not just decode to the
        // same text.
        var damaged = File.ReadAllBytes(path);

        Assert.Equal(7, Preferences.GetInt("key", 7));
        Preferences.SetInt("key", 8);
        Preferences.Flush();
        engine.Step();

        Assert.Contains($"the file is kept as {path}.damaged-1", Assert.Single(engine.Log.Warnings));
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged-1"));
        Assert.Contains("\"8\"", File.ReadAllText(path));
    }
}
