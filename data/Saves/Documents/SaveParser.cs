/*
 * Converts between the document tree and the model with one set of serializer options for both
 * directions. SaveModelConverter lays out the model itself and passes each record back to the same
 * serializer.
 */
using System.Diagnostics.CodeAnalysis;
using Kestrune.Data.Json;
using Kestrune.Engine.Content;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Kestrune.Data.Saves.Documents;

/// <summary>Safe on any thread: each call has a serializer of its own.</summary>
public sealed class SaveParser : ISaveParser
{
    [return: NotNullIfNotNull(nameof(document))]
    public SaveModel? FromJson(JObject? document) => document?.ToObject<SaveModel>(CreateSerializer());

    public JObject ToJson(SaveModel model) => JObject.FromObject(model, CreateSerializer());

    /// <summary>
    /// Nulls are neither written nor read, so a member keeps its constructed value. Auto adds a
    /// type name only where the runtime type differs from the declared one.
    /// </summary>
    private static JsonSerializer CreateSerializer() => new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new OwnTypesBinder(TypeCatalog.Current),
        Converters = { new SaveModelConverter(), new StringEnumConverter() },
    };
}
