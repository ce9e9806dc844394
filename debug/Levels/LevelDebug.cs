/*
 * Passes each action on to the level game that is current at the moment of the call; none is kept,
 * so a change of slot needs no update here.
 */
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Velmora.Shell.Slots;

namespace Velmora.DebugTools.Levels;

/// <summary>Completes, restarts or fails the current level.</summary>
public sealed class LevelDebug : Component
{
    [Inject]
    private readonly LevelGameProvider levelGameProvider = null!;

    public void Complete() => levelGameProvider.CurrentLevelGame.FireLevelCompleting();

    public void Restart() => levelGameProvider.CurrentLevelGame.FireLevelRestarting();

    public void Fail() => levelGameProvider.CurrentLevelGame.FireLevelFailing();
}
