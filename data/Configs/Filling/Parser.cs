using Kestrune.Data.Json;
using Kestrune.Engine.Content;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Kestrune.Data.Configs.Filling;

/// <summary>Ignores null and unknown members, so that a text can be older or newer than the class that reads it.</summary>
public sealed class Parser : IConfigParser
{
    private readonly JsonSerializerSettings settings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new OwnTypesBinder(TypeCatalog.Current),
        Converters = { new StringEnumConverter() },
    };

    // A blank text would read as null and pass for a value, where the backup source has a real one.
    public T? ParseJson<T>(string text) => string.IsNullOrWhiteSpace(text)
        ? throw new JsonSerializationException("The text is empty.")
        : JsonConvert.DeserializeObject<T>(text, settings);
}
