using Newtonsoft.Json.Linq;

namespace Kestrune.Data.Saves.Versions;

/// <summary>Empties a document that is too old to be read.</summary>
public sealed class DropOlderSavesConverter(int minVersionNotToDrop) : IncrementalSaveConverter
{
    public override int GoalVersion => minVersionNotToDrop;

    protected override bool CanConvertFromVersion(int version) => version < minVersionNotToDrop;

    protected override void ConvertInternal(JObject document) => document.RemoveAll();
}
