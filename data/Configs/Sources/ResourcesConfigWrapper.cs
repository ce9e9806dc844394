/*
 * Loads all packaged texts in one synchronous step, so the returned task is already complete and
 * ApplyFetched has nothing left to do. Two assets of the same name make the fetch throw.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Diagnostics;

namespace Kestrune.Data.Configs.Sources;

/// <summary>Reads the texts under "Configs/", each under its file's name.</summary>
public sealed class ResourcesConfigWrapper : IConfigServiceWrapper
{
    private Dictionary<string, string> texts = [];

    public Task FetchAsync()
    {
        texts = Resources.LoadAll<TextAsset>("Configs").ToDictionary(asset => asset.AssetName, asset => asset.Text);
        return Task.CompletedTask;
    }

    public bool ApplyFetched() => true;

    public IEnumerable<string> GetKeys(string configNamespace) => texts.Keys;

    /// <summary>
    /// Expects a key exactly as GetKeys returns it; an unknown one throws. The namespace is
    /// ignored.
    /// </summary>
    public IConfigValueWrapper GetValue(string key, string configNamespace) =>
        new SimpleValueWrapper(texts[key], ConfigText.ExpandNewLines);

    public void LogExceptionDetails(AggregateException exception) => Log.Exception(exception);
}
