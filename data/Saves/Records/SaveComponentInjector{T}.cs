/*
 * Casts an untyped record and service to T and ISaveable<T>, so that SaveInjector can keep
 * injectors of different records in one list.
 */
using Kestrune.Engine.Diagnostics;

namespace Kestrune.Data.Saves.Records;

/// <summary>The injector of the record T.</summary>
public sealed class SaveComponentInjector<T> : SaveComponentInjector
    where T : ISaveComponent
{
    public override bool CanWorkWith(ISaveable persistent) => persistent is ISaveable<T>;

    /// <summary>
    /// False means either a wrong type or an exception from the service, which is logged here and
    /// goes no further. After an exception the service may be partly filled, and the caller has to
    /// reset it.
    /// </summary>
    public override bool TryInject(ISaveComponent save, ISaveable persistent, DateTime lastSaveTime)
    {
        if (save is not T record || persistent is not ISaveable<T> owner)
        {
            return false;
        }

        try
        {
            owner.Deserialize(record, lastSaveTime);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Error during deserializing: {error}");
            return false;
        }
    }

    public override ISaveComponent? GetSaveToInject(IEnumerable<ISaveComponent> saves) => saves.FirstOrDefault(save => save is T);

    public override ISaveComponent? ExtractSave(ISaveable persistent) => persistent is ISaveable<T> owner
        ? owner.Serialize()
        : throw new ArgumentException($"{persistent} is not IPersistent<{typeof(T)}>");
}
