namespace Kestrune.Data.Configs.Sources;

/// <summary>A source of configuration texts. Every class that implements this is found and made at start-up.</summary>
public interface IConfigServiceProvider
{
    string Name { get; }

    /// <summary>The highest makes the main source, the lowest the backup.</summary>
    int Priority { get; }

    IConfigServiceWrapper CreateWrapper();
}
