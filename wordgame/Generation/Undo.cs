namespace Game.Words.Generation;

/// <summary>What one part of the working grid held before a placement changed it.</summary>
internal abstract class Undo
{
    public enum Type
    {
        Cell,
        PlacedVertical,
    }

    public abstract Type UndoType { get; }

    public abstract void Restore();
}
