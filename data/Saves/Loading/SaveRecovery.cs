using Kestrune.Data.Files;
using Kestrune.Data.Saves.Documents;
using Kestrune.Data.Saves.Storage;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Storage;

namespace Kestrune.Data.Saves.Loading;

/// <summary>Finds progress where the save file gives none, and keeps every file that it cannot use before a save replaces it.</summary>
public sealed class SaveRecovery(SavePipeline savePipeline, ISaveContext saveContext)
{
    /// <summary>The backup's save if it has progress, else a fresh start. One warning tells what was found and kept.</summary>
    public async Task<SaveData> Recover(SaveParsingResult file)
    {
        List<string> told = [];
        var isFileSafe = !file.IsUnusable || Keep(SaveFiles.Save, file, told);
        var backup = await savePipeline.GetSaveModelAsync(new BackupSaveReader());
        if (backup.SaveModel is { Components.Count: > 0 } model)
        {
            told.Add($"{(file.IsUnusable ? "" : $"{SaveFiles.Save} is missing, ")}so the game goes on from its backup {SaveFiles.Backup}");
            Log.Warning(string.Join(", ", told) + ".");
            return new LocalSaveData(model, hasErrors: false);
        }

        var isBackupSafe = !backup.IsUnusable || Keep(SaveFiles.Backup, backup, told);
        if (told.Count == 0)
        {
            return new InitialSaveData();
        }

        if (!(isFileSafe && isBackupSafe))
        {
            // A file that cannot be kept may be whole and merely held by another program. It must not be replaced.
            told.Add("so nothing is saved until the next start");
            saveContext.ApplyBehaviour(SaveBehaviour.SaveDisabled, SaveBlockingContext.Initial);
        }
        else
        {
            told.Add("so the game starts afresh");
        }

        Log.Warning(string.Join(", ", told) + ".");
        return new InitialSaveData();
    }

    private static bool Keep(string path, SaveParsingResult reading, List<string> told)
    {
        var state = reading.HasErrors ? "damaged"
            : reading.IsTooOld ? "older than the oldest version that the game reads"
            : "without any progress that the game knows";
        try
        {
            var kept = SetAside.Keep(path, reading.HasErrors ? "damaged" : reading.IsTooOld ? "too-old" : "unknown");
            told.Add($"{path} is {state} and is kept as {kept}");
            return true;
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            told.Add($"{path} is {state} and cannot be kept aside ({error.Message})");
            return false;
        }
    }
}
