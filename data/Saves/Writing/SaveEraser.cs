using Kestrune.Data.Files;
using Kestrune.Data.Saves.Storage;

namespace Kestrune.Data.Saves.Writing;

/// <summary>Resets the player's progress for the next start.</summary>
public sealed class SaveEraser(SaveScheduler saveScheduler)
{
    /// <summary>Deletes the save file, and drops the pending saves that would bring it back.</summary>
    public void Erase()
    {
        saveScheduler.Discard();
        DataFiles.TryWrite(SaveFiles.Save, () => File.Delete(SaveFiles.Save));
    }
}
