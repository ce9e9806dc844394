namespace Kestrune.Engine.Storage;

/// <summary>Replaces a file so that, wherever the process dies, the old content or the new is there in full.</summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";
    public const string BackupSuffix = ".bak";

    /// <summary>Writes through the file's ".tmp" companion, and can leave the old content as its ".bak".</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool keepBackup)
    {
        var temporary = path + TemporarySuffix;
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (keepBackup && File.Exists(path))
        {
            File.Replace(temporary, path, path + BackupSuffix);
            return;
        }

        File.Move(temporary, path, overwrite: true);
    }
}
