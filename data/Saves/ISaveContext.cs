namespace Kestrune.Data.Saves;

/// <summary>The reasons that block saving. A reason that was added twice must be lifted twice.</summary>
public interface ISaveContext
{
    bool IsBlocked { get; }

    IReadOnlyList<SaveBlockingContext> SaveBlockers { get; }

    void ApplyBehaviour(SaveBehaviour saveBehaviour, SaveBlockingContext context);
}
