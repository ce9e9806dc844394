namespace Kestrune.Data.Saves.Documents;

/// <summary>Stands for a fresh start.</summary>
public sealed class InitialSaveData() : SaveData(null, hasErrors: false)
{
    public override bool IsInitial => true;
}
