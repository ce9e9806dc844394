/*
 * Decides whether a generated level's opening wall is acceptable. Allow builds a board from the
 * saved letters and checks its size, then its column heights, then which of the draft's words can
 * be read at once. A full tutorial must pass one more test, which plays its first word on a grid.
 */
using Game.Words.Wall;

namespace Game.Tools.Levels;

/// <summary>What the opening wall of a level must be like.</summary>
public static class WallRules
{
    public const int MinCols = 4;
    public const int MaxCols = 9;
    public const int MaxRows = 10;

    public static bool Allow(LevelDraft draft, BoardDataSave boardData)
    {
        var board = new Board(boardData.boardLetters, boardData.rows);
        return board is { Cols: >= MinCols and <= MaxCols, Rows: <= MaxRows }
            && !HasLoneTower(ColumnHeights(board))
            && (!draft.HidesWords || CountReadable(board, draft.Words) < draft.Words.Count)
            && (!draft.IsFullTutorial || TeachesForwardThenReversed(boardData));
    }

    public static int[] ColumnHeights(Board board) =>
        [.. Enumerable.Range(0, board.Cols).Select(col => board.Letters.Count(row => row[col] != Board.Empty))];

    /// <summary>
    /// A word that lies in several places counts once, so Allow can compare the result with the
    /// number of words.
    /// </summary>
    public static int CountReadable(Board board, IEnumerable<string> words) =>
        WordScan.Find(board, words).DistinctBy(readable => readable.word).Count();

    /// <summary>
    /// Outside the wall a height counts as 0, so an edge column is judged by its one neighbour.
    /// Heights 3, 5, 2 fail, since 5 &gt; 3 + 1; 3, 4, 2 pass.
    /// </summary>
    private static bool HasLoneTower(int[] heights) =>
        Enumerable.Range(0, heights.Length)
            .Any(col => heights[col] > Math.Max(heights.ElementAtOrDefault(col - 1), heights.ElementAtOrDefault(col + 1)) + 1);

    // The tutorial points at whichever word is listed first, and calls the second one reversed.
    private static bool TeachesForwardThenReversed(BoardDataSave boardData)
    {
        var grid = new GridController();
        grid.SetupGrid(boardData);
        var first = WordScan.Find(grid.Board, boardData.words)[0];
        grid.ClearLettersAndReposition(first.GetCells());
        return first is { isVertical: false, isReversed: false }
            && WordScan.Find(grid.Board, boardData.words.Except([first.word])) is [{ isVertical: false, isReversed: true }, ..];
    }
}
