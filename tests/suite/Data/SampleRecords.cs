using Kestrune.Data.Saves;

namespace Game.Tests.Data;

/// <summary>A record with a member of every kind that the save format knows.</summary>
[SaveComponent("Sample")]
public sealed class SampleSave : ISaveComponent
{
    public int Count;
    public double Share;
    public bool IsOn;
    public DayOfWeek Day;
    public List<string> Words = [];
    public Pet? Pet;
    public object? Anything;
}

[SaveComponent("Other")]
public sealed class OtherSave : ISaveComponent
{
    public int Count;
}

public class Pet;

public sealed class Cat : Pet;

/// <summary>A service that keeps its record as it is, and notes what the save system does to it.</summary>
internal sealed class Keeper<T> : SaveableComponent<T>
    where T : ISaveComponent, new()
{
    public T Record { get; set; } = default!;

    public DateTime LastSaveTime { get; private set; }

    public TimeSpan? TimeSinceSave { get; private set; }

    public int SerializeCount { get; private set; }

    public Action<T>? OnDeserialize { get; set; }

    public void Save(T record)
    {
        Record = record;
        ScheduleSave();
    }

    public override T Serialize()
    {
        SerializeCount++;
        return Record;
    }

    public override void Deserialize(T save, DateTime lastSaveTime)
    {
        OnDeserialize?.Invoke(save);
        (Record, LastSaveTime) = (save, lastSaveTime);
    }

    public override void OnPostLoad(TimeSpan timeSinceSave, DateTime utcNow) => TimeSinceSave = timeSinceSave;
}
