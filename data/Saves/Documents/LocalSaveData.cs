namespace Kestrune.Data.Saves.Documents;

/// <summary>A save of this device.</summary>
public sealed class LocalSaveData(SaveModel? result, bool hasErrors = false) : SaveData(result, hasErrors)
{
    public override bool IsLocalSave => true;
}
