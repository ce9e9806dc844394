using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kestrune.Data.Json;

/// <summary>Converts a T through another converter, and yields a fallback value where that one cannot read it.</summary>
public abstract class DefaultOnErrorConverter<T> : JsonConverter
{
    protected abstract T ErrorValue { get; }

    protected abstract JsonConverter DefaultConverter { get; }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        DefaultConverter.WriteJson(writer, value, serializer);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // Taken whole first, so that a failure halfway does not leave the reader inside the value.
        using var value = JToken.Load(reader).CreateReader();
        try
        {
            value.Read();
            return DefaultConverter.ReadJson(value, objectType, existingValue, serializer);
        }
        catch (Exception)
        {
            return ErrorValue;
        }
    }

    public override bool CanConvert(Type objectType) => objectType == typeof(T);
}
