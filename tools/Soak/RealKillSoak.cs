using System.Diagnostics;
using Game.Harness;
using Game.Harness.Playing;
using Game.Tools.RealWindow;
using Newtonsoft.Json.Linq;

namespace Game.Tools.Soak;

/// <summary>
/// Plays the real executable by pointer and kills it at random moments, then starts it again. Every start must resume at a
/// level no lower than the last one won, with the hints and the bucket of the last save: the real game's first level start
/// tells its level and hints, and the test host, started from the same files, tells the rest.
/// </summary>
internal static class RealKillSoak
{
    // A move counts as saved once this much time has passed: a save takes a few frames to reach the disk.
    private static readonly TimeSpan Grace = TimeSpan.FromMilliseconds(300);

    private const string CompletedWindowLine = "loading UI/LevelCompletedWindow";

    private enum Moment
    {
        OnHome,
        MidSwipe,
        AfterBucketWord,
        AfterLastWord,
        DuringCompleted,
    }

    // The longest wait from the moment to the kill, in milliseconds: right after a move, or anywhere in a window's life.
    private static int LongestWait(Moment moment) => moment switch
    {
        Moment.MidSwipe or Moment.AfterBucketWord => 300,
        Moment.AfterLastWord => 1200,
        _ => 1500,
    };

    public static void Run(int seed, int kills)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            Console.WriteLine("  skipped, as there is no display: run it under xvfb-run");
            return;
        }

        var executable = Repository.PathOf("artifacts/bin/Game.Desktop/release/Game.Desktop");
        Require.That(File.Exists(executable), $"There is no Release build at {executable}.");
        var random = new Random(seed);
        using var folder = new TemporaryFolder();
        var saved = (State?)null;
        var (unsaved, won) = ((State?)null, 0);
        int[] atMoment = new int[Enum.GetValues<Moment>().Length];

        // One start more than kills, to check the last.
        for (var done = 0; done <= kills; done++)
        {
            using var game = RealGame.Start(executable, folder.Path);
            using var player = RealPlayer.Attach(game);
            var resumed = State.Of(player.Shadow);
            Require.That(
                saved is null || resumed == saved || resumed == unsaved,
                $"Start {done} resumed {resumed}, but the last save was {saved}{(unsaved is null ? "" : $" or {unsaved}")}.");
            Require.That(resumed.Level > won, $"Start {done} resumed level {resumed.Level}, but level {won} was won.");
            if (done == kills)
            {
                break;
            }

            // Each moment once first, so that a short run sees them all.
            var moment = (Moment)(done < atMoment.Length ? done : random.Next(atMoment.Length));
            atMoment[(int)moment]++;
            var lastMove = Play(game, player, moment, resumed, random);
            Thread.Sleep(random.Next(LongestWait(moment)));
            game.Kill();

            // What the game holds once the last move has settled, as its save must hold it.
            player.Shadow.Game.StepSeconds(5);
            var after = State.Of(player.Shadow);
            var isSettled = Stopwatch.GetElapsedTime(lastMove) >= Grace;
            (saved, unsaved) = isSettled || after == resumed ? (after, null) : (resumed, after);
            won = isSettled && moment is Moment.AfterLastWord or Moment.DuringCompleted ? after.Level - 1 : won;
            if ((done + 1) % 10 == 0 || done + 1 == kills)
            {
                Console.WriteLine($"  kill {done + 1} of {kills}: level {resumed.Level}, {resumed.Hints} hints");
            }
        }

        var moments = Enum.GetValues<Moment>().Select(each => $"{atMoment[(int)each]} {each}");
        Console.WriteLine($"  {kills} kills of the real game, each start as saved: {string.Join(", ", moments)}");
    }

    // Returns when the last move was heard.
    private static long Play(RealGame game, RealPlayer player, Moment moment, State resumed, Random random)
    {
        if (moment == Moment.OnHome)
        {
            return Stopwatch.GetTimestamp();
        }

        var starts = LevelStarts(game).Count;
        player.EnterLevel();
        game.WaitUntil(() => LevelStarts(game).Count != starts, "the level's start in the journal");
        var (level, hints) = LevelStarts(game)[^1];
        Require.That(
            (level, hints) == (resumed.Level, resumed.Hints),
            $"The real game started level {level} with {hints} hints, but its files hold {resumed}.");

        switch (moment)
        {
            case Moment.MidSwipe:
                for (var words = random.Next(3); words > 0 && player.Shadow.Words.SelectableWords.Count > 1; words--)
                {
                    player.FindWord();
                }

                player.BeginSwipe();
                break;
            case Moment.AfterBucketWord:
                if (player.FindBucketWord() is null)
                {
                    player.FindWord();
                }

                break;
            default:
                var windows = game.CountLogged(CompletedWindowLine);
                while (!player.FindWord())
                {
                }

                if (moment == Moment.DuringCompleted)
                {
                    var heard = Stopwatch.GetTimestamp();
                    game.WaitForLog(CompletedWindowLine, windows + 1);
                    return heard;
                }

                break;
        }

        return Stopwatch.GetTimestamp();
    }

    // The level and the hints of each level start that the game's analytics journal holds, oldest first.
    private static List<(int Level, int Hints)> LevelStarts(RealGame game)
    {
        var journal = Path.Combine(game.DataFolder, "analytics.jsonl");
        if (!File.Exists(journal))
        {
            return [];
        }

        // Whole lines only: the game may be writing the next. A full journal starts afresh, so the count may also drop.
        using var reader = new StreamReader(new FileStream(journal, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return
        [
            .. from line in reader.ReadToEnd().Split('\n').SkipLast(1)
               where line.Contains("\"LevelStarted\"", StringComparison.Ordinal)
               let parameters = JObject.Parse(line)["parameters"]!
               select ((int)parameters["level"]!, (int)parameters["hintsAmount"]!),
        ];
    }

    private sealed record State(int Level, int Hints, int Counted, string Bucket)
    {
        public static State Of(ScriptedPlayer player) => new(
            player.Level,
            player.Bucket.hintsAmount,
            player.Bucket.guessCount,
            string.Join(",", player.Bucket.guessedWordsOnCurrentLevel));
    }
}
