namespace Kestrune.Engine.Storage;

/// <summary>Replaces a file so that, wherever the process dies, the old content or the new is there in full.</summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";
    public const string BackupSuffix = ".bak";

    /// <summary>Writes through the file's ".tmp" companion, and can leave the old content as its ".bak".</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool keepBackup)
    {
        var stream = WriteTemporary(path, bytes);
        RemovingTemporaryOnFailure(path, () =>
        {
            FlushAndClose(stream);
            Commit(path, keepBackup);
        });
    }

    /// <summary>
    /// Like <see cref="Write"/>, but all in the background, making the temporary file too: making a file may wait on the file
    /// system's journal while the disk is busy, for a tenth of a second and more.
    /// </summary>
    public static PendingWrite Begin(string path, ReadOnlySpan<byte> bytes, bool keepBackup)
    {
        var content = bytes.ToArray();
        return new PendingWrite(
            () => RemovingTemporaryOnFailure(path, () => FlushAndClose(WriteTemporary(path, content))),
            () => RemovingTemporaryOnFailure(path, () => Commit(path, keepBackup)));
    }

    private static FileStream WriteTemporary(string path, ReadOnlySpan<byte> bytes)
    {
        var stream = new FileStream(path + TemporarySuffix, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        try
        {
            stream.Write(bytes);
            return stream;
        }
        catch
        {
            stream.Dispose();
            DeleteTemporary(path);
            throw;
        }
    }

    // A failed write must not hold on to the room that it took: on a full disk that room is what the next write needs.
    private static void RemovingTemporaryOnFailure(string path, Action write)
    {
        try
        {
            write();
        }
        catch
        {
            DeleteTemporary(path);
            throw;
        }
    }

    // Quietly: the error to report is the one that the write met. A link in its place is not the write's to remove.
    private static void DeleteTemporary(string path)
    {
        try
        {
            if (new FileInfo(path + TemporarySuffix) is { Exists: true, LinkTarget: null } temporary)
            {
                temporary.Delete();
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static void FlushAndClose(FileStream stream)
    {
        using (stream)
        {
            stream.Flush(flushToDisk: true);
        }
    }

    private static void Commit(string path, bool keepBackup)
    {
        if (keepBackup && File.Exists(path))
        {
            File.Replace(path + TemporarySuffix, path, path + BackupSuffix);
            return;
        }

        File.Move(path + TemporarySuffix, path, overwrite: true);
    }
}
