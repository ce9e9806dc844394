/*
 * Tests saving where writes fail or space is short. Run first blocks the game's temporary files,
 * in up to two ways, through Play, whose four starts share one folder and check the level that the
 * start before left on disk. Only then does it try to mount a small disk, where PlayOnSmallDisk
 * starts the game again and again. A broken expectation throws through Require.That, so the first
 * one ends the whole run.
 */
using Game.Harness;
using Game.Harness.Playing;
using Kestrune.Engine.Storage;

namespace Game.Tools.Soak;

/// <summary>
/// Plays on a data folder that takes no writes: the log says so, the old save stays, and saving resumes later. Then plays
/// run after run on a disk that is nearly too small for the game, where each must find the progress of the last.
/// </summary>
internal static class FolderSoak
{
    private const string FullDevice = "/dev/full";

    private const int SmallDiskKilobytes = 200;
    private const int SmallDiskRuns = 6;
    private const int LevelsARun = 2;

    /// <summary>
    /// Play puts the obstacle at each name plus the temporary suffix, not on the finished file.
    /// </summary>
    private static readonly string[] Files = ["save.dat", "cache.dat", "preferences.json"];

    public static void Run(int seed)
    {
        // A folder in a file's place denies access to everyone, whereas permissions do not stop an administrator.
        Play(seed, "read-only", path => Directory.CreateDirectory(path));
        // Writes to this Linux device fail as if the disk were full. Where it does not exist, this
        // part is left out.
        if (File.Exists(FullDevice))
        {
            Play(seed, "full", path => File.CreateSymbolicLink(path, FullDevice));
        }

        using var disk = SmallDisk.TryMount(SmallDiskKilobytes, out var whyNot);
        if (disk is null)
        {
            Console.WriteLine($"  small: skipped, as no small file system can be mounted here: {whyNot}");
            return;
        }

        PlayOnSmallDisk(seed, disk);
    }

    private static void PlayOnSmallDisk(int seed, SmallDisk disk)
    {
        for (var run = 0; run < SmallDiskRuns; run++)
        {
            using var game = new TestGame(new TestHost { DataFolder = disk.Path, RandomSeed = seed + run });
            var player = ScriptedPlayer.Start(game, seed: seed + run);
            // Run 0 must start at level 1, run 1 at 3 and run 5 at 11, because each run before won
            // two levels.
            var level = 1 + (LevelsARun * run);
            Require.That(player.Level == level, $"Run {run} found level {player.Level}, not {level}.");
            for (var played = 0; played < LevelsARun; played++)
            {
                player.FinishLevelWithDetours();
            }

            var errors = game.Log.TakeErrors();
            Require.That(errors.Count == 0, $"Run {run} could not write:\n    {string.Join("\n    ", errors)}");
        }

        var files = Directory.GetFiles(disk.Path).Select(Path.GetFileName);
        Console.WriteLine($"  small: {SmallDiskRuns} runs on {SmallDiskKilobytes} kB kept their progress; {string.Join(", ", files)}");
        Require.That(!files.Any(name => name!.EndsWith(AtomicFile.TemporarySuffix, StringComparison.Ordinal)), "A write left its temporary file.");
    }

    private static void Play(int seed, string trouble, Func<string, FileSystemInfo> block)
    {
        using var folder = new TemporaryFolder();
        PlayFrom(1, (_, player) => player.FinishLevel());

        // Comes after the first start, so that a save of level 2 is already there to survive the
        // failed writes.
        var blocks = Array.ConvertAll(Files, name => block(folder.PathOf(name + AtomicFile.TemporarySuffix)));
        PlayFrom(2, PlayUnsaved);
        // Still level 2, since the levels won in the start before never reached the disk. The
        // obstacles go while this game is running, so winning level 7 must save without a restart.
        PlayFrom(2, (game, player) =>
        {
            PlayUnsaved(game, player);
            Array.ForEach(blocks, each => each.Delete());
            player.FinishLevel();
        });
        // Level 8 shows that the last win was saved, along with the progress that had existed only
        // in memory.
        PlayFrom(8, (_, _) => { });

        void PlayUnsaved(TestGame game, ScriptedPlayer player)
        {
            while (player.Level < 7)
            {
                player.FinishLevelWithDetours();
            }

            var errors = game.Log.TakeErrors().Distinct().ToList();
            Console.WriteLine($"  {trouble}: {string.Join("\n    ", errors)}");
            Require.That(errors.Exists(error => error.Contains("save.dat")), "The log does not say that saving failed.");
            Require.That(errors.TrueForAll(error => error.Contains(folder.Path)), "An error does not name its file.");
        }

        // Disposes of its game before it returns, so the next call starts from the files alone.
        void PlayFrom(int savedLevel, Action<TestGame, ScriptedPlayer> play)
        {
            using var game = new TestGame(new TestHost { DataFolder = folder.Path, RandomSeed = seed });
            var player = ScriptedPlayer.Start(game, seed: seed);
            Require.That(player.Level == savedLevel, $"Level {savedLevel} was saved, but the game starts at {player.Level}.");
            play(game, player);
        }
    }
}
