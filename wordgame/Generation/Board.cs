using System.Text;
using Kestrune.Engine.Diagnostics;

namespace Game.Words.Generation;

/// <summary>The generator's working grid, row 0 at the bottom. Every edit is recorded in the top undo frame.</summary>
internal sealed class Board
{
    private readonly Cell[][] grid;
    private readonly bool[] placedVerticals;
    private readonly Stack<Dictionary<int, Undo>> undos = new();
    private readonly Stack<Dictionary<int, Undo>> spareFrames = new();

    public Board(int xCells, int yCells)
    {
        grid = new Cell[xCells][];
        placedVerticals = new bool[xCells];
        GrowTo(yCells);
    }

    public int XCells => grid.Length;

    public int YCells { get; private set; }

    public bool HasPlacedVertical(int x) => placedVerticals[x];

    /// <summary>The cell at a place; the grid grows upward to reach it, and that is never undone.</summary>
    public Cell GetCell(int x, int y)
    {
        if (y >= YCells)
        {
            GrowTo(y + 1);
        }

        return grid[x][y];
    }

    public void BeginChanges() => undos.Push(spareFrames.TryPop(out var frame) ? frame : []);

    /// <summary>Takes back every edit since the matching <see cref="BeginChanges"/>.</summary>
    public void UndoChanges()
    {
        var frame = undos.Pop();
        foreach (var undo in frame.Values)
        {
            undo.Restore();
        }

        frame.Clear();
        spareFrames.Push(frame);
    }

    public void ChangeCellLetter(Cell cell, char toLetter)
    {
        if (cell.letter != toLetter)
        {
            SetUndoForCell(cell);
            cell.letter = toLetter;
        }
    }

    public void ChangePlacedVertical(int index, bool toValue)
    {
        if (placedVerticals[index] != toValue)
        {
            SetUndoForPV(index);
            placedVerticals[index] = toValue;
        }
    }

    /// <summary>Lifts a cell's letter and those above it. The vacated cells keep theirs until they are overwritten.</summary>
    public void PushLettersUp(int x, int y, int numSpaces)
    {
        var cell = GetCell(x, y);
        if (cell.HasLetter)
        {
            PushLettersUp(x, y + 1, numSpaces);
            ChangeCellLetter(GetCell(x, y + numSpaces), cell.letter);
        }
    }

    /// <summary>Empties a column by moving it and those to its right one to the right.</summary>
    public void ShiftColumnsRight(int colX)
    {
        for (var x = XCells - 2; x >= colX; x--)
        {
            CopyColumn(x, x + 1);
        }

        ClearColumn(colX);
    }

    /// <summary>Empties a column by moving it and those to its left one to the left.</summary>
    public void ShiftColumnsLeft(int colX)
    {
        for (var x = 1; x <= colX; x++)
        {
            CopyColumn(x, x - 1);
        }

        ClearColumn(colX);
    }

    /// <summary>The letters without the empty columns and the empty rows on top.</summary>
    public BoardData CreateBoardData()
    {
        var columns = grid.Where(column => column[0].HasLetter).ToList();
        var rows = Enumerable.Range(0, YCells)
            .Select(y => columns.ConvertAll(column => column[y].letter))
            .TakeWhile(row => row.Exists(letter => letter != Cell.Empty));
        return new BoardData([.. rows]);
    }

    /// <summary>Writes the grid to the log, for debugging.</summary>
    public void PrintCells(string desc)
    {
        var text = new StringBuilder(desc);
        for (var y = YCells - 1; y >= 0; y--)
        {
            text.Append('\n').AppendJoin(' ', grid.Select(column => column[y].HasLetter ? column[y].letter : '.'));
        }

        Log.Info(text.ToString());
    }

    private void GrowTo(int yCells)
    {
        for (var x = 0; x < XCells; x++)
        {
            Array.Resize(ref grid[x], yCells);
            for (var y = YCells; y < yCells; y++)
            {
                grid[x][y] = new Cell(x, y);
            }
        }

        YCells = yCells;
    }

    private void CopyColumn(int from, int to)
    {
        for (var y = 0; y < YCells; y++)
        {
            ChangeCellLetter(grid[to][y], grid[from][y].letter);
        }

        ChangePlacedVertical(to, placedVerticals[from]);
    }

    private void ClearColumn(int x)
    {
        foreach (var cell in grid[x])
        {
            ChangeCellLetter(cell, Cell.Empty);
        }
    }

    // A frame keeps only the first change of a place. Cells are numbered from 0 upward, the columns' flags from -1 downward.
    private void SetUndoForCell(Cell cell) => undos.Peek().TryAdd((cell.y * XCells) + cell.x, new CellUndo(cell, cell.letter));

    private void SetUndoForPV(int index) =>
        undos.Peek().TryAdd(-1 - index, new PVUndo(placedVerticals, index, placedVerticals[index]));
}
