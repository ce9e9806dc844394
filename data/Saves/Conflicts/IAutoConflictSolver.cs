using Kestrune.Data.Saves.Documents;

namespace Kestrune.Data.Saves.Conflicts;

/// <summary>Chooses between the local and the remote save without asking the player.</summary>
public interface IAutoConflictSolver
{
    ConflictSolveResult Solve(SaveData local, SaveData remote);
}
