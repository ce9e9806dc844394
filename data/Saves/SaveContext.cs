using Kestrune.Engine.Diagnostics;

namespace Kestrune.Data.Saves;

/// <summary>Starts out blocked: a save made before the stored one is applied would overwrite it with nothing.</summary>
public sealed class SaveContext : ISaveContext
{
    private readonly List<SaveBlockingContext> blockers = [SaveBlockingContext.Initial];

    public bool IsBlocked => blockers.Count > 0;

    public IReadOnlyList<SaveBlockingContext> SaveBlockers => blockers;

    public void ApplyBehaviour(SaveBehaviour saveBehaviour, SaveBlockingContext context)
    {
        if (saveBehaviour == SaveBehaviour.SaveDisabled)
        {
            blockers.Add(context);
        }
        else if (saveBehaviour == SaveBehaviour.SaveEnabled && !blockers.Remove(context))
        {
            Log.Error($"trying to remove {context} blocking context when it wasn't blocking!");
        }
    }
}
