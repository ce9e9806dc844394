/*
 * Receives its properties from configuration entries by key, then runs the post-load step of each
 * level.
 */
using Kestrune.Data.Configs;
using Kestrune.Engine.Injection;

namespace Velmora.Shell.Levels;

/// <summary>The configuration of the levels. It is empty until the start-up chain has applied it.</summary>
[AutoConfigurable]
public sealed class LevelBasedConfigs : IPostProcessable
{
    [ConfigJsonProperty(Key = "levels_order")]
    public LevelsOrder LevelsOrder { get; set; } = null!;

    [ConfigJsonProperty(Key = "levels_settings")]
    public LevelSettings LevelSettings { get; set; } = null!;

    [ConfigJsonProperty(Key = "revive_config")]
    public ReviveConfig ReviveConfig { get; set; } = null!;

    [ConfigJsonProperty(Key = "level_", IsMultiConfig = true)]
    public LevelConfig[] LevelConfigs { get; set; } = null!;

    /// <summary>
    /// Lazy, so the validator is resolved on first use of Value, not when this object is injected.
    /// </summary>
    [Inject]
    public Lazy<ILevelsValidator> LevelsValidator { get; private set; } = null!;

    /// <summary>
    /// LevelConfigs must be filled by now: ForEach throws on a null array and does nothing on an
    /// empty one.
    /// </summary>
    public void PostProcess() => Array.ForEach(LevelConfigs, config => config.PostLoadAction());
}
