using Kestrune.Data.Files;
using Kestrune.Data.Saves.Documents;
using Kestrune.Data.Saves.Storage;
using Kestrune.Engine.Diagnostics;

namespace Kestrune.Data.Saves.Loading;

/// <summary>Rescues what it can when the save file is unreadable.</summary>
public sealed class SaveRecovery(SavePipeline savePipeline, ISaveContext saveContext)
{
    /// <summary>Keeps the damaged file aside and reads the backup, which may be empty or damaged in turn.</summary>
    public async Task<SaveData> Recover()
    {
        // Copied, not moved: until the next save, a missing file would pass for a fresh start and hide the backup.
        var isKept = DataFiles.TryWrite(SaveFiles.Damaged, () => File.Copy(SaveFiles.Save, SaveFiles.Damaged, overwrite: true));

        var backup = await savePipeline.GetSaveModelAsync(new BackupSaveReader());
        Log.Warning(backup.IsEmpty
            ? $"{SaveFiles.Save} is damaged and has no readable backup, so the game starts afresh."
            : $"{SaveFiles.Save} is damaged, so its backup is used.");
        if (backup.IsEmpty && !isKept)
        {
            // The file may be whole and merely held by another program. It is all there is, so it must not be replaced.
            Log.Warning($"{SaveFiles.Save} could not be kept aside, so nothing is saved until the next start.");
            saveContext.ApplyBehaviour(SaveBehaviour.SaveDisabled, SaveBlockingContext.Initial);
        }

        return new LocalSaveData(backup.SaveModel, backup.HasErrors);
    }
}
