/*
 * Defines the command and runs one of three paths: print the report on the shipped walls, lay out
 * and print the levels asked for, or lay out all levels and write their files. The report wins if
 * both options are given. All walls are chosen and all texts rendered before the first file is
 * written, so a level without a good wall leaves the files untouched. Broken rules arrive as
 * InvalidDataException and end in a message and exit code 1.
 */
using System.CommandLine;
using Game.Harness;
using Game.Words.Wall;

namespace Game.Tools.Levels;

/// <summary>The "levels" command: turns the level source into content, or prints the walls of some levels.</summary>
public static class LevelsCommand
{
    public static Command Create()
    {
        Option<int[]> show = new("--show")
        {
            Description = "Print the walls of these levels instead of writing the files.",
            AllowMultipleArgumentsPerToken = true,
        };
        Option<bool> report = new("--report")
        {
            Description = "Print the figures of the shipped levels instead of writing the files.",
        };
        Command command = new("levels", "Lay out and prove the levels of tools/Levels/levels.txt and write their content files.")
        {
            show,
            report,
        };
        // Without --show the array is empty, which Run takes as the request to write the files.
        command.SetAction(result => Run(result.GetValue(show) ?? [], result.GetValue(report)));
        return command;
    }

    private static int Run(int[] numbersToShow, bool report)
    {
        try
        {
            if (report)
            {
                Console.Write(LevelReport.Render(ShippedLevels.Boards(), ShippedLevels.Bucket(), ShippedLevels.Tutorial()));
                return 0;
            }

            var drafts = LevelSource.Read();
            var chooser = ShippedLevels.Chooser();
            if (numbersToShow.Length == 0)
            {
                Write(drafts, chooser);
            }

            foreach (var number in numbersToShow)
            {
                // Levels count from one; 0 or a number past the end gives null and so the error,
                // after any earlier walls have been printed.
                var draft = drafts.ElementAtOrDefault(number - 1)
                    ?? throw new InvalidDataException($"There is no level {number}.");
                Show(draft, chooser.Choose(draft));
            }

            return 0;
        }
        catch (Exception error) when (error.GetBaseException() is InvalidDataException fault)
        {
            // Parallel work wraps a failure in an AggregateException, so the filter above looks at
            // the base exception. Other kinds of error pass through.
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    private static void Write(List<LevelDraft> drafts, WallChooser chooser)
    {
        // Each iteration fills only its own slot, so no lock is needed and the boards stay in
        // draft order, as LevelFiles.Render requires.
        var boards = new BoardDataSave[drafts.Count];
        var done = 0;
        Parallel.For(0, drafts.Count, index =>
        {
            boards[index] = chooser.Choose(drafts[index]);
            // Levels finish in no fixed order, so the counter shows how many are done, not which
            // level this is.
            Console.WriteLine($"[{Interlocked.Increment(ref done)}/{drafts.Count}] {Describe(drafts[index], boards[index])}");
        });

        foreach (var (path, text) in LevelFiles.Render(drafts, boards, ShippedLevels.Bucket(), ShippedLevels.Tutorial()))
        {
            File.WriteAllText(Repository.PathOf(path), text);
        }

        Console.WriteLine($"Wrote {drafts.Count} levels, each proved in every order of play.");
    }

    private static void Show(LevelDraft draft, BoardDataSave boardData)
    {
        var board = new Board(boardData.boardLetters, boardData.rows);
        Console.WriteLine(Describe(draft, boardData));
        // Reversed, so that the first row is printed at the bottom.
        foreach (var row in board.RowTexts().Reverse())
        {
            Console.WriteLine($"  {string.Join(' ', row.AsEnumerable())}");
        }

        // A word may stand in several places, hence Distinct.
        var readable = WordScan.Find(board, draft.Words).Select(word => word.word).Distinct().ToList();
        Console.WriteLine($"  readable: {string.Join(' ', readable)}");
        Console.WriteLine($"  hidden: {string.Join(' ', draft.Words.Except(readable))}");
    }

    /// <summary>
    /// Plays the wall through again for its chance of a new layout, which makes this more than a
    /// cheap formatter.
    /// </summary>
    private static string Describe(LevelDraft draft, BoardDataSave boardData) =>
        $"{draft}: {draft.Words.Count} words, {boardData.columns} x {boardData.rows}, " +
        $"laid anew in {(int)Math.Round(100 * LevelProof.Of(boardData).RelayoutChance)}% of games";
}
