/*
 * Describes the second slot to the shared code: its id, its folders and the Game2 signal that
 * stands for each step of a level. Callers use the general Fire methods, which pass through
 * FireIfInPlay for winning and losing, through FireOnClearedScreen for completed, failed and
 * restarting, and through plain Fire otherwise.
 */
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Velmora.Shell.SecondGame.Cameras;
using Velmora.Shell.SecondGame.Signals;
using Velmora.Shell.Slots;

namespace Velmora.Shell.SecondGame.Slot;

/// <summary>The slot of the second game.</summary>
public sealed class Game2LevelGame(Container container) : LevelGame<Game2CamerasController>(container)
{
    /// <summary>
    /// AddressableSceneLevelParent puts the scene id in place of {0}, so the placeholder must stay;
    /// an id of Area1 gives a path ending in Game2/Area1 plus the extension.
    /// </summary>
    public override string ScenesPath { get; set; } = "Assets/_ROOT/Scenes/Areas/Game2/{0}" + SceneDirector.FileExtension;

    public override string Id => "Game2";

    public override string AreasDirectory => Id;

    public override void FireLevelReadyToStart() => Fire<Game2ReadyToStart>();

    public override void FireLevelStarted() => Fire<Game2Started>();

    public override void FireLevelEnding() => Fire<Game2Ending>();

    public override void FireLevelEnded() => Fire<Game2Ended>();

    public override void FireLevelCompleting() => FireIfInPlay<Game2Completing>();

    public override void FireLevelCompleted() => FireOnClearedScreen<Game2Completed>();

    public override void FireLevelFailed() => FireOnClearedScreen<Game2Failed>();

    public override void FireLevelFailing() => FireIfInPlay<Game2Failing>();

    public override void FireLevelRestarting() => FireOnClearedScreen<Game2Restarting>();

    public override void FireModelChanged() => Fire<ModelChangedInGame2>();
}
