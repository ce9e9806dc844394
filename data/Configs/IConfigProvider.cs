namespace Kestrune.Data.Configs;

/// <summary>Answers configuration keys with their texts.</summary>
public interface IConfigProvider
{
    string GetConfigOf(string key);

    /// <summary>The JSON arrays of all keys that start with the given one, merged into one array.</summary>
    string GetMultiConfigOf(string key);
}
