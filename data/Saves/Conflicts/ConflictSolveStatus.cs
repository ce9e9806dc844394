namespace Kestrune.Data.Saves.Conflicts;

/// <summary>How the choice between two saves came out.</summary>
public enum ConflictSolveStatus
{
    Solved,
    Forced,
    NotSolved,
    BothCorrupted,
    BothEmpty,
}
