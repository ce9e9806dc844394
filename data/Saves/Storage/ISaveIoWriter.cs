namespace Kestrune.Data.Saves.Storage;

/// <summary>A place that a save is written to. A failure is logged, leaves the stored save as it was and answers false.</summary>
public interface ISaveIoWriter
{
    /// <summary>Writes without holding up a frame. The next write must wait for this one.</summary>
    Task<bool> Write(byte[] data, string? key = null);

    /// <summary>Writes before it returns, for when no further frame will come.</summary>
    bool WriteNow(byte[] data, string? key = null);

    /// <summary>Gives up the write that is under way, if there is one.</summary>
    void AbandonWrite();
}
