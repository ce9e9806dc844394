using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json.Linq;

namespace Kestrune.Data.Saves.Documents;

/// <summary>Turns a document tree into a save and back.</summary>
public interface ISaveParser
{
    [return: NotNullIfNotNull(nameof(document))]
    SaveModel? FromJson(JObject? document);

    JObject ToJson(SaveModel model);
}
