/*
 * Plays the whole application on the test host and measures its frames in four ways: against bare
 * Skia, without drawing, by allocation, and by the longest frame of a scripted play. The first
 * three rest on the densest level, which RestOnDensestLevel finds and enters. DrawnGame times its
 * own frames and collects them in FrameTimes, while the benchmark without drawing times each step
 * from outside.
 */
using Game.Harness;
using Game.Harness.Playing;
using Game.Words.Settings;
using Kestrune.Core.Collections;
using Kestrune.Engine.Content;

namespace Game.Tools.Benchmarks;

/// <summary>What the frames of the whole application cost, on the processor's surface at 540 × 960.</summary>
internal static class FrameBenchmarks
{
    private const int Frames = 600;

    public static IEnumerable<Benchmark> All =>
    [
        new("Whole frame of the densest level, against bare Skia", 2, WholeFrameRatio, "times"),
        new("Frame of the densest level without drawing", 0.2, FrameWithoutDrawing),
        new("Allocated by 600 drawn frames at rest", 0, AllocatedAtRest, "bytes"),
        new("Longest frame of levels 2 to 21", 16, LongestFrame),
    ];

    private static double WholeFrameRatio()
    {
        using var game = new DrawnGame { PaintsWholeFrames = true };
        // The argument is worked out first, so the game already rests on the densest level when
        // the bare drawing is made from it.
        using var bare = new BareDrawing(RestOnDensestLevel(game), game.Viewport);

        // In turns, so that both meet the same machine.
        var pairs = Enumerable.Range(0, Frames * 5).Select(_ =>
        {
            // The step comes first, because the next line reads the newest entry of FrameTimes.
            game.Step();
            return (Ours: game.FrameTimes[^1], Bare: Benchmark.Time(() => bare.Draw(game.Surface.Canvas)));
        }).ToList();

        var (ours, yardstick) = (Median(pairs.Select(pair => pair.Ours)), Median(pairs.Select(pair => pair.Bare)));
        Console.WriteLine(FormattableString.Invariant($"  ({ours:0.000} ms against {yardstick:0.000} ms)"));
        // For example, 3 ms against 2 ms gives 1.5, within the budget of 2.
        return ours / yardstick;
    }

    private static double FrameWithoutDrawing()
    {
        using var game = new TestGame(new TestHost { ChecksDrawing = false });
        RestOnDensestLevel(game);
        return Median(Enumerable.Range(0, Frames).Select(_ => Benchmark.Time(() => game.Step())));
    }

    private static double AllocatedAtRest()
    {
        using var game = new DrawnGame { PaintsWholeFrames = true };
        RestOnDensestLevel(game);

        // Counts this thread's allocations alone. FrameTimes has room for 65,536 entries from the
        // start, so recording these 600 frames does not make it grow and spoil the count.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.StepFrames(Frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    // Through four gifts and two changes of style. Each frame counts with the best of three plays, which are alike to the frame.
    private static double LongestFrame()
    {
        var plays = Enumerable.Range(0, 3).Select(_ => Play()).ToList();
        Console.WriteLine(
            FormattableString.Invariant($"  (the first play alone, with the compiler at work: {plays[0].Max():0.0} ms)"));
        // A frame that took 9, 5 and 6 ms counts as 5, so it is slow only if it was slow in each
        // play. The shortest play sets how many frames are compared.
        return Enumerable.Range(0, plays.Min(play => play.Count)).Max(frame => plays.Min(play => play[frame]));

        static List<double> Play()
        {
            using var game = new DrawnGame();
            var player = ScriptedPlayer.Start(game);
            player.FinishLevel();
            // Drops the frames of the start and of the first level, so that the figure begins with
            // level 2.
            game.FrameTimes.Clear();
            while (player.Level <= 21)
            {
                player.UseHint();
                player.FindBonusWord();
                player.FinishLevel();
            }

            return game.FrameTimes;
        }
    }

    private static ScriptedPlayer RestOnDensestLevel(TestGame game)
    {
        game.StepUntilGameScene();
        var boards = Resources.Load<BoardDataSettings>("Game1/Settings/BoardDataSettings").boardDatas;
        // Densest means the most letters over all its words. The index counts from 0 and levels
        // from 1, so index 41 is level 42.
        var densest = boards.Index().MaxBy(board => board.Item.words.Sum(word => word.Length));
        var player = ScriptedPlayer.Start(game, level: densest.Index + 1);
        game.StepSeconds(2);
        return player;
    }

    private static double Median(IEnumerable<double> times)
    {
        // With an even count this takes the upper of the two middle values: of 600 times, the one
        // at index 300. There must be at least one.
        double[] sorted = [.. times.Order()];
        return sorted[sorted.Length / 2];
    }
}
