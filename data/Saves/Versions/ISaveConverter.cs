using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json.Linq;

namespace Kestrune.Data.Saves.Versions;

/// <summary>Adapts a document that another build has written.</summary>
public interface ISaveConverter
{
    void AddConverter(IncrementalSaveConverter converter);

    /// <summary>Changes the document in place and returns it.</summary>
    [return: NotNullIfNotNull(nameof(document))]
    JObject? ConvertToLatest(JObject? document);
}
