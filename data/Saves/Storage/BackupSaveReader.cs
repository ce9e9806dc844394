using Kestrune.Data.Files;

namespace Kestrune.Data.Saves.Storage;

/// <summary>Reads the file that the last write has replaced.</summary>
public sealed class BackupSaveReader : ISaveIoReader
{
    public Task<byte[]?> Read(string? key = null) => Task.FromResult(DataFiles.Read(SaveFiles.Backup));
}
