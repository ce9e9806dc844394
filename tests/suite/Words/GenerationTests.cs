/*
 * Checks the wall generator on random and fixed word lists: its walls must be playable, its grid
 * events must describe play exactly, and reversal and retry must give known results. The helpers
 * at the end turn a BoardData into the BoardDataSave that BoardCheck and Walls take, and a Board
 * into a map from cell to letter. Row 0 is the bottom row, so a block rests on the cell with the
 * next lower Y.
 */
using CsCheck;
using Game.Harness;
using Game.Tools.Levels;
using Game.Words.Generation;
using Game.Words.Wall;
using Kestrune.Engine.Geometry;

namespace Game.Tests.Words;

public sealed class GenerationTests
{
    // Few letters, so that words are often spelt by accident.
    private static readonly Gen<string[]> WordLists = Gen.String[Gen.Char["ABCDE"], 2, 9].ArrayUnique[1, 10];

    [Fact]
    public void Any_words_give_a_playable_wall_without_empty_edges() =>
        Gen.Select(WordLists, Gen.Int[1, 9999], Gen.Int[0, 11]).Sample((words, seed, reverseCount) =>
        {
            var level = new LevelData(words, "");

            AssertPlayable(words, BoardCreator.CreateInitialBoardData(level, seed, reverseCount, 0));
            AssertPlayable(words, BoardCreator.CreatePlain(level));
        }, iter: 500);

    [Fact]
    public void Any_order_of_play_clears_the_wall_and_the_reported_moves_follow_it() =>
        Gen.Select(WordLists, Gen.Int[1, 9999]).Sample((words, seed) =>
        {
            var holder = Walls.Start(ToRecord(words, BoardCreator.CreateInitialBoardData(new LevelData(words, ""), seed, 2, 1)!));
            var grid = holder.GridController;
            // This copy of the wall changes only through the grid's events, so comparing it with
            // the board after each swipe shows whether the events told everything.
            var blocks = Letters(grid.Board);
            grid.OnLettersCleared += cells => Assert.All(cells, cell => Assert.True(blocks.Remove(cell)));
            grid.OnLettersShifted += moves => Assert.All(moves, move =>
            {
                // Moves are applied one at a time, and Add throws on an occupied cell, so a batch
                // must list a block only after its new cell has been vacated.
                Assert.True(blocks.Remove(move.OldPos, out var letter));
                blocks.Add(move.NewPos, letter);
            });
            // A shuffle can swap cells, so the new map is built whole from the old one before it
            // replaces it.
            grid.OnBoardShuffled += moves =>
                blocks = moves.ToDictionary(move => move.NewPos, move => blocks[move.OldPos]);

            var random = new Random(seed);
            while (holder.HasUnselectedWords())
            {
                // If words remain but none is selectable, the index 0 throws, so a wall that gets
                // stuck fails here.
                holder.Swipe(holder.SelectableWords[random.Next(holder.SelectableWords.Count)].word);

                Assert.Equal(Letters(grid.Board), blocks);
                Assert.All(blocks.Keys, cell => Assert.True(cell.Y == 0 || blocks.ContainsKey(cell with { Y = cell.Y - 1 })));
            }

            Assert.Empty(blocks);
        }, iter: 500);

    /// <summary>
    /// A reverse count of 5 is more than the one word there is, and must act like 1.
    /// </summary>
    [Theory]
    [InlineData(0, "CAT")]
    [InlineData(1, "TAC")]
    [InlineData(5, "TAC")]
    public void A_single_word_lies_in_one_row(int reverseCount, string expected) =>
        Assert.Equal(expected, string.Concat(Assert.Single(BoardCreator.Create(["CAT"], 3, 5, reverseCount, seed: 1)!.board)));

    [Fact]
    public void A_search_that_passes_its_budget_gives_up_and_the_grid_grows()
    {
        using var engine = new TestEngine();
        string[] words = ["THEOREM", "DETACHED", "RATIOS", "ERA", "RESPECTS", "SAILS", "OTHERS", "DICE", "WRECKING"];

        // These words fit the first grid, but with this seed only after a long search.
        AssertPlayable(words, BoardCreator.CreateInitialBoardData(new LevelData(words, ""), seed: 1, 4, 0));
        Assert.Equal(
            "[BoardCreator] Could not create valid board with rows:9 cols:8... Trying again with rows:10 cols9",
            Assert.Single(engine.Log.Warnings));
    }

    private static void AssertPlayable(string[] words, BoardData? wall)
    {
        Assert.NotNull(wall);
        Assert.Null(BoardCheck.FindFault(ToRecord(words, wall)));
        // A bottom row without gaps means that no column is empty; a letter in the last row means
        // that the wall is no taller than it needs to be.
        Assert.DoesNotContain(Board.Empty, wall.board[0]);
        Assert.Contains(wall.board[^1], letter => letter != Board.Empty);
    }

    private static BoardDataSave ToRecord(string[] words, BoardData wall) =>
        new LevelDraft(1, "Random", words).ToBoard(wall.board);

    private static Dictionary<Vector2Int, char> Letters(Board board) =>
        board.Letters.SelectMany((row, y) => row.Select((letter, x) => (Cell: new Vector2Int(x, y), Letter: letter)))
            .Where(block => block.Letter != Board.Empty)
            .ToDictionary();
}
