using Kestrune.Data.Files;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Storage;

namespace Kestrune.Data.Configs.Caching;

/// <summary>Reads and writes the cache file.</summary>
public sealed class CacheIoWorker
{
    private readonly string filename = DataFiles.PathOf("cache.dat");

    /// <summary>Null if there is no file.</summary>
    public byte[]? Read() => DataFiles.Read(filename);

    /// <summary>A failure is logged, leaves the file as it was and answers false.</summary>
    public bool Write(byte[] bytes)
    {
        // At every start the same text comes back; writing it again would only wear the disk and need room twice over.
        if (IsStored(bytes))
        {
            return true;
        }

        if (!DiskRoom.Allows(filename, bytes.Length))
        {
            Log.Warning($"The configuration cache is not written to {filename}: the disk's last room is kept for the progress.");
            return false;
        }

        return DataFiles.TryWrite(filename, () => AtomicFile.Write(filename, bytes, keepBackup: true));
    }

    /// <summary>Moves a file that cannot be read out of the way, where it is kept. Null if it could not be.</summary>
    public string? PutAside()
    {
        try
        {
            return SetAside.Keep(filename, "damaged", move: true);
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            Log.Error($"Could not keep {filename} aside: {error.Message}");
            return null;
        }
    }

    private bool IsStored(byte[] bytes)
    {
        try
        {
            return new FileInfo(filename) is { Exists: true } stored && stored.Length == bytes.Length
                && Read() is { } content && content.AsSpan().SequenceEqual(bytes);
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            // The write finds out, and reports it.
            return false;
        }
    }
}
