using Game.Words.Wall;

namespace Game.Tools.Levels;

/// <summary>A level as its author wrote it, before it has a wall.</summary>
public sealed record LevelDraft(int Number, string Topic, IReadOnlyList<string> Words)
{
    public string Id => $"Level_{Number}";

    public bool IsFullTutorial => Number == 1;

    public bool IsTutorial => Number <= 2;

    /// <summary>Whether some words must appear only after others have left.</summary>
    public bool HidesWords => !IsTutorial;

    /// <summary>The record of this level with a given wall; its topic is its id.</summary>
    public BoardDataSave ToBoard(List<List<char>> rows) => new()
    {
        id = Topic,
        topic = Topic,
        words = [.. Words],
        rows = rows.Count,
        columns = rows[0].Count,
        boardLetters = [.. rows.SelectMany(row => row)],
    };

    public override string ToString() => $"Level {Number} ({Topic})";
}
