using Kestrune.Core.Commands;

namespace Kestrune.Data.Saves.Loading;

/// <summary>Lifts the block that keeps the game from saving before the stored save is applied.</summary>
public sealed class TryUnblockSavesCommand(ISaveContext saveContext) : InstantCommand
{
    protected override void Run() => saveContext.ApplyBehaviour(SaveBehaviour.SaveEnabled, SaveBlockingContext.Initial);
}
