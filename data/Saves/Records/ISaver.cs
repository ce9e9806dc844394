using Kestrune.Data.Saves.Documents;

namespace Kestrune.Data.Saves.Records;

/// <summary>Spreads a save over the registered services, and gathers a new one from them.</summary>
public interface ISaver
{
    /// <summary>Serves every service that can be served, and only then reports the failures.</summary>
    void LoadFromSave(SaveData saveData);

    SaveData CreateSave();
}
