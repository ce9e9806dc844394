using Kestrune.Core.Utils;
using Velmora.Shell.Levels;

namespace Velmora.Shell.Flow;

/// <summary>The configured pause after a level is won.</summary>
public sealed class WaitAfterLevelCompletingCommand(ICoroutineProvider coroutineProvider, LevelBasedConfigs configs)
    : WaitAfterLevelEndingCommand(coroutineProvider)
{
    protected override float Seconds => configs.LevelSettings.LevelCompleteDelay;
}
