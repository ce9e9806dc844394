using Kestrune.Core.Commands;
using Velmora.Shell.Levels;

namespace Velmora.Shell.Flow;

/// <summary>Moves to the level's next game entry or, after its last, to the next level.</summary>
public sealed class TryMoveToNextMiniGameOrLevelCommand(ILevelProvider levelProvider) : InstantCommand
{
    protected override void Run() => levelProvider.TryMoveToNextMiniGameOrLevel();
}
