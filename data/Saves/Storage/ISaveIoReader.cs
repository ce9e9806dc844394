namespace Kestrune.Data.Saves.Storage;

/// <summary>A place that a save is read from.</summary>
public interface ISaveIoReader
{
    /// <summary>The stored bytes, or null if no save is stored.</summary>
    Task<byte[]?> Read(string? key = null);
}
