using Kestrune.Engine.Content;

namespace Game.Words.Wall;

/// <summary>An authored level: its topic, its words and the wall it starts with.</summary>
public sealed class BoardDataSave
{
    public string id = "";
    public string topic = "";
    public List<string> words = [];
    public int rows;
    public int columns;

    /// <summary>Row by row, the bottom row first; character 0 is an empty cell.</summary>
    public List<char> boardLetters { get; set; } = [];

    /// <summary>The letters as a file holds them: a text for each row, the bottom row first.</summary>
    [Authored("boardLetters")]
    public IEnumerable<string> LetterRows
    {
        set => boardLetters = [.. string.Concat(value).Replace(Board.EmptyMark, Board.Empty)];
    }
}
