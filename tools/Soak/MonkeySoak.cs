using Game.Harness;
using Game.Harness.Playing;
using Kestrune.Core.Modules;
using Velmora.Shell.Levels;

namespace Game.Tools.Soak;

/// <summary>
/// Lets the monkey loose, from a game's first frame to its last. After each round the scripted player must be able to finish the
/// level, and each start must find the progress that the game had when it quit.
/// </summary>
internal static class MonkeySoak
{
    private const int FramesPerRound = 500;
    private const int RoundsPerStart = 10;
    private const int FramesPerPlayer = 25_000;

    public static void Run(int seed, bool isDebug, int frames)
    {
        var random = new Random(seed);
        var (type, platform) = isDebug ? (BuildType.Debug, PlatformType.Editor) : (BuildType.Release, PlatformType.Android);
        for (var done = 0; done < frames;)
        {
            using var folder = new TemporaryFolder();
            for (var end = done + FramesPerPlayer; done < end; done += FramesPerRound * RoundsPerStart)
            {
                var host = new TestHost { DataFolder = folder.Path, RandomSeed = random.Next() };

                // The one tool that is kept from the monkey: it wipes the save and quits.
                host.WithFile("DebugPanel/SavesDebugComponent.xml", """<Rect><DebugComponent tabId="Progress" /></Rect>""");
                using var game = new TestGame(host, type, platform);
                PlayRounds(game, random);
                CheckNextStart(game);
            }

            Console.WriteLine($"  frame {done} of {frames}");
        }
    }

    private static void PlayRounds(TestGame game, Random random)
    {
        var player = new ScriptedPlayer(game, random.Next());
        var monkey = new Monkey(game, player, random);
        try
        {
            for (var round = 0; round < RoundsPerStart; round++)
            {
                monkey.Play(FramesPerRound);
                game.StepSeconds(3);
                player.FinishLevelWithDetours();
                Require.That(player.Bucket.hintsAmount >= 0, "More hints were spent than earned.");
            }

            monkey.Play(random.Next(FramesPerRound));
        }
        catch
        {
            var path = Repository.PathOf($"artifacts/screenshots/monkey-{game.Host.RandomSeed}.png");
            game.Screenshot(path);
            Console.Error.WriteLine($"  The screen is in {path}. The log ends:");
            Console.Error.WriteLine(string.Join('\n', game.Log.Lines.TakeLast(30)));
            throw;
        }
    }

    private static void CheckNextStart(TestGame game)
    {
        // The debug panel can switch saving off, and stop the clock for the next start too.
        if (BuildInfo.IsDebug)
        {
            return;
        }

        // Read after the quit, which counts a level that has just been won.
        var readLeft = ProgressReader(game);
        using var next = game.Restart();
        var (left, found) = (readLeft(), ProgressReader(next.StepUntilGameScene())());
        Require.That(found == left, $"The game quit with {left} and started with {found}.");
    }

    private static Func<string> ProgressReader(TestGame game)
    {
        var (levels, bucket) = (game.Resolve<ILevelProvider>(), new ScriptedPlayer(game).Bucket);
        return () => $"level {levels.CurrentLevelNumber}, {bucket.hintsAmount} hints and {bucket.guessCount} bonus words";
    }
}
