using Kestrune.Data.Configs.Sources;

namespace Kestrune.Data.Configs.RemoteConfigs;

/// <summary>The source of the texts that the remote configuration service hands out.</summary>
public sealed class RemoteConfigsServiceProvider : IConfigServiceProvider
{
    public string Name => "Remote Configs";

    public int Priority => 10;

    public IConfigServiceWrapper CreateWrapper() => new RemoteConfigWrapper();
}
