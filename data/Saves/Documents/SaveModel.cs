namespace Kestrune.Data.Saves.Documents;

/// <summary>The save document in memory: a header and at most one record of each type.</summary>
public sealed class SaveModel(SerializationHeader header, IReadOnlyList<ISaveComponent> components)
{
    public SerializationHeader Header => header;

    public IReadOnlyList<ISaveComponent> Components => components;

    public SaveMeta? Meta { get; init; }

    public DateTime TimeStamp => header.SaveTimestamp;

    public bool CameFromNewBuild => Serialization.CurrentVersion < header.Version;

    public T Get<T>()
        where T : ISaveComponent => components.OfType<T>().First();
}
