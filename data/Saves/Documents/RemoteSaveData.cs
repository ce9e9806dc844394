namespace Kestrune.Data.Saves.Documents;

/// <summary>A save from the remote slot.</summary>
public sealed class RemoteSaveData(SaveModel? result, bool hasErrors = false) : SaveData(result, hasErrors);
