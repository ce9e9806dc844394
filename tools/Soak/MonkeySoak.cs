using Game.Harness;
using Game.Harness.Playing;
using Kestrune.Core.Modules;

namespace Game.Tools.Soak;

/// <summary>Lets the monkey loose, from a game's first frame on. After each round the scripted player must finish the level.</summary>
internal static class MonkeySoak
{
    private const int FramesPerRound = 1000;
    private const int RoundsPerStart = 10;
    private const int FramesPerDataFolder = 50_000;

    public static void Run(int seed, bool isDebug, int frames)
    {
        var random = new Random(seed);
        var (type, platform) = isDebug ? (BuildType.Debug, PlatformType.Editor) : (BuildType.Release, PlatformType.Android);
        for (var done = 0; done < frames;)
        {
            using var folder = new TemporaryFolder();
            var level = 0;
            for (var end = done + FramesPerDataFolder; done < end; done += FramesPerRound * RoundsPerStart)
            {
                using var game = new TestGame(new TestHost { DataFolder = folder.Path, RandomSeed = random.Next() }, type, platform);
                level = PlayRounds(game, random);
            }

            Console.WriteLine($"  frame {done} of {frames}, from level 1 to {level}");
        }
    }

    private static int PlayRounds(TestGame game, Random random)
    {
        var player = new ScriptedPlayer(game, random.Next());
        var monkey = new Monkey(game, player, random);
        for (var round = 0; round < RoundsPerStart; round++)
        {
            try
            {
                monkey.Play(FramesPerRound);
                game.StepSeconds(3);
                player.FinishLevelWithDetours();
            }
            catch
            {
                var path = Repository.PathOf("artifacts/screenshots/monkey.png");
                game.Screenshot(path);
                Console.Error.WriteLine($"  The screen is in {path}. The log ends:\n{string.Join('\n', game.Log.Lines.TakeLast(30))}");
                throw;
            }
        }

        return player.Level;
    }
}
