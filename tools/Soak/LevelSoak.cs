using Game.Harness;
using Game.Harness.Playing;
using Velmora.Shell.Levels;
using Velmora.Shell.Windows;

namespace Game.Tools.Soak;

/// <summary>Plays level after level in one game, which must be no heavier at the end than near the start.</summary>
internal static class LevelSoak
{
    // Past the tutorials and the first gift. It is played again at the end, so that like is counted against like.
    private const int CensusLevel = 7;

    public static void Run(int seed, int lastLevel)
    {
        using var game = new TestGame(new TestHost { RandomSeed = seed });
        var player = ScriptedPlayer.Start(game, seed: seed);
        PlayUpTo(CensusLevel);
        var before = Census.Take(game, player);
        PlayUpTo(lastLevel);

        player.FindAllWords();
        player.AwaitWindow<LevelCompletedWindow>();
        game.Resolve<ILevelProvider>().MoveToNextLevel(CensusLevel);
        player.GetIntoPlay();
        var after = Census.Take(game, player);
        Console.WriteLine($"  before: {before}\n  after:  {after}");
        Require.That(after.Matches(before), $"Something has leaked in {lastLevel} levels.");

        void PlayUpTo(int end)
        {
            for (var level = player.Level; level < end; level++)
            {
                player.FinishLevelWithDetours();
                game.Log.ThrowOnErrors();
                game.Host.ForgetRecords();
                Require.That(player.Level == level + 1, $"Level {level} led to level {player.Level}.");
                if (level % 25 == 0)
                {
                    Console.WriteLine($"  level {level} of {lastLevel}, heap {Census.MeasureHeap()} kB");
                }
            }
        }
    }
}
