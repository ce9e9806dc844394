namespace Game.Desktop.Machine;

/// <summary>
/// The files that the build lays beside the executable for the game to read: its content and its fonts. The build lists
/// them, and all are looked for before the game starts, so that an install that lacks any says so at once.
/// </summary>
public static class Installation
{
    public const string ListName = "required-files.txt";

    // Enough to tell a lost folder from a lost file without a box as tall as the screen.
    private const int NamesToShow = 5;

    /// <summary>What the install lacks, in one plain paragraph; null if nothing.</summary>
    public static string? FindProblem(string folder)
    {
        var missing = FindMissing(folder);
        if (missing.Count == 0)
        {
            return null;
        }

        var names = string.Join(", ", missing.Take(NamesToShow));
        var rest = missing.Count > NamesToShow ? $" and {missing.Count - NamesToShow} more" : "";
        return $"It is not installed whole: {Path.TrimEndingDirectorySeparator(folder)} lacks {names}{rest}. Install it again.";
    }

    /// <summary>The listed files that are not there, or the list itself if that is missing.</summary>
    public static IReadOnlyList<string> FindMissing(string folder)
    {
        var list = Path.Combine(folder, ListName);
        if (!File.Exists(list))
        {
            return [ListName];
        }

        return [.. File.ReadLines(list).Where(name => name.Length > 0 && !File.Exists(Path.Combine(folder, name)))];
    }
}
