namespace Kestrune.Data.Saves.Documents;

/// <summary>A meta that compares with those of its own kind.</summary>
public abstract class SaveMeta<T> : SaveMeta
    where T : SaveMeta
{
    public sealed override bool IsEqualTo(SaveMeta? meta) => meta is T other && IsEqualToInternal(other);

    public sealed override CompareResult? CompareTo(SaveMeta? meta) => meta is T other ? CompareToInternal(other) : null;

    protected abstract bool IsEqualToInternal(T other);

    protected abstract CompareResult CompareToInternal(T other);
}
