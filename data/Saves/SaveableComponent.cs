using Kestrune.Engine.Injection;
using Kestrune.Engine.Timing;

namespace Kestrune.Data.Saves;

/// <summary>The base of a service that owns a record of the save. Bind it by its interfaces, so that it is initialized.</summary>
public abstract class SaveableComponent<T> : IInitializable, ISaveable<T>
    where T : ISaveComponent, new()
{
    [Inject]
    public ISaveScheduler SaveScheduler { get; set; } = null!;

    [Inject]
    public ISaveablesRegistry SaveablesRegistry { get; set; } = null!;

    public virtual int LoadPriority => 100;

    /// <summary>Registers the service. An override must call this.</summary>
    public virtual void Initialize() => SaveablesRegistry.Register(this);

    public void PrepareInitial() => Deserialize(PrepareInitialSave(), Time.Clock.GetUtcNow().UtcDateTime);

    public virtual void OnPostLoad(TimeSpan timeSinceSave, DateTime utcNow)
    {
    }

    /// <inheritdoc/>
    public abstract T Serialize();

    public abstract void Deserialize(T save, DateTime lastSaveTime);

    /// <summary>The record of a fresh start.</summary>
    protected virtual T PrepareInitialSave() => new();

    protected void ScheduleSave() => SaveScheduler.ScheduleSave();
}
