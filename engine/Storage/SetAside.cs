using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrune.Engine.Storage;

/// <summary>
/// Keeps a file that the game cannot use beside it, before anything is written over it, as "name.why-N". N is one above every
/// copy before, so that no later copy replaces an earlier one; only the oldest go once there are more than
/// <see cref="CopiesKept"/>. A copy of the same bytes as one already kept is not made again.
/// </summary>
public static partial class SetAside
{
    public const int CopiesKept = 5;

    /// <summary>Copies the file aside, or moves it where the game has no need of it in its place.</summary>
    /// <returns>The kept copy's path, or null if there is no such file.</returns>
    /// <exception cref="IOException">The file could not be kept; it is as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">The file could not be kept; it is as it was.</exception>
    public static string? Keep(string path, string why, bool move = false)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        var copies = CopiesOf(path);
        if (copies.FindIndex(copy => IsSame(copy.Path, path)) is var same and >= 0)
        {
            if (move)
            {
                File.Delete(path);
            }

            return copies[same].Path;
        }

        var kept = $"{path}.{why}-{(copies.Count == 0 ? 1 : copies[^1].Number + 1).ToString(CultureInfo.InvariantCulture)}";
        Put(path, kept, move);
        foreach (var oldest in copies.Take(copies.Count + 1 - CopiesKept))
        {
            File.Delete(oldest.Path);
        }

        return kept;
    }

    private static void Put(string path, string kept, bool move)
    {
        if (move)
        {
            File.Move(path, kept);
            return;
        }

        try
        {
            File.Copy(path, kept);
        }
        catch
        {
            // Half a copy would pass for a whole one at the next look.
            File.Delete(kept);
            throw;
        }
    }

    // Oldest first.
    private static List<(string Path, int Number)> CopiesOf(string path)
    {
        var name = System.IO.Path.GetFileName(path);
        var folder = System.IO.Path.GetDirectoryName(path) is { Length: > 0 } parent ? parent : ".";
        return
        [
            .. from file in Directory.EnumerateFiles(folder, name + ".*")
               let match = CopyName().Match(System.IO.Path.GetFileName(file)[name.Length..])
               where match.Success
               let number = int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)
               orderby number
               select (file, number),
        ];
    }

    private static bool IsSame(string copy, string path) =>
        new FileInfo(copy).Length == new FileInfo(path).Length && File.ReadAllBytes(copy).AsSpan().SequenceEqual(File.ReadAllBytes(path));

    [GeneratedRegex(@"^\.[a-z-]+-([0-9]{1,9})$", RegexOptions.CultureInvariant)]
    private static partial Regex CopyName();
}
