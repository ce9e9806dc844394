/*
 * Loads a save in two passes over the registered services: first each takes its record, then each
 * gets OnPostLoad, which can thus count on the others having been served. Exceptions are collected
 * on the way and thrown at the end.
 */
using System.Runtime.ExceptionServices;
using Kestrune.Data.Saves.Documents;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Timing;

namespace Kestrune.Data.Saves.Records;

/// <inheritdoc cref="ISaver"/>
public sealed class Saver(ISaveablesRegistry saveablesRegistry, ISaveInjector saveInjector) : ISaver
{
    private static DateTime UtcNow => Time.Clock.GetUtcNow().UtcDateTime;

    public void LoadFromSave(SaveData saveData)
    {
        List<Exception> failures = [];
        if (saveData is { IsInitial: false, Result: { } model })
        {
            ForEachSaveable(saveable => Inject(model, saveable), failures);
            // A save stamped 10:00 and loaded at 12:30 gives 2.5 hours. The result is negative if
            // the clock now stands before the stamp.
            var timeSinceSave = UtcNow - model.TimeStamp;
            ForEachSaveable(saveable => saveable.OnPostLoad(timeSinceSave, UtcNow), failures);
        }
        else
        {
            ForEachSaveable(saveable => saveable.PrepareInitial(), failures);
        }

        if (failures.Count > 0)
        {
            // A single failure is rethrown as itself with its stack trace kept; two or more are
            // wrapped together.
            ExceptionDispatchInfo.Throw(failures is [var only] ? only : new AggregateException(failures));
        }
    }

    /// <summary>
    /// Unlike loading, the first service that throws ends the whole call, so no partial save is
    /// returned.
    /// </summary>
    public SaveData CreateSave() => new LocalSaveData(
        new SaveModel(new SerializationHeader(UtcNow), [.. saveablesRegistry.Saveables.Select(saveInjector.GetSave)]));

    private void Inject(SaveModel model, ISaveable saveable)
    {
        if (!saveInjector.TryInjectSaves(model.Components, saveable, model.TimeStamp))
        {
            // The game goes on, so the service must not stay half filled.
            Log.Guard(saveable.PrepareInitial);
            // Caught by ForEachSaveable, which notes it and moves on to the next service.
            throw new InvalidOperationException($"Could not insert into {saveable}");
        }
    }

    private void ForEachSaveable(Action<ISaveable> step, List<Exception> failures)
    {
        foreach (var saveable in saveablesRegistry.Saveables)
        {
            try
            {
                step(saveable);
            }
            catch (Exception error)
            {
                failures.Add(error);
            }
        }
    }
}
