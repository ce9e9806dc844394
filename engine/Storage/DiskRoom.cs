namespace Kestrune.Engine.Storage;

/// <summary>
/// Keeps the last free room of the data folder's disk for the save. What the game writes besides it (configuration, preferences,
/// analytics, the log) gives way while less than <see cref="Reserve"/> would be left after the write.
/// </summary>
public static class DiskRoom
{
    /// <summary>Many times what a save and its companions take, in whole blocks.</summary>
    public const long Reserve = 64 * 1024;

    /// <summary>Whether the disk that holds the path leaves the save its room after a write of that many bytes.</summary>
    public static bool Allows(string path, long bytes)
    {
        try
        {
            return new DriveInfo(Path.GetDirectoryName(Path.GetFullPath(path))!).AvailableFreeSpace - bytes >= Reserve;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A disk that cannot tell is no reason to stop writing: the write itself finds out.
            return true;
        }
    }
}
