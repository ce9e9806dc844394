using Game.Words.Bucket;
using Kestrune.Core.Commands;

namespace Game.Words.Flow;

/// <summary>Closes the bucket's books on a completed level.</summary>
public sealed class UpdateSaves(WordBucket wordBucket) : LockableCommand
{
    public override void Execute() => wordBucket.UpdateSavesOnLevelCompleted();
}
