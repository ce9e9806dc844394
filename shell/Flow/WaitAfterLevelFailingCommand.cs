using Kestrune.Core.Utils;
using Velmora.Shell.Levels;

namespace Velmora.Shell.Flow;

/// <summary>The configured pause after a level is lost.</summary>
public sealed class WaitAfterLevelFailingCommand(ICoroutineProvider coroutineProvider, LevelBasedConfigs configs)
    : WaitAfterLevelEndingCommand(coroutineProvider)
{
    protected override float Seconds => configs.LevelSettings.LevelFailDelay;
}
