/*
 * Finds a level's configuration by its id and hands out a deep copy, so that callers can empty the
 * copy's game queue.
 */
using Kestrune.Core.Tools;

namespace Velmora.Shell.Levels;

/// <summary>Looks levels up in the applied configuration.</summary>
public sealed class LevelConfigProvider(LevelBasedConfigs configs) : ILevelConfigProvider
{
    public LevelConfig GetConfigFor(string levelId) =>
        Array.Find(configs.LevelConfigs, config => config.LevelId == levelId).DeepCopy()
        ?? throw new ArgumentException("Cannot find config for " + levelId);

    /// <summary>
    /// The list is new, but its elements are the configured objects themselves, not copies.
    /// </summary>
    public List<LevelConfig> GetAllConfigs() => [.. configs.LevelConfigs];
}
