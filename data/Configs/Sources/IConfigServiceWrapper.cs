namespace Kestrune.Data.Configs.Sources;

/// <summary>Reads one source of configuration texts.</summary>
public interface IConfigServiceWrapper
{
    Task FetchAsync();

    /// <summary>Makes the fetched values the current ones.</summary>
    bool ApplyFetched();

    IEnumerable<string> GetKeys(string configNamespace);

    IConfigValueWrapper GetValue(string key, string configNamespace);

    /// <summary>Explains a failed fetch in the log.</summary>
    void LogExceptionDetails(AggregateException exception);
}
