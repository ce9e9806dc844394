using Game.Words.Wall;

namespace Game.Tools.Levels;

/// <summary>What a level asks of its player, read off its opening wall and from every order of play.</summary>
/// <param name="Words">The level's words.</param>
/// <param name="Letters">The letters of all its words.</param>
/// <param name="ReadableAtStart">The words that can be swiped on the opening wall.</param>
/// <param name="Reversed">The words that a player who takes any readable word swipes backwards, on average.</param>
/// <param name="Vertical">The words that such a player swipes along a column, on average.</param>
/// <param name="Removals">The fewest words that must be found before every word has been readable.</param>
/// <param name="RelayoutChance">The chance that such a player meets a new layout.</param>
public sealed record LevelFigures(
    int Words,
    int Letters,
    int ReadableAtStart,
    double Reversed,
    double Vertical,
    int Removals,
    double RelayoutChance)
{
    public static LevelFigures Of(BoardDataSave boardData)
    {
        var outlook = LevelProof.Of(boardData);
        return new LevelFigures(
            boardData.words.Count,
            boardData.words.Sum(word => word.Length),
            WallRules.CountReadable(new Board(boardData.boardLetters, boardData.rows), boardData.words),
            outlook.Reversed,
            outlook.Vertical,
            LevelProof.RemovalsBeforeAllShow(boardData),
            outlook.RelayoutChance);
    }
}
