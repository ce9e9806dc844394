using Velmora.Shell.Levels;

namespace Velmora.Shell.Flow;

/// <summary>The configured pause before a level starts.</summary>
public sealed class WaitBeforeLevelStartCommand(LevelBasedConfigs configs) : AwaitTimeCommand
{
    protected override float AwaitTime => configs.LevelSettings.LevelStartDelay;
}
