using Kestrune.Core.Commands;
using Kestrune.Data.Saves.Records;
using Kestrune.Engine.Diagnostics;

namespace Kestrune.Data.Saves.Loading;

/// <summary>Gives every saveable service its record. A failure is logged and the start-up goes on.</summary>
public sealed class WaitAndApplySaveCommand(ISaver saver, SaveHolder saveHolder) : Command
{
    public override async Task Execute()
    {
        var saveData = await saveHolder.RetreiveAsync();
        try
        {
            saver.LoadFromSave(saveData);
        }
        catch (Exception error)
        {
            Log.Error("Critical error occured during save applying");
            Log.Exception(error);
        }
    }
}
