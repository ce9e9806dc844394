namespace Game.Words.Generation;

/// <summary>Gives a cell its letter back.</summary>
internal sealed class CellUndo(Cell cell, char letter) : Undo
{
    public override Type UndoType => Type.Cell;

    public override void Restore() => cell.letter = letter;
}
