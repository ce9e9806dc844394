namespace Game.Words.Generation;

/// <summary>Gives a column its "holds a vertical word" flag back.</summary>
internal sealed class PVUndo(bool[] placedVerticals, int index, bool value) : Undo
{
    public override Type UndoType => Type.PlacedVertical;

    public override void Restore() => placedVerticals[index] = value;
}
