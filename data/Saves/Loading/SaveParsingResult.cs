using Kestrune.Data.Saves.Documents;

namespace Kestrune.Data.Saves.Loading;

/// <summary>What came of reading one slot.</summary>
public readonly record struct SaveParsingResult(SaveModel? SaveModel, bool HasErrors)
{
    public static SaveParsingResult Empty => new(null, HasErrors: false);

    public static SaveParsingResult Corrupted => new(null, HasErrors: true);

    public bool IsEmpty => SaveModel is null;

    /// <summary>The document was older than the oldest version that the game reads, and so was emptied.</summary>
    public bool IsTooOld { get; init; }

    /// <summary>A file was there, but the game can take no progress from it.</summary>
    public bool IsUnusable => HasErrors || SaveModel is { Components.Count: 0 };
}
