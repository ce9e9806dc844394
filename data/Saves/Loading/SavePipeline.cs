using Kestrune.Data.Saves.Documents;
using Kestrune.Data.Saves.Packing;
using Kestrune.Data.Saves.Storage;
using Kestrune.Data.Saves.Versions;
using Kestrune.Engine.Diagnostics;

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

            var document = saveConverter.ConvertToLatest(savePacker.Unpack(bytes));
            return new SaveParsingResult(saveParser.FromJson(document), HasErrors: false);
        }
        catch (Exception error)
        {
            Log.Error($"Error while processing save by {reader}: {error}");
            return SaveParsingResult.Corrupted;
        }
    }

    /// <summary>The model's document as indented JSON.</summary>
    public string ToJson(SaveModel model) => saveParser.ToJson(model).ToString();
}
