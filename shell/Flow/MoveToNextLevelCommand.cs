using Kestrune.Core.Commands;
using Velmora.Shell.Levels;

namespace Velmora.Shell.Flow;

/// <summary>Moves to the next level, whatever game entries this one has left.</summary>
public sealed class MoveToNextLevelCommand(ILevelProvider levelProvider) : InstantCommand
{
    protected override void Run() => levelProvider.MoveToNextLevel();
}
