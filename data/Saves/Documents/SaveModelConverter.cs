/*
 * Writes a SaveModel as one JSON object and reads it back. Both directions go through one table of
 * names and record classes, gathered from the SaveComponent attributes in the type catalog:
 * writing looks a name up by class, reading a class by name. The header has its own key and stays
 * outside that table.
 */
using System.Reflection;
using Kestrune.Engine.Content;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Timing;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kestrune.Data.Saves.Documents;

/// <summary>Lays a save out as its header followed by one element for each record, under the record's name.</summary>
public sealed class SaveModelConverter : JsonConverter
{
    private static readonly EngineLocal<Dictionary<string, Type>> Types = new(FindSaveTypes);

    /// <summary>The record types by their names in the document.</summary>
    public static IReadOnlyDictionary<string, Type> SaveTypes => Types.Value;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        var model = (SaveModel)value!;
        writer.WriteStartObject();
        writer.WritePropertyName(SerializationHeader.Key);
        serializer.Serialize(writer, model.Header);
        foreach (var record in model.Components)
        {
            // The search is by value and by exact class. If no entry matches, FirstOrDefault
            // yields a pair with a null key, the pattern fails and the record is left out of the
            // document.
            if (SaveTypes.FirstOrDefault(entry => entry.Value == record.GetType()).Key is { } name)
            {
                writer.WritePropertyName(name);
                serializer.Serialize(writer, record);
            }
        }

        writer.WriteEndObject();
    }

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        SerializationHeader? header = null;
        OrderedDictionary<Type, ISaveComponent> records = [];

        // Element by element: loading the whole object would merge a repeated key away unseen.
        while (reader.Read() && reader is { TokenType: JsonToken.PropertyName, Value: string name } && reader.Read())
        {
            // Load takes the whole value and stops on its last token, so the next Read lands on
            // the following name or on the closing brace, which ends the loop. A value under an
            // unknown name is loaded too, then dropped.
            var element = JToken.Load(reader);
            if (name == SerializationHeader.Key)
            {
                header = header is null
                    ? element.ToObject<SerializationHeader>(serializer)
                    : throw new JsonSerializationException("Duplicate header in save file");
            }
            else if (SaveTypes.TryGetValue(name, out var type))
            {
                // A repeated record replaces the earlier one, while a repeated header throws. A
                // JSON null also ends in this exception.
                records[type] = element.ToObject(type, serializer) as ISaveComponent
                    ?? throw new JsonSerializationException($"Type {type} is not {nameof(ISaveComponent)}!");
            }
        }

        // Without a header the save counts as made now and in the current version.
        return new SaveModel(header ?? new SerializationHeader(Time.Clock.GetUtcNow().UtcDateTime), [.. records.Values]);
    }

    public override bool CanConvert(Type objectType) => objectType == typeof(SaveModel);

    private static Dictionary<string, Type> FindSaveTypes()
    {
        Dictionary<string, Type> types = [];
        foreach (var type in TypeCatalog.Current.Classes)
        {
            if (type.GetCustomAttribute<SaveComponentAttribute>() is { } attribute)
            {
                types[attribute.Name] = type;
            }
        }

        return types;
    }
}
