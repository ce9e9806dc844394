namespace Kestrune.Data.Saves.Records;

/// <summary>Matches records with the services that own them.</summary>
public interface ISaveInjector
{
    /// <summary>Finds every record type of the program.</summary>
    void AutoRegisterSaves();

    /// <summary>Hands a service its record, or starts it afresh if there is none. False if it fails to take the record.</summary>
    bool TryInjectSaves(IEnumerable<ISaveComponent> saves, ISaveable persistent, DateTime lastSaveTime);

    /// <summary>The record to store for a service.</summary>
    ISaveComponent GetSave(ISaveable persistent);

    [Obsolete(SaveInjector.RegisteredByAttribute)]
    void RegisterSave<T>()
        where T : ISaveComponent;

    [Obsolete(SaveInjector.RegisteredByAttribute)]
    void Register<T>();
}
