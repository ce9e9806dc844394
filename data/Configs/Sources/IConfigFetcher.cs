namespace Kestrune.Data.Configs.Sources;

/// <summary>Fetches the texts of one source, once, and answers keys from them regardless of letter case.</summary>
public interface IConfigFetcher : IConfigProvider
{
    bool IsLoaded { get; }

    IConfigServiceWrapper ServiceWrapper { get; set; }

    void StartFetching();

    /// <summary>Seeds the texts that apply where the fetch brings none.</summary>
    void SetDefault(IEnumerable<KeyValuePair<string, string>> keyValuePairs);

    /// <summary>Ends with the fetch or the delay, whichever comes first. A fetch that ends after the delay is ignored.</summary>
    Task WaitFor(Task delayTask);

    /// <summary>Blocks until the fetch is over.</summary>
    void Wait();

    Task WaitFetching();

    IConfigProvider GetProvider();

    IEnumerable<KeyValuePair<string, string>> GetAllConfigPairs();
}
