/*
 * Sorts out corrupted and empty saves first, and compares metas and time stamps only when both
 * sides hold records.
 */
using Kestrune.Data.Saves.Documents;

namespace Kestrune.Data.Saves.Conflicts;

/// <summary>Takes the side that holds records; of two, the one with the better meta, and the remote one in doubt.</summary>
public sealed class AutoConflictSolver : IAutoConflictSolver
{
    /// <summary>
    /// The order of the arms matters: the last one reads both results, which the arms for empty
    /// saves have shown to be there.
    /// </summary>
    public ConflictSolveResult Solve(SaveData local, SaveData remote) => (local, remote) switch
    {
        ({ HasErrors: true }, { HasErrors: true }) => new(ConflictSolveStatus.BothCorrupted),
        ({ IsEmpty: true }, { IsEmpty: true }) => new(ConflictSolveStatus.BothEmpty),
        ({ IsEmpty: true }, _) => new(ConflictSolveStatus.Solved, remote),
        (_, { IsEmpty: true }) => new(ConflictSolveStatus.Solved, local),
        _ => new(ConflictSolveStatus.Solved, PrefersLocal(local.Result!, remote.Result!) ? local : remote),
    };

    private static bool PrefersLocal(SaveModel local, SaveModel remote)
    {
        if (local.Meta is not { } meta)
        {
            return false;
        }

        // Equal metas leave it to the time stamps, where a tie goes to local. BestOne is compared
        // by reference, so CompareTo has to return the same meta object. A null comparison chooses
        // remote.
        return meta.IsEqualTo(remote.Meta)
            ? local.TimeStamp >= remote.TimeStamp
            : meta.CompareTo(remote.Meta) is { } comparison && (comparison.AreEqual || comparison.BestOne == meta);
    }
}
