namespace Kestrune.Data.Saves.Documents;

/// <summary>Works out what a save is compared by.</summary>
public interface ISaveMetaExtractor
{
    SaveMeta GetMeta(SaveData data);
}
