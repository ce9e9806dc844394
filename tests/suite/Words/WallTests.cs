/*
 * Pins down the rules of the letter wall: how it settles after a word is removed, which events it
 * raises, how words are found in it and which boards it refuses. Walls are drawn as text through
 * the Walls helper, top row first, while rows in results and messages count from 0 at the bottom.
 * Tests of the bare rules use a GridController or WordScan directly; those that involve choosing
 * words go through a started WordsHolder.
 */
using Game.Words.Generation;
using Game.Words.Wall;
using Kestrune.Engine.Geometry;

namespace Game.Tests.Words;

public sealed class WallTests
{
    /// <summary>
    /// The first of the words is the one removed. In "DOG/CAT" that is CAT, so DOG drops one row
    /// and the top row becomes empty. The board keeps its size, which is why the results still show
    /// empty rows and columns.
    /// </summary>
    [Theory]
    [InlineData("DOG/CAT", "CAT DOG", ".../DOG")] // letters fall into the gap
    [InlineData("A./X./O./BC", "XO ABC", "../../A./BC")] // by the length of an upright word
    [InlineData("...O.../.ABXCD.", "XO ABCD", "......./.ABCD..")] // an emptied column closes, from the right if in doubt
    [InlineData(".O.../AXBC.", "XO ABC", "...../.ABC.")] // else from the side nearer to its edge
    [InlineData("..B../AXYZC", "XYZ ABC", "...../ABC..")] // several gaps close at once
    [InlineData(".O../CXAT/DEFG", "XO CAT DEFG", "..../CAT./DEFG")] // letters on top join into a word
    [InlineData(".O../TXAC/DEFG", "XO CAT DEFG", "..../TAC./DEFG")] // also backwards
    [InlineData(".O../AXCT/DEFG", "XO CAT DEFG", "..../A.CT/DEFG")] // but not into anything else
    [InlineData(".O.H/CXAT/DEFG", "XO CAT DEFGH", "...H/C.AT/DEFG")] // nor from under another letter
    [InlineData("C.ATO/DEFGX/HIJKZ", "OXZ CAT DEFGHIJK", "CAT../DEFG./HIJK.")] // wherever in the wall they lie
    [InlineData("C.ATO./DEFGXH", "XO CAT DEFGH", "C.AT../DEFGH.")] // but not in the move that closes a column
    public void Removing_a_word_settles_the_wall(string before, string words, string after)
    {
        var record = Walls.Record(before, words);
        var grid = new GridController();
        grid.SetupGrid(record);

        // The cells come from a scan of the wall itself, so the word to remove must be readable in
        // it, forwards or backwards.
        grid.ClearLettersAndReposition(WordScan.Find(grid.Board, [record.words[0]])[0].GetCells());

        Assert.Equal(after, grid.Board.ToString());
    }

    /// <summary>
    /// In ".O./AXB" no letter falls, hence "shifted 0", and then B moves one column left to close
    /// the gap, hence "shifted 1". In "ODG/CAT" the three letters left over fall but do not read
    /// DOG, so a shuffle follows and brings an update of its own.
    /// </summary>
    [Theory]
    [InlineData("DOG/CAT", "DOG CAT", "cleared 3, shifted 0, updated")]
    [InlineData(".O./AXB", "XO AB", "cleared 2, shifted 0, shifted 1, updated")]
    [InlineData("ODG/CAT", "CAT DOG", "cleared 3, shifted 3, shuffled 3, updated, updated")]
    public void A_removal_is_reported_step_by_step(string wall, string words, string expected)
    {
        var holder = Walls.Start(Walls.Record(wall, words));
        List<string> events = [];
        // The handlers are added after the wall is set up, so the list holds nothing but what the
        // removal raises.
        holder.GridController.OnLettersCleared += cells => events.Add($"cleared {cells.Count}");
        holder.GridController.OnLettersShifted += moves => events.Add($"shifted {moves.Count}");
        holder.GridController.OnBoardShuffled += moves => events.Add($"shuffled {moves.Count}");
        holder.GridController.OnBoardUpdated += () => events.Add("updated");

        holder.Swipe(holder.Words[0]);

        Assert.Equal(expected, string.Join(", ", events));
    }

    [Fact]
    public void Equal_letters_keep_their_order_in_a_new_layout()
    {
        var grid = new GridController { Board = Walls.Draw("A./BA") };
        IReadOnlyList<ShiftedLetterPos> moves = [];
        grid.OnBoardShuffled += reported => moves = reported;

        grid.Shuffle(new BoardData(Walls.Draw("ABA").Letters));

        // Old letters are matched from the bottom row up and from left to right. The A at (1, 0)
        // therefore comes before the A at (0, 1) and takes the first A of the new layout. The
        // moves are listed in the order of their new cells.
        Assert.Equal([Move(1, 0, 0, 0), Move(0, 0, 1, 0), Move(0, 1, 2, 0)], moves);
        Assert.Equal("ABA", grid.Board.ToString());

        static ShiftedLetterPos Move(int x, int y, int toX, int toY) => new(new Vector2Int(x, y), new Vector2Int(toX, toY));
    }

    /// <summary>
    /// Row and column name the lowest or leftmost cell of the word, and isRev says that it is read
    /// towards that cell. In "C/A/T/X" the X is row 0, so CAT covers rows 1 to 3 and, read
    /// downwards, is reversed. Where two words start at the same cell in the same direction, one is
    /// listed.
    /// </summary>
    [Theory]
    [InlineData("CAT", "CAT", "CAT row:0 col0 isVert:False isRev:False")]
    [InlineData("XCAT", "TAC", "TAC row:0 col1 isVert:False isRev:True")]
    [InlineData("C/A/T/X", "CAT", "CAT row:1 col0 isVert:True isRev:True")]
    [InlineData("CAT", "TAC CAT", "CAT row:0 col0 isVert:False isRev:False")] // forward wins a tie
    [InlineData("CATS", "CATS TAC", "TAC row:0 col0 isVert:False isRev:True")] // shorter wins
    [InlineData("CAT/CAT", "CAT", "CAT row:0 col0 isVert:False isRev:False")] // listed once
    [InlineData("O./GO", "OG GO", "GO row:0 col0 isVert:False isRev:False; OG row:0 col0 isVert:True isRev:True")]
    [InlineData("C./A./CA", "CAT TCA", "")] // words do not run over the edge
    public void The_scan_lists_what_can_be_read(string wall, string words, string expected) =>
        Assert.Equal(expected, string.Join("; ", WordScan.Find(Walls.Draw(wall), words.Split(' '))));

    [Fact]
    public void A_word_is_found_once_and_only_as_it_is_written()
    {
        var holder = Walls.Start(Walls.Record("DOG/CAT", "CAT DOG"));

        // The calls depend on their order: the first "CAT" uses the word up, so the second is
        // refused. DOG is still open afterwards.
        Assert.Equal([false, false, true, false], new[] { "COW", "cat", "CAT", "CAT" }.Select(holder.TrySelectWord).ToList());
        Assert.True(holder.HasUnselectedWords());
    }

    /// <summary>
    /// Each wall breaks one rule. "DAG/COT" has just the letters of CAT and DOG, yet neither can be
    /// read. In "GO/CAT" the top row sets the width to 2, so two rows should hold 4 cells instead
    /// of 5.
    /// </summary>
    [Theory]
    [InlineData("DOG/CAT", "CAT DIG", "not exactly those of its words")]
    [InlineData("DOG./.CAT", "CAT DOG", "column 0, row 1 hangs in the air")]
    [InlineData("CAT/CAT", "CAT CAT", "\"CAT\" is repeated")]
    [InlineData("DAG/COT", "CAT DOG", "none of its words can be read")]
    [InlineData("CATA", "CAT A", "fewer than two letters")]
    [InlineData("GO/CAT", "CAT GO", "5 cells are not 2 rows of 2")]
    public void A_faulty_board_is_refused_with_its_id_and_the_reason(string wall, string words, string reason)
    {
        var error = Assert.Throws<InvalidDataException>(() => new GridController().SetupGrid(Walls.Record(wall, words)));

        // "Drawn" is the id that Walls.Record gives its boards.
        Assert.Contains("\"Drawn\"", error.Message);
        Assert.Contains(reason, error.Message);
    }
}
