/*
 * Turns drawn walls into the board records, boards and started holders that the wall tests work
 * on. Record does the conversion and Draw builds on it, while Start and Swipe take a holder
 * through setup and the removal of a word.
 */
using Game.Words.Wall;

namespace Game.Tests.Words;

/// <summary>Walls drawn as they are seen: the top row first, "/" between rows and "." for an empty cell.</summary>
internal static class Walls
{
    public static BoardDataSave Record(string wall, string words)
    {
        // The game stores the bottom row first, so the drawn rows are reversed: "DOG/CAT" becomes
        // C, A, T, D, O, G. The width comes from the top row alone, which lets a test draw an
        // uneven wall on purpose.
        var rows = wall.Split('/');
        return new BoardDataSave
        {
            id = "Drawn",
            words = [.. words.Split(' ')],
            rows = rows.Length,
            columns = rows[0].Length,
            boardLetters = [.. string.Concat(Enumerable.Reverse(rows)).Replace('.', Board.Empty)],
        };
    }

    public static Board Draw(string wall)
    {
        // No words are needed, as a bare board skips the checks that SetupGrid makes.
        var record = Record(wall, "");
        return new Board(record.boardLetters, record.rows);
    }

    public static WordsHolder Start(BoardDataSave record)
    {
        var holder = new WordsHolder(new GridController());
        holder.Initialize();
        holder.GridController.SetupGrid(record);
        holder.SetupLevelWords(record.words, record.topic);
        return holder;
    }

    public static void Swipe(this WordsHolder holder, string word)
    {
        // The cells are looked up while the word is still open for selection. First throws if the
        // word cannot be read in the wall.
        var cells = holder.SelectableWords.First(readable => readable.word == word).GetCells();
        Assert.True(holder.TrySelectWord(word));
        holder.GridController.ClearLettersAndReposition(cells);
    }
}
