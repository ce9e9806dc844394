using Kestrune.Data.Saves.Documents;

namespace Kestrune.Data.Saves.Loading;

/// <summary>What came of reading one slot.</summary>
public readonly record struct SaveParsingResult(SaveModel? SaveModel, bool HasErrors)
{
    public static SaveParsingResult Empty => new(null, HasErrors: false);

    public static SaveParsingResult Corrupted => new(null, HasErrors: true);

    public bool IsEmpty => SaveModel is null;
}
