using Kestrune.Data.Saves.Documents;
using Newtonsoft.Json.Linq;

namespace Kestrune.Data.Saves.Versions;

/// <summary>Keeps only the header of a document that a newer build has written.</summary>
public sealed class SaveFromNewVersionConverter : IncrementalSaveConverter
{
    public override int GoalVersion => Serialization.CurrentVersion + 1;

    protected override bool CanConvertFromVersion(int version) => version > Serialization.CurrentVersion;

    protected override void ConvertInternal(JObject document) => document.ReplaceAll(document.Property(SerializationHeader.Key)!);
}
