namespace Kestrune.Data.Configs.Caching;

/// <summary>Carries the configuration cache from one run to the next.</summary>
public interface ICacheSaver
{
    Task Save();

    Task Load();
}
