namespace Kestrune.Data.Saves.Documents;

/// <summary>A save that was read or made, and where it came from.</summary>
public abstract class SaveData(SaveModel? result, bool hasErrors)
{
    public virtual bool IsLocalSave => false;

    public virtual bool IsInitial => false;

    public SaveModel? Result => result;

    public bool HasErrors => hasErrors;

    public bool IsEmpty => result is null || result.Components.Count == 0;

    public bool SaveCameFromNewerBuild => result is { CameFromNewBuild: true };
}
