/*
 * Limits revives in two ways: a count within an attempt, and a distance in levels since the last
 * attempt that was completed with one. ApplyReviving feeds both, and the level signals settle
 * them.
 */
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Velmora.Shell.Levels;
using Velmora.Shell.Signals;

namespace Velmora.Shell.Tracking;

/// <summary>Decides whether a failed level may be revived. Nothing of it is saved.</summary>
public sealed class ReviveController(ILevelProvider levelProvider, SignalBus signalBus, LevelBasedConfigs configs)
    : IInitializable
{
    private int revivingUsed;
    private int lastRevivingUsedLevel;
    private bool revivingWasUsed;

    public ReviveConfig ReviveConfig => configs.ReviveConfig;

    public void Initialize()
    {
        signalBus.Subscribe<ILevelCompleting>(OnLevelCompleting);
        signalBus.Subscribe<ILevelEnding>(() => revivingUsed = 0);
    }

    public bool CanRevive() =>
        !levelProvider.CurrentLevel.Config.IsTutorial
        && levelProvider.CurrentLevelNumber - lastRevivingUsedLevel >= ReviveConfig.LevelsBetweenProposals
        && revivingUsed < ReviveConfig.RevivesPerAttempt;

    public void ApplyReviving()
    {
        // Outlives the end of a failed attempt, unlike the count, until a level completes.
        revivingWasUsed = true;
        revivingUsed++;
    }

    private void OnLevelCompleting()
    {
        if (!revivingWasUsed)
        {
            return;
        }

        revivingWasUsed = false;
        // With LevelsBetweenProposals at 3, completing while the number reads 8 stores 7, so
        // CanRevive can hold again from 10.
        lastRevivingUsedLevel = levelProvider.CurrentLevelNumber - 1;
    }
}
