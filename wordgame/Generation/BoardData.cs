namespace Game.Words.Generation;

/// <summary>A generated wall: rows of equal length, the bottom row first, character 0 for an empty cell.</summary>
public sealed class BoardData(List<List<char>> board)
{
    public readonly int rows = board.Count;
    public readonly int cols = board.Count == 0 ? 0 : board[0].Count;
    public readonly List<List<char>> board = board;
}
