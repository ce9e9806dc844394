using Kestrune.Data.Files;
using Kestrune.Engine.Storage;

namespace Kestrune.Data.Configs.Caching;

/// <summary>Reads and writes the cache file.</summary>
public sealed class CacheIoWorker
{
    private readonly string filename = DataFiles.PathOf("cache.dat");

    /// <summary>Null if there is no file.</summary>
    public byte[]? Read() => DataFiles.Read(filename);

    /// <summary>A failure is logged, leaves the file as it was and answers false.</summary>
    public bool Write(byte[] bytes) => DataFiles.TryWrite(filename, () => AtomicFile.Write(filename, bytes, keepBackup: true));
}
