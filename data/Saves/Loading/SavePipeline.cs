using System.Globalization;
using Kestrune.Data.Saves.Documents;
using Kestrune.Data.Saves.Packing;
using Kestrune.Data.Saves.Storage;
using Kestrune.Data.Saves.Versions;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Timing;
using Newtonsoft.Json.Linq;

namespace Kestrune.Data.Saves.Loading;

/// <summary>Takes a save from its stored bytes to its records.</summary>
public sealed class SavePipeline(ISavePacker savePacker, ISaveConverter saveConverter, ISaveParser saveParser)
{
    /// <summary>Never fails: a save that cannot be read is logged and reported as corrupted.</summary>
    public async Task<SaveParsingResult> GetSaveModelAsync(ISaveIoReader reader, string? cid = null)
    {
        try
        {
            if (await reader.Read(cid) is not { } bytes)
            {
                return SaveParsingResult.Empty;
            }

            // Decrypting and parsing took the main thread 10 to 12 ms in one frame of the launch.
            return await Background.Run(() => Parse(bytes));
        }
        catch (Exception error)
        {
            Log.Error($"Error while processing save by {reader}: {error}");
            return SaveParsingResult.Corrupted;
        }
    }

    /// <summary>The model's document as indented JSON.</summary>
    public string ToJson(SaveModel model) => saveParser.ToJson(model).ToString();

    // On any thread: the packer, the converters and the parser hold nothing that a call changes.
    private SaveParsingResult Parse(byte[] bytes)
    {
        var document = savePacker.Unpack(bytes);
        var isTooOld = VersionOf(document) < Serialization.MinimumVersion;
        document = saveConverter.ConvertToLatest(document);
        return new SaveParsingResult(saveParser.FromJson(document), HasErrors: false) { IsTooOld = isTooOld };
    }

    // Read as the converters read it, which fail on a version that is not a number.
    private static int? VersionOf(JObject document) =>
        int.TryParse(
            (string?)document[SerializationHeader.Key]?[SerializationHeader.VersionKey],
            CultureInfo.InvariantCulture,
            out var version)
            ? version
            : null;
}
