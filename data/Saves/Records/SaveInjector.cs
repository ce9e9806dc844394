/*
 * Pairs each service with the injector of its record type, and through it hands records out on
 * loading and collects them on saving. AutoRegisterSaves has to run first, because a service
 * without an injector makes both paths throw. A record refused on loading is remembered by service
 * and takes the place of that service's own record on saving.
 */
using System.Text;
using Kestrune.Core.Tools;
using Kestrune.Engine.Content;
using Kestrune.Engine.Diagnostics;

namespace Kestrune.Data.Saves.Records;

/// <summary>A record that its service fails to take is kept as it is for all later saves: an update may yet read it.</summary>
public sealed class SaveInjector : ISaveInjector
{
    internal const string RegisteredByAttribute = "Records are found by their SaveComponent attribute.";

    private readonly List<SaveComponentInjector> injectors = [];
    private readonly Dictionary<ISaveable, ISaveComponent> refusedRecords = [];

    public void AutoRegisterSaves()
    {
        var report = new StringBuilder("Register saves:\n");
        // The false leaves inherited attributes out: a class must carry the attribute itself.
        foreach (var type in TypeCatalog.Current.Classes.Where(type => type.IsDefined(typeof(SaveComponentAttribute), false)))
        {
            if (TryAdd(type))
            {
                report.Append(type.FullName).Append(" save are successfully registed\n");
            }
        }

        Log.Info(report.ToString());
    }

    public bool TryInjectSaves(IEnumerable<ISaveComponent> saves, ISaveable persistent, DateTime lastSaveTime)
    {
        // Looked up before the records are searched, so a missing injector throws even when the
        // save holds nothing for this service.
        var injector = InjectorOf(persistent);
        if (injector.GetSaveToInject(saves) is not { } record)
        {
            persistent.PrepareInitial();
            return true;
        }

        // A copy, as the service may have changed the record by the time it fails.
        var untouched = record.DeepCopy()!;
        if (injector.TryInject(record, persistent, lastSaveTime))
        {
            refusedRecords.Remove(persistent);
            return true;
        }

        // Stays until a later load succeeds for the same service.
        refusedRecords[persistent] = untouched;
        return false;
    }

    /// <summary>
    /// A refused record wins over the service's present state, so Serialize is not called for that
    /// service while the entry exists.
    /// </summary>
    public ISaveComponent GetSave(ISaveable persistent) =>
        refusedRecords.GetValueOrDefault(persistent)
        ?? InjectorOf(persistent).ExtractSave(persistent)
        ?? throw new InvalidOperationException($"Null came from {persistent}");

    [Obsolete(RegisteredByAttribute)]
    public void RegisterSave<T>()
        where T : ISaveComponent => TryAdd(typeof(T));

    [Obsolete(RegisteredByAttribute)]
    public void Register<T>()
    {
    }

    private bool TryAdd(Type recordType)
    {
        if (!recordType.IsAssignableTo(typeof(ISaveComponent)))
        {
            Log.Error($"trying to add injectors that not implements IComponentSave interface: {recordType}, ignoring");
            return false;
        }

        // The record type is known only at run time, so the generic class is closed by reflection.
        // The check above must come first, as MakeGenericType throws on a type that breaks the
        // constraint on T.
        var injectorType = typeof(SaveComponentInjector<>).MakeGenericType(recordType);
        if (injectors.Exists(injectorType.IsInstanceOfType))
        {
            Log.Info($"trying to add duplicate injector: {recordType}, ignoring");
            return false;
        }

        injectors.Add((SaveComponentInjector)Activator.CreateInstance(injectorType)!);
        return true;
    }

    /// <summary>
    /// The first match in order of registration wins, so a service that owned two record types
    /// would have just one of them loaded and saved.
    /// </summary>
    private SaveComponentInjector InjectorOf(ISaveable persistent) =>
        injectors.Find(injector => injector.CanWorkWith(persistent))
        ?? throw new InvalidOperationException(
            $"No save injector found for type {persistent.GetType()} - probably, you forget to register type");
}
