namespace Game.Desktop.Machine;

/// <summary>
/// The player's data folder, held for one copy of the game: two would overwrite each other's saves.
/// The hold is the system's lock on a file, which ends with the process however that ends.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFileName = "running.lock";

    // What opening a file that another process holds fails with.
    private const int LockedOnLinux = 11;
    private const int LockedOnMacOs = 35;
    private const int LockedOnWindows = unchecked((int)0x80070020);

    private FileStream? lockFile;

    private DataFolder(string path) => Path = path;

    public string Path { get; }

    /// <summary>Why nothing can be stored in the folder; null if all is well.</summary>
    public string? WriteError { get; private set; }

    /// <summary>Makes the folder if need be, and holds it. A folder that cannot be written is no reason not to play.</summary>
    /// <exception cref="LaunchException">Another copy of the game holds the folder.</exception>
    public static DataFolder Claim(string path)
    {
        var folder = new DataFolder(path);
        try
        {
            folder.Lock();
        }
        catch (IOException error) when (error.HResult is LockedOnLinux or LockedOnMacOs or LockedOnWindows)
        {
            throw new LaunchException($"It is already running on the data folder {path}.");
        }
        catch (Exception error)
        {
            // Of any kind: a limit on the size of files, for one, comes as an argument error.
            folder.WriteError = error.Message;
        }

        return folder;
    }

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    public void Dispose() => lockFile?.Dispose();

    private void Lock()
    {
        Directory.CreateDirectory(Path);
        lockFile = new FileStream(PathOf(LockFileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, bufferSize: 0);

        // Writing afresh is what finds out that the disk is full.
        lockFile.SetLength(0);
        lockFile.Write("Held while the game runs.\n"u8);
    }
}
