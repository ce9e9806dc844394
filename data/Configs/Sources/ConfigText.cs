namespace Kestrune.Data.Configs.Sources;

/// <summary>The conventions that the texts of all sources share.</summary>
internal static class ConfigText
{
    public static string ExpandNewLines(string text) => text.Replace("<NEWLINE>", "\r\n", StringComparison.Ordinal);

    /// <summary>Joins the items of JSON arrays into one array. Blank texts and empty arrays add nothing.</summary>
    public static string MergeArrays(IEnumerable<string> arrays)
    {
        var items = arrays
            .Select(array => array.Trim())
            .Select(array => array.Length < 2 ? array : array[1..^1])
            .Where(inner => !string.IsNullOrWhiteSpace(inner));
        return $"[{string.Join(',', items)}]";
    }
}
