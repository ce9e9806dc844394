namespace Kestrune.Data.Saves.Storage;

/// <summary>Reads a save that is given as the key itself, in Base64.</summary>
public sealed class StringSaveReader : ISaveIoReader
{
    public Task<byte[]?> Read(string? key = null) =>
        Task.FromResult<byte[]?>(Convert.FromBase64String(key ?? throw new ArgumentNullException(nameof(key))));
}
