using Kestrune.Data.Saves.Documents;

namespace Kestrune.Data.Saves.Conflicts;

/// <summary>The chosen save, if there was one to choose.</summary>
public sealed record ConflictSolveResult(ConflictSolveStatus Status, SaveData? Result = null);
