/*
 * Plays four runs on a mounted disk of 200 kilobytes, each a new game on the same folder, to show
 * that saving neither runs out of room nor leaves temporary files.
 */
using Game.Harness;
using Game.Harness.Playing;
using Kestrune.Engine.Storage;

namespace Game.Tests.Data;

public sealed class SmallDiskTests
{
    [Fact]
    public void On_a_disk_of_200_kilobytes_every_run_keeps_its_progress_and_leaves_no_temporary_file()
    {
        using var disk = SmallDisk.TryMount(200, out var whyNot);
        if (disk is null)
        {
            Assert.Skip($"No small file system can be mounted here: {whyNot}");
        }

        for (var run = 0; run < 4; run++)
        {
            using var game = new TestGame(new TestHost { DataFolder = disk.Path });
            var player = ScriptedPlayer.Start(game);
            // Two levels are finished in each run, so the runs start at levels 1, 3, 5 and 7.
            Assert.Equal(1 + (2 * run), player.Level);
            player.FinishLevel();
            player.FinishLevel();
            Assert.Empty(game.Log.TakeErrors());
        }

        Assert.Empty(Directory.GetFiles(disk.Path, "*" + AtomicFile.TemporarySuffix));
    }
}
