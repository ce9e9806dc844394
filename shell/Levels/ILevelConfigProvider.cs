namespace Velmora.Shell.Levels;

/// <summary>Hands out the configured levels.</summary>
public interface ILevelConfigProvider
{
    /// <summary>A copy that the caller may use up.</summary>
    LevelConfig GetConfigFor(string levelId);

    /// <summary>The configured objects themselves, in a new list.</summary>
    List<LevelConfig> GetAllConfigs();
}
