/*
 * Returns the remote save with the status Forced, even if it is empty or has errors.
 */
using Kestrune.Data.Saves.Documents;

namespace Kestrune.Data.Saves.Conflicts;

/// <summary>Always takes the remote save.</summary>
public sealed class RemoteOnlyConflictSolver : IAutoConflictSolver
{
    public ConflictSolveResult Solve(SaveData local, SaveData remote) => new(ConflictSolveStatus.Forced, remote);
}
