using Kestrune.Core.Commands;

namespace Kestrune.Data.Saves.Loading;

/// <summary>Lifts the block that keeps the game from saving before the stored save is applied.</summary>
public sealed class TryUnblockSavesCommand(ISaveContext saveContext) : Command
{
    public override Task Execute()
    {
        saveContext.ApplyBehaviour(SaveBehaviour.SaveEnabled, SaveBlockingContext.Initial);
        return Task.CompletedTask;
    }
}
