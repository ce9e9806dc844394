namespace Kestrune.Data.Configs.Sources;

/// <summary>The source of the texts that are packaged with the game.</summary>
public sealed class ResourcesConfigs : IConfigServiceProvider
{
    public string Name => "Resources Configs";

    public int Priority => 0;

    public IConfigServiceWrapper CreateWrapper() => new ResourcesConfigWrapper();
}
