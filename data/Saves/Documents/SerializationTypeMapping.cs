namespace Kestrune.Data.Saves.Documents;

/// <summary>A class, and the name under which saves refer to it.</summary>
public sealed class SerializationTypeMapping
{
    public string assemblyName = "";
    public string typeName = "";
    public Type? type;
}
