namespace Kestrune.Data.Saves.Records;

/// <summary>Moves the record of one type between a save and the service that owns it.</summary>
public abstract class SaveComponentInjector
{
    public abstract bool CanWorkWith(ISaveable persistent);

    public abstract bool TryInject(ISaveComponent save, ISaveable persistent, DateTime lastSaveTime);

    public abstract ISaveComponent? GetSaveToInject(IEnumerable<ISaveComponent> saves);

    public abstract ISaveComponent? ExtractSave(ISaveable persistent);
}
