/*
 * Returns the local save with the status Forced, even if it is empty or has errors.
 */
using Kestrune.Data.Saves.Documents;

namespace Kestrune.Data.Saves.Conflicts;

/// <summary>Always takes the local save.</summary>
public sealed class LocalOnlyConflictSolver : IAutoConflictSolver
{
    public ConflictSolveResult Solve(SaveData local, SaveData remote) => new(ConflictSolveStatus.Forced, local);
}
