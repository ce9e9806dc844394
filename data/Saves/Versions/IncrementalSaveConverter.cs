/*
 * Moves a save document to the version that a subclass names as its goal. CanConvert reads the
 * version from the header and lets the subclass judge it. Convert takes the header for granted, so
 * call it only after CanConvert has answered true.
 */
using System.Globalization;
using Kestrune.Data.Saves.Documents;
using Newtonsoft.Json.Linq;

namespace Kestrune.Data.Saves.Versions;

/// <summary>One step that takes a document to another format version.</summary>
public abstract class IncrementalSaveConverter
{
    public abstract int GoalVersion { get; }

    /// <summary>
    /// A document without a header is left alone, while a header without an integer version throws.
    /// </summary>
    public bool CanConvert(JObject document) =>
        document[SerializationHeader.Key] is { } header && CanConvertFromVersion(VersionOf(header));

    public void Convert(JObject document)
    {
        // Stamped before ConvertInternal, which may remove the header; a stamp after that would
        // fail on null.
        document[SerializationHeader.Key]![SerializationHeader.VersionKey] = GoalVersion.ToString(CultureInfo.InvariantCulture);
        ConvertInternal(document);
    }

    protected abstract bool CanConvertFromVersion(int version);

    protected abstract void ConvertInternal(JObject document);

    // From its text: an earlier step leaves the version as one.
    private static int VersionOf(JToken header) =>
        int.TryParse((string?)header[SerializationHeader.VersionKey], CultureInfo.InvariantCulture, out var version)
            ? version
            : throw new InvalidDataException($"The save's {SerializationHeader.VersionKey} is missing or not an integer.");
}
