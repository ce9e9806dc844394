/*
 * Reads the save file and replaces it, keeping the previous content as a backup. Write begins an
 * atomic write, remembers it in lastWrite and awaits its commit. AbandonWrite reaches that
 * remembered write alone, not one made by WriteNow.
 */
using Kestrune.Data.Files;
using Kestrune.Engine.Storage;

namespace Kestrune.Data.Saves.Storage;

/// <summary>The slot that is the save file. It holds one save, so it ignores keys.</summary>
public sealed class LocalSaveWorker : ISaveIoWorker
{
    private readonly string filename = SaveFiles.Save;
    private PendingWrite? lastWrite;

    public Task<byte[]?> Read(string? key = null) => Task.FromResult(DataFiles.Read(filename));

    public async Task<bool> Write(byte[] data, string? key = null)
    {
        try
        {
            // Stored before the await, so that AbandonWrite can reach the write while its commit
            // is still running.
            lastWrite = AtomicFile.Begin(filename, data, keepBackup: true);
            return await lastWrite.Commit();
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            DataFiles.LogWriteError(filename, error);
            return false;
        }
    }

    public bool WriteNow(byte[] data, string? key = null) =>
        DataFiles.TryWrite(filename, () => AtomicFile.Write(filename, data, keepBackup: true));

    public void AbandonWrite() => lastWrite?.Abandon();
}
