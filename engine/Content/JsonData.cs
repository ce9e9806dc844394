/*
 * Turns a JSON file into a tree of data nodes, each with the line it starts on. Read moves to the
 * first token, and ReadValue and ReadChildren then call each other down the tree. ReadValue
 * expects the reader on the first token of a value and leaves it on the last. Malformed JSON
 * reaches the caller as a ContentException.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Kestrune.Engine.Content;

/// <summary>Reads a JSON file as data nodes.</summary>
internal static class JsonData
{
    public static DataNode Read(ContentFile file)
    {
        // Text that looks like a date must stay as written, not be parsed and formatted anew.
        using var reader = new JsonTextReader(File.OpenText(file.FullPath)) { DateParseHandling = DateParseHandling.None };
        try
        {
            Advance(reader);
            var root = ReadValue(reader, file.Name, file.At(reader.LineNumber));

            // Reading on makes the reader complain about anything after the value.
            while (reader.Read())
            {
            }

            return root;
        }
        catch (JsonException error)
        {
            throw new ContentException(file.At(reader.LineNumber), error.Message);
        }
    }

    /// <summary>
    /// Scalars become invariant text for Scalars to parse again: true turns into "True", and 1.50
    /// into "1.5".
    /// </summary>
    private static DataNode ReadValue(JsonTextReader reader, string name, ContentLocation location) => reader.TokenType switch
    {
        JsonToken.StartObject => new(name, location, DataShape.Record) { Children = ReadChildren(reader, name, location) },
        JsonToken.StartArray => new(name, location, DataShape.List) { Children = ReadChildren(reader, name, location) },
        JsonToken.Null or JsonToken.Undefined => new(name, location, DataShape.Null),
        _ => new(name, location, DataShape.Text) { Text = Convert.ToString(reader.Value, CultureInfo.InvariantCulture) ?? "" },
    };

    private static List<DataNode> ReadChildren(JsonTextReader reader, string parentName, ContentLocation parent)
    {
        List<DataNode> children = [];
        // Nested values consume their own end tokens, so the first one seen here closes this
        // parent.
        while (Advance(reader) is not (JsonToken.EndObject or JsonToken.EndArray))
        {
            // Items of an array have no name of their own and take the parent's, which error
            // messages then show.
            var name = parentName;
            var location = parent with { Line = reader.LineNumber };
            if (reader.TokenType == JsonToken.PropertyName)
            {
                name = (string)reader.Value!;
                Advance(reader);
            }

            children.Add(ReadValue(reader, name, location));
        }

        return children;
    }

    /// <summary>
    /// Comments are skipped here so that they never become children. Running out of tokens throws,
    /// so an empty file is an error too.
    /// </summary>
    private static JsonToken Advance(JsonTextReader reader)
    {
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
            {
                return reader.TokenType;
            }
        }

        throw new JsonReaderException("The file ends too early.");
    }
}
