using Kestrune.Engine.Content;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Kestrune.Data.Json;

/// <summary>Lets a "$type" name our own classes only, so that a file or a server cannot have any other class created.</summary>
public sealed class OwnTypesBinder(TypeCatalog catalog) : ISerializationBinder
{
    public Type BindToType(string? assemblyName, string typeName) =>
        catalog.Classes.FirstOrDefault(type => type.FullName == typeName && LibraryOf(type) == assemblyName)
        ?? throw NotOurs($"{typeName}, {assemblyName}");

    // Refused on the way out as well: what is written must be readable again.
    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        typeName = catalog.Classes.Contains(serializedType) ? serializedType.FullName : throw NotOurs(serializedType.ToString());
        assemblyName = LibraryOf(serializedType);
    }

    private static string? LibraryOf(Type type) => type.Assembly.GetName().Name;

    private static JsonSerializationException NotOurs(string name) => new($"'{name}' is not a class of the game.");
}
