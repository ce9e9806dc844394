namespace Kestrune.Data.Saves;

/// <summary>A service that owns the record T.</summary>
public interface ISaveable<T> : ISaveable
    where T : ISaveComponent
{
    /// <summary>The record to store now. Another thread reads it later, so it must share nothing that still changes.</summary>
    T Serialize();

    void Deserialize(T save, DateTime lastSaveTime);
}
