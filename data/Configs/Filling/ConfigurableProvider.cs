/*
 * Holds one record per runtime class in order of first addition; a later one of the same class is
 * dropped.
 */
namespace Kestrune.Data.Configs.Filling;

/// <inheritdoc cref="IConfigurableProvider"/>
public sealed class ConfigurableProvider : IConfigurableProvider
{
    private readonly OrderedDictionary<Type, object> records = [];

    public List<object> Configurables => [.. records.Values];

    public void AddObjectToConfigure(object obj) => records.TryAdd(obj.GetType(), obj);
}
